/*
 * Defines the rules of each terrain kind as a list of tags, from which the other tag queries are
 * derived. GridInfo uses ToFlag to read the kinds out of a hexagon's flag and GetTags to collect
 * their effects, so a flag of 3 brings the tags of both Highland and Wood.
 */
using static ZRGame.Simulation.Maps.MapObjectTag.Type;

namespace ZRGame.Simulation.Maps;

/// <summary>What each kind of terrain does to those on it and around it.</summary>
public static class MapObjectTypeExtensionMethod
{
    static readonly MapObjectTag[] Impassable =
    [
        new(BlockInfantry, 1),
        new(BlockTank, 1),
        new(BlockArtillery, 1),
        new(BlockVehicle, 1),
    ];

    public static MapObjectTag[] GetTags(this MapObjectType kind) =>
        kind switch
        {
            MapObjectType.Highland => [new(Height, 1), new(DecreaseViewRange, -20)],
            MapObjectType.Wood =>
            [
                new(SlowdownInfantry, -30),
                new(SlowdownVehicle, -30),
                new(BlockTank, 1),
                new(SlowdownArtillery, -30),
                new(DecreaseEnemyHitRate, -25),
            ],
            MapObjectType.Hill => [new(BlockViewRange, 1), new(BlockAttackRange, 1), .. Impassable],
            MapObjectType.Valley or MapObjectType.Cliff or MapObjectType.City => [.. Impassable],
            _ => [],
        };

    /// <summary>
    /// Tags are records and compare by value, so Wood's own BlockTank tag matches the one in
    /// Impassable: this returns just that tag for Wood, and GetTagsWithoutBlock the other four. A
    /// block tag with a value other than 1 would land in the second group.
    /// </summary>
    public static MapObjectTag[] GetTagsBlock(this MapObjectType kind) => [.. kind.GetTags().Intersect(Impassable)];

    public static MapObjectTag[] GetTagsWithoutBlock(this MapObjectType kind) => [.. kind.GetTags().Except(Impassable)];

    public static bool ContainsTag(this MapObjectType kind, MapObjectTag.Type tagType) =>
        kind.GetTags().Any(tag => tag.type == tagType);

    /// <summary>The kind's bit in a hexagon's terrain flag.</summary>
    public static int ToFlag(this MapObjectType kind) => 1 << (int)kind;

    /// <summary>
    /// Highland has no case of its own and comes out white, like an unknown kind.
    /// </summary>
    public static Color GetColor(this MapObjectType kind) =>
        kind switch
        {
            MapObjectType.Wood => FromBytes(0, 255, 0),
            MapObjectType.Valley => FromBytes(249, 91, 47),
            MapObjectType.Cliff => FromBytes(232, 241, 59),
            MapObjectType.Hill => FromBytes(103, 241, 244),
            MapObjectType.City => FromBytes(255, 255, 0),
            _ => FromBytes(255, 255, 255),
        };

    static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
