namespace ZRGame.Simulation.Kernel;

/// <summary>What the battle needs to know of the map's scene: its border and where planes take off.</summary>
public sealed record FieldLayout
{
    /// <summary>The border of every battle map's field, as the maps' scenes lay it out and an attack's fight on the server takes it.</summary>
    public static readonly Rect MapBorder = new(-200, -225, 400, 450);

    /// <summary>How far behind the middle of the field each side's planes take off, on every battle map.</summary>
    public const float PlanePointDistance = 250;

    public Rect Border { get; init; } = new(-225, -225, 450, 450);
    public Vector2 PlaneStartPosition_Player { get; init; } = new(0, -350);
    public Vector2 PlaneStartPosition_Enemy { get; init; } = new(0, 350);
    public bool EnablePlaneStartPosition_Player { get; init; }
    public bool EnablePlaneStartPosition_Enemy { get; init; }
}
