using Content.Interface.Kit;

namespace Content.Home.Garrison;

/// <summary>
/// What a garrison post gives the troops stationed there, one row a bonus, and the marks of a post's state on its card.
/// The bonus of the second row also raises the cash that a raid on the post can win.
/// </summary>
[InAtlas]
public sealed class StationingBonuses : Feature
{
    public static readonly Art Trenches = Icons.Shield.As("icon_zhufang_1");
    public static readonly Art Depot = Icons.Crate.As("icon_zhufang_2");
    public static readonly Art Lookout = Icons.Binoculars.As("icon_zhufang_3");

    /// <summary>The post's state: held, and held with its time run out.</summary>
    public static readonly Art Held = Icons.Flag.As("dt_zhufangxinxi_1");
    public static readonly Art Expired = Icons.Hourglass.As("dt_zhufangxinxi_2");

    /// <summary>The pill behind a new or stationed post's state, and the one of a post whose time has run out.</summary>
    public static readonly Art StatePill = Icons.Star.As("icon_lvbiaoqian_01");
    public static readonly Art EndedPill = Icons.Warning.As("icon_e_01");

    sealed record Bonus(int Id, string Name, int Percent, Art Icon, string Info);

    static readonly Bonus[] All =
    [
        new(1, "Dug-in positions", 10, Trenches, "The troops at {0} have had time to dig in."),
        new(
            ShelterTaskDefenceEffectItem.MoneyBonus,
            "Supply dump",
            50,
            Depot,
            "{0} holds a supply dump: more cash to win, and to lose."
        ),
        new(3, "Observation post", 20, Lookout, "From {0} the garrison sees an attack coming."),
    ];

    public override void AddData(ContentData data)
    {
        foreach (var bonus in All)
        {
            data.AddText($"ShelterTask_Effect_{bonus.Id}", $"{bonus.Name}, defence +{bonus.Percent}%");
            data.AddText($"ShelterTask_Info_{bonus.Id}", bonus.Info);
            data.Add(
                new ShelterTaskDefenceEffectItem
                {
                    ["DefenceEffectId"] = bonus.Id,
                    DefenceValue = bonus.Percent,
                    DefenceIcon = bonus.Icon.Name,
                }
            );
        }
    }
}
