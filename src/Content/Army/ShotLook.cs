namespace Content.Army;

/// <summary>
/// How a shot looks and sounds: the "BulletType" that keys the effect, sound and death tables. Each is the game's
/// own number for it, so that the tables written here are read as the looks that they name.
/// </summary>
public enum ShotLook
{
    Rifle = (int)BulletSound.Rifle,
    Sniper = (int)BulletSound.Sniper,
    MachineGun = (int)BulletSound.MachineGun,
    Rocket = (int)BulletSound.RPG,
    Grenade = (int)BulletSound.Grenade,
    LightCannon = (int)BulletSound.Cannon_LT,
    MediumCannon = (int)BulletSound.Cannon_MT,
    HeavyCannon = (int)BulletSound.Cannon_HT,
    AntiTankCannon = (int)BulletSound.Cannon_AT,
    Shell = (int)BulletSound.Shell,
    Flak = (int)BulletSound.Flak,
    Bomb = (int)BulletSound.Bomb,
    AircraftGuns = (int)BulletSound.MachineGun_Fighter,
    Mine = (int)BulletSound.Blast,
}
