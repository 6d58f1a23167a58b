using Client.Home.Scene;
using Client.UI.Anchors;

namespace Client.Troops.Camp;

/// <summary>
/// Floats a label over every empty troop bay of the base, land and air alike. The labels stand on a flat canvas,
/// so each follows its bay's point on the screen as the camera moves.
/// </summary>
public sealed class UIWindowTroopCamp : UIWindow
{
    public const string LabelKey = "BaseCamp_Lable_Name";

    /// <summary>An air bay takes only aircraft, and says so: its list would puzzle under a plain bay's name.</summary>
    public const string AirLabelKey = "BaseCamp_Lable_NameAir";

    /// <summary>Below the bay's own marker, in the labels' space.</summary>
    static readonly Vector3 BelowBay = new(0, -1.5f, 0);

    [Authored]
    internal SceneObject m_slotHintAnchor = null!;

    [Authored]
    internal SceneObject slotHintTextObj = null!;

    internal readonly List<SceneObject> m_slotHintTextLists = [];
    readonly List<(SceneObject Label, SceneObject Bay)> m_follow = [];

    /// <summary>The empty bays that the labels stand for, land then air, to see when the base has changed.</summary>
    List<(int SlotType, int Slot)> m_labelled = [];
    float m_nextCheck;

    /// <summary>How often the labels look again at the base, in seconds.</summary>
    const float CheckSeconds = 1;

    /// <summary>
    /// A bay's label rises one step at most to give way to another: two steps would lift it off its bay, to stand over
    /// the building behind it as if it were that building's.
    /// </summary>
    internal const int MostSteps = 1;

    public override void Open()
    {
        base.Open();
        InitTroopSlotInfo();
    }

    /// <summary>Takes down the last labels and puts one over each empty bay, land bays first.</summary>
    public void InitTroopSlotInfo()
    {
        foreach (var label in m_slotHintTextLists)
            label.Destroy();
        m_slotHintTextLists.Clear();
        m_follow.Clear();
        m_labelled = EmptyBays();
        foreach (var (slotType, slot) in m_labelled)
        {
            // A bay that the scene keeps no marker for gets no label, and the rest still do.
            if (GetFirstEmptySlot(slotType, slot) is not { } bay)
                continue;
            var label = slotHintTextObj.Instantiate(m_slotHintAnchor);
            label.SetActive(true);
            m_slotHintTextLists.Add(label);
            m_follow.Add((label, bay));
            Follow(label, bay);
            label.GetComponentInChildren<UILocalLabel>(includeInactive: true)?.SetLabelDirectly(BayName(slotType));
        }
    }

    /// <summary>What an empty bay of the kind reads, on the player's base and on a visited one alike.</summary>
    public static string BayName(int slotType) =>
        ZR.GetSingleton<ILanguageAdapter>().GetGlobal(slotType == ZREnum.BaseSlotType.Air ? AirLabelKey : LabelKey);

    /// <summary>Both lists are read before any label is made: land bays first, each in ascending order.</summary>
    static List<(int SlotType, int Slot)> EmptyBays()
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var land = data.GetEmptySlotList(ZREnum.BaseSlotType.Army);
        var air = data.GetEmptySlotList(ZREnum.BaseSlotType.Air);
        return [.. land.Select(s => (ZREnum.BaseSlotType.Army, s)), .. air.Select(s => (ZREnum.BaseSlotType.Air, s))];
    }

    protected override void OnLateUpdate()
    {
        // A troop formed or sent home by any screen changes the empty bays; the labels follow without being asked.
        if (Clock.UnscaledTime >= m_nextCheck)
        {
            m_nextCheck = Clock.UnscaledTime + CheckSeconds;
            if (!EmptyBays().SequenceEqual(m_labelled) || m_follow.Count < m_labelled.Count)
                InitTroopSlotInfo();
        }
        foreach (var (label, bay) in m_follow)
            Follow(label, bay);
        LabelSpread.Spread(
            m_slotHintAnchor,
            standing: StandingLabelAreas().Concat(MenuButtonAreas(m_slotHintAnchor)),
            mostSteps: MostSteps
        );
    }

    /// <summary>
    /// The buildings' and the troops' labels, which stand on screen-filling layers of the same canvas: a bay's label
    /// gives way to them.
    /// </summary>
    static IEnumerable<Rect> StandingLabelAreas() =>
        ShownAreas(SceneObject.FindInScene(Client.Home.Buildings.ZRBuilding3.LabelParentName))
            .Concat(
                ShownAreas(
                    UIMain.GetInstance()?.Get<UIWindowUnitBaseInfo>(nameof(UIWindowUnitBaseInfo))?.m_unitInfoAnchor
                )
            );

    /// <summary>
    /// The base menu's buttons by the screen's edges in the layer's space, which a label by the edge would slip under:
    /// the airfields lie along the side menu.
    /// </summary>
    internal static IEnumerable<Rect> MenuButtonAreas(SceneObject layer) =>
        UIMain.GetInstance()?.Get<Client.Home.Menu.UIWindowHome>(nameof(Client.Home.Menu.UIWindowHome)) is { } menu
            ? menu.ButtonAreasIn(layer)
            : [];

    /// <summary>The areas of a layer's shown labels, in the layer's space; none while the layer is hidden.</summary>
    public static List<Rect> ShownAreas(SceneObject? layer) =>
        layer is { ActiveInHierarchy: true }
            ?
            [
                .. layer
                    .Children.Where(label => label.ActiveSelf && label.GetComponent<UIRect>() is not null)
                    .Select(LabelSpread.AreaOf),
            ]
            : [];

    void Follow(SceneObject label, SceneObject bay)
    {
        if (!label.IsAlive() || !bay.IsAlive())
            return;
        if (!PlaceBelowBay(label, bay, m_slotHintAnchor))
            (label.Position, label.LocalPosition) = (bay.Position, label.LocalPosition + BelowBay);
    }

    /// <summary>
    /// Puts a label of the layer at its bay's point on the screen, a little below it; behind the camera it hides.
    /// False where there is no camera or canvas to place it by, and the label is left as it was.
    /// </summary>
    internal static bool PlaceBelowBay(SceneObject label, SceneObject bay, SceneObject layer)
    {
        if (
            ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is not { } main
            || layer.GetComponentInParents<Canvas>() is not { } canvas
        )
            return false;
        bool inFront = main.WorldToScreenPoint(bay.Position + BelowBay).Z > 0;
        label.SetActive(inFront);
        if (inFront)
            label.LocalPosition = new World3DToUI2D(
                bay,
                BelowBay,
                main,
                Vector3.Zero,
                layer.GetUIRect(),
                canvas.Camera
            ).UpdatePosition();
        return true;
    }

    /// <summary>The base's marker of a bay; none when the scene keeps none there.</summary>
    public static SceneObject? GetFirstEmptySlot(int slotType, int slot) =>
        ZRSceneHome3.Current?.GetSlotUITemplate(slotType, slot);
}
