using Client.Tests.Support;
using Client.WorldMap;
using Client.WorldMap2.Missions;

namespace Client.Tests.WorldMap;

public sealed class PvPSearchTests : InterfaceTest
{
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
}
