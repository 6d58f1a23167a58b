namespace ZRGame.Simulation.Kernel;

/// <summary>What the battle needs to know of the map's scene: its border and where planes take off.</summary>
public sealed record FieldLayout
{
    public Rect Border { get; init; } = new(-225, -225, 450, 450);
    public Vector2 PlaneStartPosition_Player { get; init; } = new(0, -350);
    public Vector2 PlaneStartPosition_Enemy { get; init; } = new(0, 350);
    public bool EnablePlaneStartPosition_Player { get; init; }
    public bool EnablePlaneStartPosition_Enemy { get; init; }
}
