namespace ZRData.Tables;

/// <summary>A role in the enemy's army: the units that fill it and the states it starts in.</summary>
public sealed class AIUnitGroupItem : ConfItem
{
    public string GroupId = "";
    public int[] Preferred = [];
    public int[] Alternative = [];
    public string[] StartState = [];
}

/// <summary>The <see cref="AIUnitGroupItem"/> rows, by group id.</summary>
public sealed class AIUnitGroupTable(RowMaps rows) : ConfTable<AIUnitGroupItem>(rows)
{
    [IndexOn("GroupId")]
    public readonly UniqueIndex IndexGroupId = null!;
}
