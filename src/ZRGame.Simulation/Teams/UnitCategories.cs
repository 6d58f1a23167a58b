namespace ZRGame.Simulation.Teams;

/// <summary>The rows of the unit category table, named for what the battle does with them.</summary>
public static class UnitCategories
{
    public const int Infantry = 1;
    public const int ShowsSight = 2;
    public const int ShowsRange = 3;
    public const int Armour = 4;
    public const int Tanks = 5;

    /// <summary>Guns that must be set up before they fire.</summary>
    public const int Deploying = 6;
    public const int IgnoresAlarm = 7;

    /// <summary>Guns that stop as soon as their target is in range, and break when anything else reaches them.</summary>
    public const int LongRange = 8;
    public const int Vehicles = 9;
    public const int Aircraft = 10;
    public const int PreviewsPosition = 11;
    public const int Unscaled = 12;
    public const int WithoutMorale = 13;
    public const int LeavesRuin = 14;
    public const int DefenceBuilding = 15;

    /// <summary>Headquarters, convoys and refineries.</summary>
    public const int Objectives = 16;

    /// <summary>Never drawn by lot for an attacking army.</summary>
    public const int NeverDrawn = 16;

    /// <summary>Has no token when it is the enemy's.</summary>
    public const int HiddenFromEnemy = 17;

    /// <summary>Shake the camera when they fire, and when they die.</summary>
    public const int ShakesWhenFiring = 18;
    public const int ShakesWhenDying = 19;
    public const int Shelling = 20;
    public const int AntiTank = 21;

    /// <summary>
    /// Whether troops of a unit type keep their side in the fight: they can hold a place and count as troops left for
    /// the verdict. Planes, mines and barricades do not.
    /// </summary>
    public static bool HoldsGround(this UnitCategoryTable categories, int unitType) =>
        unitType is not (UnitTypes.ATMine or UnitTypes.Juma) && !categories.UnitCategoryMatch(Aircraft, unitType);
}
