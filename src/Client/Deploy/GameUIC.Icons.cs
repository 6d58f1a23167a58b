using Client.Guide;
using ZRGame.Presentation;
using ZRGame.ScriptedEvents;
using static ZRGame.Maps.MapGroundGrid;

namespace Client.Deploy;

public sealed partial class GameUIC
{
    /// <summary>The path type of things that stand on no spot.</summary>
    const int NoGroundPath = 101;
    const int FixedPath = 201;

    /// <summary>The path type of things that may share the headquarters' spot.</summary>
    const int BesideHeadquartersPath = -1001;
    const string PutDownSound = "UI_Putdown01";

    (EUIMessageID Id, Action<UIMessage> Handle)[] Handlers =>
        [
            (EUIMessageID.GameUIPre_OnStartIconAction, _ => m_tokenAction = true),
            (EUIMessageID.GameUIPre_OnEndIconAction, _ => m_tokenAction = false),
            (EUIMessageID.GameUIPre_OnIconCreate, OnIconCreate),
            (EUIMessageID.GameUIPre_OnIconMove, OnIconMove),
            (EUIMessageID.GameUIPre_OnIconPutDown, OnIconPutDown),
        ];

    public override void Load()
    {
        foreach (var (id, handle) in Handlers)
            RegisterMessage(
                id,
                this,
                message =>
                {
                    handle(message);
                    return true;
                }
            );
    }

    public override void UnLoad() => Array.ForEach(Handlers, handler => UnregisterMessage(handler.Id, this));

    public void CreateIconFromUI(GameUIPre_TroopItem icon)
    {
        CancelIconMove();
        m_pickedIcon = icon;
        // A card dragged while the map is still being made is put back.
        if (Terrain is null)
        {
            DiscardIcon();
            return;
        }
        icon.RetItem();
        GridElimination(icon.m_unitInfo.IsPlane ? NoGroundPath : icon.m_unitInfo.Row.PathType);
        NewbiePvEManager.Instance?.OnClick();
    }

    public void MoveIconFromUI(Vector2 screenPoint)
    {
        if (m_pickedIcon is null)
            return;
        m_pointer = screenPoint;
        var unit = m_pickedIcon.m_unitInfo;
        if (!unit.IsPlane && !m_disablePointerOnUI)
        {
            // A card shows where it will go: on the spot that its drop would choose.
            int spot = CardSpotAt(screenPoint, unit.Layer).Grid;
            m_pickedIcon.SetPosition(
                spot >= 0 ? View.PlanePointToScreenPoint(Grids.GetGridPosition3D(spot)) : screenPoint
            );
            Grids.HighLightGrid(spot);
            return;
        }
        int grid = unit.IsPlane ? NoGrid : GridAt(screenPoint);
        var snapped = View.PlanePointToScreenPoint(CheckGridPosition(View.ScreenPointToPlanePoint(screenPoint)));
        m_pickedIcon.SetPosition(grid >= 0 && GridAt(snapped) == grid ? snapped : screenPoint);
        Grids.HighLightGrid(grid);
    }

    public void PutDownIconFromUI(bool bCreateTeam)
    {
        if (m_pickedIcon is not { } icon)
            return;
        // First, because it restores the spot's earlier look.
        Grids.UnhighLightGrid();
        bool placed = false;
        if (icon.m_unitInfo.IsPlane)
            DropPlane(icon, bCreateTeam);
        else if ((m_gridIndex = DropGridOf(icon)) >= 0 && bCreateTeam && !IsHeadquartersGrid(m_gridIndex))
        {
            Deploy(icon.m_unitInfo, m_gridIndex);
            placed = true;
        }
        Battle.ShowGathered(placed);
        DiscardIcon();
    }

    public void CancelIconMove() => PutDownIconFromUI(bCreateTeam: false);

    /// <summary>
    /// Puts a carried card back in the tray, or a lifted troop back on the spot it came from: the press that carried it
    /// was taken away, as when the window lost the focus, and let go over nothing that the player chose.
    /// </summary>
    public void PutBackIcon(bool toItsSpot)
    {
        m_disablePointerOnUI = false;
        if (m_pickedIcon?.m_unitInfo is not { } unit)
            return;
        Grids.UnhighLightGrid();
        bool placed = toItsSpot && m_gridIndex >= 0 && !m_teamInfoDict[unit.Layer].ContainsKey(m_gridIndex);
        if (placed)
            CreatePlayerTeam(m_gridIndex, unit.Layer, unit, onFinish: null);
        Battle.ShowGathered(placed);
        DiscardIcon();
    }

    /// <summary>Greys the free spots that a troop of the path type may not use.</summary>
    public static void GridElimination(int pathType) => Grids.FilterGrid(pathType, FilterGridCallBack);

    public static void GridEliminationHeadquarters() => GridElimination((int)ZRGame.Simulation.Maps.PathType.Tank);

    public static bool FilterGridCallBack(int pathType, Vector2 position) =>
        pathType == NoGroundPath
        || (pathType != BesideHeadquartersPath && IsHeadquartersGrid(Grids.GetGridIndex(position)))
        || Terrain.CreateBlock(pathType, position);

    public static void GridRecover() => Grids.UndoFilterGrid();

    /// <summary>Snaps a point on a free spot to the spot's centre.</summary>
    public static Vector3 CheckGridPosition(Vector3 point)
    {
        int grid = Grids.GetGridIndex(point);
        return grid >= 0 && Grids.GetGridState(grid) is EGridState.Green or EGridState.CanDespose
            ? Grids.GetGridPosition(grid).OnGround(point.Y)
            : point;
    }

    public static Vector3 CheckGroundHeight(Vector2 point) => CheckGroundHeight(point.OnGround());

    public static Vector3 CheckGroundHeight(Vector3 point) =>
        GameTool.GetGroundHeight(point, out float height) ? point.WithY(height) : point;

    void OnIconCreate(UIMessage message) => CreateIconFromUI((GameUIPre_TroopItem)message._pExtraInfo!);

    void OnIconMove(UIMessage message) => MoveIconFromUI((Vector2)message._pExtraInfo!);

    void OnIconPutDown(UIMessage message)
    {
        if (m_pickedIcon?.m_unitInfo is not { } unit)
            return;
        ZROutput.Log("Cost : " + unit.Cost);
        bool affordable = Battle.CanPlaceTroop(unit.Cost + costOnItsWay);
        if (unit.IsPlane)
        {
            PutDownIconFromUI(affordable);
            return;
        }
        Grids.UnhighLightGrid();
        var (grid, refusal) = CardSpotAt(m_pointer, unit.Layer);
        if (grid >= 0 && !affordable)
            refusal = DropRefusal.Supply;
        if (refusal is { } why)
        {
            // A card let go over the tray is only being put back.
            if (m_troopScroll?.Covers(m_pointer) != true)
                DeployDropNote.Instance?.Say(RefusalKeys[why], m_pointer);
            m_gridIndex = NoGrid;
        }
        else
            Deploy(unit, m_gridIndex = grid);
        Battle.ShowGathered(morePlaced: refusal is null);
        DiscardIcon();
    }

    /// <summary>Why a card let go on the field puts no troop there.</summary>
    enum DropRefusal
    {
        OffTheSpots,
        AllTaken,
        Supply,
    }

    static readonly Dictionary<DropRefusal, string> RefusalKeys = new()
    {
        [DropRefusal.OffTheSpots] = "Deploy_Drop_Off",
        [DropRefusal.AllTaken] = "Deploy_Drop_Full",
        [DropRefusal.Supply] = "Deploy_Drop_Supply",
    };

    /// <summary>
    /// The spot for a card let go at a screen point: the free spot under it; else the troop of its layer that it was
    /// let go well inside, which it replaces; else the nearest free spot that the point lies within half a spot's
    /// width of; else the spot under it that holds a troop. A hand lets go a little off where it aims, most of all
    /// between two spots or on a spot's rim, and a card that went back there unsaid left a troop out of the battle.
    /// </summary>
    (int Grid, DropRefusal? Refusal) CardSpotAt(Vector2 screenPoint, int layer)
    {
        if (m_troopScroll?.Covers(screenPoint) == true)
            return (NoGrid, DropRefusal.OffTheSpots);
        var ground = View.ScreenPointToPlanePoint(screenPoint).XZ;
        int under = Grids.GetGridIndex(ground);
        if (under >= 0 && IsFreeFor(under))
            return (under, null);
        bool onTroop =
            under >= 0
            && !IsHeadquartersGrid(under)
            && Grids.GetGridState(under) is not (EGridState.Gray or EGridState.Red or EGridState.CantDespose);
        if (onTroop && m_teamInfoDict[layer].ContainsKey(under) && IsWellInside(under, ground))
            return (under, null);
        int nearest = NoGrid;
        float best = float.MaxValue;
        foreach (int grid in Grids.GetAllowedGreenGridIds())
        {
            float distance = Vector2.Distance(Grids.GetGridPosition(grid), ground);
            if (IsFreeFor(grid) && distance < best && distance <= ReachOf(grid))
                (nearest, best) = (grid, distance);
        }
        if (nearest >= 0)
            return (nearest, null);
        if (onTroop)
            return (under, null);
        bool anyFree = Grids.GetAllowedGreenGridIds().Exists(IsFreeFor);
        return (NoGrid, anyFree ? DropRefusal.OffTheSpots : DropRefusal.AllTaken);
    }

    /// <summary>A spot that shows green while the card is carried: open, usable by its troop, and empty.</summary>
    static bool IsFreeFor(int grid) =>
        Grids.GetGridState(grid) is EGridState.Green or EGridState.CanDespose && !IsHeadquartersGrid(grid);

    /// <summary>From the spot's centre: to its rim, and half a spot's width beyond.</summary>
    static float ReachOf(int grid) => Apothem(grid) * 2;

    /// <summary>Nearer the troop's centre than to its spot's rim.</summary>
    static bool IsWellInside(int grid, Vector2 ground) =>
        Vector2.Distance(Grids.GetGridPosition(grid), ground) <= Apothem(grid) / 2;

    static float Apothem(int grid) => Grids.GetGridRadius(grid) * MathF.Sqrt(3) / 2;

    void Deploy(GameUIPre_TroopItem.UnitInfo unit, int grid)
    {
        GameEventManager.GetInstance()?.SetArmyPlace(true);
        UIVoiceManager.Instance.PlayUIVoice(PutDownSound);
        if (m_teamInfoDict[unit.Layer].TryGetValue(grid, out var replaced))
            Withdraw(replaced);
        CreatePlayerTeam(grid, unit.Layer, unit, onFinish: null);
    }

    /// <summary>The slot checks the cost itself, since a plane that it replaces is refunded.</summary>
    static void DropPlane(GameUIPre_TroopItem icon, bool affordable)
    {
        if (affordable)
            UIVoiceManager.Instance.PlayUIVoice(PutDownSound);
        if (GameUIPre_SkillAircraftManager.SlotAt(icon.GetPosition().XY) is { } slot)
            GameUIPre_SkillAircraftManager.Instance?.ShowItem(slot, icon.m_unitInfo, ignoreCost: false);
    }

    void DiscardIcon()
    {
        m_pickedIcon?.SceneObject.Destroy();
        m_pickedIcon = null;
        GridRecover();
    }

    /// <summary>The spot under the icon if it is the player's to use. The highlight must be off.</summary>
    int DropGridOf(GameUIPre_TroopItem icon)
    {
        int grid = GridAt(icon.GetPosition().XY);
        return grid >= 0 && Grids.GetGridState(grid) is EGridState.Gray or EGridState.Red ? NoGrid : grid;
    }

    /// <summary>A spot behind the troop list does not count: a card put back there stays in the list.</summary>
    int GridAt(Vector2 screenPoint) =>
        m_troopScroll?.Covers(screenPoint) == true
            ? NoGrid
            : Grids.GetGridIndex(View.ScreenPointToPlanePoint(screenPoint));
}
