namespace ZRData.Tables;

/// <summary>The map of a shelter task.</summary>
public sealed class ShelterTaskItem : ConfItem
{
    public string Map = "";

    /// <summary>Where the server puts a made-up garrison, the headquarters first. Empty for a campaign map.</summary>
    public int[] DefenceSpots = [];

    /// <summary>
    /// Whether a garrison may be posted here, a player's or a made-up one: the post has a spot for the headquarters and
    /// one for a troop at least. The base offers only these posts, and raids come only to them.
    /// </summary>
    public bool HoldsAGarrison => DefenceSpots.Length > 1;
}

/// <summary>The <see cref="ShelterTaskItem"/> rows, by shelter task id.</summary>
public sealed class ShelterTaskTable(RowMaps rows) : ConfTable<ShelterTaskItem>(rows)
{
    [IndexOn("ShelterTaskId")]
    public readonly UniqueIndex IndexShelterTaskId = null!;
}
