using Client.UI.GuidePanels;
using Client.WorldMap2;

namespace Client.WorldMap.Windows;

/// <summary>The map's small window with the way back to the base, which two lessons of the guide hold back.</summary>
public sealed class UIWindowMap : UIMapWindow
{
    const int FoundationStep = 9;
    const int MoneyLesson = 13;

    /// <summary>The blanks put the words where the lesson's panel leaves room for them.</summary>
    const string CollectEverything = "                                                       Must collect all money!";

    [Authored]
    internal Button m_btnFoundation = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnFoundation.OnClick.Add(GotoFoundation);
    }

    public void GotoFoundation()
    {
        ZROutput.Log("GotoFoundation 1");
        m_btnFoundation.Enabled = false;
        UIVoiceManager.Instance.PlayUIVoice("UI_Base");
        ZROutput.Log("GotoFoundation 2");
        var map = NVWorldMapManager.Instance;
        var classic = WorldMapClassic.WorldMapManager.Instance;
        if (UIMapNewbieHelp.GotoFoundationCloseNewWindow() != -1)
        {
            map?.CloseNewbieWindow(FoundationStep);
            classic?.CloseNewbieWindow(FoundationStep);
        }
        ZROutput.Log("GotoFoundation 3");
        if (UIMapNewbieHelp.GainMoneyTeaching() == -1)
        {
            ZROutput.Log("GotoFoundation 4");
            LeaveMap();
            ZROutput.Log("GotoFoundation 5");
            return;
        }
        if (DataCenter.GetInstance().GetDataSave().resources is { Count: > 0 })
        {
            ZROutput.LogWarning("----------First Collect Money!");
            (map?.GetNewbieWindow(MoneyLesson) ?? classic?.GetNewbieWindow(MoneyLesson))
                ?.GetComponent<UIWindowNewbieGuideBase>()
                ?.SetTextContent(CollectEverything);
            // The player may try again once every point is collected.
            m_btnFoundation.Enabled = true;
            return;
        }
        DataCenter.GetInstance().PlayerNewbieComplete(MoneyLesson, 0, OnPlayerNewbieComplete);
        map?.CloseNewbieWindow(MoneyLesson);
        map?.CloseAllHand();
        classic?.CloseNewbieWindow(MoneyLesson);
        classic?.CloseAllHand();
    }

    /// <summary>The map is left whatever the server answered.</summary>
    public void OnPlayerNewbieComplete(int code) => LeaveMap();

    static void LeaveMap()
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        cache.FromBattleScene = false;
        cache.ResetCurBattleInfo();
        // The first map has this window too.
        State
            .GetInstance()
            .Switch(
                WorldMapClassic.WorldMapManager.Instance is null ? SceneKeys.Map : SceneKeys.MapClassic,
                SceneKeys.Home
            );
    }
}
