namespace ZRData.Tables;

/// <summary>A list of units for the research screen.</summary>
public sealed class ResearchUIUnitListItem : ConfItem;

/// <summary>The <see cref="ResearchUIUnitListItem"/> rows, by id.</summary>
public sealed class ResearchUIUnitListTable(RowMaps rows) : ConfTable<ResearchUIUnitListItem>(rows)
{
    [IndexOn("ID")]
    public readonly UniqueIndex IndexID = null!;
}
