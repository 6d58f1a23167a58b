using Client.WorldMap2.Missions;

namespace Client.WorldMap2;

/// <summary>The base that the PvP dispatch window shows.</summary>
public sealed class NVUIMapWndPvPData(NVPVPMissionData data) : UIMapWndData
{
    public NVPVPMissionData PvPMissionData { get; } = data;
}
