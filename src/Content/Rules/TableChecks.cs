using Client.Guide;
using Content.Interface;
using ZRData.Texts;
using ZRGame.Simulation.Buffs;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Skills;

namespace Content.Rules;

/// <summary>Follows every id and text key in the tables that the battle and the player's progress rest on.</summary>
public sealed class TableChecks : Feature
{
    const int CategoryCount = 21;

    /// <summary>The share of its supply, in percent, that a garrison's warning calls "half".</summary>
    const int HalfShare = 50;

    /// <summary>The days of the login drop's cycle, which its window calls "each day of the week".</summary>
    const int DaysOfTheWeek = Shop.LoginRewardWindow.Days;

    /// <summary>The result screen's line that counts a level's stars in words.</summary>
    const string StarsText = Client.Hud.Results.GameUISettlementVictory.StarsForALevel;

    /// <summary>The lines that say a garrison's money comes by the hour.</summary>
    static readonly string[] HourlyTexts =
    [
        "G_Garrison_Lable_AreaProductionUnit",
        "Preview_PayNoteNoFunds",
        "Preview_CompareBody",
        "Preview_CompareRecovered",
    ];

    const int SecondsPerHour = 3600;

    /// <summary>
    /// The result screen's line that names a raid's three goals: "halving the enemy", "cutting it to a quarter" and
    /// "wiping it out", which are the shares of its health destroyed, in percent, for one, two and three stars; the
    /// battle's goal panel names them again, a line a star.
    /// </summary>
    const string RaidStarsText = Client.Hud.Results.GameUISettlementVictory.StarsForARaid;

    static readonly (string Global, int Share)[] RaidStarGoals =
    [
        (ZRData.Save.DataSave.OneStar, 50),
        (ZRData.Save.DataSave.TwoStars, 75),
        (ZRData.Save.DataSave.ThreeStars, 100),
    ];

    /// <summary>The guide's line that opens the garrison lesson, which counts the victories won before it.</summary>
    const string GarrisonLessonText = "Guide_82_1";

    /// <summary>The notice of a battle left by a long pause, which says how long the pause that ends a session is.</summary>
    const string LongPauseText = "G_Notice_BattleLeftAway";

    /// <summary>The guide's line, at the step that leads to the next level, that counts the battles left in its chapter.</summary>
    const string BattlesLeftText = "Guide_105_1";

    /// <summary>The guide's lines that count the rivals of a search in words.</summary>
    static readonly string[] RivalCountTexts = ["Tutorial_PVP_1", "Tutorial_PVP_4", "Guide_82_7"];

    /// <summary>The note of the developer's battle test, which says in words what its win reports and when the map comes back.</summary>
    const string BattleTestText = "DevTest_BattleTest_Note";

    /// <summary>The battle's buff that takes cost off a troop.</summary>
    const string LowersCost = "BuffSubCost";

    public override void Check(ContentCheck check)
    {
        foreach (var name in DataInScript.Keys)
            check.Global(name, nameof(DataInScript));
        foreach (var id in Enumerable.Range(1, CategoryCount))
            check.Row(check.Conf.UnitCategory.IndexCategoryId.Find(id), "UnitCategory", $"category {id}");
        CheckSkills(check);
        CheckWeathers(check);
        CheckBoxes(check);
        CheckGroups(check);
        CheckRefreshHours(check);
        CheckFiguresInTexts(check);
        CheckDeployCosts(check);
    }

    /// <summary>
    /// The server counts a garrison's supply at the troops' own costs, as it cannot know their buffs: a buff that took
    /// some cost off would let the layout screen place troops that the server then leaves out of the defence.
    /// </summary>
    static void CheckDeployCosts(ContentCheck check)
    {
        foreach (var buff in check.Conf.Buff.GetItems())
            check.That(
                buff.BuffName != LowersCost,
                $"Buff {buff.BuffName} of level {buff.BuffLevel}",
                "it takes cost off a troop, which the server's count of a garrison does not"
            );
    }

    /// <summary>A text that counts a figure of the code in words, as "two seconds" for 2 and "seconds".</summary>
    static void CountedInWords(ContentCheck check, string key, int count, string unit, string what)
    {
        string words = $"{NumberWords.Of(count)} {unit}";
        check.That(
            NumberWords.Of(count) != null
                && Language.GetInstance().GetText(key).Contains(words, StringComparison.OrdinalIgnoreCase),
            $"text {key}",
            $"does not say \"{words}\" for {what}"
        );
    }

    /// <summary>Figures that texts put in words, beside the tables that hold them.</summary>
    static void CheckFiguresInTexts(ContentCheck check)
    {
        check.That(
            check.Conf.GlobalValueInt("CombatIndexCost") == HalfShare,
            "Globals",
            "CombatIndexCost is not the half of the supply that G_Msg_DeploymentCannotFinish_Text_Desc asks for"
        );
        check.That(
            check.Conf.LoginReward.Count() == DaysOfTheWeek,
            "LoginReward",
            "the drop's days are not the week that G_DailyLogin_Text_Desc names"
        );
        string stars = NumberWords.Of(ZRData.Save.DataSave.MostBattleStars) ?? "";
        check.That(
            Language.GetInstance().GetText(StarsText).Contains(stars, StringComparison.OrdinalIgnoreCase),
            $"text {StarsText}",
            $"does not count the {stars} stars that a battle gives at the most"
        );
        foreach (var ((global, share), goal) in RaidStarGoals.Zip(Client.Battle.GameUIAttack.StarGoals))
            check.That(
                check.Conf.GlobalValueInt(global) == share,
                "Globals",
                $"{global} is not the {share} percent of the enemy's health that {RaidStarsText} and {goal} name for its star"
            );
        CheckBattlesLeft(check);
        CountedInWords(
            check,
            GarrisonLessonText,
            GuideLevels.Led.Count(step => step.Status < ZRData.Save.GuideSteps.Garrison),
            "victories",
            "the levels that the guide has led to before its garrison lesson"
        );
        string pause = NumberWords.Minutes((float)Client.Startup.Launching.LaunchGO.LongPause.TotalSeconds);
        check.That(
            Language.GetInstance().GetText(LongPauseText).Contains(pause, StringComparison.OrdinalIgnoreCase),
            $"text {LongPauseText}",
            $"does not say \"{pause}\" for the pause that ends a session"
        );
        CountedInWords(
            check,
            BattleTestText,
            (int)Client.Battle.BattleTest.LingerSeconds,
            "seconds",
            "the wait for the map"
        );
        CountedInWords(check, BattleTestText, ZRData.Save.DataSave.MostBattleStars, "stars", "the stars of its win");
        foreach (var key in HourlyTexts)
            check.Text(key, "Garrison");
        check.That(
            ZRData.Save.DataSave.ShelterMoneyPeriod == SecondsPerHour,
            "Garrison",
            $"its money does not come by the hour, as {string.Join(", ", HourlyTexts)} say"
        );
        // The officer counts the guide's rivals down with a line for each number standing, all of them to none.
        for (int line = 1; line <= ZRData.Save.DataSave.PvPEnemiesOffered + 1; line++)
            check.Text($"Tutorial_PVP_{line}", "the guide's first raids");
        string rivals = NumberWords.Of(ZRData.Save.DataSave.PvPEnemiesOffered) ?? "";
        foreach (var key in RivalCountTexts)
            check.That(
                Language.GetInstance().GetText(key).Contains(rivals, StringComparison.OrdinalIgnoreCase),
                $"text {key}",
                $"does not count the {rivals} rivals that a search offers"
            );
        CheckRivalsCountedDown(check);
    }

    /// <summary>The lines between the first raid and the last say how many rivals are down and how many are left.</summary>
    static void CheckRivalsCountedDown(ContentCheck check)
    {
        int offered = ZRData.Save.DataSave.PvPEnemiesOffered;
        for (int line = 2; line <= offered; line++)
        {
            string count = $"{NumberWords.Of(line - 1)} down, {NumberWords.Of(offered - line + 1)} to go";
            check.That(
                Language
                    .GetInstance()
                    .GetText($"Tutorial_PVP_{line}")
                    .Contains(count, StringComparison.OrdinalIgnoreCase),
                $"text Tutorial_PVP_{line}",
                $"does not say \"{count}\" of the {Spelled(offered)} rivals that a search offers"
            );
        }

        static string Spelled(int offered) => NumberWords.Of(offered) ?? $"{offered}";
    }

    /// <summary>The battles that the guide's last lead leaves in its chapter, that one and those after it.</summary>
    static void CheckBattlesLeft(ContentCheck check)
    {
        int levels = check.Conf.ChapterLevelCount(GuideLevels.Chapter);
        int next = GuideLevels.LedTo(UINewbieEventDefine.NewbieStatuePVE1_End) ?? levels + 1;
        string left = NumberWords.Of(levels - next + 1) ?? "";
        check.That(
            left.Length > 0
                && Language.GetInstance().GetText(BattlesLeftText).Contains(left, StringComparison.OrdinalIgnoreCase),
            $"text {BattlesLeftText}",
            $"does not count the {left} battles that are left in chapter {GuideLevels.Chapter} at its step"
        );
    }

    /// <summary>
    /// The tables give the searches' renewal an hour of its own, but the server renews them at the daily refresh and the
    /// map counts down to that: the two hours must be one, or the table names a time at which nothing is renewed.
    /// </summary>
    static void CheckRefreshHours(ContentCheck check) =>
        check.That(
            check.Conf.GlobalValueInt("RefreshOffsetEnemy") == check.Conf.GlobalValueInt("RefreshOffsetDaily"),
            "Globals",
            "RefreshOffsetEnemy differs from RefreshOffsetDaily"
        );

    static void CheckSkills(ContentCheck check)
    {
        foreach (var buff in check.Conf.Buff.GetItems())
            check.That(BuffCatalog.Names.Contains(buff.BuffName), "Buff", $"the battle knows no {buff.BuffName}");
        foreach (var skill in check.Conf.Skill.GetItems())
        {
            var where = $"Skill {skill.SkillName}";
            check.That(SkillCatalog.Names.Contains(skill.SkillName), where, "the battle knows no such skill");
            check.Text(skill.Name, where);
            check.Text(skill.Desc, where);
            foreach (
                var (name, level) in skill.GetFieldStringArray("TriggerBuffs").Zip(skill.GetFieldIntArray("BuffLevels"))
            )
                check.Row(check.Conf.Buff.Find(name, level), where, $"{name} of level {level}");
        }
    }

    static void CheckWeathers(ContentCheck check)
    {
        // A battle that names no weather, and the server's replay of it, is fought in the clear one.
        check.Row(
            check.Conf.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(ShelterTaskWeatherEffectTable.ClearId),
            "ShelterTaskWeatherEffect",
            $"the clear weather {ShelterTaskWeatherEffectTable.ClearId}"
        );
        foreach (var weather in check.Conf.ShelterTaskWeatherEffect.GetItems())
        {
            var where = $"ShelterTaskWeatherEffect {weather.WeatherEffectId}";
            check.Text(weather.DescId, where);
            check.Text(weather.PreDesc, where);
            check.Units(weather.BanUnitId, where);
            foreach (var (name, level) in weather.WeatherBuff)
                check.Row(check.Conf.Buff.Find(name, level), where, $"{name} of level {level}");
        }
    }

    static void CheckBoxes(ContentCheck check)
    {
        var conf = check.Conf;
        Boxes(conf.PlayerExp.GetItems().Select(row => row.RewardBoxId), "PlayerExp");
        Boxes(conf.PvPReward.GetItems().Select(row => row.Box1), "PvPReward");
        Boxes(conf.BuildingInfoCommand.GetItems().SelectMany(row => row.BoxList), "BuildingInfoCommand");
        foreach (int id in conf.BuildingInfoCommand.GetItems().SelectMany(row => row.BoxList).Distinct())
            check.That(
                Client.Technology.Chests.UIWindowCardDialog.Knows(id),
                "BuildingInfoCommand",
                $"box {id} is sold at the supply desk, but the chest dialog has no picture or name for it"
            );
        Boxes(ZRData.Save.DataSave.GuidedBoxIds, "the guide's chests");
        Boxes(
            conf.MapChapterLevels.SelectMany(chapter => chapter?.GetItems() ?? []).Select(row => row.RewardBox),
            "MapChapterLevels"
        );

        void Boxes(IEnumerable<int> ids, string where)
        {
            foreach (var id in ids.Where(id => id != 0))
                check.Row(conf.BoxInfo.IndexBoxId.Find(id), where, $"box {id}");
        }
    }

    static void CheckGroups(ContentCheck check)
    {
        var conf = check.Conf;
        foreach (var group in conf.AIUnitGroup.GetItems())
        {
            var where = $"AIUnitGroup {group.GroupId}";
            check.Units([.. group.Preferred, .. group.Alternative], where);
            States(group.StartState, where);
            check.That(
                conf.AILevelGroup.GetItems().All(row => row.HasField(group.GroupId)),
                where,
                "AILevelGroup has no such column"
            );
        }
        foreach (var state in conf.AIState.GetItems())
        {
            var where = $"AIState {state.GetFieldString("StateId")}";
            var changes = state.StateChange.Chunk(2).ToList();
            States([.. state.Param2, .. changes.Select(change => change[^1])], where);
            foreach (var trigger in changes.Select(change => change[0]))
                check.Row(conf.AIStateTrigger.IndexTriggerId.Find(trigger), where, $"trigger {trigger}");
        }

        void States(string[] ids, string where)
        {
            foreach (var id in ids)
                check.Row(conf.AIState.IndexStateId.Find(id), where, $"state {id}");
        }
    }
}
