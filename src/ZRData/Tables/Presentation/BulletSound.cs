namespace ZRData.Tables;

/// <summary>The bullet types as the sound tables number them.</summary>
public enum BulletSound
{
    Rifle,
    Sniper,
    MachineGun,
    RPG,
    Grenade,
    Cannon_LT,
    Cannon_MT,
    Cannon_HT,
    Cannon_AT,
    Shell,
    Flak,
    Bomb,
    MachineGun_Fighter,

    /// <summary>Explodes without having been fired, and has no hit sounds.</summary>
    Blast,
}
