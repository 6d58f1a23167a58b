using System.Text;
using Client.DevTools;
using Client.Guide;
using ZRGame.Maps;
using ZRGame.Presentation;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;
using ZRLibrary.IO;
using static ZRGame.Maps.MapGroundGrid;

namespace Client.Deploy;

/// <summary>Puts troops on the deploy spots before a battle, and remembers which team stands where.</summary>
public sealed partial class GameUIC : UIEntity
{
    public const int LayerCount = 8;
    const int NoGrid = -1;

    /// <summary>Only teams on this layer can be selected.</summary>
    const int GroundLayer = 0;

    [Authored(Optional = true)]
    internal GameUIPre_TroopScroll? m_troopScroll;

    readonly Dictionary<int, TeamGridInfo>[] m_teamInfoDict = NewLayers();
    readonly Dictionary<int, TeamGridInfo>[] m_enemyInfoDict = NewLayers();

    /// <summary>The spot of the last press or drop.</summary>
    int m_gridIndex = NoGrid;

    /// <summary>Of the teams that have been asked for and do not exist yet.</summary>
    int costOnItsWay;

    /// <summary>The enemy's planes stand on no spot, so the layers do not hold them.</summary>
    readonly List<TeamGridInfo> enemyPlanes = [];

    GameUIPre_TroopItem? m_pickedIcon;

    /// <summary>Where the pointer that carries the picked icon last was, on the screen.</summary>
    Vector2 m_pointer;

    /// <summary>A finger is down on the troop list.</summary>
    bool m_tokenAction;

    /// <summary>The spots of the selected teams, in the order of selection.</summary>
    readonly List<int> m_selectedTeamInfoList = [];

    /// <summary>The last one is being drawn.</summary>
    readonly List<FakeMainGrid> m_lstMainGrids = [];
    List<int> m_selectedTeamPathTypes = [];
    TeamOperation m_teamOperation;
    bool m_wayPointsBlock;

    TeamGridInfo? m_movingGridInfo;
    bool m_gridDragging;
    bool m_iconMoving;

    /// <summary>The icon stands in for a lifted team, so it is the ground's gesture that carries it.</summary>
    bool m_disablePointerOnUI;
    bool m_bMovingHeadquarters;
    Team? m_teamHeadquarters;

    /// <summary>Where the headquarters was last sent; its team learns of that a tick later.</summary>
    Vector2 headquartersPosition;

    /// <summary>The one beside the running controller.</summary>
    public static GameUIC? Instance => GameUIBase.Instance?.GetComponent<GameUIC>();

    /// <summary>The deployment field of the running battle, for code that runs only in a battle.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static GameUIC Required =>
        Instance
        ?? throw new InvalidOperationException("No battle is running, or its controller has no deployment field.");

    static MapGroundGridManager Grids => MapGroundGridManager.Required;
    static GameUIBase Battle => GameUIBase.Required;
    static CameraController3 View => CameraController3.Instance!;
    static TaskManager Tasks => TaskManager.GetInstance();
    static Map Terrain => Map.GetInstance();

    public Dictionary<int, TeamGridInfo> GetPlayerTeam() => m_teamInfoDict[GroundLayer];

    public Dictionary<int, TeamGridInfo> GetEnemyTeam() => m_enemyInfoDict[GroundLayer];

    /// <summary>A list, because teams of different layers may share a spot.</summary>
    public List<TeamGridInfo> GetPlayerTeamAllLayer() => RecordsOf(m_teamInfoDict);

    /// <summary>The supply that a drop may still use: what the battle has left, less the troops still on their way.</summary>
    public int SupplyLeft => Battle.GetRemainCostNum() - costOnItsWay;

    /// <summary>Whether a team asked for does not exist yet: it holds supply that the battle does not count.</summary>
    public bool TroopsOnTheirWay => costOnItsWay > 0;

    public void CreatePlayerTeam(int gridIndex, int gridLayer, GameUIPre_TroopItem.UnitInfo unitInfo, Action? onFinish)
    {
        ZROutput.Log($"CreatePlayerTeam:{unitInfo.TroopId}  {unitInfo.Id}  {unitInfo.Lv}  {unitInfo.Star}");
        if (!string.IsNullOrEmpty(unitInfo.TeamTag))
            ZROutput.Log("CreatePlayerTeam with tag: " + unitInfo.TeamTag);

        Grids.SetGridState(gridIndex, EGridState.Desposed);
        costOnItsWay += unitInfo.Cost;
        PostTeam(
            unitInfo,
            ArmySide.Player,
            Grids.GetGridPosition(gridIndex),
            Grids.GetGridDirection(gridIndex),
            team =>
            {
                costOnItsWay -= unitInfo.Cost;
                RecordOwn(new TeamGridInfo(gridIndex, gridLayer, unitInfo, team));
                onFinish?.Invoke();
            }
        );
        Tasks.PostTaskLogicRunOneTick();
    }

    /// <summary>Takes the player's deployed teams off the field.</summary>
    public void ClearPlayer() => GetPlayerTeamAllLayer().ForEach(Withdraw);

    public void ClearEnemy()
    {
        RecordsOf(m_enemyInfoDict).ForEach(record => record.Destroy());
        Array.ForEach(m_enemyInfoDict, layer => layer.Clear());
        enemyPlanes.ForEach(record => record.Destroy());
        enemyPlanes.Clear();
    }

    /// <summary>Forgets every record and frees the spots for a later wave. The teams stay in the battle.</summary>
    public void ClearTeamInfoDict()
    {
        CancelIconMove();
        UnselectAll();
        var taken = GetPlayerTeamAllLayer();
        Array.ForEach([.. m_teamInfoDict, .. m_enemyInfoDict], layer => layer.Clear());
        enemyPlanes.Clear();
        taken.ForEach(record => FreeIfEmpty(record.GridIndex));
    }

    public static Texture? GetIconTexture(string unitTag, int side) =>
        WidgetManager.Instance.GetTexture($"{unitTag}_{side:d2}");

    /// <summary>Asks for a team, which gets its token before <paramref name="onCreate"/> hears of it some frames later.</summary>
    static void PostTeam(
        GameUIPre_TroopItem.UnitInfo unit,
        int side,
        Vector2 position,
        Vector2 direction,
        Action<Team> onCreate,
        Vector2 entrance = default
    ) =>
        Battle.CreateTeamNotRunOneTick(
            unit.TroopId,
            unit.TroopName,
            unit.Id,
            unit.Lv,
            unit.Star,
            side,
            unit.Number,
            position,
            direction,
            team =>
            {
                if (side == ArmySide.Player || !team.IsInCategory(UnitCategories.HiddenFromEnemy))
                    GameUITeamTokenManager.Instance?.AddToken(team, View.MainCamera);
                onCreate(team);
            },
            unit.TeamTag,
            entrance.X,
            entrance.Y,
            entranceTime: 0,
            isAliance: false,
            calCost: true
        );

    void RecordOwn(TeamGridInfo record)
    {
        // Two drops can reach one spot before the first team exists: the later one stays.
        if (m_teamInfoDict[record.GridLayer].TryGetValue(record.GridIndex, out var earlier))
            Withdraw(earlier);

        // A card is still in the list until its team exists, so one troop can be dropped twice as well.
        if (record.UnitInfo is { TroopId.Length: > 0 } unit && !unit.IsRepeatable(Battle.PlayerDataSave))
            GetPlayerTeamAllLayer()
                .FindAll(placed => placed.UnitInfo.TroopId == unit.TroopId && placed.UnitInfo.Id == unit.Id)
                .ForEach(Withdraw);
        m_teamInfoDict[record.GridLayer][record.GridIndex] = record;
        Grids.SetGridState(record.GridIndex, EGridState.Desposed);
        GameUIPre_TroopScroll.Refresh();
    }

    /// <summary>Takes an own team off its spot, with its path and its selection.</summary>
    void Withdraw(TeamGridInfo record)
    {
        int grid = record.GridIndex;
        if (record.selected)
        {
            m_teamOperation = TeamOperation.SelectTeam;
            SelectOrUnselectGrid(record);
        }
        LeaveMainPaths(grid);
        m_teamInfoDict[record.GridLayer].Remove(grid);
        record.Destroy();
        FreeIfEmpty(grid);
        GameUIPre_TroopScroll.Refresh();
    }

    void FreeIfEmpty(int grid)
    {
        if (TopRecordOn(grid) is null && Grids.GetGridState(grid) == EGridState.Desposed)
            Grids.SetGridState(grid, EGridState.Green);
    }

    TeamGridInfo? TopRecordOn(int grid) =>
        m_teamInfoDict.Select(layer => layer.GetValueOrDefault(grid)).LastOrDefault(record => record is not null);

    static bool IsHeadquartersGrid(int grid) =>
        grid >= 0 && Grids.GetGridDeployType(grid) == EDeployUnitType.Headquarters;

    static List<TeamGridInfo> RecordsOf(Dictionary<int, TeamGridInfo>[] layers) =>
        [.. layers.SelectMany(layer => layer.Values)];

    static Dictionary<int, TeamGridInfo>[] NewLayers() =>
        [.. Enumerable.Range(0, LayerCount).Select(_ => new Dictionary<int, TeamGridInfo>())];
}
