namespace ZRGame.Simulation.Units;

/// <summary>
/// What a unit holds of its end and for its next life: read as it falls, leaves and is made again, never in its tick,
/// and so kept beside the unit, whose tick then meets fewer lines.
/// </summary>
sealed class UnitRemains
{
    /// <summary>The weapons of the unit's last life, for the next one to take up where it carries the same.</summary>
    public readonly List<WeaponImpl> KeptWeapons = [];

    /// <summary>The last life's list of weapons of a unit that carries two, for the next one to fill where it carries as many.</summary>
    public WeaponImpl[] KeptSlots = [];

    public Bullet.HitInfo? KilledBy;

    /// <summary>The tick in which the unit left the battle; made again only once its removal has settled.</summary>
    public int LeftAtTick;
}
