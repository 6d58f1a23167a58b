/*
 * Makes the pictures that the achievement rows and windows ask for by name. Medals come from a
 * list of metals, signs from the entries of AchievementList.All, and the reward pictures are
 * emblems renamed to the client's constants. MedalName and SignName are used both here and by
 * AchievementList.Row, which keeps the names in the data equal to those of the pictures.
 */
using Client.Shop.Achievements;
using Content.Interface.Kit;
using static Content.Interface.Kit.Outline;

namespace Content.Shop.Achievements;

/// <summary>The medals of the achievements: a disc of a metal for each level, a ribbon, and the rewards' pictures.</summary>
[InAtlas]
public static class AchievementSprites
{
    public const float MedalSize = 72;

    static readonly Ink Edge = 0x17130D;

    /// <summary>Bronze, silver, gold, ruby and blued steel, by level: each level a colour of its own.</summary>
    static readonly Ink[] Metals =
    [
        (0xEDB27E, 0xA2602F),
        (0xF4F6F8, 0x9AA6B2),
        (0xFFE9A3, 0xD09A2C),
        (0xD95462, 0x7A1426),
        (0xA9C4E0, 0x3E5F86),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Metals must stay above this one. The
    /// dark disc of radius 34 lies under the metal one of radius 32, which leaves a rim 2 wide.
    /// </summary>
    public static readonly Art[] Medals =
    [
        .. Metals.Select(
            (metal, i) =>
                new Art(
                    MedalName(i + 1),
                    MedalSize,
                    MedalSize,
                    b =>
                        b.Fill(Circle(36, 36, 34), Edge)
                            .Fill(Circle(36, 36, 32), metal)
                            .Stroke(Circle(36, 36, 27), Ink.Black(0.28f), 1.6f)
                            .Fill(Star(36, 36, 33, 0.86f, 12), Ink.White(0.12f))
                )
        ),
    ];

    public static readonly Art Ribbon = new(
        RibbonName,
        56,
        28,
        b =>
            b.Fill("M6 1H50V27L28 20L6 27Z", Edge)
                .Fill("M8 2H48V24L28 18L8 24Z", (0xC2573A, 0x8E3520))
                .Fill("M24 2H32V19.6L28 18L24 19.6Z", (0xF3D688, 0xC9A557))
    );

    /// <summary>
    /// As gives the shared icon a name of its own for each achievement, so two achievements may use
    /// the same icon.
    /// </summary>
    public static readonly Art[] Signs =
    [
        .. AchievementList.All.Select(achievement => achievement.Sign.As(SignName(achievement.Id))),
    ];

    public static readonly Art MedalReward = Emblems.Medal.As(AchievementRewards.MedalIcon);
    public static readonly Art MoneyReward = Emblems.Money.As(AchievementRewards.MoneyIcon);
    public static readonly Art RowExpReward = Emblems.Experience.As(AchievementRewards.RowExpIcon);
    public static readonly Art CardExpReward = Emblems.Experience.As(AchievementRewards.CardExpIcon);
    public static readonly Art PopupMedal = Emblems.Medal.As(UIWindowGetMedal.MedalSprite);
    public static readonly Art PopupMoney = Emblems.Money.As(UIWindowGetMedal.MoneySprite);

    public const string RibbonName = "achievement_ribbon";

    /// <summary>
    /// Levels outside 1 to 5 take the nearest medal: 0 gives achievement_medal_1 and 6 gives
    /// achievement_medal_5. The upper bound must follow the number of Metals.
    /// </summary>
    public static string MedalName(int level) => $"achievement_medal_{int.Clamp(level, 1, 5)}";

    public static string SignName(int achievementId) => $"achievement_sign_{achievementId}";
}
