using Content.Interface.Kit;
using static Content.Interface.Kit.Outline;

namespace Content.Troops;

/// <summary>The pictures that the troop screens ask for by name: locks, level badges, bar icons and quality plates.</summary>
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

    public static readonly Art MedalBar = Emblems.Medal.As("ditu_ziyuan_4");
    public static readonly Art MoneyBar = Emblems.Money.As("ditu_ziyuan_2");

    /// <summary>The plates behind a unit's badge, iron, bronze, silver and gold.</summary>
    public static readonly Art[] QualityPlates =
    [
        Plate("bg_tiepinzhi_zhanchangbingpai_1", 0x5E656C, 0x3A3F44),
        Plate("bg_tongpinzhi_zhanchangbingpai_1", 0xA8713F, 0x6B4220),
        Plate("bg_yinpinzhi_zhanchangbingpai_1", 0xC9D0D6, 0x7D868E),
        Plate("bg_jinpinzhi_zhanchangbingpai_1", 0xE4BE5C, 0x9A7424),
    ];

    /// <summary>The one quality mark that no other screen draws.</summary>
    public static readonly Art SilverMark = Art.OnGrid(
        "pinhi_a",
        b => b.Stroke("M3 3H21V21H3Z", Color.Hex(0xF4F6F8), 1.6f),
        28
    );

    static Art Plate(string name, int light, int dark) =>
        Art.OnGrid(
            name,
            b => b.Edged(Circle(12, 12, 11), new Ink(Color.Hex(light), Color.Hex(dark)), Color.Hex(0x12151A), 0.8f),
            64
        );
}
