/*
 * Holds the table of achievements and turns it into game data: texts, and one row for each level.
 * AddData walks All, adds the name and description texts under keys built from the achievement's
 * id, and calls Row once for each level. Row points to those same keys, takes the picture names
 * from AchievementSprites and writes the level's prize into the reward field of its kind. Check
 * looks only at the achievements that name a unit. AchievementSprites reads All in turn to make a
 * sign for each entry, so the table feeds both the data and the pictures.
 */
using Content.Army;
using Content.Interface.Kit;
using ZRData.Save;

namespace Content.Shop.Achievements;

/// <summary>
/// The achievements and their levels. The server works out each one's progress from the save by its id, so each is
/// named by the kind of progress that its id counts.
/// </summary>
public sealed class AchievementList : Feature
{
    /// <summary>A reward of one level; only the first kind that a row holds is shown and paid.</summary>
    public abstract record Prize;

    public sealed record Medals(int Count) : Prize;

    public sealed record Cash(int Count) : Prize;

    /// <summary>
    /// The unit is given by its roster name and becomes an id only in Row: Research("Terrier", 20)
    /// is written as the pair of Terrier's id and 20.
    /// </summary>
    public sealed record Research(string Unit, int Count) : Prize;

    /// <summary>
    /// The group goes into the row as a bare number ahead of the count, so Elite(Tanks, 40) is
    /// written as [2, 40].
    /// </summary>
    public sealed record Elite(int Group, int Count) : Prize;

    public sealed record Experience(int Count) : Prize;

    /// <param name="Unit">The unit that the description names, for the two achievements that name one.</param>
    public sealed record Achievement(
        int Id,
        string Name,
        string Info,
        Art Sign,
        (int Target, Prize Prize)[] Levels,
        string? Unit = null
    )
    {
        /// <summary>The description of a level whose target is one, where the plural would read wrongly.</summary>
        public string? One { get; init; }
    }

    const int Tanks = 2;
    const int Guns = 3;

    /// <summary>
    /// Ids must differ, because text keys and sign names are built from them. A level's number is
    /// its place in Levels, counted from one, so putting a level in the middle renumbers those
    /// after it and changes their medals. In Info, {0} stands for the target and {1} for the unit,
    /// so only an entry with a Unit may use {1}.
    /// </summary>
    public static readonly Achievement[] All =
    [
        new(
            AchievementKind.CampaignWins,
            "Field Commander",
            "Win {0} campaign battles.",
            Icons.Flag,
            [(1, new Medals(10)), (5, new Cash(2000)), (15, new Medals(30)), (30, new Cash(8000)), (60, new Medals(80))]
        )
        {
            // Only level 1, whose target is 1, takes this text; the levels for 5, 15, 30 and 60
            // wins take Info.
            One = "Win a campaign battle.",
        },
        new(
            AchievementKind.AttackWins,
            "Raider",
            "Win {0} attacks on other commanders.",
            Icons.Swords,
            [(1, new Cash(1000)), (10, new Medals(30)), (50, new Medals(100))]
        )
        {
            One = "Win an attack on another commander.",
        },
        new(
            AchievementKind.DefenceWins,
            "Stonewall",
            "Hold your base against {0} attacks.",
            Icons.Shield,
            [(1, new Cash(1000)), (10, new Elite(Tanks, 40)), (50, new Medals(100))]
        )
        {
            One = "Hold your base against an attack.",
        },
        new(
            AchievementKind.Headquarters,
            "Master Builder",
            "Raise the headquarters to level {0}.",
            Icons.Home,
            [(3, new Cash(3000)), (5, new Medals(40)), (8, new Cash(12000)), (10, new Medals(120))]
        ),
        new(
            AchievementKind.PlayerLevel,
            "Veteran",
            "Reach commander level {0}.",
            Icons.Promote,
            [(5, new Medals(20)), (10, new Elite(Guns, 40)), (20, new Medals(60)), (30, new Medals(120))]
        ),
        new(
            AchievementKind.Tutorial,
            "Basic Training",
            "Finish your basic training.",
            Icons.Helmet,
            [(1, new Medals(20))]
        ),
        new(
            AchievementKind.Troops,
            "Order of Battle",
            "Keep {0:# troop|# troops} under your command.",
            Icons.Person,
            [(5, new Cash(1500)), (10, new Experience(300)), (15, new Medals(50))]
        ),
        new(
            AchievementKind.Cash,
            "War Chest",
            "Hold {0} at once.",
            Icons.Crate,
            [(10000, new Medals(15)), (50000, new Medals(40)), (200000, new Medals(90))]
        ),
        new(
            AchievementKind.TroopsOfUnit,
            "Armoured Column",
            "Field {0:# troop|# troops} of {1}.",
            Icons.Crosshair,
            [(2, new Research("Terrier", 20)), (4, new Medals(30))],
            Unit: "Terrier"
        ),
        new(
            AchievementKind.UnitLevel,
            "Sharpshooters",
            "Raise a troop of {1} to level {0}.",
            Icons.Star,
            [(3, new Research("Thorn", 20)), (6, new Cash(5000)), (10, new Medals(60))],
            Unit: "Thorn"
        ),
        new(
            AchievementKind.DaysServed,
            "Founding Member",
            "Serve {0:a day|# days} at the front.",
            Icons.Clock,
            [(7, new Medals(50))]
        ),
    ];

    public override void AddData(ContentData data)
    {
        foreach (var achievement in All)
        {
            data.AddText(NameKey(achievement.Id), achievement.Name);
            data.AddText(InfoKey(achievement.Id), achievement.Info);
            // The singular text is added only where there is one. Row tests for the same thing
            // before it uses the key, so no row points to a text that was not added.
            if (achievement.One is { } one)
                data.AddText(OneKey(achievement.Id), one);
            // The index starts at zero and levels at one. For "Raider" this gives level 1 with
            // target 1, level 2 with target 10 and level 3 with target 50.
            data.Add(achievement.Levels.Select((level, i) => Row(achievement, i + 1, level.Target, level.Prize)));
        }
    }

    public override void Check(ContentCheck check)
    {
        // The unit of a Research prize is not looked at here; its name is resolved when Row builds
        // the level.
        foreach (var achievement in All.Where(one => one.Unit is not null))
            check.Units([UnitId(achievement.Unit!)], $"achievement {achievement.Id}");
    }

    static string NameKey(int id) => $"Achievement_Name_{id}";

    static string InfoKey(int id) => $"Achievement_Info_{id}";

    static string OneKey(int id) => $"Achievement_Info_{id}_One";

    /// <summary>
    /// The name must match exactly, case included. First throws when no unit has it, so a misspelt
    /// name stops the build of the data instead of giving a wrong id.
    /// </summary>
    static int UnitId(string name) => Roster.All.First(unit => unit.Name == name).Id;

    /// <summary>
    /// Value carries the target alone, or the target and the unit's id with a comma between: level
    /// 2 of "Armoured Column" gives "4," followed by Terrier's id. The singular description needs
    /// both a target of one and a One text, so "Basic Training", which has the target but no One,
    /// keeps its Info.
    /// </summary>
    static AchievementItem Row(Achievement achievement, int level, int target, Prize prize)
    {
        var row = new AchievementItem
        {
            ["AchievementId"] = achievement.Id,
            ["AchievementLevel"] = level,
            Value = achievement.Unit is { } unit ? $"{target},{UnitId(unit)}" : $"{target}",
            AchievementNameId = NameKey(achievement.Id),
            AchievementInfoId =
                target == 1 && achievement.One is not null ? OneKey(achievement.Id) : InfoKey(achievement.Id),
            IconTop = AchievementSprites.RibbonName,
            IconBackground = AchievementSprites.MedalName(level),
            IconForeground = AchievementSprites.SignName(achievement.Id),
        };
        // Each level has one prize, so one reward field is set. A new kind of Prize needs its own
        // case here: without one it would pass through silently and leave the row with no reward.
        switch (prize)
        {
            case Medals(var count):
                row.RewardMedal = count;
                break;
            case Cash(var count):
                row.RewardMoney = count;
                break;
            case Research(var name, var count):
                row.RewardResearchPoint = [UnitId(name), count];
                break;
            case Elite(var group, var count):
                row.RewardElitePoint = [group, count];
                break;
            case Experience(var count):
                row.RewardExp = count;
                break;
        }
        return row;
    }
}
