using System.IO;
using Client.Hud.Results;
using Client.Shop.Reports;
using Client.UI.Adapters;
using Client.UI.PlayerBar;
using Client.WorldMap2.Windows;
using Journeys.Guide;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// Two players on the server program run alone: the second raids the first twice, once leaving before sending anybody
/// and once fighting it through. The defender's war reports at the base and the map's battle reports tell the
/// defence held, with its medals owed, from the defence broken, each in its own word.
/// </summary>
sealed class BothSidesOfTheReportsJourney : SkippedRoadJourney
{
    protected override bool OnTheServerProgram => true;

    /// <summary>The skipper's commands take both players past the guide.</summary>
    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    static string Text(string id) => ZRData.Texts.Language.GetInstance().GetText(id);

    protected override void Play()
    {
        string home = DataFolder;
        SkipPastTheGuide();
        int defender = Gate.GetAccountId();
        StationTheHeadquarters();

        DataFolder = Path.Combine(home, "rival");
        SkipPastTheGuide();
        int attacker = Gate.GetAccountId();
        Assert.True(Raid(FindTheRival(defender), fight: false) == DataSave.PvPLog.Lost, "the idle raid was not lost");
        int second = Raid(FindTheRival(defender), fight: true);
        Console.WriteLine($"The fought raid ended {second}");

        DataFolder = home;
        Restart();
        LogInAgain();
        AwaitTheAccount();
        Command(Gate.PlayerDataUpdate);
        var logs = Save.pvpLogs.Where(one => one.attackId == attacker).ToList();
        Assert.Equal(2, logs.Count);
        var held = Assert.Single(logs, one => one.result == DataSave.PvPLog.Lost);
        Assert.True(held.OwesMedals, "the held defence owes no medals");
        Console.WriteLine(string.Join(" | ", logs.Select(one => $"{one.result}/{one.star}/{one.rewardMedal}")));

        int shownAtTheBase = ReadTheWarReports(logs);
        int honours = PassTheHonoursAfterTheReports(shownAtTheBase);
        ReadTheBattleReports(logs, shownAtTheBase + honours);
    }

    static UIWindowPlayerInfo Bar => SceneObject.FindComponent<UIWindowPlayerInfo>()!;

    /// <summary>
    /// The base opens its war reports by itself while medals are owed; each row says how the defence went. Returns the
    /// medals that the bar shows over them, which leave out those owed.
    /// </summary>
    int ReadTheWarReports(List<DataSave.PvPLog> logs)
    {
        Enter(SceneKeys.Home);
        for (float waited = 0; SceneObject.FindComponent<NVUIWarReportItem>() is null; waited += 0.5f)
        {
            Assert.True(waited < 60, $"no war report at the base: {string.Join(" | ", Player.Texts)}");
            if (
                ((string[])["CLAIM", "COLLECT", "CONTINUE", "CARRY ON", "UNDERSTOOD"]).FirstOrDefault(
                    Player.CanPress
                ) is
                { } way
            )
                TapTheWayOn(way);
            else if (Player.Shows("Tap anywhere"))
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            // The secretary tells of the raids first, and her word is put aside by a tap below it.
            else if (Player.Texts.Any(text => text.StartsWith("The enemy struck", StringComparison.Ordinal)))
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height * 0.75f));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
        Look("war-reports");
        foreach (var row in SceneObject.FindComponents<NVUIWarReportItem>())
        {
            var log = row.pvpLogData!;
            bool heldIt = log.result == DataSave.PvPLog.Lost;
            Assert.Equal(Text(heldIt ? "G_BattleReport_Lable_Win" : "G_BattleReport_Lable_Lose"), row.textResult.Text);
            Assert.Equal(heldIt ? row.colorSuccess : row.colorFailed, row.textResult.Color);
            Assert.Equal(log.OwesMedals, row.objClaim.ActiveInHierarchy);
        }
        Assert.Equal(logs.Count, SceneObject.FindComponents<NVUIWarReportItem>().Length);
        ClaimByTwoTaps();
        int shown = Bar.ShownMedals;
        Assert.Equal(Save.player.medal, shown);
        Player.Press(Key.Escape);
        Player.Advance(1);
        return shown;
    }

    /// <summary>
    /// A player taps the held defence's claim twice: the first claims its medals once, and the second, landing on the
    /// mark that says they were claimed, opens nothing, where it fell through to the row and opened its battle map.
    /// </summary>
    void ClaimByTwoTaps()
    {
        var row = SceneObject.FindComponents<NVUIWarReportItem>().Single(one => one.objClaim.ActiveInHierarchy);
        int before = Save.player.medal;
        int owed = row.pvpLogData!.rewardMedal;
        var spot = GameDriver.PositionOf(row.objClaim);
        Player.Tap(row.objClaim);
        Player.WaitUntil(() => row.objGoldReveived.ActiveInHierarchy, 10, "the claim's answer");
        Player.Advance(0.1f);
        Player.TapAt(spot);
        Player.Advance(1);
        Look("war-reports-claimed");
        Assert.False(row.WndParent!.objReportMap.IsAlive(), "a second tap on the claim opened the battle map");
        Assert.Equal(before + owed, Save.player.medal);
    }

    /// <summary>
    /// The honour that the skipped guide earned comes up once the reports close, and is paid as its card shows: the bar
    /// counts its medals only once the player goes on, never beside the card that still offers them. Returns the
    /// medals that the honours paid.
    /// </summary>
    int PassTheHonoursAfterTheReports(int shownBefore)
    {
        var card = Journeys.Shop.MedalPopups.Window;
        Player.WaitUntil(() => card.SceneObject.ActiveInHierarchy, 30, "the honour after the reports");
        int paid = 0;
        while (card.SceneObject.ActiveInHierarchy)
        {
            int medals = card.m_confItem!.GetReward().GetValueOrDefault(RewardEntry.Medal) is [var count, ..]
                ? count
                : 0;
            Player.WaitUntil(() => Save.player.medal == shownBefore + paid + medals, 10, "the honour's payment");
            Player.WaitUntil(() => card.continueButton.Enabled, 10, "the honour's way on");
            Look("honour-after-the-reports");
            Assert.Equal(shownBefore + paid, Bar.ShownMedals);
            paid += medals;
            Player.Tap(card.continueButton);
            Player.Advance(1);
        }
        Assert.Equal(Save.player.medal, Bar.ShownMedals);
        return paid;
    }

    /// <summary>
    /// The map's battle reports, newest first: a held defence reads "Win", a broken one "Lose". The bar over them shows
    /// the base's figure and the honours paid since, and no more: the medals owed wait for their claim.
    /// </summary>
    void ReadTheBattleReports(List<DataSave.PvPLog> logs, int medals)
    {
        Enter(SceneKeys.Map);
        Player.Advance(2);
        Player.Tap("REPORTS");
        Player.WaitForText("BATTLE REPORTS");
        Player.WaitUntil(() => SceneObject.FindComponent<UIReportItem>() is not null, 10, "the battle report list");
        Player.Advance(1);
        foreach (var item in SceneObject.FindComponents<UIReportItem>())
        {
            var log = Save.GetPvPLog(item.m_reportId)!;
            Assert.Contains(logs, one => one.logId == item.m_reportId);
            Assert.Equal(log.result == DataSave.PvPLog.Lost ? "Win" : "Lose", item.reportName.m_label!.Text);
            Assert.Equal(log.OwesMedals, item.claim?.SceneObject.ActiveInHierarchy ?? log.OwesMedals);
        }
        Assert.Equal((medals, medals), (Save.player.medal, Bar.ShownMedals));
        Look("battle-reports");
        // The held defence was claimed at the base: a tap on the mark that says so, where its claim stood, leaves
        // the report folded, as a second tap on the claim would land there.
        var claimed = SceneObject.FindComponents<UIReportItem>().Single(one => one.claimed!.ActiveInHierarchy);
        Player.TapAt(GameDriver.PositionOf(claimed.claimed!));
        Player.Advance(1);
        Assert.False(claimed.reportDetail.ActiveInHierarchy, "a tap on the claimed mark unfolded the report");
    }

    /// <summary>Leaves the raid before sending anybody, by the pause menu and its question.</summary>
    void Retreat()
    {
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.WaitUntil(() => Player.CanPress("Retreat"), 10, "the retreat's question");
        Player.Tap("Retreat");
    }

    /// <summary>Raids the rival to the battle's end; the attack's result as the program settled it.</summary>
    int Raid(DataSave.PvPEnemy enemy, bool fight)
    {
        var (wins, losses) = (Save.stat.pvpAttackWin, Save.stat.pvpAttackLost);
        Command(done => Gate.FileGet(enemy.fileId, done));
        int level = Gate.GetDataFile().GetFilePvP(enemy.fileId)!.level;
        State.GetGameAttack().InitializePvP(enemy.combatId, level, null);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        var battle = Battle;
        if (!fight)
            Retreat();
        Player.WaitUntil(
            () =>
            {
                if (fight && !battle.m_bGameOver)
                    Fight(battle);
                Player.Advance(1);
                return battle.m_bGameOver;
            },
            RaidFightSeconds,
            "the raid's end"
        );
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null, 60, "the raid's result");
        Player.Advance(2);
        Look(fight ? "raid-fought" : "raid-idle");
        Player.WaitUntil(
            () => Save.stat.pvpAttackWin > wins || Save.stat.pvpAttackLost > losses,
            30,
            "the program's word on the raid"
        );
        return Save.stat.pvpAttackWin > wins ? DataSave.PvPLog.Won : DataSave.PvPLog.Lost;
    }
}
