namespace ZRGame.Simulation.Stage;

/// <summary>The presentations a unit can ask for.</summary>
public enum UnitStageKind
{
    AAGun,
    Artillery,
    ATMine,
    DiamondT,
    FactoryOil,
    Fortress,
    Ghost,
    Headquarters,
    Infantry,
    Juma,
    Sandbag,
    TankA,
    TankB,
    Tower,
    Vehicle,
    PlaneBomber,
    PlaneFighter,
    PlaneScout,
}
