using Client.WorldMap2;
using Salient;
using ZRData.Save;
using ZRData.Tables;

namespace Journeys.WorldMap;

/// <summary>
/// A player who spent the day's free searches stays on the map while the day turns, sending nothing: the map counts the
/// new day's free searches, and the next search is free, with no question of medals, where the map counted none and
/// asked medals for it until something else was sent.
/// </summary>
sealed class SearchAtTheDayTurnJourney : SearchJourney
{
    const int Day = 24 * 60 * 60;

    static DataSave Save => Gate.GetDataSave();

    /// <summary>Seconds short of the game's late turn of the day at which the clock is set.</summary>
    const int ShortOfTheTurn = 6;

    /// <summary>The server's clock is moved on, which only a developer's server allows.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        var (_, missions) = OpenTheMapForSearches(medals: 5000, searched: 0);
        int free = Conf.GetInstance().GlobalValueInt("PvPFreeRefreshTimes");
        for (int search = 0; search < free; search++)
            Command(done => Gate.PvPRefresh(Save.player.enemyRefreshCount, done));
        Assert.Equal(0, DataSave.FreePvPRefreshesLeft(Save.player.enemyRefreshCount, Conf.GetInstance()));

        int daily = Save.ToDailyClock(Gate.GetServerTime());
        int toTheTurn = Day - (daily % Day + Day) % Day;
        Command(done => Gate.PlayerTestClockForward(toTheTurn + DataSave.DailyRefreshGrace - ShortOfTheTurn, done));
        Command(Gate.GateSyncTime);
        Player.Advance(1);
        Look("searches-spent-before-the-turn");
        // The map asks for the new day as its clock runs out, which may be answered at once.
        Player.WaitUntil(
            () => missions.GetFreePVPRefreshRemainTime() == 0 || Save.player.enemyRefreshCount == 0,
            3 * ShortOfTheTurn,
            "the map's clock to the day's turn"
        );
        Player.WaitUntil(() => Save.player.enemyRefreshCount == 0, 20, "the new day's free searches on the map");
        Player.Advance(3);
        Assert.True(Player.Shows($"Free searches left today: {free}"), "the map does not count the new day's searches");
        Look("searches-at-the-turn");
        Console.WriteLine(
            $"at the turn: {Save.player.enemyRefreshCount} searched, clock {missions.GetFreePVPRefreshRemainTime()}, price {Save.GetPvPRefreshPrice()}"
        );

        int medals = Save.player.medal;
        Player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        Player.Advance(1);
        Assert.False(
            missions.searchConfirmWindow is { SceneObject.ActiveInHierarchy: true },
            "the new day's first search asks for medals"
        );
        Player.WaitUntil(() => !missions.Searching && missions.PVPDataReady, 20, "the search's answer");
        Player.Advance(2);
        Look("searches-after-the-turn");
        Assert.Equal(medals, Save.player.medal);
        Assert.Equal(free - 1, DataSave.FreePvPRefreshesLeft(Save.player.enemyRefreshCount, Conf.GetInstance()));
    }
}
