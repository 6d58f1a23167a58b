namespace ZRData.Tables;

/// <summary>The map of a shelter task.</summary>
public sealed class ShelterTaskItem : ConfItem
{
    public string Map = "";
}

/// <summary>The <see cref="ShelterTaskItem"/> rows, by shelter task id.</summary>
public sealed class ShelterTaskTable(RowMaps rows) : ConfTable<ShelterTaskItem>(rows)
{
    [IndexOn("ShelterTaskId")]
    public readonly UniqueIndex IndexShelterTaskId = null!;
}
