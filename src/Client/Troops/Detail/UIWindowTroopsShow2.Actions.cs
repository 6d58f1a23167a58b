using Client.Home.Scene;
using Client.Technology.Details;
using Client.Technology.Tree;
using Client.Troops.Camp;
using Client.Troops.Commit;
using Client.Troops.Showcase;

namespace Client.Troops.Detail;

public sealed partial class UIWindowTroopsShow2
{
    public const int MinNameLength = 4;
    public const int MaxNameLength = 15;

    /// <summary>The base's effect where a troop was disbanded.</summary>
    const int DisbandEffect = 1;

    const string Click = "UI_Click01";

    public void OnClickToTechnology(IUnit2ConfItem item, Home.Troops.ZRTroop troop)
    {
        Close();
        UIWindowWrapper.GetWindow<UIWindowTechnologyTree3>().Open();
        UIWindowWrapper.GetWindow<UIWindowTechnologyUnitShow>(null, CanvasNames.Over).Open(item, 0, troop);
        UnitUISceneHelper.Instance.Show(item, false, false, true, true);
        UnitUISceneHelper.Instance.PlayShowRotateAnimation();
    }

    public void OnClckDisslove()
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(Cancel, CommitDisslove);
        dialog.SetTitle(Words.GetGlobal("MsgDisbandTroops_Lable_Title"));
        dialog.SetContext(Words.GetGlobal("MsgDisbandTroops_Lable_Desc"), 20);
        dialog.SetLeftButtonText(Words.GetGlobal("MsgDisbandTroops_Button_Cancel"));
        dialog.SetRightButtonText(Words.GetGlobal("MsgDisbandTroops_Button_Confirm"));
        dialog.SetTroopsDissolve(m_unitConfItem);
    }

    public void Cancel() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();

    public void CommitDisslove()
    {
        string troopId = m_zrTroop!.GetTroopId();
        int slot = Data.GetTroopSlot(troopId);
        m_dismissedSlot = slot;
        ZRCore.Instance.GetControl()?.PostEvent(new TroopDismissEvent(troopId, ok => DissloveCallBack(ok, slot)));
        Cancel();
    }

    /// <summary>A refused disband has been reported by its sender; the troop stays, and so does the screen.</summary>
    public void DissloveCallBack(bool ok, int slot)
    {
        if (!ok)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Dismiss01");
        int slotType = m_unitConfItem.GetSlotType();
        Close();
        ZRSceneHome3.Current?.PlaySlotEffect(slotType, slot, DisbandEffect);
        UIWindowWrapper.GetWindow<UIWindowTroopCamp>(null, CanvasNames.Models).InitTroopSlotInfo();
    }

    UIWindowCompleteEffect1 CommitPanel()
    {
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        panel.Open(backgroundImage.Texture);
        return panel;
    }

    public void OnClickCommitAdvance(IUnit2ConfItem item)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        windowAni.Play(PanelExitClip);
        unitTagInfoAni.Play(TagExitClip);
        ZROutput.Log("Open Advance Window!!!");
        CommitPanel().InitUnitUpgrade(m_unitConfItem, item, m_zrTroop!);
    }

    public void OnClickUnAdvance(IUnit2ConfItem item)
    {
        windowAni.Play(PanelExitClip);
        unitTagInfoAni.Play(TagExitClip);
        var panel = CommitPanel();
        panel.InitUnitUpgrade(m_unitConfItem, item, m_zrTroop!);
        panel.SetUnAdvance(
            Words.GetGlobal("TroopsUpgrade_Lable_NeedLevel", item.GetUnlockCommandLevel()),
            Words.GetGlobal("TroopsUpgrade_Lable_NotAllow")
        );
    }

    public void OnClickAdvanceTop() => Warn("TroopsUpgrade_Lable_LevelMax", "MessageGoToIap_Lable_Title");

    public void OnClickRisingTop() => Warn("MessageGoToIap_Text_Desc", "MessageGoToIap_Lable_Title");

    static void Warn(string textKey, string titleKey)
    {
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        warning.Open(Words.GetGlobal(textKey), Words.GetGlobal(titleKey), blur: true);
        warning.SetStyle(warning.Close);
    }

    public void OnClickCommitRisingStar(IUnit2ConfItem next)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        ZROutput.Log("Open Rising Window!!!");
        CommitPanel().InitUnitRising(m_unitConfItem, next, m_zrTroop!);
    }

    public void OnClickUnRisingCommandLevel(IUnit2ConfItem next) => RefusedRising(next, "TroopsElite_Text_NotAllow");

    public void OnClickUnRisingStarExp(IUnit2ConfItem next) =>
        RefusedRising(next, "TroopsElite_Text_NotEnoughElitePoint");

    void RefusedRising(IUnit2ConfItem next, string reasonKey)
    {
        var panel = CommitPanel();
        panel.InitUnitRising(m_unitConfItem, next, m_zrTroop!);
        panel.SetUnRising(Words.GetGlobal(reasonKey));
    }

    public void OnClickRename()
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        var names = UIWindowWrapper.GetWindowAddMask<UIWindowEnterName>();
        names.SetAndroidHandle(names.Close);
        names.Open();
        names.SetStyle(OnNameVerify);
        names.SetInitInfo(Words.GetGlobal("barracks_rename_info"));
        names.SetInputLimit(MaxNameLength);
        names.SetInputValidation(InputValidation.Alphanumeric);
        names.SetCommitButton(Words.GetGlobal("barracks_rename_button_yes"));
    }

    /// <summary>Four to fifteen letters or digits go to the server; anything shorter is refused here.</summary>
    public void OnNameVerify(string name)
    {
        if (name.Length >= MinNameLength)
        {
            ZRCore
                .Instance.GetControl()
                ?.PostEvent(new TroopChangeNameEvent(m_zrTroop!.GetTroopId(), name, RenameCallBack));
            return;
        }
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        warning.Open(
            Words.GetGlobal("MsgTroopsNameIllegal_Text_Desc"),
            Words.GetGlobal("MsgTroopsNameIllegal_Text_Title"),
            blur: true
        );
        warning.SetStyle(warning.Close);
        warning.SetMiddleButtonText(Words.GetGlobal("MsgTroopsNameIllegal_Button_Confirm"));
        UIWindowWrapper.GetWindow<UIWindowEnterName>().Close();
    }

    /// <summary>A refused name has been reported by its sender; only the name dialog goes.</summary>
    public void RenameCallBack(bool ok)
    {
        UIWindowWrapper.GetWindow<UIWindowEnterName>().Close();
        if (!ok)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Rename01");
        UpdateCommonInfo();
        UIWindowWrapper.GetWindow<Camp.UIWindowUnitBaseInfo>().InitUnitInfo();
    }
}
