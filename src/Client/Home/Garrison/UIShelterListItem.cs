using Client.Home.Buildings.Items;

namespace Client.Home.Garrison;

/// <summary>A garrison task as a card: its bonus, weather, banned units, state and the button to station or move troops.</summary>
public sealed class UIShelterListItem : SceneComponent
{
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

    [Authored]
    internal Button defenceButton = null!;

    [Authored]
    internal Button updateDefenceButton = null!;

    UICopy? m_prohibitUnitCopy;
    IShelterConfItem? shelterConf;
    int remianTime;
    List<int> m_unitIds = [];
    readonly List<IUnit2ConfItem> m_units = [];

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    protected override void OnCreate() => m_prohibitUnitCopy = prohibitUnitAnchor.GetComponent<UICopy>();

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

    void SetBannedUnits(List<int> unitIds)
    {
        m_unitIds = unitIds;
        var data = ZR.GetSingleton<IDataAdapter>();
        m_units.Clear();
        m_units.AddRange(unitIds.Select(unitId => data.GetUnit2ConfItem(unitId, 1, 0, 0)));
        m_prohibitUnitCopy?.UpdateCopy(m_units.Count, UpdateBanCopy);
    }

    void UpdateBanCopy(int index, SceneObject copy)
    {
        copy.SetParent(prohibitUnitAnchor, keepWorldPose: false);
        copy.GetComponent<UIProhibitUnitItem>()?.SetUnit(m_units[index]);
    }

    void SetStatus(IShelterConfItem confItem)
    {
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
        timeLabel.SetShown(true);
        timeLabel.SetTime(ZR.GetSingleton<IUIGetData>().GetClockString(remianTime));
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
