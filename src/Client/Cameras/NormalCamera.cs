namespace Client.Cameras;

/// <summary>Marks a camera that stands still: it neither pans nor turns.</summary>
public sealed class NormalCamera : SceneComponent
{
    public void Pan(Vector2 delta) { }

    public void SetHorizontalAngle(float delta) { }
}
