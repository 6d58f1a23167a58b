namespace ZRGame.Simulation.Maps;

/// <summary>
/// Features with the boxes that bound them, side by side, so that a line is tested only against those whose box it
/// reaches, in the order of the list they came from: a test that stops at the first that blocks, or that carries a
/// value from one to the next, answers as a walk of the whole list does. Features without bounds are met by every line.
/// Read only once made, so any thread may ask.
/// </summary>
sealed class FeatureBoxes
{
    /// <summary>How much wider than its bounds a feature's box is, for rounding.</summary>
    const float Margin = 1;

    public readonly TerrainFeature[] Features;

    readonly Box[] boxes;

    public FeatureBoxes(TerrainFeature[] features)
    {
        Features = features;
        // A loop, not a query: a battle reads its map in its first tick, where the query compiled code of its own.
        boxes = new Box[features.Length];
        for (int i = 0; i < boxes.Length; i++)
            boxes[i] = BoxOf(features[i]);
    }

    /// <summary>
    /// Calls the test with each feature whose box the line from one point to the other reaches, in the order of the list,
    /// up to the first for which it answers false; false then.
    /// </summary>
    public bool All<TTest>(Vector2 from, Vector2 to, ref TTest test)
        where TTest : struct, IFeatureTest
    {
        // A line that is no number is outside every box by these comparisons, so then all are tested.
        var line = new Box(Vector2.Min(from, to), Vector2.Max(from, to));
        bool measured = float.IsFinite(from.X + from.Y + to.X + to.Y);
        for (int i = 0; i < boxes.Length; i++)
            if ((!measured || boxes[i].Meets(line)) && !test.Passes(Features[i]))
                return false;
        return true;
    }

    static Box BoxOf(TerrainFeature feature)
    {
        if (!feature.TryGetBounds(out var min, out var max) || !float.IsFinite(min.X + min.Y + max.X + max.Y))
            return Box.Everywhere;
        var margin = new Vector2(Margin + MathF.Max(max.X - min.X, max.Y - min.Y) / 100);
        return new(min - margin, max + margin);
    }

    readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public static readonly Box Everywhere = new(new(float.NegativeInfinity), new(float.PositiveInfinity));

        public bool Meets(Box other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }
}

/// <summary>A test of one feature along a line; false stops the walk.</summary>
interface IFeatureTest
{
    bool Passes(TerrainFeature feature);
}
