using ZRGame.Simulation.Kernel;

namespace Server.Battles;

/// <summary>
/// The field of an attack on a player, as the map's scene lays it out once the attack has swapped its points: the usual
/// border, and planes that take off behind each side's deploy spots. A map puts its defenders north or south, and
/// the attacker deploys on the other half.
/// </summary>
static class PvPField
{
    /// <summary>Every attack map's but the two campaign defences': the defender in the north.</summary>
    public static readonly FieldLayout DefendedFromNorth = Facing(attackerNorth: false);

    /// <summary>The layout for attackers that stand, on the whole, north or south of the defenders.</summary>
    public static FieldLayout Facing(bool attackerNorth)
    {
        float attackerSide = attackerNorth ? 1 : -1;
        return new()
        {
            Border = FieldLayout.MapBorder,
            PlaneStartPosition_Player = new(0, attackerSide * FieldLayout.PlanePointDistance),
            PlaneStartPosition_Enemy = new(0, -attackerSide * FieldLayout.PlanePointDistance),
            EnablePlaneStartPosition_Player = true,
            EnablePlaneStartPosition_Enemy = true,
        };
    }

    /// <summary>From where the sides' ground troops were created; attackers in the south when it cannot tell.</summary>
    public static FieldLayout Between(IEnumerable<float> attackerNorthings, IEnumerable<float> defenderNorthings) =>
        Facing(attackerNorthings.DefaultIfEmpty(0).Average() > defenderNorthings.DefaultIfEmpty(0).Average());
}
