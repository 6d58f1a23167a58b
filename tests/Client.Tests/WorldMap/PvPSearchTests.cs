using Client.Tests.Support;
using Client.WorldMap;
using Client.WorldMap2.Missions;

namespace Client.Tests.WorldMap;

public sealed class PvPSearchTests : InterfaceTest
{
    ServedPlayer? served;

    public override void Dispose()
    {
        served?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A search under way holds the player's next tap on SEARCH and the free refresh that the map's start asks for when
    /// every enemy is beaten: each would replace the enemies that the first brings, whose bases the server then drops
    /// while the map still asks for them. One search is made, and counted once.
    /// </summary>
    [Fact]
    public void ASearchUnderWayHoldsTheNextAndTheFreeRefresh()
    {
        served = new ServedPlayer();
        var save = DataCenter.GetInstance().GetDataSave();
        var missions = new SceneObject("Missions").AddComponent<NVMissionManager>();
        Player.Step();
        // The first search finds enemies, so that each search after it is counted.
        missions.RefreshPVPMission();
        served.Client.PumpUntil(() => !missions.Searching);
        Assert.NotEmpty(save.pvpEnemies);
        int counted = save.player.enemyRefreshCount;
        var offered = save.pvpEnemies.Select(enemy => enemy.fileId).ToList();

        missions.RefreshPVPMission();
        Assert.True(missions.Searching);
        missions.FreeRefreshPvP();
        missions.RefreshPVPMission();
        served.Client.PumpUntil(() => !missions.Searching);
        // Answers to the others would come in after the first's.
        var until = DateTime.UtcNow.AddSeconds(1);
        served.Client.PumpUntil(() => DateTime.UtcNow > until);
        Player.Step();
        Assert.Equal(counted + 1, save.player.enemyRefreshCount);
        Assert.NotEqual(offered, save.pvpEnemies.Select(enemy => enemy.fileId));
        Assert.True(missions.PVPSearchEnable);
    }

    /// <summary>
    /// The search's answer shows its enemies where no radar sweeps the map: they and the block raised for the search
    /// waited for a sweep that never came, until the map was opened again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ASearchsAnswerLowersItsBlockUnlessARadarIsStillSweeping(bool radar, bool blockStays)
    {
        var holder = new SceneObject("MapMessageMask", Canvases.Over.Object);
        var baffle = holder.AddChild("Baffle");
        baffle.SetActive(false);
        holder.AddComponent<MapMessageMask>();
        var missions = new SceneObject("Missions").AddComponent<NVMissionManager>();
        if (radar)
            missions.m_radarScan = new SceneObject("Radar");
        Player.Step();
        MapMessageMask.Raise(true);
        Player.Step();
        Assert.True(baffle.ActiveSelf);

        missions.OnCommandComplete_PVPMission(0);
        Player.Step();
        Assert.Equal(blockStays, baffle.ActiveSelf);
        Assert.True(missions.PVPDataReady);
    }

    /// <summary>
    /// The search clock runs out with the stamina's, a little after the server's day turns and renews both, in the
    /// server's zone and in zones east and west of it alike: never before the server would grant the free search.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(-5)]
    public void TheSearchClockRunsOutWithTheStaminasAfterTheServersDayTurns(int timezone)
    {
        const int Day = 86400;
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { timezone = timezone };
        int now = DataCenter.GetInstance().GetServerTime();
        // Away from the turn itself, where the count holds just under a day while the grace runs.
        if (save.ToDailyClock(now) % Day <= DataSave.DailyRefreshGrace)
            now += 2 * DataSave.DailyRefreshGrace;
        // The server marks the day of the searches and of the stamina alike, by the start of its daily clock's day.
        save.player.enemyRefreshTime = save.player.costRefreshTime = save.ToDailyClock(now) / Day * Day;
        int remain = NVMissionManager.RefreshRemainTime(save, now);
        Assert.InRange(remain, 1, Day);
        Assert.Equal(save.SecondsToDailyRefresh(save.player.costRefreshTime, now), remain);
        Assert.Equal(DataSave.DailyRefreshGrace, save.ToDailyClock(now + remain) % Day);
    }
}
