namespace ZRData.Tables;

/// <summary>A unit type as the research screen lists it.</summary>
public sealed class ResearchUIUnitTypeItem : ConfItem
{
    public string Icon = "";
    public string Name = "";
    public string Info = "";
    public int UnitID;
}

/// <summary>The <see cref="ResearchUIUnitTypeItem"/> rows, by id.</summary>
public sealed class ResearchUIUnitTypeTable(RowMaps rows) : ConfTable<ResearchUIUnitTypeItem>(rows)
{
    [IndexOn("ID")]
    public readonly UniqueIndex IndexID = null!;
}
