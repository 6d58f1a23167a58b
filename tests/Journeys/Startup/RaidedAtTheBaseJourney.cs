using Journeys.Guide;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A player at his base on the server program run alone, while a made-up attacker raids his garrison: the program
/// fights the raid while nothing waits for it and tells the game that the save changed, and the game, which asks for
/// nothing meanwhile, fetches it by itself, so that the war report and the garrison's report come while he is there.
/// </summary>
sealed class RaidedAtTheBaseJourney : RaidedOnTheServerProgramJourney
{
    protected override void Play()
    {
        SkipPastTheGuide();
        StationTheHeadquarters();
        Enter(SceneKeys.Home);
        Player.Advance(2);
        (int cups, int medals) = (Save.player.combatPower, Save.player.medal);

        // The first login that finds the garrison only starts its count; the one a day later claims the raid, which is
        // fought after its answer.
        Command(Gate.GameLogin);
        Command(done => Gate.PlayerTestClockForward(DaySeconds, done));
        Command(Gate.GateSyncTime);
        Command(Gate.GameLogin);
        Assert.Empty(Save.pvpLogs);

        // The raid is fought by another process, which on a busy machine takes longer than the game's own seconds
        // pass in a journey that steps without waiting: the patience is counted on the wall's clock as well.
        float waited = 0;
        var wall = System.Diagnostics.Stopwatch.StartNew();
        for (; Save.pvpLogs.Count == 0; waited += 0.5f)
        {
            Assert.True(
                waited < RaidPatience || wall.Elapsed.TotalSeconds < RaidPatience,
                "the game never heard of the raid on its garrison"
            );
            Player.Advance(0.5f);
        }
        Console.WriteLine(
            $"The raid reached the base after {waited} s of the game's, {wall.Elapsed.TotalSeconds:F1} s on the wall"
        );
        var raid = Assert.Single(Save.pvpLogs);
        Assert.Equal(cups + raid.rewardCombatPower, Save.player.combatPower);
        Assert.Equal(medals, Save.player.medal);
        Assert.Single(Save.GetEvents(ServerEventType.ShelterMoney));
        Console.WriteLine($"Stamina {Save.player.cost} of {Save.GetPlayerCostMax()}");
        PassTheOtherPopUps();
        Look("raided-at-the-base-secretary");
        // The report follows the secretary's word, where it stood under it and her cover took the first tap.
        Assert.False(Player.Exists("UNDERSTOOD") || Player.Exists("CLAIM"), string.Join(" | ", Player.Texts));
        Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height * 0.75f));
        Player.WaitUntil(() => Player.CanPress("UNDERSTOOD") || Player.CanPress("CLAIM"), 10, "the garrison's report");
        Player.Advance(1);
        Look("raided-at-the-base");
    }
}
