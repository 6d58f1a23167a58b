using Client.WorldMap2;
using Client.WorldMap2.Missions;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A player on the map of the server program run alone, who spent the day's free searches, stays there while the day
/// turns, sending nothing: the map counts the new day's free searches from the program's answer, and the next search
/// is free, the medals and the stamina as they were.
/// </summary>
sealed class DayTurnOnTheServerProgramJourney : Guide.SkippedRoadJourney
{
    const int Day = 24 * 60 * 60;

    /// <summary>Seconds short of the game's late turn of the day at which the clock is set.</summary>
    const int ShortOfTheTurn = 6;

    protected override bool OnTheServerProgram => true;

    /// <summary>The program serves the developer's commands, so that the journey can move its clock on.</summary>
    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        SkipPastTheGuide();
        Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        var missions = NVMissionManager.Instance!;
        Player.WaitUntil(() => missions.PVPSearchEnable, 10, "the map taking searches");
        var tables = Conf.GetInstance();
        while (DataSave.FreePvPRefreshesLeft(Save.player.enemyRefreshCount, tables) > 0)
            Command(done => Gate.PvPRefresh(Save.player.enemyRefreshCount, done));
        int free = tables.GlobalValueInt("PvPFreeRefreshTimes");
        var (medals, stamina) = (Save.player.medal, Save.player.cost);

        int daily = Save.ToDailyClock(Gate.GetServerTime());
        int toTheTurn = Day - (daily % Day + Day) % Day;
        Command(done => Gate.PlayerTestClockForward(toTheTurn + DataSave.DailyRefreshGrace - ShortOfTheTurn, done));
        Command(Gate.GateSyncTime);
        Player.Advance(1);
        Assert.True(Save.GetPvPRefreshPrice() > 0, "a search before the turn is free");
        Player.WaitUntil(() => Save.player.enemyRefreshCount == 0, 3 * ShortOfTheTurn + 20, "the new day's searches");
        Player.Advance(3);
        Assert.True(Player.Shows($"Free searches left today: {free}"), "the map does not count the new day's searches");
        Look("day-turn-on-the-program");

        Player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        Player.Advance(1);
        Assert.False(
            missions.searchConfirmWindow is { SceneObject.ActiveInHierarchy: true },
            "the new day's first search asks for medals"
        );
        Player.WaitUntil(() => Save.player.enemyRefreshCount == 1, 20, "the search's answer");
        WaitForTheMapToTakeTouches();
        Player.Advance(2);
        Assert.Equal((medals, stamina), (Save.player.medal, Save.player.cost));
        Assert.True(Player.Shows($"Free searches left today: {free - 1}"), "the map miscounts the searches");
        foreach (var enemy in Save.pvpEnemies)
            Player.WaitUntil(
                () => missions.GetPVPMission(enemy.combatId) is not null,
                20,
                $"the marker of {enemy.combatId}"
            );
        Look("day-turn-first-search");
    }
}
