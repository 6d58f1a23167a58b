/*
 * Puts drawings of the shared kit under the sprite names of the level-up screens. The arrays pair
 * drawings with names by position, so their order carries meaning, and LevelUpWindows picks from
 * them by index.
 */
using Client.Shop.LevelUp;
using Content.Cards;
using Content.Interface.Kit;
using Content.Results;

namespace Content.Shop.LevelUp;

/// <summary>The level-up screens' digits and the signs of what a level opens.</summary>
[InAtlas]
public static class LevelUpSprites
{
    /// <summary>
    /// The position is both the digit and the argument that yields its name, so the source array
    /// has to run from 0 upwards.
    /// </summary>
    public static readonly Art[] Digits =
    [
        .. DigitSprites.Digits.Select((digit, i) => digit.As(LevelDigitIcons.GetLevelIcon(i)!)),
    ];

    /// <summary>
    /// The same drawings as above under a second set of names; the windows make them small.
    /// </summary>
    public static readonly Art[] SmallDigits =
    [
        .. DigitSprites.Digits.Select((digit, i) => digit.As(LevelDigitIcons.GetSmallLevelIcon(i)!)),
    ];

    public static readonly Art UnitBackground = Skin.Card.As("dt_bingzhongzhaopian_1");
    public static readonly Art NewLevels = Icons.Flag.As("icon_xinguanqia_1");
    public static readonly Art Supply = Emblems.Fuel.As("icon_zongtili_1");
    public static readonly Art AttackCost = Icons.Swords.As("icon_jingongtili_1");
    public static readonly Art DefenceCost = Icons.Shield.As("icon_fangyutili_1");
    public static readonly Art OneStar = Emblems.Star.As("icon_yixingji_1");
    public static readonly Art TwoStars = Emblems.Star.As("icon_erxingji_1");
    public static readonly Art ThreeStars = Emblems.Star.As("icon_sanxingji_1");

    /// <summary>
    /// The name at each position takes the card quality at that position, so both orders must agree
    /// and Qualities needs at least four entries.
    /// </summary>
    public static readonly Art[] QualityCards =
    [
        .. ((string[])["icon_kp_baika_01", "icon_kp_lanka_01", "icon_kp_zika_01", "icon_kp_chengka_01"]).Select(
            (name, i) => CardSprites.Qualities[i].As(name)
        ),
    ];
}
