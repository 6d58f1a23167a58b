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
        int grid = m_pickedIcon.m_unitInfo.IsPlane ? NoGrid : GridAt(screenPoint);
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
        if (icon.m_unitInfo.IsPlane)
            DropPlane(icon, bCreateTeam);
        else if ((m_gridIndex = DropGridOf(icon)) >= 0 && bCreateTeam && !IsHeadquartersGrid(m_gridIndex))
            Deploy(icon.m_unitInfo, m_gridIndex);
        DiscardIcon();
    }

    public void CancelIconMove() => PutDownIconFromUI(bCreateTeam: false);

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
        if (m_pickedIcon?.m_unitInfo.Cost is not { } cost)
            return;
        ZROutput.Log("Cost : " + cost);
        PutDownIconFromUI(Battle.CanPlaceTroop(cost + costOnItsWay));
    }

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
