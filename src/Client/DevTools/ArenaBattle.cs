using System.Globalization;
using ZRGame.Simulation.Commands;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRLibrary;

namespace Client.DevTools;

/// <summary>
/// A battle without a field that the arena alone drives, beside the arena test panel: from before its first tick it
/// runs only the commands that the arena hands it, and only as far as the arena's tick limit. Its card tells the room,
/// the ticks and the ends of battle that it has run, and enters the room, starts it and sends an end.
/// </summary>
public sealed class ArenaBattle : SceneComponent
{
    /// <summary>How far ahead of the limit an end is sent: a second of battle, so that both battles have it in time.</summary>
    const int EndLead = TimeManager.TicksPerSecond;

    [Authored]
    internal Label readout = null!;

    readonly EndHost host = new();
    GameManager? game;

    /// <summary>Ticks that the battle has run.</summary>
    public int TickCount => game is null ? 0 : TimeManager.GetInstance().TickCount;

    /// <summary>The arena's tick limit, which the battle may run up to and waits at.</summary>
    public int TickLimit => game is null ? 0 : TimeManager.GetInstance().TickMax;

    /// <summary>The ends of battle that the arena's commands have run, on the main thread's count.</summary>
    public int EndsRun => host.Ends;

    static GameArenaAPI? Arena => GameArenaAPI.GetInstance();

    public void EnterRoom() => Arena?.EnterRoom();

    public void StartGame() => Arena?.StartGame();

    /// <summary>Sends an end of battle for a second past the limit; the arena hands it to both players' battles.</summary>
    public void SendEnd() => Arena?.SendCommand(TickLimit + EndLead, TaskData.CreateData(new TaskLogicGameEnd()));

    protected override void OnStart()
    {
        game = GameManager.CreateInstance();
        game.Clock = new FrameClock();
        game.StartStepped(host);
        // Before the first tick: the host posts nothing that the battle should run, and it waits for the arena.
        game.EnableArenaMode();
        game.StartThread();
        Show();
    }

    protected override void OnUpdate()
    {
        game?.Update();
        Show();
    }

    protected override void OnLateUpdate() => game?.LateUpdate();

    protected override void OnDestroy()
    {
        if (game is null)
            return;
        game.Stop();
        GameManager.DestroyInstance();
        game = null;
    }

    void Show()
    {
        var arena = Arena;
        var settings = Settings.Current;
        string server = string.IsNullOrEmpty(settings.ArenaHost)
            ? "none in the settings"
            : $"{settings.ArenaHost}:{settings.ArenaPort}, {(arena?.IsConnect() == true ? "connected" : "not connected")}";
        string seat = arena?.IsPlayerEnterRoom() == true ? $"seat {arena.GetSlot()}" : "not entered";
        string other = arena?.IsEnemyEnterRoom() == true ? "in" : "not in";
        readout.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"Arena: {server}\nRoom {DataCenter.GetInstance().GetDataArena().GetRoomId()}: {seat}; the other player {other}\nStarted: {(arena?.IsGameStart() == true ? "yes" : "no")}\nTick {TickCount} of {TickLimit}\nEnds of battle run: {EndsRun}"
        );
    }

    /// <summary>Hears the battle's end, which only an arena's command brings here.</summary>
    sealed class EndHost : SilentHost
    {
        public int Ends { get; private set; }

        public override void OnGameReplayEnd() => Ends++;
    }

    /// <summary>The frame clock as the battle's time, so that a host whose time is not the wall's paces it too.</summary>
    sealed class FrameClock : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)((double)Clock.UnscaledTime * TimeSpan.TicksPerSecond);
    }
}
