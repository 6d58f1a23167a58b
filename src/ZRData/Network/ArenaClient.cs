/*
 * Takes a player through an arena battle over one connection: Connect registers the packet
 * handlers and opens it, Update keeps it going, and EnterRoom, StartGame and SendCommand send the
 * player's side. The handlers record the server's answers in player, enemy and gameStarted, which
 * the query methods read, so a request has taken effect only once its query says so. Tick batches
 * are not stored but go straight to the two callbacks. Nothing sets the three fields back, so they
 * last as long as the client.
 */
using ZRData.Protocol;
using ZRData.Tables;

namespace ZRData.Network;

/// <summary>The client of a lockstep arena server: two players in a room trade commands tick by tick.</summary>
/// <param name="onCommand">Hears each command of a batch.</param>
/// <param name="onTickLimit">Hears, after a batch's commands, the tick up to which the battle may run.</param>
/// <param name="gate">The gate client whose account and room it enters with; the game's own by default.</param>
public sealed class ArenaClient(
    Action<ArenaTickNotify.TickCommand> onCommand,
    Action<int> onTickLimit,
    DataCenter? gate = null
)
{
    readonly ConnectionManager connections = new();
    ArenaEnterResponse? player;
    ArenaEnterNotify? enemy;
    bool gameStarted;

    DataCenter Gate => gate ?? DataCenter.GetInstance();

    int AccountId => Gate.GetAccountId();

    /// <summary>
    /// Asked for at each use and not kept, so that calls after a reset do not go to an earlier
    /// connection.
    /// </summary>
    Connection Connection => connections.ConnectionArena();

    public void Connect(string? host, int port)
    {
        // The reset comes before the callbacks and the account id, so that they are set on the
        // connection that is then opened.
        connections.ResetConnectionArena();
        Connection.SetCallbackConnectComplete(() => ConfLog.Info("Arena OnConnectComplete"));
        Connection.SetCallbackConnectError(() => ConfLog.Info("Arena OnConnectError"));
        Connection.SetCallbackDisconnect(() => ConfLog.Info("Arena OnDisconnect"));
        Connection.SetCallbackPacket(Route.ArenaEnterResponse, OnArenaEnterResponse);
        Connection.SetCallbackPacket(Route.ArenaEnterNotify, OnArenaEnterNotifyS);
        Connection.SetCallbackPacket(Route.ArenaStartResponse, OnArenaStartResponse);
        Connection.SetCallbackPacket(Route.ArenaTick, OnArenaTickNotify);
        Connection.SetAccountId(AccountId);
        Connection.Connect(host, port);
    }

    public void Disconnect() => Connection.Close();

    public bool IsConnect() => Connection.IsConnect();

    public void Update() => Connection.Update();

    public bool IsPlayerEnterRoom() => player != null;

    public bool IsEnemyEnterRoom() => enemy != null;

    /// <summary>
    /// Gives -1 until the server has answered the room request, so commands should wait for
    /// IsPlayerEnterRoom.
    /// </summary>
    public int GetSlot() => player?.Slot ?? -1;

    public bool IsGameStart() => gameStarted;

    public void EnterRoom()
    {
        int roomId = Gate.GetDataArena().GetRoomId();
        Connection.Send(
            Route.ArenaEnterRequest,
            new ArenaEnterRequest { AccountId = AccountId, RoomId = roomId }.ToPayload()
        );
    }

    public void StartGame() =>
        Connection.Send(Route.ArenaStartRequest, new ArenaStartRequest { AccountId = AccountId }.ToPayload());

    /// <summary>
    /// Only sends: a command reaches onCommand solely through a tick batch from the server, never
    /// directly from here.
    /// </summary>
    public void SendCommand(int tick, byte[] commandData)
    {
        var command = new ArenaCommandNotify
        {
            AccountId = AccountId,
            Tick = tick,
            Slot = GetSlot(),
            CommandData = commandData,
        };
        Connection.Send(Route.ArenaCommand, command.ToPayload());
    }

    void OnArenaEnterResponse(Packet packet)
    {
        if (ArenaEnterResponse.FromPayload(packet.GetPayload()) is not { } entry)
            return;

        ConfLog.Info($"OnArenaEnterResponse Code:{entry.Code} AccountId:{entry.AccountId} Slot:{entry.Slot}");
        player = entry;
    }

    void OnArenaEnterNotifyS(Packet packet)
    {
        if (ArenaEnterNotify.FromPayload(packet.GetPayload()) is not { } entry)
            return;

        ConfLog.Info($"OnArenaEnterNotifyS Code:{entry.Code} AccountId:{entry.AccountId} Slot:{entry.Slot}");
        enemy = entry;
    }

    void OnArenaStartResponse(Packet packet)
    {
        ConfLog.Info("OnArenaStartResponse");
        gameStarted = true;
    }

    /// <summary>
    /// Hands over the commands before the limit, so that the battle is not let run to a tick whose
    /// commands it has yet to hear. A batch with TickCount 12 and two commands calls onCommand
    /// twice, then onTickLimit(12). A batch without commands still moves the limit.
    /// </summary>
    void OnArenaTickNotify(Packet packet)
    {
        if (ArenaTickNotify.FromPayload(packet.GetPayload()) is not { } batch)
            return;

        ConfLog.Info($"OnArenaTickNotify TickCount:{batch.TickCount}");
        foreach (var command in batch.TickCommands ?? [])
        {
            ConfLog.Info($"TickCommand Tick:{command.Tick} Slot:{command.Slot}");
            onCommand(command);
        }
        onTickLimit(batch.TickCount);
    }
}
