/*
 * Holds parallel arrays of sprite names that are indexed by quality, so quality 2 is the third
 * entry in each, the one for class A. The order and length of the arrays have to stay in step: a
 * new quality needs an entry at the same place in every one.
 */
namespace Client.UI.Views;

/// <summary>The sprites that mark a unit's quality, from the lowest quality up.</summary>
static class QualitySprites
{
    /// <summary>The class letter of each quality, which the sprites' and the cards' names carry too.</summary>
    public static readonly string[] Letter = ["C", "B", "A", "S"];

    public static readonly string[] Texture =
    [
        "lt_yanjiudianshu_C_1",
        "lt_yanjiudianshu_B_1",
        "lt_yanjiudianshu_A_1",
        "lt_yanjiudianshu_S_1",
    ];
    public static readonly string[] Icon = ["pinhi_c_da", "pinhi_b_da", "pinzhi_a_da", "pinhi_s_da"];
    /// <summary>
    /// These names carry no class letter, so their position alone ties them to a quality.
    /// </summary>
    public static readonly string[] Background =
    [
        "bg_tiepinzhi_zhanchangbingpai_1",
        "bg_tongpinzhi_zhanchangbingpai_1",
        "bg_yinpinzhi_zhanchangbingpai_1",
        "bg_jinpinzhi_zhanchangbingpai_1",
    ];
    public static readonly string[] SmallIcon = ["pinhi_c", "pinhi_b", "pinhi_a", "pinhi_s"];
    public static readonly string[] BigIcon = ["icon_C_1", "icon_B_1", "icon_A_1", "icon_S_1"];
    public static readonly string[] Research =
    [
        "icon_yanjiuditu_c",
        "icon_yanjiuditu_b",
        "icon_yanjiuditu_a",
        "icon_yanjiuditu_s",
    ];
    public static readonly string[] Research2 =
    [
        "icon_yanjiuditu_c2",
        "icon_yanjiuditu_b2",
        "icon_yanjiuditu_a2",
        "icon_yanjiuditu_s2",
    ];
    /// <summary>
    /// The lowest quality has no such sprite, and its null keeps the others at their own index,
    /// with class B still at 1.
    /// </summary>
    public static readonly string?[] Guilloche =
    [
        null,
        "icon_jingyingditu_b1",
        "icon_jingyingditu_a1",
        "icon_jingyingditu_s1",
    ];
    public static readonly string[] Exp =
    [
        "icon_jingyingditu_c",
        "icon_jingyingditu_b",
        "icon_jingyingditu_a",
        "icon_jingyingditu_s",
    ];
}
