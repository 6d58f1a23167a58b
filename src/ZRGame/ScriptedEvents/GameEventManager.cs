using Engine.Scenes;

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
