using Microsoft.AspNetCore.Connections;
using Server.Peers;
using ZRLibrary.Logging;

namespace Server.Arena;

/// <summary>
/// A player's connection to the arena. It speaks for the account that its first room entry named in the header and the
/// request alike, which must be logged in at the gate; whatever else a packet names is refused, with no answer.
/// </summary>
sealed class ArenaPeer(
    ConnectionContext connection,
    ServerKey key,
    FrameBudget frames,
    Lobby lobby,
    ArenaRooms rooms,
    ServerOptions options
) : Peer(connection, key, frames, options.ConnectionClock)
{
    int? accountId;
    ArenaRoom? room;
    int slot = -1;

    /// <summary>The account that the connection speaks for, once it has entered a room.</summary>
    public int AccountId => accountId ?? -1;

    protected override int? Account => accountId;

    protected override string Who => accountId is { } account ? $"account {account}" : "a client that entered no room";

    protected override string Port => "the arena";

    public override bool LoggedIn => Volatile.Read(ref room) is not null;

    protected override Task<byte[]?> HandleAsync(Route route, byte[] payload) =>
        route == Route.ArenaEnterRequest ? Task.FromResult(Read<ArenaEnterRequest>(payload, Enter))
        : route == Route.ArenaStartRequest ? Task.FromResult(Read<ArenaStartRequest>(payload, Start))
        : route == Route.ArenaCommand ? Task.FromResult(Read<ArenaCommandNotify>(payload, Queue))
        : AnswerUnknown(route);

    protected override void OnClosed()
    {
        if (Volatile.Read(ref room) is { } seated)
            rooms.Leave(seated, this);
    }

    public void TellEntered(int account, int itsSlot) =>
        _ = PushQuietlyAsync(
            Route.ArenaEnterNotify,
            new ArenaEnterNotify { AccountId = account, Slot = itsSlot }.ToPayload()
        );

    public void TellStarted() => _ = PushQuietlyAsync(Route.ArenaStartResponse, []);

    public void TellBatch(byte[] batch) => _ = PushQuietlyAsync(Route.ArenaTick, batch);

    byte[]? Read<T>(byte[] payload, Func<T, byte[]?> handle)
        where T : Message<T>, new() =>
        Message<T>.FromPayload(payload) is { } request ? handle(request) : Refuse(typeof(T).Name, "it cannot be read");

    byte[]? Enter(ArenaEnterRequest request)
    {
        if (room is not null)
            return Refuse(nameof(ArenaEnterRequest), $"the connection sits in room {room.Id} already");
        if (request.AccountId != HeaderAccountId)
            return Refuse(
                nameof(ArenaEnterRequest),
                $"it names account {request.AccountId} in a packet of account {HeaderAccountId}"
            );
        if (!lobby.IsIn(request.AccountId))
            return Refuse(nameof(ArenaEnterRequest), $"account {request.AccountId} is not logged in at the gate");
        if (request.RoomId < 0)
            return Refuse(nameof(ArenaEnterRequest), $"there is no room {request.RoomId}");
        accountId = request.AccountId;
        if (rooms.Enter(request.RoomId, this) is not var (entered, seat))
        {
            accountId = null;
            return Refuse(nameof(ArenaEnterRequest), $"room {request.RoomId} has no free seat");
        }
        slot = seat;
        Volatile.Write(ref room, entered);
        AppLog.Info($"Server: account {request.AccountId} took seat {seat} of arena room {request.RoomId}");
        return new ArenaEnterResponse { AccountId = request.AccountId, Slot = seat }.ToPayload();
    }

    byte[]? Start(ArenaStartRequest request)
    {
        if (!SeatedAs(nameof(ArenaStartRequest), request.AccountId))
            return null;
        return room!.Start(slot)
            ? []
            : Refuse(nameof(ArenaStartRequest), $"room {room.Id} waits for its second player");
    }

    byte[]? Queue(ArenaCommandNotify notice)
    {
        if (!SeatedAs(nameof(ArenaCommandNotify), notice.AccountId))
            return null;
        if (notice.Slot != slot)
            return Refuse(nameof(ArenaCommandNotify), $"it names slot {notice.Slot}, where the account sits in {slot}");
        return room!.Queue(slot, notice.Tick, notice.CommandData) is { } why
            ? Refuse(nameof(ArenaCommandNotify), why)
            : null;
    }

    /// <summary>Whether the connection sits in a room for that account, which the header names too; else it refuses.</summary>
    bool SeatedAs(string request, int account)
    {
        if (room is null || accountId is not { } seated)
            Refuse(request, "the connection sits in no room");
        else if (account != seated || HeaderAccountId != seated)
            Refuse(request, $"it names account {account} in a packet of account {HeaderAccountId}");
        else
            return true;
        return false;
    }

    /// <summary>
    /// The arena's client reads no code and takes any answer for a yes, so a refusal is told to the operator alone.
    /// </summary>
    byte[]? Refuse(string request, string why)
    {
        AppLog.Warning($"Server: {request} from {Who} at {address} was refused, as {why}");
        return null;
    }
}
