/*
 * Names the model shapes; BattleRows writes a shape's number into UnitDeathEffect, so inserting or
 * reordering members changes those rows.
 */
namespace Content.Army;

/// <summary>The shape of a unit's model.</summary>
public enum BodyKind
{
    Rifleman,
    Grenadier,
    Jeep,
    Motorcycle,
    ArmouredCar,
    LightTank,
    MediumTank,
    HeavyTank,
    TankDestroyer,
    SelfPropelledGun,
    AntiTankGun,
    Howitzer,
    AntiAircraftGun,
    Fighter,
    Bomber,
    Truck,
    Sandbags,
    Barricade,
    Mine,
    Tower,
    Fortress,
    Decoy,
    Headquarters,
    OilFactory,
}
