namespace ZRData.Tables;

/// <summary>The description of a spy task.</summary>
public sealed class SpyTaskDescItem : ConfItem;

/// <summary>The <see cref="SpyTaskDescItem"/> rows, by spy task desc id.</summary>
public sealed class SpyTaskDescTable(RowMaps rows) : ConfTable<SpyTaskDescItem>(rows)
{
    [IndexOn("SpyTaskDescId")]
    public readonly UniqueIndex IndexMissionDescId = null!;
}
