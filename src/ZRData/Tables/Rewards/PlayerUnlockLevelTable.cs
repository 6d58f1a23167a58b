namespace ZRData.Tables;

/// <summary>How the home base looks at a headquarters level.</summary>
public sealed class PlayerUnlockLevelItem : ConfItem
{
    public string BaseResourceBundle = "";
    public string BaseHomeScene = "";
    public string ExtraResourceBundle = "";
    public string[] AddTemplates = [];
    public string[] UpgradeEffect = [];
    public string[] UnitPatrolPaths = [];
    public string[] PatrolUnits = [];
}

/// <summary>The <see cref="PlayerUnlockLevelItem"/> rows, by command level.</summary>
public sealed class PlayerUnlockLevelTable(RowMaps rows) : ConfTable<PlayerUnlockLevelItem>(rows)
{
    [IndexOn("CommandLevel")]
    public readonly UniqueIndex IndexUnlockLevel = null!;
}
