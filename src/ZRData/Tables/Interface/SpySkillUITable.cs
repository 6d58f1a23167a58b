namespace ZRData.Tables;

/// <summary>How a spy skill is shown.</summary>
public sealed class SpySkillUIItem : ConfItem;

/// <summary>The <see cref="SpySkillUIItem"/> rows, by id.</summary>
public sealed class SpySkillUITable(RowMaps rows) : ConfTable<SpySkillUIItem>(rows)
{
    [IndexOn("ID")]
    public readonly UniqueIndex IndexSkillId = null!;
}
