using Client.WorldMap2.Missions;

namespace Client.WorldMap2;

/// <summary>The level that the PvE dispatch window shows.</summary>
public sealed class NVUIMapWndPvEData(NVPVEMissionData data) : UIMapWndData
{
    public NVPVEMissionData m_pveMissionData = data;

    public NVPVEMissionData PveMissionData => m_pveMissionData;
}
