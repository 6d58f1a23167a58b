using Client.WorldMapClassic.Missions;

namespace Client.WorldMapClassic.Windows;

/// <summary>The campaign level that the first map's PvE dispatch window shows.</summary>
public sealed class UIMapWndPvEData(PVEMissionData data) : UIMapWndData
{
    public PVEMissionData m_pveMissionData = data;

    public PVEMissionData PveMissionData => m_pveMissionData;
}
