using System.IO;
using Client.Hud.Results;
using Client.Shop.Reports;
using Client.WorldMap2.Missions;
using Journeys.Guide;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// Two players on the server program run alone, each with a game of his own: the first stations his headquarters at a
/// post, the second finds him by the search and raids him, and the program replays the raid before it settles it.
/// The first reads the raid in his reports under the second's name, and the board holds them both.
/// </summary>
sealed class RivalOnTheServerProgramJourney : SkippedRoadJourney
{
    protected override bool OnTheServerProgram => true;

    /// <summary>The skipper's commands take both players past the guide.</summary>
    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        string home = DataFolder;
        SkipPastTheGuide();
        var (defender, defenderName, headquarters) = (
            Gate.GetAccountId(),
            Save.player.name,
            Save.building.commandLevel
        );
        StationTheHeadquarters();

        DataFolder = Path.Combine(home, "rival");
        SkipPastTheGuide();
        var (attacker, attackerName) = (Gate.GetAccountId(), Save.player.name);
        Assert.NotEqual(defender, attacker);
        var enemy = FindTheRival(defender);
        Command(done => Gate.FileGet(enemy.fileId, done));
        Assert.Equal(defenderName, Gate.GetDataFile().GetFilePvP(enemy.fileId)?.name);
        ReadTheOrders(defender, headquarters);
        int result = Raid(enemy);

        DataFolder = home;
        Restart();
        LogInAgain();
        AwaitTheAccount();
        Command(Gate.PlayerDataUpdate);
        var log = Assert.Single(Save.pvpLogs, one => one.attackId == attacker);
        Assert.Equal(result, log.result);
        Enter(SceneKeys.Map);
        Player.Advance(2);
        Player.Tap("REPORTS");
        Player.WaitForText("BATTLE REPORTS");
        Player.WaitUntil(() => SceneObject.FindComponent<UIReportItem>() is not null, 10, "the war report list");
        var report = Player.Find<UIReportItem>();
        Player.Tap(report.pulldown);
        Player.WaitForText(attackerName);
        Look("rival-in-the-reports");
        Player.Tap(Window<UIWindowStaffReport>().exitButton!);

        Command(Gate.RankGetList);
        var board = Gate.GetDataRank().GetList()!.Select(row => row.accountId).ToList();
        Assert.Contains(defender, board);
        Assert.Contains(attacker, board);
    }

    /// <summary>
    /// The orders on the rival's base name his headquarters level, not his rank, and say that a garrison just posted
    /// holds no funds yet.
    /// </summary>
    void ReadTheOrders(int defender, int headquarters)
    {
        var orders = OpenTheRivalsOrders(defender);
        Assert.Equal($"{headquarters}", orders.m_txtPlayerLv.Text);
        Assert.Contains("no funds yet, they come hourly", orders.payNote.Text);
        Look("rival-orders");
        Player.Tap(orders.btnClose);
        Player.Advance(1);
    }

    /// <summary>Fights the raid to its end as a player would; 1 when the program settled it as a win, else 0.</summary>
    int Raid(DataSave.PvPEnemy enemy)
    {
        int wins = Save.stat.pvpAttackWin;
        int level = Gate.GetDataFile().GetFilePvP(enemy.fileId)!.level;
        State.GetGameAttack().InitializePvP(enemy.combatId, level, null);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        Look("rival-raid");
        var battle = Battle;
        Player.WaitUntil(
            () =>
            {
                if (battle.m_bGameOver)
                    return true;
                Fight(battle);
                Player.Advance(1);
                return battle.m_bGameOver;
            },
            RaidFightSeconds,
            "the raid's end"
        );
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null, 60, "the raid's result");
        Player.Advance(2);
        Look("rival-raid-result");
        return Save.stat.pvpAttackWin > wins ? DataSave.PvPLog.Won : DataSave.PvPLog.Lost;
    }
}
