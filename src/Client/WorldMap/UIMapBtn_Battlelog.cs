using System.Collections;
using Client.WorldMap2.Windows;

namespace Client.WorldMap;

/// <summary>The battle log's button, with a badge of the war reports whose medals are still to be claimed.</summary>
public sealed class UIMapBtn_Battlelog : SceneComponent
{
    /// <summary>The guide shows the button once the player has met the raids.</summary>
    const int ShownAfterStatus = 80;

    const float CountSeconds = 1;

    [Authored]
    public SceneObject _logNumPanel = null!;

    [Authored]
    public Label _logNum = null!;

    [Authored]
    public Button _battlelogBtn = null!;

    [Authored]
    public NVUIWarReportWindow warReportWnd = null!;

    protected override void OnCreate()
    {
        _battlelogBtn.OnClick.Add(OpenBattlelog);
        SceneObject.SetActive(Newbie.GetNewbieStatus() > ShownAfterStatus);
    }

    protected override void OnEnable() => StartRoutine(CountRewards());

    /// <summary>Reports that still owe medals: claimed once, a report no longer counts.</summary>
    public static int UnclaimedRewards(IEnumerable<DataSave.PvPLog>? logs) => logs?.Count(log => log.OwesMedals) ?? 0;

    IEnumerator CountRewards()
    {
        while (true)
        {
            if (DataCenter.GetInstance()?.GetDataSave().pvpLogs is { } logs)
            {
                int count = UnclaimedRewards(logs);
                _logNumPanel.SetActive(count > 0);
                _logNum.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            yield return Wait.Seconds(CountSeconds);
        }
    }

    public void OpenBattlelog()
    {
        ZROutput.Log("OpenBattlelog");
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        warReportWnd.Open();
    }
}
