namespace Client.Effects;

/// <summary>Turns its object about the vertical axis.</summary>
public sealed class ZRScaleAnimation : SceneComponent
{
    [Authored]
    public float Direction = 1;

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float speed = 60;

    protected override void OnUpdate() =>
        SceneObject.LocalEulerAngles = new Vector3(
            0,
            SceneObject.LocalEulerAngles.Y + speed * Clock.DeltaTime * Direction,
            0
        );
}
