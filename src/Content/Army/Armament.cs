namespace Content.Army;

/// <summary>A weapon at level 1. The interval is in seconds, the hit rate in percent, lengths in ground units.</summary>
public sealed record Armament(Round Round, ShotLook Look, int Power, float Interval, int HitRate, int Range)
{
    // Clears a hill, which blocks fire below height 1.
    const int LobbedHeight = 2;
    const float ArcCurvature = 0.004f;

    /// <summary>Fills the weapon row of a unit that never fires.</summary>
    public static readonly Armament None = new(Round.Ball, ShotLook.Rifle, Power: 0, Interval: 5, HitRate: 0, Range: 0);

    /// <summary>A soldier's prop and its clips go by these two; the weapons of one troop differ in type.</summary>
    public string Model { get; init; } = "Gun";
    public int WeaponType { get; init; } = 1;

    public Trajectory Trajectory { get; init; } = Trajectory.Straight;
    public int MinRange { get; init; }
    public int BlastRadius { get; init; }
    public int Scatter { get; init; } = 12;
    public int Speed { get; init; } = 320;
    public int CritRate { get; init; } = 6;

    public Weapon.Config ToConfig(float strength, int extraRange, float muzzleOffset) =>
        new()
        {
            WeaponType = WeaponType,
            BulletId = (int)Round,
            BulletType = (int)Look,
            AttackHeight = Trajectory is Trajectory.Arc or Trajectory.Falling || Round == Round.Flak ? LobbedHeight : 0,
            AttackRangeMax = Range + extraRange,
            AttackRangeMin = MinRange,
            ATK = (int)MathF.Round(Power * strength),
            AttackStartTime = 0.25f,
            AttackInterval = Interval,
            HitRate = HitRate,
            CritRate = CritRate,
            CritDamage = 50,
            TrajectoryType = (int)Trajectory,
            HeightRate = Trajectory == Trajectory.Arc ? ArcCurvature : 0,
            AttackAccuracy = Scatter,
            DamageRange = BlastRadius,
            BulletSpeed = Speed,
            BulletOffset = muzzleOffset,
            Model = Model,
        };
}
