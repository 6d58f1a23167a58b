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

    /// <summary>
    /// The stars with which a troop of this unit fights: a unit without a quality, such as a building, fights without
    /// them, in the battle on the screen and in the server's replay of it alike.
    /// </summary>
    public int StarsInBattle(int star) => Quality >= 0 ? star : 0;
}

/// <summary>The <see cref="UnitInfoItem"/> rows, by unit id.</summary>
public sealed class UnitInfoTable(RowMaps rows) : ConfTable<UnitInfoItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;

    [IndexOn("NeedPlayerLevel")]
    public readonly GroupIndex IndexNeedPlayerLevel = null!;

    public UnitInfoItem? FindById(int unitId) => IndexUnitId.Find(unitId);

    /// <summary>
    /// The troops' units that a headquarters level has opened: those with a quality, which buildings lack, of that
    /// level or below. Chests give points to these, and made-up garrisons and raiders field them.
    /// </summary>
    public IEnumerable<UnitInfoItem> OpenedAt(int commandLevel) =>
        GetItems().Where(unit => unit.Quality >= 0 && unit.Level <= commandLevel);
}
