namespace ZRData.Tables;

/// <summary>The properties and skills that a unit level unlocks.</summary>
public sealed class UnitUISkillItem : ConfItem
{
    public string[] UnlockUnitProperty = [];
    public string[] UnlockUnitSkill = [];
}

/// <summary>The <see cref="UnitUISkillItem"/> rows, by unit id and level.</summary>
public sealed class UnitUISkillTable(RowMaps rows) : ConfTable<UnitUISkillItem>(rows)
{
    [IndexOn("UnitId", "Lv")]
    public readonly CompositeIndex IndexUnitIdLv = null!;
}
