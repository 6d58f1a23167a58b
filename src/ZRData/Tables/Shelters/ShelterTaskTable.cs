namespace ZRData.Tables;

/// <summary>The map of a shelter task.</summary>
public sealed class ShelterTaskItem : ConfItem
{
    public string Map = "";

    /// <summary>Where the server puts a made-up garrison, the headquarters first. Empty for a campaign map.</summary>
    public int[] DefenceSpots = [];
}

/// <summary>The <see cref="ShelterTaskItem"/> rows, by shelter task id.</summary>
public sealed class ShelterTaskTable(RowMaps rows) : ConfTable<ShelterTaskItem>(rows)
{
    [IndexOn("ShelterTaskId")]
    public readonly UniqueIndex IndexShelterTaskId = null!;
}
