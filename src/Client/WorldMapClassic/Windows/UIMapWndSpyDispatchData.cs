using Client.WorldMapClassic.Missions;

namespace Client.WorldMapClassic.Windows;

/// <summary>The spy task that the first map's spy window is opened for; none without a task.</summary>
public sealed class UIMapWndSpyDispatchData(SpyMissionData? data) : UIMapWndData
{
    public string? m_spyTaskId = data?.SpyTaskId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string? SpyTaskId => m_spyTaskId;
}
