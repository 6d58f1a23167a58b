using Client.WorldMapClassic.Missions;

namespace Client.WorldMapClassic.Windows;

/// <summary>The enemy base that the first map's PvP dispatch window shows.</summary>
public sealed class UIMapWndPvPData(PVPMissionData data) : UIMapWndData
{
    public PVPMissionData m_pvpMissionData = data;
}
