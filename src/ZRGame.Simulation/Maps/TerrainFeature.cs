namespace ZRGame.Simulation.Maps;

/// <summary>A patch of ground with tags, and an outline that lines of sight and fire can cross.</summary>
public abstract class TerrainFeature
{
    readonly int?[] tags = new int?[Enum.GetValues<MapObjectTag.Type>().Length];

    public bool ContainsTag(MapObjectTag.Type tag) => tags[(int)tag].HasValue;

    /// <summary>0 for a tag that the feature lacks.</summary>
    public int GetTagValue(MapObjectTag.Type tag) => tags[(int)tag] ?? 0;

    internal int? FindTag(MapObjectTag.Type tag) => tags[(int)tag];

    internal abstract bool Crosses(Vector2 from, Vector2 to, out Vector2 crossPoint);

    internal virtual bool Touches(Vector2 from, Vector2 to) => Crosses(from, to, out _);

    /// <summary>A box that no line crosses or touches the feature outside of; false where the feature gives none.</summary>
    internal virtual bool TryGetBounds(out Vector2 min, out Vector2 max)
    {
        (min, max) = (default, default);
        return false;
    }

    /// <summary>The first value given for a tag stays.</summary>
    protected void AddTag(MapObjectTag tag)
    {
        if (Enum.IsDefined(tag.type))
            tags[(int)tag.type] ??= tag.value;
    }
}
