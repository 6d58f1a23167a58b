namespace ZRData.Tables;

/// <summary>The icon of a shelter task.</summary>
public sealed class ShelterTaskUIItem : ConfItem
{
    public string Icon = "";
}

/// <summary>The <see cref="ShelterTaskUIItem"/> rows, by shelter task id.</summary>
public sealed class ShelterTaskUITable(RowMaps rows) : ConfTable<ShelterTaskUIItem>(rows)
{
    [IndexOn("ShelterTaskId")]
    public readonly UniqueIndex IndexShelterTaskId = null!;
}
