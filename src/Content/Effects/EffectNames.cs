namespace Content.Effects;

/// <summary>The effects that models, death scripts and maps may name. All are sized for a model before the battle scales it.</summary>
public static class EffectNames
{
    // At a muzzle, along its forward axis.
    public const string FireRifle = "Fire_Rifle";
    public const string FireMachineGun = "Fire_MachineGun";
    public const string FireRocket = "Fire_Rocket";
    public const string FireCannonLight = "Fire_CannonLight";
    public const string FireCannon = "Fire_Cannon";
    public const string FireCannonHeavy = "Fire_CannonHeavy";
    public const string FireHowitzer = "Fire_Howitzer";
    public const string FireFlak = "Fire_Flak";

    // Lasting, on a moving unit. Dust belongs at ground level, one behind each track or wheel.
    public const string DustTracks = "Dust_Tracks";
    public const string DustWheels = "Dust_Wheels";
    public const string DustFeet = "Dust_Feet";
    public const string TrailWing = "Trail_Wing";
    public const string SmokeExhaust = "Smoke_Exhaust";

    // Lasting, on a damaged unit or a wreck.
    public const string SmokeDamage = "Smoke_Damage";
    public const string SmokePlane = "Smoke_Plane";
    public const string BurnSmall = "Burn_Small";
    public const string BurnLarge = "Burn_Large";
    public const string BurnPlane = "Burn_Plane";

    // Once, where a unit dies.
    public const string DeathSoldier = "Death_Soldier";
    public const string DeathGun = "Death_Gun";
    public const string DeathVehicle = "Death_Vehicle";
    public const string DeathTank = "Death_Tank";
    public const string DeathPlane = "Death_Plane";
    public const string DeathCrash = "Death_Crash";
    public const string DeathBuilding = "Death_Building";
    public const string DeathRubble = "Death_Rubble";

    // Lasting, in the scenery.
    public const string MapSmoke = "Map_Smoke";
    public const string MapFire = "Map_Fire";
    public const string MapChimney = "Map_Chimney";
}
