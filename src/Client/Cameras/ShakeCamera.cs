namespace Client.Cameras;

/// <summary>Marks a camera held still by a <see cref="ShakeCameraModel"/>.</summary>
public sealed class ShakeCamera : SceneComponent
{
    public void Pan(Vector2 delta) { }

    public void SetHorizontalAngle(float delta) { }
}
