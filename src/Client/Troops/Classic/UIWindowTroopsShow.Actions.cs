/*
 * Handles the troop screen's repair, disband, rename and skill tooltip actions. A click opens a
 * question, its answer sends the request, and a callback taking the outcome closes the question or
 * redraws what changed. The methods share m_zrTroop, the troop on show, and m_unitConfItem, its
 * unit data. A successful disband sets m_zrTroop to null, so code that can run later has to test
 * it first.
 */
using Client.Home.Scene;
using Client.Technology.Shortage;
using Client.Troops.Camp;
using Client.Troops.Detail;
using Client.Troops.Properties;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Classic;

public sealed partial class UIWindowTroopsShow
{
    const string Click = "UI_Click01";

    /// <summary>The base's effect where a troop was disbanded.</summary>
    const int DisbandEffect = 1;

    /// <summary>The repair countdown follows the save; it shows only while the troop has time left.</summary>
    public void SetRepairButton()
    {
        // After a disband there is no troop left to ask about, so the controls stay as they are.
        if (m_zrTroop is null)
            return;
        string id = m_zrTroop.GetTroopId();
        if (DataCenter.GetInstance().GetDataSave().troops.GetValueOrDefault(id) is not { } record)
            return;
        int left = Data.GetTroopRepairTime(id);
        // A remaining time of 1 or more counts as repairing; at zero the hint, button and slider
        // are hidden and the rest is skipped.
        bool repairing = left >= 1;
        repairHint.SceneObject.SetActive(repairing);
        repairButton.SceneObject.SetActive(repairing);
        timeSlider.SceneObject.Parent?.SetActive(repairing);
        if (!repairing)
            return;
        repairHint.SetLabelDirectly("TIME LEFT:");
        // Clearing first keeps a single handler however often this method runs; otherwise one
        // click would ask several times.
        repairButton.OnClick.Clear();
        repairButton.OnClick.Add(OnClickRepair);
        repairResource.SetResource(
            Data.GetResource(null, left, ZREnum.ImmediateTimeType.Repair),
            true,
            UIResourceLabel.OnDark
        );
        Caption(repairButton)?.SetLabelDirectly("REPAIR");
        // The bar shows the share of time still left: 30 of a record.cd of 120 gives 0.25. The
        // cast avoids integer division, and a cd of zero gives an empty bar instead of a division
        // by zero.
        timeSlider.SetSlider(record.cd > 0 ? (float)left / record.cd : 0);
        timeLabel.SetLabelDirectly(Shown.GetClockString(left));
    }

    public void OnClickRepair()
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        // The price is worked out again at the click, since the time left may have dropped since
        // the button was drawn. The confirm handler captures this same cost, so the player pays
        // what the question showed.
        var cost = Data.GetResource(
            null,
            Data.GetTroopRepairTime(m_zrTroop!.GetTroopId()),
            ZREnum.ImmediateTimeType.Repair
        );
        UIWindowDialog.AskToPay(Words.GetGlobal("troop_tips10"), cost, Cancel, () => CommitRepair(cost));
    }

    public void CommitRepair(IResource cost)
    {
        // Too few medals ends in a warning, and no repair event is posted.
        if (Shown.GetResource(ResourceType.Medal) < cost.Get(ResourceType.Medal))
        {
            ShortageRoutes.WarnTooFewMedals();
            return;
        }
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(new TroopRepairEvent(m_zrTroop!.GetTroopId(), Data.GetServerTime(), RepairCallBack));
    }

    /// <summary>
    /// The question closes whether the repair was accepted or refused.
    /// </summary>
    public void RepairCallBack(bool ok) => Cancel();

    public void Cancel() => TroopDialogs.CloseQuestion();

    /// <summary>The warning dialog with one button that closes it.</summary>
    static void Warn(string textKey, string title) =>
        TroopDialogs.Warn(Words.GetGlobal(textKey), Words.GetGlobal(title));

    public void OnClckDisslove() =>
        TroopDialogs.AskDisband(
            m_unitConfItem,
            CommitDisslove,
            "MsgDisbandTroops_Lable_Cancel",
            "MsgDisbandTroops_Lable_Confirm"
        );

    public void CommitDisslove()
    {
        string troopId = m_zrTroop!.GetTroopId();
        TroopDialogs.Disband(troopId, Data.GetTroopSlot(troopId), DissloveCallBack);
    }

    /// <summary>A refused disband has been reported by its sender; the troop stays, and so does the screen.</summary>
    public void DissloveCallBack(bool ok, int slot)
    {
        if (!ok)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Dismiss01");
        int slotType = m_unitConfItem.GetSlotType();
        // The timer is looked up by m_zrTroop, so this must run before the field is set to null
        // below.
        DestroyRecoverTimeUI();
        Close();
        m_zrTroop = null;
        ZRSceneHome3.Current?.PlaySlotEffect(slotType, slot, DisbandEffect);
    }

    /// <summary>A disbanded troop's repair timer over its bay goes with it.</summary>
    public void DestroyRecoverTimeUI()
    {
        var timers = UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().GetRecoverTimeDic();
        // Remove takes the entry out and hands back its timer in one step; IfAlive skips a scene
        // object that is already gone.
        if (m_zrTroop is { } troop && timers.Remove(troop, out var timer))
            timer.SceneObject.IfAlive()?.Destroy();
    }

    public void SetRenameButton()
    {
        renameButton.OnClick.Clear();
        renameButton.OnClick.Add(OnClickRename);
    }

    public void OnClickRename()
    {
        ZROutput.Log("OnClickRename");
        TroopDialogs.AskName(OnNameVerify);
    }

    public void OnNameVerify(string name) => TroopDialogs.Rename(m_zrTroop, name, RenameCallBack);

    public void RenameCallBack(bool ok)
    {
        if (!TroopDialogs.Renamed(ok))
            return;
        // The name is read back from the data, not taken from the typed text, and the unit info
        // window is then refreshed to match.
        troopName.SetLabelDirectly(Data.GetTroopName(m_zrTroop!.GetTroopId()));
        UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().InitUnitInfo();
    }

    public void SetUnitSkillDec()
    {
        skillDecButton.OnClick.Clear();
        skillDecButton.OnClick.Add(OnClickSkillDecWindow);
    }

    /// <summary>The tooltip beside the skill row, telling what the troop's rank brings, or what its next one will.</summary>
    public void OnClickSkillDecWindow()
    {
        var tooltip = UIWindowWrapper.GetWindowAddMask<UIWindowUnitSkillSuspension>();
        tooltip.Open();
        var skills = m_unitConfItem.GetCurSkillList();
        // The last current skill is preferred: with three skills, index 2. With none, the first
        // skill of the next star is used. If there is neither, the tooltip is still placed but its
        // skill text is not set.
        if (
            (skills.Length > 0 ? skills[^1] : m_unitConfItem.GetUpStarItem()?.GetCurSkillList().FirstOrDefault()) is
            { } skill
        )
            tooltip.SetSkillInfo(
                Words.GetUnitSkillName(skill.Name),
                Words.GetUnitSkillDesc(skill.Desc),
                skill.Icon,
                skill.SkillLevel
            );
        tooltip.PlaceAt(skillDecAnchor, Vector3.Zero);
    }
}
