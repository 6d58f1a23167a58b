/*
 * Checks the unit, defence, achievement, reward and battle report views on a handful of hand-made
 * rows and a fresh save. A test adds the rows it needs to the shared builder and calls Install
 * before it reads a view; the unit view exists before that, so it has to look its rows up when
 * asked. The log capture is open throughout, and tests with faulty input compare its errors with
 * the exact list they expect.
 */
using ZRLibrary.Logging;

namespace Client.Tests.Adapters;

/// <summary>The views over a few rows made for each case.</summary>
public sealed class ViewTests : IDisposable
{
    readonly LogCapture log = new();
    /// <summary>
    /// The adapter finds its save through the data centre created here, so rows that a test puts in
    /// this object are the ones it reads.
    /// </summary>
    readonly DataSave save = DataCenter.CreateInstance().GetDataSave();
    /// <summary>
    /// Gives unit 2 a model at level 1 and grade 1, on which the rows added by the tests build.
    /// </summary>
    readonly ConfBuilder tables = new ConfBuilder().Add(
        new UnitModelItem
        {
            UnitId = 2,
            Level = 1,
            Grade = 1,
        }
    );
    /// <summary>
    /// Three stars, so the row of star bonuses at level 3 is the one that applies to it.
    /// </summary>
    readonly Unit2ConfItem unit = new(2, 1, 0, star: 3);

    public ViewTests() => ZRIoCCreator.Install();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// The prefix is cut off and sets the kind, and a name with no known prefix stays whole with
    /// kind 0. Units and defences differ on endings: for P_Fire_R a unit also drops the _R while a
    /// defence keeps it, and P_Side_A has a kind of its own for a unit but is a plain P_ property,
    /// kind 3, for a defence.
    /// </summary>
    [Theory]
    [InlineData("P_Fire_R", 5, "Fire", 5, "Fire_R")]
    [InlineData("P_Side_A", 6, "Side_A", 3, "Side_A")]
    [InlineData("P_", 3, "", 3, "")]
    [InlineData("IbLand", 7, "Land", 7, "Land")]
    [InlineData("s_Small", 0, "s_Small", 0, "s_Small")]
    public void A_property_name_gives_its_kind_and_column(
        string name,
        int kind,
        string body,
        int defenceKind,
        string defenceBody
    )
    {
        var defence = new DefenceConfItem(15, 0);
        Assert.Equal((kind, body), (unit.GetUnitPropertyType(name), unit.GetUnitPropertyBody(name)));
        Assert.Equal((defenceKind, defenceBody), (defence.GetPropertyType(name), defence.GetPropertyBody(name)));
    }

    [Fact]
    public void A_star_adds_to_numbers_only()
    {
        tables
            .Add(
                new UnitUIPropertyValueItem
                {
                    ["UnitId"] = 2,
                    ["Level"] = 1,
                    ["P_Speed"] = 12,
                    ["I_Sky"] = "1,2",
                }
            )
            .Add(
                new UnitStarAttributeItem
                {
                    ["UnitId"] = 2,
                    ["Level"] = 3,
                    ["Speed"] = 0.5f,
                    ["Sky"] = 1,
                }
            )
            .Install();

        // 12 plus the star's 0.5 gives 12.5. The text "1,2" is not a number, so the star's 1 for
        // Sky is ignored. A property without a column gives null, and it alone is logged.
        Assert.Equal(["12.5", "1,2", null], new[] { "P_Speed", "I_Sky", "P_None" }.Select(unit.GetUnitPropertyCur));
        Assert.Equal(["GetPropertyError(ID:2,Lv:1,Property:P_None"], log.Errors);
    }

    [Fact]
    public void The_figures_without_a_special_weapon_carry_the_ordinary_one()
    {
        tables
            .Add(
                new UnitInfoItem { UnitId = 2, UnitType = 1 },
                new UnitAttributeItem
                {
                    UnitId = 2,
                    Level = 1,
                    WeaponEx = "8,0.25;9,0.15",
                }
            )
            .Add(
                new UnitWeaponItem
                {
                    ["UnitId"] = 2,
                    ["Level"] = 1,
                    Config = new() { WeaponType = 1 },
                }
            )
            .Add(
                new UnitWeaponExItem
                {
                    ["WeaponId"] = 8,
                    Config = new() { WeaponType = 3 },
                }
            )
            .Add(
                new UnitWeaponExItem
                {
                    ["WeaponId"] = 9,
                    Config = new() { WeaponType = 2 },
                }
            )
            .Install();

        // Keys are weapon types, not weapon ids. Of 10 figures weapon 8 takes a quarter, 2.5, and
        // weapon 9 takes 1.5; both are rounded down, to 2 and 1, and the remaining 7 carry the
        // unit's ordinary weapon of type 1.
        Assert.Equal(
            new()
            {
                [3] = 2,
                [2] = 1,
                [1] = 7,
            },
            unit.GetInfantryWeaponCount(10)
        );
    }

    [Fact]
    public void Achievements_without_rows_are_left_out_and_give_one_reward()
    {
        tables
            .Add(
                new AchievementItem
                {
                    ["AchievementId"] = 6,
                    ["AchievementLevel"] = 1,
                    Value = "40",
                    RewardMedal = 5,
                    RewardMoney = 9,
                }
            )
            .Install();
        // Only achievement 6 at level 1 has a row; its level 2 and the achievements 15 and 7 have
        // none.
        save.achievements =
        [
            [new() { achievementId = 15, achievementLevel = 1 }],
            [
                new()
                {
                    achievementId = 6,
                    achievementLevel = 1,
                    achievementState = 2,
                },
                new() { achievementId = 6, achievementLevel = 2 },
            ],
            [new() { achievementId = 7, achievementLevel = 1 }],
        ];

        var groups = ZR.GetSingleton<IDataAdapter>().GetAchievementList();

        // Three groups go in and two come out. The first holds the single achievement with a row
        // and the second is empty, so a caller must be ready for a group without entries.
        Assert.Equal([1, 0], groups.Select(group => group.Count));
        // Progress reads 1 of 1 although the row's value is 40.
        Assert.Equal((1, 1), (groups[0][0].GetCurProcess(), groups[0][0].GetMaxProcess()));
        // The row offers medals and money, but only the medals are given.
        Assert.Equal(new() { ["Medal"] = [5] }, groups[0][0].GetReward());
    }

    /// <summary>
    /// Blueprints merge when unit and grade both agree, so 2 and 3 become 5 while grade 2 keeps its
    /// own 7; elite points merge by unit group. A merged entry stays where its first part stood.
    /// Money is not merged. The first bad entry, such as one without a count or with the count 1.5,
    /// ends the reading: what came before is kept and what follows is lost. An empty array is valid
    /// and logs nothing, but null or empty text is a fault.
    /// </summary>
    [Theory]
    [InlineData("[]", "", false)]
    [InlineData(
        "[{'Type':'Money','Count':1},{'Type':'Money','Count':2},{'Type':'ExpPlayer','Count':3}]",
        "Money1 Money2 ExpPlayer3",
        false
    )]
    [InlineData(
        "[{'Type':'Blueprint','UnitId':1,'Grade':1,'Count':2},{'Type':'ResearchPoint','UnitId':1,'Count':9},"
            + "{'Type':'Blueprint','UnitId':1,'Grade':2,'Count':7},{'Type':'Blueprint','UnitId':1,'Grade':1,'Count':3}]",
        "Blueprint5 ResearchPoint9 Blueprint7",
        false
    )]
    [InlineData(
        "[{'Type':'Money','Count':1},{'Type':'Blueprint','UnitId':4,'Grade':1,'Count':2},"
            + "{'Type':'ElitePoint','UnitGroup':2,'Count':3},{'Type':'ResearchPoint','UnitId':4,'Count':4},"
            + "{'Type':'Blueprint','UnitId':4,'Grade':1,'Count':5},{'Type':'ElitePoint','UnitGroup':2,'Count':6}]",
        "Money1 Blueprint7 ElitePoint9 ResearchPoint4",
        false
    )]
    [InlineData("[{'Type':'Money','Count':1},{'Type':'Medal'},{'Type':'Money','Count':2}]", "Money1", true)]
    [InlineData("[{'Type':'Money','Count':1.5}]", "", true)]
    [InlineData("[3]", "", true)]
    [InlineData("null", "", true)]
    [InlineData("", "", true)]
    public void Rewards_merge_by_kind_up_to_the_first_fault(string json, string expected, bool faulty)
    {
        // The cases use single quotes to stay readable, and JSON needs double ones.
        var rewards = RewardList.Parse(json.Replace('\'', '"'));

        Assert.Equal(expected, string.Join(' ', rewards.Select(reward => $"{reward.Type}{reward.Count}")));
        Assert.Equal(faulty ? ["Parse Cards Result Error!"] : [], log.Errors);
    }

    /// <summary>
    /// The log stores the attacker's result while the report speaks for the defender, so Lost
    /// becomes Win. The name does not depend on the claim, and a claimed report of a lost defence
    /// still counts as unrewarded.
    /// </summary>
    [Theory]
    [InlineData(DataSave.PvPLog.Lost, DataSave.PvPLog.Claimed, "Win", true)]
    [InlineData(DataSave.PvPLog.Lost, DataSave.PvPLog.Unclaimed, "Win", false)]
    [InlineData(DataSave.PvPLog.Won, DataSave.PvPLog.Claimed, "Lose", false)]
    public void A_report_of_an_attack_that_failed_is_a_defence_held(int result, int claim, string name, bool rewarded)
    {
        save.pvpLogs =
        [
            new()
            {
                logId = "raid",
                result = result,
                claim = claim,
            },
        ];

        var report = ZR.GetSingleton<IDataAdapter>().GetReportConfItem("raid");

        Assert.Equal((name, rewarded), (report.GetName(), report.IsReward()));
    }
}
