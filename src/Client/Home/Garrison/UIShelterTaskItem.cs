/*
 * Fills one row of the garrison task list from a conf item. InitShelterInfo stores the task id,
 * sets the name and weather icon, then passes on to SetProhibitUseUnit for the banned units and
 * SetDefenceEffect for terrain and weather. The weather text is cut into title and value pairs by
 * ShowWeatherLines, which also decides which line objects are visible. Selection, tap action and
 * stationed mark are set separately through SetSelected, SetClick and SetDefenceStatus.
 */
namespace Client.Home.Garrison;

/// <summary>One garrison task in the list: its name, weather, terrain and the units that its weather bans.</summary>
public sealed class UIShelterTaskItem : SceneComponent
{
    /// <summary>Heights of the frame beside the weather lines, with both lines and with none.</summary>
    const float TwoLines = 32;
    const float NoLines = 88;

    [Authored]
    internal UILocalLabel shelterName = null!;

    [Authored]
    internal UILocalLabel shelterWeatherTitle = null!;

    [Authored]
    internal UILocalLabel shelterTerrainTitle = null!;

    [Authored]
    internal UILocalLabel shelterTerrainValue = null!;

    [Authored]
    internal UILocalLabel disableUnitTitle = null!;

    [Authored]
    internal UILocalLabel weatherEffectMoveTitle = null!;

    [Authored]
    internal UILocalLabel weatherEffectMoveValue = null!;

    [Authored]
    internal UILocalLabel weatherEffectSpeedTitle = null!;

    [Authored]
    internal UILocalLabel weatherEffectSpeedValue = null!;

    [Authored]
    internal UILocalLabel noProhibitUnitHint = null!;

    [Authored]
    internal UILocalLabel shelterStateDec = null!;

    [Authored]
    internal UIIcon shelterWeatherIcon = null!;

    [Authored]
    internal SceneObject state1 = null!;

    [Authored]
    internal SceneObject state3 = null!;

    [Authored]
    internal UIRect state1_1 = null!;

    [Authored]
    internal UIRect state3_1 = null!;

    [Authored]
    internal SceneObject shelterState = null!;

    [Authored]
    internal SceneObject selectedState = null!;

    [Authored]
    internal SceneObject prohibitUnitAnchor = null!;

    [Authored(Optional = true)]
    internal SceneObject? newTaskHint;

    /// <summary>
    /// Null when the anchor has no UICopy; the list of banned units is still kept up to date then,
    /// just not drawn.
    /// </summary>
    UICopy? m_prohibitUnitCopy;
    /// <summary>
    /// Key of the task's row in the ShelterTask table, which SetDefenceEffect uses to find the map
    /// and its terrain.
    /// </summary>
    int m_taskId;
    List<int> m_unitIds = [];
    /// <summary>
    /// Holds the units left after filtering, so its indexes match the drawn copies and not the raw
    /// id list.
    /// </summary>
    readonly List<IUnit2ConfItem> m_unitConfItems = [];

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    static string Global(string id) => Words.GetGlobal(id);

    /// <summary>
    /// Zero until InitShelterInfo has run.
    /// </summary>
    public int TaskId => m_taskId;

    /// <summary>The units shown as banned, in order.</summary>
    public IReadOnlyList<IUnit2ConfItem> BannedUnits => m_unitConfItems;

    protected override void OnCreate() => m_prohibitUnitCopy = prohibitUnitAnchor.GetComponent<UICopy>();

    /// <summary>Replaces what a tap on the row does.</summary>
    public void SetClick(Action? click) => GetComponent<Button>()?.SetAction(click);

    public void SetSelected(bool selected) => selectedState.SetActive(selected);

    /// <summary>
    /// The id has to be stored before SetDefenceEffect is called, because the terrain lookup there
    /// goes by m_taskId and not by the conf item.
    /// </summary>
    public void InitShelterInfo(IShelterConfItem confItem, int taskId)
    {
        m_taskId = taskId;
        shelterName.SetLabelDirectly(confItem.GetName());
        shelterWeatherIcon.SetIcon(confItem.GetWeatherIcon());
        SetProhibitUseUnit(confItem.GetProhibitUnitId());
        SetDefenceEffect(confItem);
    }

    /// <summary>Only units of the player's own side are listed: the others never stand in a garrison.</summary>
    public void SetProhibitUseUnit(List<int> unitIds)
    {
        m_unitIds = unitIds;
        m_unitConfItems.Clear();
        // Drops ids that have no conf item and units whose alliance is not 0. Of three ids, one
        // unknown and one with alliance 1, a single unit is shown; if all are dropped, the hint
        // appears just as for an empty list.
        foreach (int unitId in unitIds)
            if (Data.GetUnit2ConfItem(unitId, 1, 0, 0) is { } unit && unit.GetAlliance() == 0)
                m_unitConfItems.Add(unit);
        bool none = m_unitConfItems.Count == 0;
        noProhibitUnitHint.SetShown(none);
        if (none)
            noProhibitUnitHint.SetLabelDirectly(Global("PreBattle_Lable_DisableNone"));
        // Called after the list is complete, with the filtered count, since UpdateProhibitCopy
        // indexes into that list.
        m_prohibitUnitCopy?.UpdateCopy(m_unitConfItems.Count, UpdateProhibitCopy);
    }

    void UpdateProhibitCopy(int index, SceneObject copy)
    {
        copy.SetParent(prohibitUnitAnchor, keepWorldPose: false);
        // Inactive children are searched too, so an icon that is switched off in the copy is still
        // found.
        copy.GetComponentInChildren<UIIcon>(includeInactive: true)?.SetIcon(UnitToken.Of(m_unitConfItems[index]));
    }

    /// <summary>
    /// Relies on m_taskId for the terrain, so calling it alone shows the terrain of the task last
    /// passed to InitShelterInfo.
    /// </summary>
    public void SetDefenceEffect(IShelterConfItem confItem)
    {
        shelterWeatherTitle.SetLabelDirectly(Global("staff_troopStationed_Weather"));
        disableUnitTitle.SetLabelDirectly(Global("staff_troopStationed_Disable"));
        shelterTerrainTitle.SetLabelDirectly(Global("staff_troopStationed_Terrain"));
        // The terrain is written only if the task has a row with a map and the map's name holds
        // one of the four letters. A name holding both B and D gives Terrain2, as B is tested
        // first.
        if (
            Conf.GetInstance().ShelterTask.IndexShelterTaskId.Find(m_taskId)?.Map is { } map
            && TerrainOf(map) is { } terrain
        )
            shelterTerrainValue.SetLabelDirectly(Global(terrain));
        // The rows come from the weather table's PreDesc, found by the weather icon's name, or
        // from the conf item's own effect text when that gives null. The adapter's result must
        // keep the ';' and ',' separators, as ShowWeatherLines chooses its layout by them.
        ShowWeatherLines(Words.GetShelterWeatherEffect(EffectRowsOf(confItem)));
    }

    /// <summary>The weather's effects as rows of "effect,value"; the description is prose, and its rows have their own text.</summary>
    static string EffectRowsOf(IShelterConfItem confItem) =>
        Conf.GetInstance().ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(confItem.GetWeatherIcon())?.PreDesc
        ?? confItem.GetWeatherEffect();

    /// <summary>The first of the four terrain letters that the map's name holds, in the order A, B, C, D.</summary>
    public static string? TerrainOf(string mapName) =>
        mapName.Contains('A') ? "PreBattle_Lable_Terrain1"
        : mapName.Contains('B') ? "PreBattle_Lable_Terrain2"
        : mapName.Contains('C') ? "PreBattle_Lable_Terrain3"
        : mapName.Contains('D') ? "PreBattle_Lable_Terrain4"
        : null;

    /// <summary>"effect,value;effect,value" fills both lines, "effect,value" the second alone, and anything else neither.</summary>
    public void ShowWeatherLines(string weather)
    {
        // The semicolon is tested first because a two-row text also holds commas: "a,1;b,2" would
        // otherwise be taken for a single row.
        if (weather.Contains(';'))
        {
            state1.SetActive(true);
            state1_1.SceneObject.SetActive(true);
            state3.SetActive(true);
            state3_1.SizeDelta = new Vector2(1, TwoLines);
            // With a semicolon present the split gives at least two pieces, so lines[1] exists;
            // pieces after the second are ignored.
            var lines = weather.Split(';');
            SetLine(lines[0], weatherEffectMoveTitle, weatherEffectMoveValue);
            SetLine(lines[1], weatherEffectSpeedTitle, weatherEffectSpeedValue);
        }
        else if (weather.Contains(','))
        {
            state1.SetActive(false);
            state1_1.SceneObject.SetActive(false);
            state3.SetActive(true);
            // A single effect goes into the second line's labels, as the first line's objects have
            // just been hidden.
            SetLine(weather, weatherEffectSpeedTitle, weatherEffectSpeedValue);
        }
        else
        {
            state3.SetActive(false);
            state3_1.SizeDelta = new Vector2(1, NoLines);
        }
    }

    /// <summary>
    /// "a,1" gives title "a" and value "1"; "a" alone gives title "a" and an empty value, which
    /// clears the text of an earlier task. Parts after the second are ignored.
    /// </summary>
    static void SetLine(string line, UILocalLabel title, UILocalLabel value)
    {
        var parts = line.Split(',');
        title.SetLabelDirectly(parts[0]);
        value.SetLabelDirectly(parts.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>
    /// The text is set whatever the state is; the state only decides whether the object is active.
    /// </summary>
    public void SetDefenceStatus(IShelterConfItem confItem)
    {
        shelterState.SetActive(confItem.GetState());
        shelterStateDec.SetLabelDirectly(Global("staff_task_state2"));
    }
}
