/*
 * Joins the arena client to the battle through two static callbacks. Starting the component
 * connects to the host and port in the settings, and each frame then calls the client's update.
 * Tick commands and tick limits that the client hands over are forwarded to the game manager,
 * while the public methods pass straight on to the client. Destroying the component disconnects.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using ZRData.Network;
using ZRData.Protocol;
using ZRGame.Simulation.Kernel;
using ZRLibrary;

namespace Client.DevTools;

/// <summary>A test panel that lets the arena server named in the settings drive the running battle.</summary>
public sealed class GameArenaAPI : SceneComponent
{
    static GameArenaAPI? instance;

    /// <summary>
    /// The callbacks are static because a field initializer cannot refer to the instance being
    /// built.
    /// </summary>
    readonly ArenaClient arena = new(QueueCommand, RaiseTickLimit);

    public static GameArenaAPI? GetInstance() => instance;

    public void Connect() => arena.Connect(Settings.Current.ArenaHost, Settings.Current.ArenaPort);

    public void Disconnect() => arena.Disconnect();

    public bool IsConnect() => arena.IsConnect();

    public void EnterRoom() => arena.EnterRoom();

    public void StartGame() => arena.StartGame();

    public void SendCommand(int tick, byte[] commandData) => arena.SendCommand(tick, commandData);

    public bool IsPlayerEnterRoom() => arena.IsPlayerEnterRoom();

    public bool IsEnemyEnterRoom() => arena.IsEnemyEnterRoom();

    public int GetSlot() => arena.GetSlot();

    public bool IsGameStart() => arena.IsGameStart();

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Connect();

    protected override void OnUpdate() => arena.Update();

    protected override void OnGui()
    {
        if (Gui.Button(new Rect(10, 10, 200, 80), "SendCommand"))
            SendCommand(0, "HeHeCommand"u8.ToArray());
    }

    protected override void OnDestroy()
    {
        Disconnect();
        // When a later panel has already taken the static reference, destroying this one leaves
        // that reference in place.
        if (instance == this)
            instance = null;
    }

    static void QueueCommand(ArenaTickNotify.TickCommand command)
    {
        // Without a logic manager the command is dropped, not kept for later.
        if (LogicManager.HasInstance)
            GameManager.GetInstance()?.AddArenaTickCommand(command.Tick, command.Slot, command.CommandData);
    }

    static void RaiseTickLimit(int tickCount)
    {
        if (TimeManager.HasInstance)
            GameManager.GetInstance()?.SetArenaTickCount(tickCount);
    }
}
