/*
 * Shows one garrison task as a card, and can also lay out a card for each task id on a sheet
 * opened from the developer tools. SetDefenceItem fills the card from a conf item and keeps that
 * item; OnUpdate then asks it for the remaining time on every update and overwrites the status
 * once a stationed task's time is zero. OpenSheet creates the cards through a UICopy callback and
 * points their buttons at ToGarrison, which swaps the sheet for the garrison window.
 */
using Client.DevTools.Windows;
using Client.Home.Buildings.Items;

namespace Client.Home.Garrison;

/// <summary>A garrison task as a card: its bonus, weather, banned units, state and the button to station or move troops.</summary>
public sealed class UIShelterListItem : SceneComponent
{
    /// <summary>A sheet of every post of the save as a card, for the developer's list.</summary>
    public const string SheetPath = "Home/Garrison/ShelterCards";

    [Authored]
    internal UILocalLabel defenceName = null!;

    [Authored]
    internal UILocalLabel staffEffectTitle = null!;

    [Authored]
    internal UILocalLabel staffEffectDec = null!;

    [Authored]
    internal UILocalLabel weatherEffectTitle = null!;

    [Authored]
    internal UILocalLabel weatherEffectDec = null!;

    [Authored]
    internal UILocalLabel prohibitUseTitle = null!;

    [Authored]
    internal UILocalLabel taskStatusName = null!;

    [Authored]
    internal UIIcon staffStateIcon = null!;

    [Authored]
    internal UIIcon staffIcon = null!;

    [Authored]
    internal UIIcon weatherIcon = null!;

    [Authored]
    internal UIIcon taskStatusIcon = null!;

    [Authored]
    internal UITimeLabel timeLabel = null!;

    [Authored]
    internal SceneObject prohibitUnitAnchor = null!;

    /// <summary>Stands in the banned units' place when the weather bans none.</summary>
    [Authored(Optional = true)]
    internal UILocalLabel? noProhibitUnitHint;

    [Authored]
    internal Button defenceButton = null!;

    [Authored]
    internal Button updateDefenceButton = null!;

    /// <summary>
    /// Null when the anchor carries no UICopy; banned units are then not drawn, but the hint is
    /// still updated.
    /// </summary>
    UICopy? m_prohibitUnitCopy;
    /// <summary>
    /// Null until SetDefenceItem runs, and OnUpdate does nothing until then.
    /// </summary>
    IShelterConfItem? shelterConf;
    int remianTime;
    List<int> m_unitIds = [];
    /// <summary>
    /// Must be filled before UpdateCopy is called, because UpdateBanCopy reads it by the copy's
    /// index.
    /// </summary>
    readonly List<IUnit2ConfItem> m_units = [];

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    protected override void OnCreate() => m_prohibitUnitCopy = prohibitUnitAnchor.GetComponent<UICopy>();

    /// <summary>Every post of the save as a card; a card's button leads to the garrison window.</summary>
    [DeveloperWindow("Garrison posts as cards")]
    public static void ShowSheet() => OpenSheet();

    /// <summary>Builds the sheet of every post's card on the dialog canvas, or null when it cannot.</summary>
    public static SceneObject? OpenSheet()
    {
        // Template and canvas are both checked before anything is instantiated, so a failure
        // leaves nothing in the scene.
        if (
            BuiltInResources.Load<Template>(SheetPath) is not { } template
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
        {
            ZROutput.LogError(SheetPath + " not found!");
            return null;
        }
        var sheet = template.Instantiate(canvas);
        sheet.GetUIRect().Stretch(default);
        sheet.Find("Close")?.GetComponent<Button>()?.SetAction(() => sheet.Destroy());
        var data = ZR.GetSingleton<IDataAdapter>();
        var ids = data.GetShelterTaskList();
        // A sheet without a UICopy is still returned: it has no cards, but its Close button is
        // already wired.
        if (sheet.GetComponentInChildren<UICopy>() is not { } cards)
            return sheet;
        cards.UpdateCopy(
            ids.Count,
            (index, copy) =>
            {
                copy.SetParent(cards.SceneObject, keepWorldPose: false);
                // The sample being copied must carry this component, or the next line throws.
                var card = copy.GetComponent<UIShelterListItem>()!;
                card.SetDefenceItem(data.GetShelterConfItem(ids[index]));
                // SetButtons shows just one of the two, depending on the state, so both get the
                // same action and the card works either way.
                foreach (var button in (Button[])[card.defenceButton, card.updateDefenceButton])
                    button.SetAction(() => ToGarrison(sheet));
            }
        );
        return sheet;
    }

    static void ToGarrison(SceneObject sheet)
    {
        sheet.Destroy();
        UIWindowWrapper.GetWindowAddMask<UIWindowStaffDefence>(null, CanvasNames.Main).Open();
    }

    /// <summary>
    /// Binds the card to a task and can be called again to rebind it. The time label is left to
    /// OnUpdate, which reads the item stored here.
    /// </summary>
    public void SetDefenceItem(IShelterConfItem confItem)
    {
        shelterConf = confItem;
        var words = ZR.GetSingleton<ILanguageAdapter>();
        weatherEffectTitle.SetLabelDirectly(Global("staff_troopStationed_weather") + ":");
        prohibitUseTitle.SetLabelDirectly(Global("battle_preview_ban") + ":");
        defenceName.SetLabelDirectly(confItem.GetName());
        staffIcon.SetIcon(confItem.GetStayIcon());
        staffEffectDec.SetLabelDirectly(confItem.GetStayEffect());
        staffEffectTitle.SetLabelDirectly(Global("staff_troopStationed_defenceEffect") + ":");
        weatherIcon.SetIcon(confItem.GetWeatherIcon());
        weatherEffectDec.SetLabelDirectly(words.LocalLanguage(confItem.GetWeatherEffect()));
        SetBannedUnits(confItem.GetProhibitUnitId());
        SetStatus(confItem);
        SetButtons(confItem);
    }

    /// <summary>
    /// Looks up each id without filtering, so m_units[i] belongs to unitIds[i]. Three ids give
    /// three copies; an empty list gives none and shows the hint, if the card has one.
    /// </summary>
    void SetBannedUnits(List<int> unitIds)
    {
        m_unitIds = unitIds;
        var data = ZR.GetSingleton<IDataAdapter>();
        m_units.Clear();
        m_units.AddRange(unitIds.Select(unitId => data.GetUnit2ConfItem(unitId, 1, 0, 0)));
        m_prohibitUnitCopy?.UpdateCopy(m_units.Count, UpdateBanCopy);
        if (noProhibitUnitHint is not { } hint)
            return;
        hint.SetShown(m_units.Count == 0);
        hint.SetLabelDirectly(Global("PreBattle_Lable_DisableNone"));
    }

    void UpdateBanCopy(int index, SceneObject copy)
    {
        copy.SetParent(prohibitUnitAnchor, keepWorldPose: false);
        copy.GetComponent<UIProhibitUnitItem>()?.SetUnit(m_units[index]);
    }

    /// <summary>
    /// A new task wins over a stationed one: with both flags true the label reads
    /// staff_task_state1. With neither, the status tag is hidden and no text is looked up.
    /// </summary>
    void SetStatus(IShelterConfItem confItem)
    {
        // Puts back the icon that OnUpdate replaces when time runs out, which matters when the
        // card is bound again.
        staffStateIcon.SetIcon("dt_zhufangxinxi_1");
        string? state =
            confItem.GetNewTask() ? "staff_task_state1"
            : confItem.GetState() ? "staff_task_state2"
            : null;
        taskStatusIcon.SetShown(state is not null);
        if (state is null)
            return;
        taskStatusIcon.SetIcon("icon_lvbiaoqian_01");
        taskStatusName.SetLabelDirectly(Global(state));
    }

    void SetButtons(IShelterConfItem confItem)
    {
        bool stationed = confItem.GetState();
        updateDefenceButton.SetShown(stationed);
        defenceButton.SetShown(!stationed);
        if (stationed)
            updateDefenceButton.SetCaption(Global("staff_troopStationed_button_revise"));
        else
            defenceButton.SetCaption(Global("staff_troopStationed_button_garrsion"));
    }

    protected override void OnUpdate()
    {
        if (shelterConf is null)
            return;
        remianTime = shelterConf.GetRemianTime();
        // Shown again on each pass, since an earlier pass may have hidden it at zero; the branch
        // below hides it once more if that still holds.
        timeLabel.SetShown(true);
        timeLabel.SetTime(ZR.GetSingleton<IUIGetData>().GetClockString(remianTime));
        // Needs both conditions: a stationed task at 0 loses its clock and gets the
        // staff_task_state3 look, while an unstationed one at 0 keeps its clock. This overrides
        // whatever SetStatus chose, including the new-task label.
        if (shelterConf.GetState() && remianTime == 0)
        {
            timeLabel.SetShown(false);
            staffStateIcon.SetIcon("dt_zhufangxinxi_2");
            taskStatusIcon.SetShown(true);
            taskStatusIcon.SetIcon("icon_e_01");
            taskStatusName.SetLabelDirectly(Global("staff_task_state3"));
        }
    }
}
