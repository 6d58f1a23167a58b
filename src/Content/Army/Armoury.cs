/*
 * Holds the weapons as shared, immutable Armament rows, whose ToConfig turns them into what the
 * battle reads. Values not named in a row come from Armament's defaults, such as speed 320,
 * scatter 12 and a crit rate of 6. Static fields are filled from top to bottom, so a row derived
 * from another by a with expression must stand below it, or it would copy from null and the class
 * would fail to load.
 */
namespace Content.Army;

/// <summary>Every weapon.</summary>
static class Armoury
{
    // Round, look, power, interval, hit rate, range.
    public static readonly Armament Rifle = new(Round.Ball, ShotLook.Rifle, 10, 1.6f, 70, 65)
    {
        Model = "Rifle_Service",
    };
    /// <summary>
    /// Weaker per shot than the rifle but faster: 8 / 0.9 is about 8.9 power a second before
    /// misses, against 10 / 1.6 = 6.25.
    /// </summary>
    public static readonly Armament SquadGun = new(Round.MachineGun, ShotLook.MachineGun, 8, 0.9f, 62, 65)
    {
        Model = "MG_Squad",
        WeaponType = 3,
    };
    public static readonly Armament Rocket = new(Round.Rocket, ShotLook.Rocket, 80, 4.5f, 68, 65)
    {
        Model = "RPG_Tube",
        WeaponType = 5,
        Speed = 110,
    };
    public static readonly Armament MountedGun = new(Round.MachineGun, ShotLook.MachineGun, 10, 0.6f, 65, 70);
    public static readonly Armament NestGun = new(Round.MachineGun, ShotLook.MachineGun, 18, 0.4f, 70, 85);
    public static readonly Armament Marksman = new(Round.Ball, ShotLook.Sniper, 60, 2.2f, 90, 120) { CritRate = 20 };
    public static readonly Armament Autocannon = new(Round.Autocannon, ShotLook.LightCannon, 20, 1.1f, 70, 75);

    // The battle lets it reach as far as the flak does, so it must be feeble.
    public static readonly Armament FlakLevelled = Autocannon with { WeaponType = 2, Power = 14, HitRate = 45 };

    public static readonly Armament LightCannon = new(Round.TankGun, ShotLook.LightCannon, 54, 2.6f, 78, 80);
    public static readonly Armament MediumCannon = new(Round.TankGun, ShotLook.MediumCannon, 82, 3.2f, 78, 90);
    public static readonly Armament HeavyCannon = new(Round.TankGun, ShotLook.HeavyCannon, 175, 4.2f, 78, 95);
    /// <summary>
    /// Less power than HeavyCannon but a shorter interval: about 54 a second against 42.
    /// </summary>
    public static readonly Armament BunkerCannon = new(Round.TankGun, ShotLook.HeavyCannon, 150, 2.8f, 82, 110);
    public static readonly Armament HunterCannon = new(
        Round.ArmourPiercing,
        ShotLook.AntiTankCannon,
        130,
        3.6f,
        80,
        110
    );
    public static readonly Armament TowedCannon = new(
        Round.ArmourPiercing,
        ShotLook.AntiTankCannon,
        110,
        3.4f,
        82,
        115
    );

    /// <summary>
    /// The arc makes ToConfig set attack height 2 and a curvature; targets have to lie between 50
    /// and 210.
    /// </summary>
    public static readonly Armament Howitzer = new(Round.Shell, ShotLook.Shell, 100, 5, 100, 210)
    {
        Trajectory = Trajectory.Arc,
        MinRange = 50,
        BlastRadius = 20,
        Speed = 110,
    };
    /// <summary>
    /// Keeps the howitzer's arc, blast and minimum range of 50, so a change there carries over.
    /// </summary>
    public static readonly Armament MobileHowitzer = Howitzer with { Range = 180, Interval = 4.6f };
    /// <summary>
    /// Flies straight, yet ToConfig gives it the lobbed attack height because of its round.
    /// </summary>
    public static readonly Armament Flak = new(Round.Flak, ShotLook.Flak, 44, 0.7f, 75, 170) { Speed = 420 };

    public static readonly Armament WingGuns = new(Round.AircraftGuns, ShotLook.AircraftGuns, 30, 0.16f, 45, 130)
    {
        BlastRadius = 14,
        Speed = 420,
    };
    public static readonly Armament Bombs = new(Round.Bomb, ShotLook.Bomb, 110, 0.45f, 100, 60)
    {
        Trajectory = Trajectory.Falling,
        BlastRadius = 22,
        Speed = 30,
    };
    /// <summary>
    /// Its blast of 42 reaches well past its range of 22.
    /// </summary>
    public static readonly Armament Mine = new(Round.Mine, ShotLook.Mine, 380, 1, 100, 22)
    {
        Trajectory = Trajectory.Instant,
        BlastRadius = 42,
        CritRate = 0,
    };
}
