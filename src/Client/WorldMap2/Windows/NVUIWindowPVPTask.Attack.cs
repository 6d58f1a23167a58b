/*
 * Carries the raid window from its attack button into battle, and opens and closes the panels that
 * stand over it. With enough stamina, or during the rival lesson, OnBattleClick goes straight to
 * UploadCostComplete; otherwise a warning comes first, and ConfirmWarning leads to the same place.
 * UploadCostComplete takes a still of the screen, hands the battle the target's id, its level and
 * m_group, switches the scene and tears the window down. The target's level and m_group must be
 * filled before that, which happens when the rival's file arrives. Handlers registered with
 * AndroidEscape when a panel opens are released when it closes, on attack and on destruction.
 */
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using ZRData.Protocol;

namespace Client.WorldMap2.Windows;

public sealed partial class NVUIWindowPVPTask
{
    /// <summary>Short of stamina, the player is warned first, and may attack all the same for less.</summary>
    public void OnBattleClick()
    {
        CloseGuideHand();
        // Keeps a second press from starting another attack while the warning or the screen still
        // is pending. Tick also reads this flag, so the guide's hand stays away until Cancel or
        // RefreshWindow enables the button again.
        m_btnBattle.Enabled = false;
        UIVoiceManager.Instance.PlayUIVoice("UI_Attack01");
        // The lesson's enemies are fought until all three are beaten, tired or not.
        if (Save.GetPlayerCost() >= AttackCost || InRivalLesson)
        {
            UploadCostComplete(0);
            return;
        }
        var language = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(Cancel, ConfirmWarning);
        dialog.SetContext(language.GetGlobal("MsgStaminaNotEnough_Lable_Desc"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(language.GetGlobal("Message_Button_Cancel"));
        dialog.SetRightButtonText(language.GetGlobal("Message_Button_Confirm"));
    }

    /// <summary>The attack button answers again once the warning is turned down.</summary>
    public void Cancel()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        CloseDialog();
        // The dialog belongs to another canvas and can outlive this window, so the button is
        // touched only while the window lives.
        if (this.IsAlive())
            m_btnBattle.Enabled = true;
    }

    void ConfirmWarning()
    {
        CloseDialog();
        UploadCostComplete(0);
    }

    static void CloseDialog() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();

    public void UploadCostComplete(int code)
    {
        AndroidEscape.Release(OnClickPvPRewardCompareClose);
        AndroidEscape.Release(OnClickBoxClose);
        AndroidEscape.Release(OnCloseClick);
        ZROutput.Log("UploadCostComplete code : " + code);
        if (code != ResultCode.Success)
        {
            ZROutput.LogError("UploadCostComplete error!!");
            return;
        }
        // One pattern turns away both a missing target and a level of -1; OnCommandComplete writes
        // the level from the rival's file.
        if (Target is not { CombatLevel: not -1 } target)
            return;
        // The switch waits in this callback until the still is ready. The window may be gone by
        // then, hence the check before TearDown, while the target was captured beforehand.
        WorldMapToBattleManager.Instance.FetchScreenTexture(still =>
        {
            var canvas = NVUIMapCanvas.Instance?.SceneObject.GetUIRect().Size ?? Engine.UI.Canvas.DesignSize;
            // The cast keeps the fraction: 1920 by 1080 gives about 1.78.
            WorldMapToBattleManager.Instance.SetParam(Screen.Width / (float)Screen.Height, still, canvas);
            State.GetInstance().GetGameAttack().InitializePvP(target.CombatId, target.CombatLevel, m_group);
            State.GetInstance().Switch(SceneKeys.Map, SceneKeys.GameAttack);
            if (this.IsAlive())
                TearDown();
        });
    }

    void TearDown()
    {
        // Cleared before the hand is destroyed, so that a later Tick returns early and does not
        // create it again.
        pointsAtAttack = false;
        CloseGuideHand();
        pagesRunning = false;
        newbieManagerPvP?.Stop();
        ClearPreview();
        m_pvpTaskPanel.SetActive(false);
        m_msgBlock.SetActive(false);
        pvpmoneyDesc.SceneObject.SetActive(false);
    }

    /// <summary>The input mask goes too, so that a file that never came leaves nothing blocking the map.</summary>
    public void OnCloseClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        AndroidEscape.Release(OnCloseClick);
        TearDown();
        m_canvasMaskPanel.SetActive(false);
    }

    public void OnClickBox()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        objBoxInfo.SetActive(true);
        objBoxInfo.SetAsLastSibling();
        AndroidEscape.Instance.Register(OnClickBoxClose);
    }

    public void OnClickBoxClose()
    {
        AndroidEscape.Release(OnClickBoxClose);
        objBoxInfo.SetActive(false);
    }

    public void OnClickPvPRewardCompare()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        objPvPRewardCompare.SetActive(true);
        objPvPRewardCompare.GetComponent<NVPvPRewardCompare>()?.Init();
        objPvPRewardCompare.SetAsLastSibling();
        AndroidEscape.Instance.Register(OnClickPvPRewardCompareClose);
    }

    public void OnClickPvPRewardCompareClose()
    {
        objPvPRewardCompare.SetActive(false);
        AndroidEscape.Release(OnClickPvPRewardCompareClose);
    }

    public void OnClickAwardMoney()
    {
        pvpmoneyDesc.SceneObject.SetActive(true);
        // Over everything of the window, as the other panels open, so that its shade covers the picture's marks.
        pvpmoneyDesc.SceneObject.SetAsLastSibling();
        // With 300 taken and a cap of 1200, Init fills the slider to 0.25; a cap of zero shows it
        // full.
        int cap = Save.GetPvPLootAllowance();
        pvpmoneyDesc.Init(Save.shelterTaskMoneyRob, cap);
    }

    public void Attack() => ZROutput.Log("Attack");

    public void OnOpenWeatherDetailInfo() { }

    public void OnCloseWeatherDetailInfo() { }

    /// <summary>
    /// The window can be destroyed with any of its panels open, so all three handlers are released
    /// here, whichever were registered.
    /// </summary>
    protected override void OnDestroy()
    {
        m_preview.Stop();
        AndroidEscape.Release(OnCloseClick);
        AndroidEscape.Release(OnClickBoxClose);
        AndroidEscape.Release(OnClickPvPRewardCompareClose);
        CloseGuideHand();
        base.OnDestroy();
    }
}
