namespace ZRData.Tables;

/// <summary>A sequence of soldier animations.</summary>
public sealed class UnitInfantryAnimationItem : ConfItem
{
    public string[] AnimationName = [];
    public int[] AnimationLoop = [];
    public float[] AnimationDelay = [];
}

/// <summary>The <see cref="UnitInfantryAnimationItem"/> rows, by weapon type name.</summary>
public sealed class UnitInfantryAnimationTable(RowMaps rows) : ConfTable<UnitInfantryAnimationItem>(rows)
{
    [IndexOn("WeaponTypeName")]
    public readonly UniqueIndex IndexAnimationType = null!;
}
