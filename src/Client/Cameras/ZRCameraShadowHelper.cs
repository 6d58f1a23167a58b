namespace Client.Cameras;

/// <summary>Lets shadows reach further as its camera rises.</summary>
public sealed class ZRCameraShadowHelper : SceneComponent
{
    [Authored]
    internal Vector2 heights;

    [Authored]
    internal Vector2 shadowDistances;
    float lastShadowDistance;

    /// <summary>Maps a range of camera heights onto a range of shadow distances.</summary>
    public void SetShadowDistance(Vector2 yVector2, Vector2 shadowVector2) =>
        (heights, shadowDistances) = (yVector2, shadowVector2);

    protected override void OnEnable() => lastShadowDistance = Lighting.ShadowDistance;

    protected override void OnUpdate() =>
        Lighting.ShadowDistance = Scalar.Lerp(
            shadowDistances.X,
            shadowDistances.Y,
            Scalar.InverseLerp(heights.X, heights.Y, SceneObject.Position.Y)
        );

    protected override void OnDisable() => Lighting.ShadowDistance = lastShadowDistance;
}
