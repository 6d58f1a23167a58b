namespace ZRData.Tables;

/// <summary>The units that the battle, the screens and the server know by id.</summary>
public static class UnitIds
{
    public const int Headquarters = 1001;

    /// <summary>Never a troop, though no roster line has it.</summary>
    public const int SecondHeadquarters = 1002;

    /// <summary>The first tank, which the guide's troop lesson raises.</summary>
    public const int Tank = 1;

    public const int Refinery = 1005;
    public const int FuelDepot = 1006;

    /// <summary>The first anti-tank gun, which a new base fields beside the tank and two foot troops.</summary>
    public const int AntiTankGun = 3;

    /// <summary>The defence that a new base stands with, which the guide points at.</summary>
    public const int Strongpoint = 15;

    /// <summary>The two foot troops, which the screens show as a squad of figures.</summary>
    public const int Riflemen = 2;

    /// <inheritdoc cref="Riflemen"/>
    public const int Grenadiers = 14;
}
