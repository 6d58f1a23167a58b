/*
 * Starts a defence from the garrison map. A click goes straight ahead when no task is current, and
 * otherwise asks in a dialog whose right button confirms. Confirming closes the windows, fetches a
 * still of the screen, and in its callback sets up the defence and switches scene.
 */
using Client.Home.Menu;

namespace Client.Home.Garrison;

public sealed partial class UIShelterTaskMap
{
    /// <summary>No campaign level: the defence is the garrison's own.</summary>
    const int NoCampaign = -1;

    public void OnClickUpdateDefence()
    {
        int current = Data.GetCurShelterTask();
        // Zero means no task is current, so there is no garrison to replace and nothing to ask.
        if (current == 0)
        {
            UpdateDefenceTaskImplement();
            return;
        }
        var dialog = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(OnCancelClickImplement, UpdateDefenceTaskImplement);
        // With task 5 current, showing 5 asks about redeploying and showing 7 about changing the
        // map; the prefix selects all four texts.
        string question = current == m_shelterTaskId ? "MsgGarrisonRedeploy" : "MsgGarrisonChangeMap";
        dialog.SetLeftButtonText(Global(question + "_Button_Cancel"));
        dialog.SetRightButtonText(Global(question + "_Button_Confirm"));
        dialog.SetTitle(Global(question + "_Lable_Title"));
        dialog.SetContext(Global(question + "_Text_Desc"), UIWindowDialog.TextHeight);
        UIWindowWrapper.GetWindow<UIWindowHome>().HideGarrisonHint();
    }

    public void OnCancelClickImplement() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();

    /// <summary>Leaves the base for a defence of the shown task, under its weather.</summary>
    public void UpdateDefenceTaskImplement()
    {
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
        UIWindowWrapper.GetWindow<UIWindowStaffDefence>().Close();
        // Copied to locals so that the callback uses the values from this moment, even if the map
        // shows another task before it runs.
        int taskId = m_shelterTaskId;
        string? weather = m_shelterConfItem?.GetWeatherIcon();
        WorldMapToBattleManager.Instance.FetchScreenTexture(still => StartDefence(still, taskId, weather));
    }

    static void StartDefence(Texture still, int taskId, string? weather)
    {
        var canvas = SceneObject.FindInScene(CanvasNames.Main)?.GetUIRect().Size ?? Engine.UI.Canvas.DesignSize;
        WorldMapToBattleManager.Instance.SetParam(Screen.Width / (float)Screen.Height, still, canvas);
        var state = State.GetInstance();
        state.GetGameDefence().Initialize(NoCampaign, NoCampaign, NoCampaign, taskId, weather);
        state.Switch(SceneKeys.Home, SceneKeys.GameDefence);
    }
}
