namespace ZRData.Tables;

/// <summary>What is true of a kind of unit at every level.</summary>
public sealed class UnitInfoItem : ConfItem
{
    public int UnitId;
    public int SlotArea;
    public int Quality;
    public int UnitGroup;
    public int UnitType;
    public int PathType;
    public int AttackPath;
    public int Alliance;
    public int Level;
    public int BuyMedal;
    public int UnitMinLevel;
    public int UnitMaxLevel;
    public int NeedPlayerLevel;
    public int LayerType;
    public string BluePrintChest = "";
    public string UnitTag = "";

    /// <summary>Each skill cell is "star;name,level;name,level", or empty.</summary>
    public string StarSkill1 = "";
    public string StarSkill2 = "";
    public string StarSkill3 = "";
    public string Skill1 = "";
    public string Skill2 = "";
    public string Skill3 = "";
    public string Skill4 = "";
}

/// <summary>The <see cref="UnitInfoItem"/> rows, by unit id.</summary>
public sealed class UnitInfoTable(RowMaps rows) : ConfTable<UnitInfoItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;

    [IndexOn("NeedPlayerLevel")]
    public readonly GroupIndex IndexNeedPlayerLevel = null!;

    public UnitInfoItem? FindById(int unitId) => IndexUnitId.Find(unitId);
}
