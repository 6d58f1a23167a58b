using System.Collections;
using System.Globalization;

namespace Client.WorldMap2.Missions;

/// <summary>
/// The reports button's badge: how many raids on the base the player has not read yet, held or lost, so that a raid
/// is told of as soon as its report is here, in the guide or not.
/// </summary>
public sealed class MapReportsBadge : SceneComponent
{
    const float CountSeconds = 0.5f;

    [Authored]
    public SceneObject badge = null!;

    [Authored]
    public Label count = null!;

    protected override void OnEnable() => StartRoutine(Count());

    /// <summary>The reports not yet read.</summary>
    public static int Unread(IEnumerable<DataSave.PvPLog>? logs) =>
        logs?.Count(log => log.read == DataSave.PvPLog.Unread) ?? 0;

    IEnumerator Count()
    {
        while (true)
        {
            int unread = DataCenter.HasInstance ? Unread(DataCenter.GetInstance().GetDataSave()?.pvpLogs) : 0;
            badge.SetActive(unread > 0);
            count.Text = unread.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(CountSeconds);
        }
    }
}
