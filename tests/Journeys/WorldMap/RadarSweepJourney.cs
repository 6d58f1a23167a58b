using Client.WorldMap2;

namespace Journeys.WorldMap;

/// <summary>
/// A player past the guide searches for rival bases: a radar sweeps over the map while the search runs, the bases show
/// as its beam comes round, and the radar goes once they have shown.
/// </summary>
sealed class RadarSweepJourney : SearchJourney
{
    protected override void Play()
    {
        var (_, missions) = OpenTheMapForSearches(medals: 0, searched: 0);
        var radar = missions.m_radarScan;
        Assert.NotNull(radar);
        Assert.False(radar.ActiveInHierarchy);

        Player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        Player.Advance(1);
        Assert.True(radar.ActiveInHierarchy);
        Assert.Empty(missions.ShownPvPBases());
        Player.Advance(0.3f);
        Look("radar-sweep");

        Player.WaitUntil(() => missions.ShownPvPBases().Count > 0, 10, "the bases that the sweep finds");
        Assert.True(radar.ActiveInHierarchy);
        Player.WaitUntil(() => !radar.ActiveInHierarchy, 10, "the radar going once the bases have shown");
        WaitForTheMapToTakeTouches();
        Look("radar-gone");
    }
}
