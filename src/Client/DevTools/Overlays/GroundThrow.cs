using Client.Overlays.Unions;

namespace Client.DevTools.Overlays;

/// <summary>
/// Throws a flat shape, drawn on a layer of its own, onto the battle ground from straight above, and keeps the picture
/// over the shape as it moves. Wide triangles lie flat in the picture and the ground takes it however it rolls.
/// </summary>
public sealed class GroundThrow : SceneComponent
{
    /// <summary>Of the camera above the shape's object, in metres.</summary>
    const float Height = 10;

    static readonly Vector2 PictureSize = new(512, 512);

    /// <summary>How far the shape reaches from its object, in metres: the picture covers that much on every side.</summary>
    public float reach;

    public string layer = "";

    [Authored(Optional = true)]
    public Material? look;

    /// <summary>Builds the shape flat, every frame, once its object has moved.</summary>
    public Action? build;

    ZRUnitVisionGroup.VisionProjector? projection;

    protected override void OnStart() =>
        projection = ZRUnitVisionGroup.VisionProjector.Create(
            PictureSize,
            Height,
            look,
            Camera.Main,
            layer,
            GroundProbe.MapGround
        );

    protected override void OnLateUpdate()
    {
        build?.Invoke();
        var at = SceneObject.Position;
        projection?.SetProjector(new(at.X, at.Z), reach, at.Y + Height);
    }

    protected override void OnDestroy() => projection?.ProjectorCamera.SceneObject.Destroy();
}
