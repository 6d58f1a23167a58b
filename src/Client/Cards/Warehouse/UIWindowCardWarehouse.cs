using Client.Home.Menu;
using Client.UI.PlayerBar;

namespace Client.Cards.Warehouse;

/// <summary>
/// What the three warehouse windows share: a blurred picture of the base behind a card per unit, a kind filter,
/// the display of units the player lacks, three sort orders, and the tabs that lead to one another.
/// </summary>
public abstract partial class UIWindowCardWarehouse : UIWindowExit
{
    public const float RowHeight = 250;
    public const int CardsPerRow = 5;

    public static readonly Color color1 = new(1, 1, 1, 1);
    public static readonly Color color2 = new(55 / 255f, 40 / 255f, 30 / 255f, 175 / 255f);
    public static readonly Color color3 = new(55 / 255f, 40 / 255f, 30 / 255f, 1);
    public static readonly Color TabGrey = new(180 / 255f, 180 / 255f, 180 / 255f, 1);

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal Button blueprintButton = null!;

    [Authored]
    internal Button researchPointsButton = null!;

    [Authored]
    internal Button expPointsButton = null!;

    [Authored]
    internal UILocalLabel windowTitle = null!;

    [Authored(Optional = true)]
    internal UILocalLabel? windowContent;

    [Authored]
    internal UILocalLabel title1 = null!;

    [Authored(Optional = true)]
    internal UILocalLabel? title2;

    [Authored(Optional = true)]
    internal UILocalLabel? title3;

    [Authored]
    internal UIRect m_blueprintAnchor = null!;

    [Authored]
    internal SceneObject filterWindow = null!;

    [Authored]
    internal Button filterButton = null!;

    [Authored]
    internal UILocalLabel filterButtonText = null!;

    [Authored]
    internal Button allButton = null!;

    [Authored]
    internal Button armyButton = null!;

    [Authored]
    internal Button tankButton = null!;

    [Authored]
    internal Button artilleryButton = null!;

    [Authored]
    internal Button airButton = null!;

    [Authored]
    internal Button levelButton = null!;

    [Authored]
    internal Button qualityButton = null!;

    [Authored]
    internal Button classButton = null!;

    [Authored]
    internal Button displayButton = null!;

    [Authored]
    internal Button notDisplayButton = null!;

    [Authored]
    internal SceneObject blueprintObj = null!;

    internal UICopy m_armyBlueprintCopy = null!;
    internal UICopy m_tankBlueprintCopy = null!;
    internal UICopy m_artilleryBlueprintCopy = null!;
    internal UICopy m_airBlueprintCopy = null!;
    internal readonly List<IUnit2ConfItem> m_allUnit = [];
    internal readonly List<IUnit2ConfItem> m_allArmyUnit = [];
    internal readonly List<IUnit2ConfItem> m_allTankUnit = [];
    internal readonly List<IUnit2ConfItem> m_allArtilleryUnit = [];
    internal readonly List<IUnit2ConfItem> m_allAirUnit = [];
    internal readonly Dictionary<IUnit2ConfItem, SceneObject> m_allUnitObj = [];
    internal readonly Dictionary<IUnit2ConfItem, SceneObject> m_allArmyUnitObj = [];
    internal readonly Dictionary<IUnit2ConfItem, SceneObject> m_allTankUnitObj = [];
    internal readonly Dictionary<IUnit2ConfItem, SceneObject> m_allArtilleryUnitObj = [];
    internal readonly Dictionary<IUnit2ConfItem, SceneObject> m_allAirUnitObj = [];
    internal bool flag;
    SceneSnapshot m_blurrrrCamera = null!;

    protected static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    protected static string Global(string key, params object?[] values) =>
        ZR.GetSingleton<ILanguageAdapter>().GetGlobal(key, values);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new SceneSnapshot(this);
        var anchor = m_blueprintAnchor.SceneObject;
        (m_armyBlueprintCopy, m_tankBlueprintCopy, m_artilleryBlueprintCopy, m_airBlueprintCopy) = (
            anchor.AddComponent<UICopy>(),
            anchor.AddComponent<UICopy>(),
            anchor.AddComponent<UICopy>(),
            anchor.AddComponent<UICopy>()
        );
        foreach (var copier in Copiers)
            copier.sample = blueprintObj;
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        m_blurrrrCamera.ShowSceneCamera();
        base.OnDestroy();
    }

    /// <summary>
    /// Opens a tab whose buttons are all ready at once. The back key closes the tab, as it closes the research tab,
    /// where it would ask to quit the game.
    /// </summary>
    protected void OpenReadyTab()
    {
        AndroidEscape.Instance.Register(Close);
        CoverTheBase();
        InitCardList();
        SetFilterButton();
        SetDisplayUnitsButton();
        OnClickDisplay();
        SetWindowSwitchButton();
        BindSortButtons();
        BindDisplayNoBlueprintButtons();
    }

    protected void CloseTab()
    {
        AndroidEscape.Instance.Unregister(Close);
        UncoverTheBase();
    }

    UICopy[] Copiers => [m_armyBlueprintCopy, m_tankBlueprintCopy, m_artilleryBlueprintCopy, m_airBlueprintCopy];

    /// <summary>The player's count of what this window shows; below 1 the unit is lacking.</summary>
    protected abstract int LackingCount(IUnit2ConfItem unit);

    /// <summary>Fills one card from its unit.</summary>
    protected abstract void FillCard(IUnit2ConfItem unit, SceneObject card);

    /// <summary>Fills the lists, after clearing them.</summary>
    public abstract void GetAllUnit();

    /// <summary>The titles and the cards of a tab whose cards stand in one area, under the heading of their kinds.</summary>
    public virtual void InitCardList()
    {
        windowTitle.SetLabelDirectly(Global("WareHouse_Lable_Title"));
        title1.SetLabelDirectly(Global("WareHouseFilter_Lable_TroopsType"));
        GetAllUnit();
        SetHeight(m_blueprintAnchor, Rows * RowHeight);
        MakeCards();
    }

    /// <summary>Over the base: its picture, with the menu and the top bar closed.</summary>
    protected void CoverTheBase()
    {
        m_blurrrrCamera.Begin(backgroundImage);
        UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main).Close();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main).Close();
        filterWindow.SetActive(false);
        flag = false;
    }

    /// <summary>Gives the base its camera, menu and top bar back.</summary>
    protected void UncoverTheBase()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        m_blurrrrCamera.ExitCameraBlurrr();
        UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main).Open();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main).Open();
        m_blurrrrCamera.ShowSceneCamera();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        m_blurrrrCamera.Release();
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void EnterCameraBlurrr() => m_blurrrrCamera.EnterCameraBlurrr();

    public void ExitCameraBlurrr() => m_blurrrrCamera.ExitCameraBlurrr();

    public void HideSceneCamera() => m_blurrrrCamera.HideSceneCamera();

    public void ShowSceneCamera() => m_blurrrrCamera.ShowSceneCamera();

    public void ClearGlobalData()
    {
        m_allUnit.Clear();
        m_allUnitObj.Clear();
        m_allArmyUnit.Clear();
        m_allArmyUnitObj.Clear();
        m_allTankUnit.Clear();
        m_allTankUnitObj.Clear();
        m_allArtilleryUnit.Clear();
        m_allArtilleryUnitObj.Clear();
        m_allAirUnit.Clear();
        m_allAirUnitObj.Clear();
    }

    /// <summary>The list of a unit tree page, or null for a page that is not one of the four kinds.</summary>
    protected List<IUnit2ConfItem>? KindList(int pageId) =>
        pageId switch
        {
            ZREnum.UIUnitPageType.Infantry => m_allArmyUnit,
            ZREnum.UIUnitPageType.Armor => m_allTankUnit,
            ZREnum.UIUnitPageType.Artiliery => m_allArtilleryUnit,
            ZREnum.UIUnitPageType.Air => m_allAirUnit,
            _ => null,
        };

    /// <summary>Lists, per kind and in page order, the units of the tree that <paramref name="pick"/> chooses.</summary>
    protected void CollectUnits(Func<List<IUnit2ConfItem>, IEnumerable<IUnit2ConfItem>> pick)
    {
        ClearGlobalData();
        foreach (int pageId in Data.GetUnitTreePage())
        {
            if (KindList(pageId) is not { } kind)
                continue;
            foreach (var chain in Data.GetUnitTreeNode(pageId).Values)
                kind.AddRange(pick(chain));
            m_allUnit.AddRange(kind);
        }
    }

    /// <summary>Makes the cards of the four kinds, infantry first.</summary>
    protected void MakeCards()
    {
        m_armyBlueprintCopy.UpdateCopy(m_allArmyUnit.Count, UpdateArmyUnit);
        m_tankBlueprintCopy.UpdateCopy(m_allTankUnit.Count, UpdateTankUnit);
        m_artilleryBlueprintCopy.UpdateCopy(m_allArtilleryUnit.Count, UpdateArtilleryUnit);
        m_airBlueprintCopy.UpdateCopy(m_allAirUnit.Count, UpdateAirUnit);
    }

    /// <summary>Gives an area the height of its rows; its width is the list's, which the screen's frame narrows.</summary>
    protected static void SetHeight(UIRect area, float height) => area.Size = area.Size with { Y = height };

    protected int Rows => (m_allUnit.Count + CardsPerRow - 1) / CardsPerRow;

    public void UpdateArmyUnit(int index, SceneObject copy) => UpdateCard(m_allArmyUnit, m_allArmyUnitObj, index, copy);

    public void UpdateTankUnit(int index, SceneObject copy) => UpdateCard(m_allTankUnit, m_allTankUnitObj, index, copy);

    public void UpdateArtilleryUnit(int index, SceneObject copy) =>
        UpdateCard(m_allArtilleryUnit, m_allArtilleryUnitObj, index, copy);

    public void UpdateAirUnit(int index, SceneObject copy) => UpdateCard(m_allAirUnit, m_allAirUnitObj, index, copy);

    void UpdateCard(
        List<IUnit2ConfItem> units,
        Dictionary<IUnit2ConfItem, SceneObject> cards,
        int index,
        SceneObject copy
    )
    {
        copy.SetParent(m_blueprintAnchor.SceneObject, keepWorldPose: false);
        var unit = units[index];
        FillCard(unit, copy);
        cards[unit] = copy;
        m_allUnitObj[unit] = copy;
    }

    /// <summary>The unlock hint of a unit that the headquarters does not reach yet; true when it shows.</summary>
    protected static bool ShowUnlockHint(UILocalLabel hint, IUnit2ConfItem unit)
    {
        bool locked = !unit.IsReachCommandLevel();
        hint.SceneObject.SetActive(locked);
        if (locked)
            hint.SetLabelDirectly(Global("TrainingInstitute_Lable_Request", unit.GetUnlockCommandLevel()));
        return locked;
    }
}
