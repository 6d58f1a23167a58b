using Client.Cameras;
using Client.Cameras.Home;
using Client.Home.Preview;
using Client.Home.Scene;
using Client.Scenery;
using Client.Troops.Items;
using Client.UI.Anchors;
using Client.UI.PlayerBar;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Camp;

/// <summary>
/// The labels over a visited base's troops and defences, boards in the scene that face the camera, and a hint over
/// each of its empty bays. The visit is read once, so the labels are filled once an opening; they show no upgrade hints
/// or timers.
/// </summary>
public sealed class UIWindowUnitBaseInfoPreview : UIWindow
{
    [Authored]
    internal SceneObject m_unitInfoAnchor = null!;

    [Authored]
    internal SceneObject m_defenceInfoAnchor = null!;

    [Authored]
    internal SceneObject m_slotHintAnchor = null!;

    [Authored]
    internal SceneObject slotHintTextObj = null!;

    internal UICopy m_unitInfoCopy = null!;
    internal UICopy m_defenceInfoCopy = null!;
    internal List<ZRTroopPreview> m_zrTroop = [];
    internal List<ZRDefencePreview> m_zrDefence = [];
    internal readonly Dictionary<ZRTroopPreview, UIUnitInfoItem> zrTroopToUnitInfos = [];
    internal readonly Dictionary<ZRDefencePreview, UIUnitInfoItem> zrDefenceToUnitInfos = [];
    internal readonly List<SceneObject> m_slotHintTextLists = [];

    readonly List<(SceneObject Label, SceneObject Bay)> m_bayFollow = [];

    readonly List<(UIUnitInfoItem Item, Rect Whole)> m_boards = [];

    /// <summary>
    /// The boards' size in the world at the camera's first distance: their lines read about as large as the base's
    /// own labels. It lies on the boards' canvas, whose glyphs are drawn at its own scale.
    /// </summary>
    static readonly Vector3 BoardScale = new(0.15f);

    /// <summary>The camera's zoom rate as the visit opened, at which the boards have their own size.</summary>
    float m_restZoom = 1;

    static ZRSceneHomePreview? Visit => ZRSceneHomePreview.Current;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_unitInfoCopy = m_unitInfoAnchor.RequireComponent<UICopy>();
        m_defenceInfoCopy = m_defenceInfoAnchor.RequireComponent<UICopy>();
    }

    public override void Open()
    {
        base.Open();
        if (m_unitInfoAnchor.GetComponent<Canvas>() is { } boards)
            boards.Camera = ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera;
        m_restZoom = Zoom ?? 1;
        KeepBoardSize();
        if (Visit is { } visit)
        {
            m_zrTroop = [.. visit.GetTroops().Values];
            m_zrDefence = [.. visit.GetDefence().Values];
        }
        InitUnitInfo();
        InitDefenceInfo();
        InitTroopSlotInfo();
    }

    public void InitUnitInfo()
    {
        zrTroopToUnitInfos.Clear();
        m_unitInfoCopy.UpdateCopy(m_zrTroop.Count, UpdateUnitInfo);
    }

    public void InitDefenceInfo()
    {
        zrDefenceToUnitInfos.Clear();
        m_defenceInfoCopy.UpdateCopy(m_zrDefence.Count, UpdateDefenceInfo);
    }

    public void UpdateUnitInfo(int index, SceneObject copy)
    {
        var troop = m_zrTroop[index];
        StandAsBoard(copy, troop.GetUIAnchor());
        var item = copy.GetComponent<UIUnitInfoItem>()!;
        // The visited player's own name for the troop: the visitor's save knows nothing of it.
        UIWindowUnitBaseInfo.FillTroopItem(item, troop.GetConfItem(), troop.GetTroopName());
        item.upgradeHint.SetActive(false);
        zrTroopToUnitInfos[troop] = item;
    }

    public void UpdateDefenceInfo(int index, SceneObject copy)
    {
        var defence = m_zrDefence[index];
        StandAsBoard(copy, defence.GetUIAnchor());
        var item = copy.GetComponent<UIUnitInfoItem>()!;
        if (defence.GetConfItem() is { } conf)
            UIWindowUnitBaseInfo.FillDefenceItem(item, conf);
        item.upgradeHint.SetActive(false);
        zrDefenceToUnitInfos[defence] = item;
    }

    /// <summary>
    /// Stands a label in the scene over its anchor, on the troops' layer, which is a canvas in the world, as a board that
    /// keeps facing the base's camera. It lies face up first: a board is read along its forward.
    /// </summary>
    void StandAsBoard(SceneObject copy, SceneObject anchor)
    {
        copy.SetParent(m_unitInfoAnchor, keepWorldPose: false);
        copy.Position = anchor.Position;
        copy.Rotation = CameraBoard.FaceUp;
        copy.LocalScale = Vector3.One;
        copy.GetOrAddComponent<CameraBoard>()
            .Init(copy.Position, copy.Forward, copy.GetUIRect().GetParentCanvas()?.ViewCamera, Vector3.UnitY);
    }

    /// <summary>A hint over each bay that the visited level opens and no visited troop stands in, land bays first.</summary>
    public void InitTroopSlotInfo()
    {
        foreach (var label in m_slotHintTextLists)
            label.Destroy();
        m_slotHintTextLists.Clear();
        m_bayFollow.Clear();
        foreach (var (slotType, slot) in EmptyBays())
        {
            if (GetFirstEmptySlot(slotType, slot) is not { } bay)
                continue;
            var label = slotHintTextObj.Instantiate(m_slotHintAnchor);
            label.SetActive(true);
            m_slotHintTextLists.Add(label);
            m_bayFollow.Add((label, bay));
            label
                .GetComponentInChildren<UILocalLabel>(includeInactive: true)
                ?.SetLabelDirectly(UIWindowTroopCamp.BayName(slotType));
        }
        PlaceLabels();
    }

    /// <summary>The visited level's bays, land then air, each in ascending order, less those its troops hold.</summary>
    List<(int SlotType, int Slot)> EmptyBays()
    {
        if (Visit is not { } visit)
            return [];
        var level = visit.CommandConf;
        return
        [
            .. BaseSlotType.UnitSlotType.SelectMany(type =>
                level
                    .GetSlotList(type)
                    .Where(slot => !m_zrTroop.Exists(t => t.GetSlot() == slot && t.GetConfItem().GetSlotType() == type))
                    .Order()
                    .Select(slot => (type, slot))
            ),
        ];
    }

    /// <summary>The visited base's marker of a bay; none when the scene keeps none there.</summary>
    public static SceneObject? GetFirstEmptySlot(int slotType, int slot) => Visit?.GetSlotUITemplate(slotType, slot);

    protected override void OnLateUpdate() => PlaceLabels();

    /// <summary>The bays' hints stand on a flat canvas, so each follows its bay's point as the camera moves.</summary>
    void PlaceLabels()
    {
        KeepBoardSize();
        DropCrowdedNames();
        foreach (var (label, bay) in m_bayFollow)
            FollowBay(label, bay);
        // A bay's hint gives way to the board of the troop beside it, one step at most as on the player's own base:
        // two lifted it off its bay to stand over the building behind.
        LabelSpread.Spread(
            m_slotHintAnchor,
            standing: BoardAreasIn(m_slotHintAnchor).Concat(BarAreasIn(m_slotHintAnchor)),
            mostSteps: UIWindowTroopCamp.MostSteps
        );
    }

    static float? Zoom =>
        ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera?.SceneObject.GetComponent<OmniCamera>()?.GetScale();

    /// <summary>
    /// Brought close, a board in the world filled a third of the screen: it grows only as the root of the zoom, and
    /// keeps its size as the screen's canvas that holds its layer is fitted to the window.
    /// </summary>
    void KeepBoardSize() =>
        m_unitInfoAnchor.WorldScale = BoardScale * MathF.Sqrt(Math.Max(Zoom ?? m_restZoom, 1e-3f) / m_restZoom);

    /// <summary>
    /// Leaves out the name of a board that, shown whole, would meet another board on the screen, as the base's own
    /// labels do: near together the names ran into the next troop's icon. A name that would run past the screen's side
    /// is left out too: the strongpoint at the base's edge had its name cut by the screen.
    /// </summary>
    void DropCrowdedNames()
    {
        m_boards.Clear();
        foreach (var item in zrTroopToUnitInfos.Values.Concat(zrDefenceToUnitInfos.Values))
            if (item.IsAlive() && item.SceneObject.ActiveInHierarchy)
                m_boards.Add((item, OnScreen(item.SceneObject, withName: true)));
        for (int i = 0; i < m_boards.Count; i++)
        {
            var whole = m_boards[i].Whole;
            bool crowded = whole.Min.X < 0 || whole.Max.X > Screen.Width;
            for (int j = 0; j < m_boards.Count && !crowded; j++)
                crowded = j != i && m_boards[j].Whole.Overlaps(m_boards[i].Whole);
            foreach (var part in UIWindowUnitBaseInfo.NameParts(m_boards[i].Item.SceneObject))
                if (part.ActiveSelf == crowded)
                    part.SetActive(!crowded);
        }
    }

    /// <summary>The screen area of what a board shows, or would show with its name.</summary>
    static Rect OnScreen(SceneObject board, bool withName)
    {
        Rect? whole = null;
        var parts = board.Children.Where(part => part.ActiveSelf);
        foreach (var part in withName ? parts.Concat(UIWindowUnitBaseInfo.NameParts(board)) : parts)
            if (part.GetComponent<UIRect>() is { } rect && part.GetComponent<Label>() is not { Text: "" })
            {
                var area = rect.ScreenArea;
                whole = whole is { } so
                    ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                    : area;
            }
        return whole ?? board.GetUIRect().ScreenArea;
    }

    /// <summary>Where the shown boards fall on the screen, in a flat layer's space.</summary>
    IEnumerable<Rect> BoardAreasIn(SceneObject layer)
    {
        if (layer.GetComponent<UIRect>() is not { } space)
            yield break;
        foreach (var board in m_unitInfoAnchor.Children)
            if (
                board.ActiveSelf
                && board.GetComponent<UIRect>() is not null
                && OnScreen(board, withName: false) is var shown
                && space.ScreenToLocal(shown.Min, out var min)
                && space.ScreenToLocal(shown.Max, out var max)
            )
                yield return Rect.FromCorners(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    /// <summary>
    /// The visit's bar and its buttons below it, in a layer's space, which the labels rise clear of or hide under: the
    /// first airfield lies just under the buttons.
    /// </summary>
    static List<Rect> BarAreasIn(SceneObject layer) =>
        UIMain.GetInstance()?.Get<UIWindowPlayerInfoPreview>(nameof(UIWindowPlayerInfoPreview)) is { } bar
            ? bar.CoverAreasIn(layer)
            : [];

    void FollowBay(SceneObject label, SceneObject bay)
    {
        if (label.IsAlive() && bay.IsAlive())
            UIWindowTroopCamp.PlaceBelowBay(label, bay, m_slotHintAnchor);
    }
}
