namespace Content.Director;

/// <summary>A drag for a lesson's hand to act out: from a team or from the first troop card, through some cells.</summary>
public sealed record Gesture(string TeamTag, Cell[] Route)
{
    public static Gesture Drag(string tag, params Cell[] route) => new(tag, route);

    public static Gesture DragCard(Cell spot) => new("", [spot]);
}
