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
sealed class RaidedAtTheBaseJourney : SkippedRoadJourney
{
    const int GarrisonGrid = 10;
    const int DaySeconds = 24 * 60 * 60 + 60;

    /// <summary>Only so that a raid that never comes fails: the program fights it many times slower on a busy machine.</summary>
    const float RaidPatience = 180;

    protected override bool OnTheServerProgram => true;

    /// <summary>The program serves the developer's commands, so that the journey can move its clock on.</summary>
    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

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

        float waited = 0;
        for (; Save.pvpLogs.Count == 0; waited += 0.5f)
        {
            Assert.True(waited < RaidPatience, "the game never heard of the raid on its garrison");
            Player.Advance(0.5f);
        }
        Console.WriteLine($"The raid reached the base after {waited} s");
        var raid = Assert.Single(Save.pvpLogs);
        Assert.Equal(cups + raid.rewardCombatPower, Save.player.combatPower);
        Assert.Equal(medals, Save.player.medal);
        Assert.Single(Save.GetEvents(ServerEventType.ShelterMoney));
        Console.WriteLine($"Stamina {Save.player.cost} of {Save.GetPlayerCostMax()}");
        PassTheOtherPopUps();
        Look("raided-at-the-base");
    }

    /// <summary>Taps on through what the base shows first, as the level that the day's skip gained, to the garrison's report.</summary>
    void PassTheOtherPopUps()
    {
        string[] waysOn = ["CARRY ON", "CLAIM", "COLLECT", "CONTINUE"];
        for (float waited = 0; !Player.Shows("The enemy struck"); waited += 0.5f)
        {
            Assert.True(waited < 60, $"no garrison report at the base: {string.Join(" | ", Player.Texts)}");
            if (waysOn.FirstOrDefault(Player.CanPress) is { } way)
                Player.Tap(way);
            else if (Player.Shows("Tap anywhere to continue") || Player.Shows("Click to continue"))
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
    }

    /// <summary>The headquarters alone, at the first post that the base offers.</summary>
    void StationTheHeadquarters()
    {
        int post = Save.shelterTasks.Keys.Min();
        DataSave.PvPTroop[] layout =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = Save.building.commandLevel,
                position = GarrisonGrid,
            },
        ];
        Command(done => Gate.PvPDefense(post, "", layout, 0, done));
        Assert.Equal(post, Save.shelterTaskCurrent);
    }
}
