/*
 * Handles the buttons of the troop detail window: technology, disband, advance, star raise and
 * rename. Disband and rename ask through TroopDialogs, send a request and finish in a callback
 * that changes the screen only on success. Advance and star raise open one shared panel over the
 * window's background, filled from the current unit, the next one and the troop; where the step is
 * not allowed, the same panel opens with the reason added.
 */
using Client.Home.Scene;
using Client.Technology.Details;
using Client.Technology.Tree;
using Client.Troops.Camp;
using Client.Troops.Commit;
using Client.Troops.Showcase;

namespace Client.Troops.Detail;

public sealed partial class UIWindowTroopsShow2
{
    /// <summary>The base's effect where a troop was disbanded.</summary>
    const int DisbandEffect = 1;

    const string Click = "UI_Click01";

    /// <summary>
    /// The window closes before the tree opens, and the unit's page then goes on the canvas over
    /// the tree. The unit is put on the stage before its turning animation starts.
    /// </summary>
    public void OnClickToTechnology(IUnit2ConfItem item, Home.Troops.ZRTroop troop)
    {
        Close();
        UIWindowWrapper.GetWindow<UIWindowTechnologyTree3>().Open();
        UIWindowWrapper.GetWindow<UIWindowTechnologyUnitShow>(null, CanvasNames.Over).Open(item, 0, troop);
        UnitUISceneHelper.Instance.Show(item, false, false, true, true);
        UnitUISceneHelper.Instance.PlayShowRotateAnimation();
    }

    /// <summary>
    /// Nothing is sent yet; CommitDisslove runs when the player confirms.
    /// </summary>
    public void OnClckDisslove() =>
        TroopDialogs.AskDisband(
            m_unitConfItem,
            CommitDisslove,
            "MsgDisbandTroops_Button_Cancel",
            "MsgDisbandTroops_Button_Confirm"
        );

    public void Cancel() => TroopDialogs.CloseQuestion();

    public void CommitDisslove()
    {
        string troopId = m_zrTroop!.GetTroopId();
        // Looked up before the request goes out, while the troop still has its slot; the answer
        // needs the number to place the effect.
        m_dismissedSlot = Data.GetTroopSlot(troopId);
        TroopDialogs.Disband(troopId, m_dismissedSlot, DissloveCallBack);
    }

    /// <summary>A refused disband has been reported by its sender; the troop stays, and so does the screen.</summary>
    public void DissloveCallBack(bool ok, int slot)
    {
        if (!ok)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Dismiss01");
        // Read before Close, so that the effect does not depend on what closing leaves in the
        // window.
        int slotType = m_unitConfItem.GetSlotType();
        Close();
        ZRSceneHome3.Current?.PlaySlotEffect(slotType, slot, DisbandEffect);
        // The camp's slots are filled again, since one of them has just been emptied.
        UIWindowWrapper.GetWindow<UIWindowTroopCamp>(null, CanvasNames.Models).InitTroopSlotInfo();
    }

    /// <summary>
    /// Passes on the window's own background, so the panel stands before the same picture. Callers
    /// fill the panel after this, once it is open.
    /// </summary>
    UIWindowCompleteEffect1 CommitPanel()
    {
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        panel.Open(backgroundImage.Texture);
        return panel;
    }

    public void OnClickCommitAdvance(IUnit2ConfItem item)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        // Both parts of the window slide out for the panel; InitUpgradeCompleteEffect plays the
        // matching entry clips.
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
        // Added after the panel is filled; the level named is the one that the next step asks for,
        // not the troop's own.
        panel.SetUnAdvance(
            Words.GetGlobal("TroopsUpgrade_Lable_NeedLevel", item.GetUnlockCommandLevel()),
            Words.GetGlobal("TroopsUpgrade_Lable_NotAllow")
        );
    }

    public void OnClickAdvanceTop() => Warn("TroopsUpgrade_Lable_LevelMax", "MessageGoToIap_Lable_Title");

    public void OnClickRisingTop() => Warn("MessageGoToIap_Text_Desc", "MessageGoToIap_Lable_Title");

    /// <summary>
    /// Takes text keys, not texts, and looks both up before showing the notice.
    /// </summary>
    static void Warn(string textKey, string titleKey) =>
        TroopDialogs.Warn(Words.GetGlobal(textKey), Words.GetGlobal(titleKey));

    public void OnClickCommitRisingStar(IUnit2ConfItem next)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        ZROutput.Log("Open Rising Window!!!");
        CommitPanel().InitUnitRising(m_unitConfItem, next, m_zrTroop!);
    }

    public void OnClickUnRisingCommandLevel(IUnit2ConfItem next) => RefusedRising(next, "TroopsElite_Text_NotAllow");

    public void OnClickUnRisingStarExp(IUnit2ConfItem next) =>
        RefusedRising(next, "TroopsElite_Text_NotEnoughElitePoint");

    /// <summary>
    /// Shows the same preview as an allowed raise, then marks it refused; the two callers differ
    /// only in the reason.
    /// </summary>
    void RefusedRising(IUnit2ConfItem next, string reasonKey)
    {
        var panel = CommitPanel();
        panel.InitUnitRising(m_unitConfItem, next, m_zrTroop!);
        panel.SetUnRising(Words.GetGlobal(reasonKey));
    }

    public void OnClickRename() => TroopDialogs.AskName(OnNameVerify);

    /// <summary>
    /// An invalid name is turned down inside Rename without a request, so RenameCallBack does not
    /// run for it.
    /// </summary>
    public void OnNameVerify(string name) => TroopDialogs.Rename(m_zrTroop, name, RenameCallBack);

    /// <summary>A refused name has been reported by its sender; only the name dialog goes.</summary>
    public void RenameCallBack(bool ok)
    {
        // Renamed closes the name window whatever the answer, and hands the answer back.
        if (!TroopDialogs.Renamed(ok))
            return;
        // The new name is shown in two places, here and in the unit's base window, so both are
        // refreshed.
        UpdateCommonInfo();
        UIWindowWrapper.GetWindow<Camp.UIWindowUnitBaseInfo>().InitUnitInfo();
    }
}
