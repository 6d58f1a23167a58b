using System.Collections.Concurrent;
using Client.Deploy;
using Client.Guide;
using Client.Overlays;
using ZRGame.Assets;
using ZRGame.Maps;
using ZRGame.Presentation;
using ZRGame.Presentation.Teams;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;
using static ZRGame.ScriptedEvents.GameEventManager;

namespace Client.Battle.Director;

/// <summary>
/// Carries out what a battle's script asks for. It sits beside the controller. An operation that cannot run completes
/// at once, or the script would wait for ever.
/// </summary>
public sealed partial class GameUIDirector : SceneComponent, GameEventAPI
{
    /// <summary>Completions that the logic thread hands over.</summary>
    readonly ConcurrentQueue<OnComplete> arrivals = new();

    bool m_bUseShady = true;

    bool m_bUseShadyForCmrLock = true;
    bool m_bCanControlTeam;

    readonly List<Team> m_teamsShowWayPoint = [];
    int levelEnemy = 1;
    int levelAlliance = 1;
    int levelPlayer = 1;
    string troopNameEnemy = "";
    string troopNameAlliance = "";
    string troopNamePlayer = "";
    bool m_bCameraLocking;

    readonly List<SceneObject> btHint3ds = [];
    readonly List<int> pathIds = [];

    /// <summary>Named after its cell.</summary>
    SceneObject? flagObj;

    string? setNewbieStateA_tag;
    OnComplete? setNewbieStateA_onComplete;

    static TaskManager Tasks => TaskManager.GetInstance();

    public void GamePause(bool bUseShady)
    {
        EndBulletTime();
        m_bUseShady = bUseShady;
        if (bUseShady)
        {
            ShadyManager.Instance?.ShowShady();
            GameUIBase.Instance?.GameHangUp();
        }
        Tasks.PostTaskLogicPauseTick();
    }

    public void GameResume()
    {
        ClearShownRoutes();
        if (m_bUseShady)
        {
            ShadyManager.Instance?.HideShady();
            GameUIBase.Instance?.GameHangDown();
        }
        Tasks.PostTaskLogicRecoverTick();
    }

    public void GameSpeed(float speed) => GameUIBase.Instance?.SetGameSpeed(speed);

    public void BattleCompleteWin() => GetComponent<GameUIBase>()?.OnPvESuccess();

    public void BattleCompleteLost() => GetComponent<GameUIBase>()?.OnPvEFail();

    protected override void OnUpdate()
    {
        while (arrivals.TryDequeue(out var onComplete))
            onComplete();
    }

    static void EndBulletTime() => GameUIBase.Instance?.RecoverBulletTime();

    static string TextOf(string id) => id.Length == 0 ? "" : Language.GetInstance().GetText(id);

    /// <summary>Hands a service the completion, or completes at once in a scene that lacks the service.</summary>
    static void Ask<T>(T? service, OnComplete? onComplete, Action<T, Action> start)
        where T : class
    {
        if (service is null)
            onComplete?.Invoke();
        else
            start(service, () => onComplete?.Invoke());
    }
}
