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

    /// <summary>The one quality mark that no other screen draws.</summary>
    public static readonly Art SilverMark = Art.OnGrid(
        "pinhi_a",
        b => b.Stroke("M3 3H21V21H3Z", Color.Hex(0xF4F6F8), 1.6f),
        28
    );
}
