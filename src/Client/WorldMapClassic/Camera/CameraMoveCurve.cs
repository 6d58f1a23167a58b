namespace Client.WorldMapClassic.Camera;

/// <summary>How long the first map's camera takes to fly into a chapter or back out; the zoom steps read it.</summary>
public sealed class CameraMoveCurve : SceneComponent
{
    [Authored(Optional = true)]
    public float MoveSeconds = 2;
}
