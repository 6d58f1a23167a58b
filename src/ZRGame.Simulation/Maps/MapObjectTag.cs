namespace ZRGame.Simulation.Maps;

/// <summary>One effect of terrain. Heights are levels, blocks are 1, and the rest are changes in percent.</summary>
public sealed record MapObjectTag(MapObjectTag.Type type, int value)
{
    /// <summary>What a tag affects. Map packs store these numbers.</summary>
    public enum Type
    {
        Height,
        DecreaseViewRange,
        BlockViewRange,
        BlockAttackRange,
        BlockInfantry,
        SlowdownInfantry,
        BlockVehicle,
        SlowdownVehicle,
        BlockTank,
        SlowdownTank,
        BlockArtillery,
        SlowdownArtillery,
        DecreaseEnemyHitRate,
    }
}
