/*
 * Opens the result screen chosen in the classic options and wires its buttons to the caller's
 * exits. Open instantiates the template, makes sure the level is known, completes a copy of the
 * answer's parameters and passes it to the Fill overload for that screen type. The overloads
 * translate the same data into what each screen takes, drawing on the battle's statistics, the map
 * cache and the player's save. ShowStatistics runs later, when a screen's statistics handler is
 * called.
 */
using System.Globalization;
using Client.Hud.Results;
using Client.Hud.Results.Items;
using ZRData.Protocol;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Classic.Results;

/// <summary>Ends a classic battle on the earlier result screen that the developer chose, and leaves as the live one does.</summary>
public static class ClassicResults
{
    public const string Folder = Client.Cards.RewardTemplates.Folder;
    public const string StatisticsTemplate = Folder + "GameUIStatistics";
    const int Won = DataSave.PvPLog.Won;
    const int Lost = DataSave.PvPLog.Lost;
    const float TickSeconds = TimeManager.DeltaTime;

    /// <summary>The template of each earlier screen.</summary>
    public static string TemplateOf(ClassicResult result) =>
        Folder
        + result switch
        {
            ClassicResult.First => nameof(GameUISettlement),
            ClassicResult.Second => nameof(GameUISettlement1),
            ClassicResult.Reward => nameof(GameUISettlement2),
            ClassicResult.Statistics => nameof(GameUISettlement3),
            _ => nameof(GameUISettlement4),
        };

    /// <summary>What leaving a result screen does: on, back to the base, or to the world map.</summary>
    public sealed record Exits(Action Yes, Action ToBase, Action ToMap);

    /// <summary>False unless a classic battle is running; then its screen stands over the battle's still.</summary>
    public static bool Open(bool won, IReadOnlyDictionary<string, string> answer, Exits exits)
    {
        if (ClassicBattle.Current is not { } scene)
            return false;
        var copy = BuiltInResources.Load<Template>(TemplateOf(scene.Options.Result))?.Instantiate(scene.Settlement);
        // Nothing has been changed yet at this point, so the caller can treat false as no screen
        // opened.
        if (copy is null)
        {
            AppLog.Error("No template for the result screen " + scene.Options.Result);
            return false;
        }
        // Must come before any Fill, because the level's row and the victory screen's chapter and
        // level ids are read from the cache this sets.
        RememberLevel();
        // A copy, so the entries added here do not show up in the caller's answer. Result is
        // overwritten even if the answer carries one, which makes the won argument decide.
        Dictionary<string, string> parameter = new(answer)
        {
            ["Result"] = (won ? Won : Lost).ToString(CultureInfo.InvariantCulture),
        };
        AddTasks(parameter);
        // These cases must pair with those of TemplateOf, including the default. A template
        // without the component asked for here would hand Fill a null screen.
        switch (scene.Options.Result)
        {
            case ClassicResult.First:
                Fill(copy.GetComponent<GameUISettlement>()!, won, parameter, exits);
                break;
            case ClassicResult.Second:
                Fill(copy.GetComponent<GameUISettlement1>()!, parameter, exits);
                break;
            case ClassicResult.Reward:
                Fill(copy.GetComponent<GameUISettlement2>()!, parameter, exits);
                break;
            case ClassicResult.Statistics:
                Fill(copy.GetComponent<GameUISettlement3>()!, parameter, exits, scene);
                break;
            default:
                Fill(copy.GetComponent<GameUISettlement4>()!, won, parameter, exits);
                break;
        }
        return true;
    }

    /// <summary>The screens read the level from the map's cache, which a battle begun by other ways leaves empty.</summary>
    static void RememberLevel()
    {
        var map = UIMapCrossSceneDataCache.Instance;
        var attack = State.GetInstance().GetGameAttack();
        // A chapter id already in the cache is kept, so a level chosen on the map is not replaced.
        // Both ids are set together to keep them a valid pair.
        if (map.CurBattleChapterId == 0 && attack.IsPvE())
            (map.CurBattleChapterId, map.CurBattleChapterLevelId) = (attack.GetChapterId(), attack.GetLevelId());
    }

    /// <summary>The stars a campaign level was won with stand for its three tasks.</summary>
    static void AddTasks(Dictionary<string, string> parameter)
    {
        // Two stars give BoxTask1 and BoxTask2 "1" and BoxTask3 "0"; no stars entry counts as
        // zero. TryAdd leaves any task the answer already reports as it is.
        int stars = ResultParameters.Int(parameter.GetValueOrDefault(SpoilsKeys.Stars, "0"));
        for (int task = 1; task <= 3; task++)
            parameter.TryAdd($"BoxTask{task}", task <= stars ? "1" : "0");
    }

    static void Fill(GameUISettlement screen, bool won, Dictionary<string, string> parameter, Exits exits)
    {
        // A key missing from the answer counts as zero, so the screen can be filled from a partial
        // answer.
        int Value(string key) => ResultParameters.Int(parameter.GetValueOrDefault(key, "0"));
        if (won)
        {
            var items = Rewards(parameter).Select(reward => new SettlementItemData(reward.Count, reward.Name)).ToList();
            // A victory passes spoils and reward items; a defeat uses the overload that takes cups
            // alone.
            screen.InitResult(Value(SpoilsKeys.Money), Value(SpoilsKeys.Exp), 0, Value(SpoilsKeys.Cups), items);
        }
        else
            screen.InitResult(Value(SpoilsKeys.Cups));
        screen.SettlementOnYes = () => exits.Yes();
        screen.SettlementOnStatistics = () => ShowStatistics(screen.m_combatStat);
    }

    static void Fill(GameUISettlement1 screen, Dictionary<string, string> parameter, Exits exits)
    {
        // This screen gets no won flag; the outcome travels in the Result entry that Open wrote.
        screen.InitResult(parameter);
        screen.SettlementOnYes = () => exits.Yes();
        screen.SettlementOnStatistics = () => ShowStatistics(screen.SceneObject.Find(ResultParts.StatisticsPanel));
    }

    static void Fill(GameUISettlement2 screen, Dictionary<string, string> parameter, Exits exits)
    {
        screen.SetPreLV();
        screen.InitResult(parameter, pve: true);
        // The level shown comes from the player's save, not from the battle's answer.
        screen.SetPlayerLevel(DataCenter.GetInstance().GetDataSave().player.level);
        screen.SettlementOnYes = () => exits.Yes();
        screen.SettlementOnStatistics = () => ShowStatistics(screen.SceneObject.Find(ResultParts.StatisticsPanel));
    }

    static void Fill(GameUISettlement3 screen, Dictionary<string, string> parameter, Exits exits, ClassicScene scene)
    {
        var level = Level();
        // A battle with no row in the level table still opens the screen, with place and date left
        // blank.
        string site = level is null ? "" : Language.GetInstance().GetText(level.BattleName);
        string date = level is null ? "" : Language.GetInstance().GetText(level.LevelDate);
        var player = DataCenter.GetInstance().GetDataSave().player;
        screen.InitResult(parameter, WeatherIcon(), date, site, player.name, $"{player.level}", "", "", pve: true);
        // Team icons and skills exist only on an attack battle that kept statistics; otherwise
        // that part is not filled. They are handed over here directly instead of through
        // ShowStatistics.
        if (scene.Battle is GameUIAttack attack && attack.gameStatistics is not null)
            screen.InitStatisticsInfo(
                attack.GetTeamIconsForSettlement(ArmySide.Player),
                attack.GetTeamIconsForSettlement(ArmySide.Enemy),
                attack.GetTeamSkillInfos(ArmySide.Player),
                attack.GetTeamSkillInfos(ArmySide.Enemy)
            );
        screen.SettlementOnYes = () => exits.Yes();
    }

    static void Fill(GameUISettlement4 screen, bool won, Dictionary<string, string> parameter, Exits exits)
    {
        if (won)
        {
            var map = UIMapCrossSceneDataCache.Instance;
            var statistics = GameUIBase.Instance?.gameStatistics;
            // The duration is the simulation's tick count turned into whole seconds, so it follows
            // battle time and not the wall clock. If a tick were 0.1 seconds, 905 ticks would give
            // 90. Without statistics the loss rates and flank hits are reported as zero.
            screen.InitBattleVictory(
                pve: true,
                map.CurBattleChapterId,
                map.CurBattleChapterLevelId,
                parameter,
                (int)(TimeManager.GetInstance().TickCount * TickSeconds),
                statistics?.GetPlayerTroopLostRate() ?? 0,
                statistics?.GetEnemyTroopLostRate() ?? 0,
                statistics?.GetEnemyBeSideBackHitedCount() ?? 0
            );
        }
        else
            screen.InitBattleFail(
                0,
                GameUISettlementDefeat.FailedReason,
                () => exits.ToBase(),
                () => exits.ToMap(),
                null
            );
        screen.SettlementOnYes = () => exits.Yes();
    }

    /// <summary>Both sides' teams, with their losses, on the panel of the first screens.</summary>
    static void ShowStatistics(SceneObject? place)
    {
        // The panel may still be inactive, so the search includes inactive objects. A screen
        // without one simply shows nothing.
        if (place?.GetComponentInChildren<GameUIStatistics>(includeInactive: true) is not { } panel)
            return;
        panel.SceneObject.SetActive(true);
        // The rows are built anew at each call, so they show the losses as they stand at that
        // moment.
        panel.InitTroopsTeam(TeamsOf(ArmySide.Player), TeamsOf(ArmySide.Enemy));
    }

    static List<GameUITeamStatisticsData> TeamsOf(int side)
    {
        var statistics = GameUIBase.Instance?.gameStatistics;
        var teams = side == ArmySide.Player ? statistics?.GetPlayerTeams() : statistics?.GetEnemyTeams();
        var models =
            side == ArmySide.Player ? statistics?.GetTeamPlayerModelItem() : statistics?.GetTeamEnemyModelItem();
        List<GameUITeamStatisticsData> rows = [];
        foreach (var team in teams ?? [])
        {
            // Level and tag come from the model table, so a team without an entry there gets no
            // row.
            if (models?.GetValueOrDefault(team.GetId()) is not { } model)
                continue;
            // A team created with 12 units and 5 alive has lost 7. The floor at zero covers a team
            // with more alive than it was created with.
            int lost = Math.Max(0, team.GetCreateInfo().UnitCount - team.GetUnitCountAlive());
            rows.Add(new GameUITeamStatisticsData(team.GetId(), model.Level, lost, model.UnitTag));
        }
        return rows;
    }

    /// <summary>
    /// Yields nothing when the reward text does not parse to a list, which gives the victory screen
    /// an empty set of items.
    /// </summary>
    static IEnumerable<(int Count, string Name)> Rewards(Dictionary<string, string> parameter) =>
        RewardList.ParseWhole(parameter.GetValueOrDefault(SpoilsKeys.RewardBox, "")) is { } list
            ? list.Select(reward => (reward.Count, reward.Type))
            : [];

    static MapChapterLevelsItem? Level()
    {
        var map = UIMapCrossSceneDataCache.Instance;
        // Depends on RememberLevel having filled the cache; the caller must handle null for a
        // level without a row.
        return Conf.GetInstance().ChapterLevel(map.CurBattleChapterId, map.CurBattleChapterLevelId);
    }

    static string WeatherIcon() => GameUIBase.Instance?.Weather.WeatherEffectId ?? "";
}
