/*
 * Fills the troop detail screen's text, icons, model and buttons from the troop held in m_zrTroop.
 * InitInfo first refreshes the cached config items, and the setters after it read those caches, so
 * UpdateUnitConfItem must run before them whenever the troop has changed. The button setters
 * choose at fill time which handler a press will run, so a press acts on the state of the last
 * fill. Each wiring clears the button's earlier listeners first, which lets the fill be repeated
 * on the same window.
 */
using Client.Troops.Showcase;

namespace Client.Troops.Detail;

public sealed partial class UIWindowTroopsShow2
{
    const float KeyNodeHeight = 40;

    /// <summary>The newbie status from which a troop may be disbanded.</summary>
    const int DisbandFromNewbieStatus = 91;

    /// <summary>
    /// Key of the global value that SetTroopRisingButton compares with the command level.
    /// </summary>
    const string EliteUnlockGlobal = "Elite_Unlock_LV";

    /// <summary>Fills the whole screen from the troop as it now stands.</summary>
    public void InitInfo()
    {
        UpdateUnitConfItem();
        windowTitle.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_Title"));
        SetUnitRawImageOffset(m_unitConfItem);
        SetUnitRawImageModel(m_unitConfItem);
        SetUnitKeyNodeInfo();
        UpdateCommonInfo();
        UpdateUnitProperty();
        SetUnlockUnitSkill();
        SetTroopDissloveButton();
        SetTroopAdvanceButton();
        SetTroopRisingButton();
        SetRenameButton();
    }

    /// <summary>
    /// Needs m_zrTroop to be set. The next-level item is null at the top level, and the list of
    /// reachable levels may be empty.
    /// </summary>
    public void UpdateUnitConfItem()
    {
        m_unitConfItem = m_zrTroop!.GetConfItem();
        m_unitUpgradeConfItem = m_unitConfItem.GetUpLevelItem();
        curCanUpLevelItems = m_unitConfItem.GetCurCanUpLevelItem();
    }

    /// <summary>
    /// Takes effect only when the offset has exactly four numbers. For example, [10, -20, 800, 600]
    /// puts the image at (10, -20, 0) with a size of 800 by 600; null or another length leaves the
    /// rect as it is.
    /// </summary>
    public void SetUnitRawImageOffset(IUnit2ConfItem item)
    {
        if (item.GetUnitHighModelShowOffset() is not [var x, var y, var width, var height])
            return;
        var rect = unlockNewUnitModel.SceneObject.GetUIRect();
        rect.SceneObject.LocalPosition = new Vector3(x, y, 0);
        rect.Size = new Vector2(width, height);
    }

    public static void SetUnitRawImageModel(IUnit2ConfItem item) =>
        UnitUISceneHelper.Instance.Show(item, false, false, false, false);

    public void SetUnitKeyNodeInfo()
    {
        var next = m_unitConfItem.GetNextGrade();
        // The panel is the next model's and its button leads to it in the research tree: at the line's last model
        // both would stand empty, the button answering nothing.
        gotoTechnologyButton.SceneObject.Parent?.SetActive(next is not null);
        foreach (var label in new[] { nextKeyNodeUnlockHint, nextKeyNodeModelName, nextKeyNodeUnlockLevel })
            label.SceneObject.SetActive(next is not null);
        if (next is null)
            return;
        nextKeyNodeUnlockHint.SetLabelDirectly(Words.GetGlobal("TroopsForm_Lable_NextModel"));
        nextKeyNodeModelName.SetLabelDirectly(next.GetModelName());
        TroopNameTag.FitWidth(nextKeyNodeModelName, KeyNodeHeight);
        nextKeyNodeUnlockLevel.SetLabelDirectly(
            Words.GetGlobal("TroopsForm_Lable_NextModelUnlocked", $"{next.GetLevel()}")
        );
        // Held in a local so that the handler keeps the troop of this fill even if m_zrTroop is
        // set to another one later.
        var troop = m_zrTroop!;
        gotoTechnologyButton.OnClick.Clear();
        gotoTechnologyButton.OnClick.Add(() => OnClickToTechnology(next, troop));
    }

    public void UpdateCommonInfo()
    {
        limitHint.SceneObject.SetActive(false);
        troopName.SetLabelDirectly(Data.GetTroopName(m_zrTroop!.GetTroopId()));
        unitQualityIcon.SetIcon(m_unitConfItem.GetQualitySmallIcon());
        unitQualityBackground.SetIcon(m_unitConfItem.GetQualityBackground());
        unitModelName.SetLabelDirectly(m_unitConfItem.GetModelName());
        unitTypeIcon.SetIcon(UnitToken.Of(m_unitConfItem));
        TroopNameTag.Fit(troopName, unitModelName, unitTagInfoRect);
    }

    /// <summary>
    /// Leaves the button with one handler, the given one; a null captionKey leaves its text alone.
    /// Inactive children are searched too, because the disband button may already be hidden when
    /// its caption is set.
    /// </summary>
    static void Rewire(Button button, string? captionKey, Action click)
    {
        if (captionKey is not null)
            button
                .SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true)
                ?.SetLabelDirectly(Words.GetGlobal(captionKey));
        button.OnClick.Clear();
        button.OnClick.Add(click);
    }

    /// <summary>
    /// The limit is inclusive: status 91 shows the button and 90 hides it.
    /// </summary>
    public void SetTroopDissloveButton()
    {
        dissloveButton.SceneObject.SetActive(Newbie.GetNewbieStatus() >= DisbandFromNewbieStatus);
        Rewire(dissloveButton, "TroopsInfo_Button_Disband", OnClckDisslove);
    }

    /// <summary>
    /// A press commits to the first reachable level if there is one, otherwise goes to
    /// OnClickUnAdvance with the next level, and at the top level to OnClickAdvanceTop.
    /// </summary>
    public void SetTroopAdvanceButton()
    {
        advancedButton.SceneObject.SetActive(true);
        Action click =
            curCanUpLevelItems is [var nearest, ..] ? () => OnClickCommitAdvance(nearest)
            : m_unitUpgradeConfItem is { } next ? () => OnClickUnAdvance(next)
            : OnClickAdvanceTop;
        Rewire(advancedButton, "TroopsUpgrade_Button_Upgrade", click);
        // Follows the same choice as the handler above, so the price shown belongs to the level
        // that the press is about.
        SetAdvanceCost(curCanUpLevelItems is [var reachable, ..] ? reachable : m_unitUpgradeConfItem);
    }

    /// <summary>The price of the next level beside the troop's level, or nothing at the top one.</summary>
    void SetAdvanceCost(IUnit2ConfItem? next)
    {
        advanceCostAnchor.SetActive(next is not null);
        if (next is null)
            return;
        advanceCostTitle.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_NextLevelCost", next.GetLevel()));
        advanceCost.SetResource(m_unitConfItem.GetUpLevelCost(next), true, UIResourceLabel.OnDark);
    }

    public void SetTroopRisingButton()
    {
        float unlockLevel = Conf.GetInstance().GlobalValueFloat(EliteUnlockGlobal);
        risingStarButton.SceneObject.SetActive(Data.GetCurCommandLevel() >= unlockLevel);
        // Set here and not through Rewire, because the return for a missing next star comes before
        // Rewire and the caption is wanted in both cases.
        var caption = risingStarButton.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true);
        caption?.SetLabelDirectly(Words.GetGlobal("TroopsElite_Button_Confirm"));
        if (m_unitConfItem.GetUpStarItem() is not { } next)
        {
            risingStarButton.Interactable = false;
            return;
        }
        risingStarButton.Interactable = true;
        // The command level is tested before the star experience, so a troop that fails both gets
        // the command level handler. Experience of 0 or less counts as not ready.
        Action click =
            !m_unitConfItem.IsUpStarReachCommandLevel() ? () => OnClickUnRisingCommandLevel(next)
            : m_unitConfItem.GetCurStarExp() <= 0 ? () => OnClickUnRisingStarExp(next)
            : () => OnClickCommitRisingStar(next);
        Rewire(risingStarButton, null, click);
    }

    public void SetRenameButton() => Rewire(renameButton, null, OnClickRename);
}
