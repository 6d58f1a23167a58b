namespace ZRData.Tables;

/// <summary>The match-ups that automatic deployment looks for.</summary>
public sealed class AutoDeployAdvantageUnitItem : ConfItem
{
    public int[] StrenghtId = [];
}

/// <summary>The <see cref="AutoDeployAdvantageUnitItem"/> rows, by unit id.</summary>
public sealed class AutoDeployAdvantageUnitTable(RowMaps rows) : ConfTable<AutoDeployAdvantageUnitItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;

    public AutoDeployAdvantageUnitItem? Find(int unitId) => IndexUnitId.Find(unitId);
}
