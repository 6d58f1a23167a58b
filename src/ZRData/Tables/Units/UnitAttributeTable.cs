namespace ZRData.Tables;

/// <summary>How a troop fights and moves at one level.</summary>
public sealed class UnitAttributeItem : ConfItem
{
    public int UnitId;
    public int Level;
    public int TroopCount;
    public int TroopCost;
    public float UnitSize;
    public int UnitMass;

    /// <summary>"weaponId,share;weaponId,share"; empty or "0" for none.</summary>
    public string WeaponEx = "";
    public float FormationRadiusMin;
    public float FormationRadiusSelect;
    public float ViewRange;
    public int ServiceType;
    public int[] AntiServiceType = [];
    public int ArmorType;
    public int DEF;
    public int DEFSide;
    public int DEFBack;

    /// <summary>Of one unit, not of the troop.</summary>
    public int HP;
    public int Dodge;
    public float CritResistance;
    public int WeaponRotate;
    public int Speed;
    public int AcceleratedSpeed;
    public int AngularSpeed;
    public int WeaponAngularSpeed;
    public int AirAttackTime;
    public int AirAttackRange;
    public float AirAttackCoolDown;
    public int EnterWood;
    public int SpeedWood;
    public int WoodDecreaseHitRate;
    public float WoodDecreaseViewRange;
    public float BigTankScale;

    /// <summary>A copy to change for one team, leaving the table's row as it is.</summary>
    public UnitAttributeItem Copy() => (UnitAttributeItem)MemberwiseClone();

    public IEnumerable<(int WeaponId, float Share)> GetExtraWeapons() =>
        WeaponEx is "" or "0"
            ? []
            : WeaponEx
                .Split(';')
                .Select(piece => piece.Split(','))
                .Select(parts => (Cell.ParseInt(parts[0]), Cell.ParseFloat(parts[1])));
}

/// <summary>The <see cref="UnitAttributeItem"/> rows, by unit id and level.</summary>
public sealed class UnitAttributeTable(RowMaps rows) : ConfTable<UnitAttributeItem>(rows)
{
    [IndexOn("UnitId", "Level")]
    public readonly CompositeIndex IndexUnitId = null!;

    public UnitAttributeItem? Find(int unitId, int level) => IndexUnitId.Find(unitId, level);
}
