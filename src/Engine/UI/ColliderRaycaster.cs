using Engine.Physics;

namespace Engine.UI;

/// <summary>On a camera, gives pointer events to the colliders it looks at, where no graphic is in the way.</summary>
public sealed class ColliderRaycaster : SceneComponent
{
    static readonly List<ColliderRaycaster> Running = [];
    static readonly List<RayHit> Found = [];

    /// <summary>The layers that get events, of those the camera draws.</summary>
    [Authored]
    public int EventMask { get; set; } = Layers.AllMask;

    /// <summary>Appends the colliders under a point: those of the camera drawn last first, and near to far.</summary>
    internal static void RaycastAll(Vector2 screenPoint, List<PointerHit> hits)
    {
        foreach (var caster in Running.OrderByDescending(caster => caster.GetComponent<Camera>()?.Depth))
            caster.Raycast(screenPoint, hits);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    void Raycast(Vector2 screenPoint, List<PointerHit> hits)
    {
        if (GetComponent<Camera>() is not { IsRunning: true } camera || !camera.PixelRect.Contains(screenPoint))
            return;
        Rays.CastAll(camera.ScreenPointToRay(screenPoint), Found, camera.FarClip, EventMask & camera.CullingMask);
        foreach (var hit in Found)
            hits.Add(new(hit.Collider.SceneObject, camera, hit.Point, IsGraphic: false));
    }
}
