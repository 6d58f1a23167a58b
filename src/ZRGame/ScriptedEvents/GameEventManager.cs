using Engine.Scenes;
using ZRGame.Simulation.Stage;

namespace ZRGame.ScriptedEvents;

/// <summary>Where a battle and its script meet: the director, the start, and the facts that triggers wait for.</summary>
public sealed partial class GameEventManager : SceneComponent
{
    static GameEventManager? instance;

    GameEventAPI? gameEventAPI;
    Action? startGameComplete;
    bool gamePreloadEnable;
    bool gamePreloadStart;
    bool gameStart;

    readonly Dictionary<string, float> enemyHPRate = [];
    readonly Dictionary<string, float> playerHPRate = [];
    readonly Dictionary<string, float> teamMorale = [];
    readonly Dictionary<string, GEBullet?> bulletMap = [];
    readonly HashSet<string> teamAttack = [];
    readonly HashSet<string> teamHited = [];
    readonly HashSet<string> teamKill = [];
    readonly HashSet<string> customEventSet = [];
    int enemyTeamCount;
    int playerTeamCount;
    bool teamCreate;
    bool showBaseDefenceSelect;
    bool killEnemyAll;
    bool killPlayerAll;
    bool planePick;
    bool planePlace;
    bool armyPlace;

    public delegate void OnComplete();

    /// <summary>A dialogue has reached the line with this index.</summary>
    public delegate void OnProgress(int index);

    /// <summary>A prompt was answered: 1 for the left button, 2 for the right.</summary>
    public delegate void OnResult(int result);

    /// <summary>Null in a battle that has no script.</summary>
    public static GameEventManager? GetInstance() => instance;

    public GameEventAPI? GetAPI() => gameEventAPI;

    /// <summary>Calls back at once, or, when the script has a preload phase, at the end of it.</summary>
    public void StartGame(GameEventAPI gameEventAPI, Action? startGameComplete)
    {
        this.gameEventAPI = gameEventAPI;
        this.startGameComplete = startGameComplete;
        if (gamePreloadEnable)
            gamePreloadStart = true;
        else
            SetGamePreloadComplete();
    }

    public bool IsGameStart() => gameStart;

    public void EnableGamePreload() => gamePreloadEnable = true;

    public bool IsGamePreloadStart() => gamePreloadStart;

    public void SetGamePreloadComplete()
    {
        gameStart = true;
        var waiting = startGameComplete;
        startGameComplete = null;
        waiting?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
