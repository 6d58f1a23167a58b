using ZRGame.Presentation;

namespace Client.Hud.Marks;

/// <summary>The tip of a line that is being dragged out. It glides over the ground after the finger.</summary>
sealed class TrailHead(Vector2 start)
{
    const float HeightOverGround = 0.6f;
    const float SharePerFrame = 0.3f;

    public Vector3 Position { get; private set; } = Lift(start);
    public Vector2 Target { get; set; } = start;

    public static Vector3 Lift(Vector2 groundPoint) => GameTool.AboveTerrain(groundPoint, HeightOverGround);

    public Vector3 Advance() => Position = Lift(Vector2.Lerp(Position.XZ, Target, SharePerFrame));
}
