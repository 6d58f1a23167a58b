using Journeys.Guide;
using Journeys.WorldMap;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A player in a campaign battle of his own on the server program run alone, while a made-up attacker raids his
/// garrison: the program tells the game that the save changed, and the battle takes no notice; once he is back at his
/// base the game asks for the save, and the raid's report and the garrison's come, each once, with his cups counted
/// once.
/// </summary>
sealed class RaidedInHisOwnBattleJourney : RaidedOnTheServerProgramJourney
{
    protected override void Play()
    {
        SkipPastTheGuide();
        StationTheHeadquarters();
        Command(Gate.GameLogin);
        // The skipped guide won the first chapter's first level, which stays open to play again.
        State.GetGameAttack().InitializePvE(1, 1, 1);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        (int cups, int medals) = (Save.player.combatPower, Save.player.medal);
        int defences = Save.stat.pvpDefenceWin + Save.stat.pvpDefenceLost;

        // A day later a login claims the raid, which the program fights after its answer, while the battle goes on.
        Command(done => Gate.PlayerTestClockForward(DaySeconds, done));
        Command(Gate.GateSyncTime);
        Command(Gate.GameLogin);
        Assert.Empty(Save.pvpLogs);
        // The raid is fought by another process, which on a busy machine takes longer than the game's own seconds
        // pass in a journey that steps without waiting: the patience is counted on the wall's clock as well.
        float waited = 0;
        var wall = System.Diagnostics.Stopwatch.StartNew();
        for (; !Gate.HasSaveChangedNews; waited += 0.5f)
        {
            Assert.True(
                waited < RaidPatience || wall.Elapsed.TotalSeconds < RaidPatience,
                "the program never told the game of the raid on its garrison"
            );
            Player.Advance(0.5f);
        }
        Console.WriteLine(
            $"The program told of the raid after {waited} s of the game's, {wall.Elapsed.TotalSeconds:F1} s on the wall, in the battle"
        );
        // The operator reads what the raid did and that the player heard of it.
        string raided = $"account {Gate.GetAccountId()} was raided by a made-up raider: ";
        Player.WaitUntil(
            () =>
                ServerProgram!
                    .LogLines()
                    .Any(line => line.Contains(raided) && line.EndsWith("the player is in and is told")),
            10,
            "the raid in the server's log"
        );
        Player.Advance(2);
        Assert.Empty(Save.pvpLogs);
        Assert.Equal(SceneKeys.GameAttack, State.GetSwitchCurrent());

        var defeat = LoseAtOnce();
        Player.TapAt(GameDriver.PositionOf(defeat.btnGotoBase.SceneObject));
        WaitForScene(SceneKeys.Home);
        Player.WaitUntil(() => Save.pvpLogs.Count > 0, 30, "the raid's report at the base");
        Player.Advance(2);
        var raid = Assert.Single(Save.pvpLogs);
        Assert.Equal(cups + raid.rewardCombatPower, Save.player.combatPower);
        Assert.Equal(medals, Save.player.medal);
        Assert.Equal(defences + 1, Save.stat.pvpDefenceWin + Save.stat.pvpDefenceLost);
        Assert.Single(Save.GetEvents(ServerEventType.ShelterMoney));
        PassTheOtherPopUps();
        Look("raided-in-his-own-battle");
        Assert.Single(Save.pvpLogs);
    }
}
