using Content.Interface.Kit;
using static Content.Interface.Kit.Outline;

namespace Content.Troops;

/// <summary>The pictures that the troop screens ask for by name: locks, level badges and a quality mark.</summary>
[InAtlas]
public static class TroopSprites
{
    public static readonly Art Locked = Icons.Lock.As("icon_weijiesuo_1");
    public static readonly Art Upgradable = Icons.Up.As("icon_keyishengji_1");

    /// <summary>Skill levels one to three, as the rank chevrons.</summary>
    public static readonly Art[] LevelBadges =
    [
        Emblems.Ranks[0].As("icon_shuzi1"),
        Emblems.Ranks[1].As("ICON_shuzi2"),
        Emblems.Ranks[2].As("ICON_shuzi3"),
    ];

    /// <summary>The metals of the qualities, plain to best.</summary>
    public static readonly Color Iron = Color.Hex(0x8D98A3),
        Bronze = Color.Hex(0xEDB27E),
        Silver = Color.Hex(0xF4F6F8),
        Gold = Color.Hex(0xFFE9A3);

    /// <summary>
    /// The small quality marks, plain to best, drawn beside a troop's level and in the corner of its pictures: the
    /// large marks' shields at a smaller size.
    /// </summary>
    public static readonly Art[] QualityMarks =
    [
        Classic.ClassicSprites.Mark("pinhi_c", Iron, SmallMark),
        Classic.ClassicSprites.Mark("pinhi_b", Bronze, SmallMark),
        Classic.ClassicSprites.Mark("pinhi_a", Silver, SmallMark),
        Classic.ClassicSprites.Mark("pinhi_s", Gold, SmallMark),
    ];

    const float SmallMark = 28;
}
