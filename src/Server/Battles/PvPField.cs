using ZRGame.Simulation.Kernel;

namespace Server.Battles;

/// <summary>
/// The field of every attack on a player, as its map's scene lays it out: the usual border, and planes that take off
/// 250 behind each side's deploy spots, the attacker's in the south, since an attack swaps the defender's points.
/// </summary>
static class PvPField
{
    const float PlanePointDistance = 250;

    public static readonly FieldLayout Layout = new()
    {
        Border = new(-200, -225, 400, 450),
        PlaneStartPosition_Player = new(0, -PlanePointDistance),
        PlaneStartPosition_Enemy = new(0, PlanePointDistance),
        EnablePlaneStartPosition_Player = true,
        EnablePlaneStartPosition_Enemy = true,
    };
}
