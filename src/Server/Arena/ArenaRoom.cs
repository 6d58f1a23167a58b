using ZRGame.Simulation.Kernel;
using TickCommand = ZRData.Protocol.ArenaTickNotify.TickCommand;

namespace Server.Arena;

/// <summary>
/// A room of two players in lockstep: once started, it hands both, beat by beat, the commands of the beat and the tick
/// up to which their battles may run. Any thread may call it.
/// </summary>
sealed class ArenaRoom(int id, ServerOptions options)
{
    public const int Seats = 2;

    /// <summary>How far ahead of the ticks handed out a command may ask to run: ten minutes of battle.</summary>
    internal const int MaxLeadTicks = 10 * 60 * TimeManager.TicksPerSecond;

    /// <summary>What a batch's commands may hold together, so that the batch fits one packet with its counts.</summary>
    internal const int MaxBatchBytes = Peers.Peer.MaxPayload / 2;

    /// <summary>A command's tick and slot, and its block's length, on the wire.</summary>
    const int CommandOverhead = 3 * sizeof(int);

    readonly Lock gate = new();
    readonly ArenaPeer?[] seats = new ArenaPeer?[Seats];
    readonly List<TickCommand> pending = [];
    int pendingBytes;
    int tickLimit;
    ITimer? beat;
    bool closed;

    public int Id => id;

    /// <summary>Ticks handed out so far: the battles may run up to this one.</summary>
    public int TickLimit
    {
        get
        {
            lock (gate)
                return tickLimit;
        }
    }

    public bool Started
    {
        get
        {
            lock (gate)
                return beat is not null;
        }
    }

    /// <summary>Whether the room has ended, as a started one does once a player leaves it.</summary>
    public bool Closed
    {
        get
        {
            lock (gate)
                return closed;
        }
    }

    /// <summary>Whether nobody sits in the room, so that it may be forgotten.</summary>
    public bool Empty
    {
        get
        {
            lock (gate)
                return seats.All(seat => seat is null);
        }
    }

    /// <summary>Seats the player, tells the one already in of him and him of that one; null when there is no seat.</summary>
    public int? Enter(ArenaPeer player)
    {
        lock (gate)
        {
            int slot = Array.IndexOf(seats, null);
            if (closed || beat is not null || slot < 0)
                return null;
            seats[slot] = player;
            foreach (var (other, otherSlot) in Others(slot))
            {
                other.TellEntered(player.AccountId, slot);
                player.TellEntered(other.AccountId, otherSlot);
            }
            return slot;
        }
    }

    /// <summary>
    /// Starts the beat once both players sit, and tells the other player; a second start only answers its sender. False
    /// while a seat is empty.
    /// </summary>
    public bool Start(int slot)
    {
        lock (gate)
        {
            if (closed || seats.Any(seat => seat is null))
                return false;
            if (beat is not null)
                return true;
            foreach (var (other, _) in Others(slot))
                other.TellStarted();
            beat = options.ConnectionClock.CreateTimer(_ => Beat(), null, options.ArenaBeat, options.ArenaBeat);
            return true;
        }
    }

    /// <summary>
    /// Queues a player's command for the next batch. A command for a tick already handed out runs at the first tick of
    /// that batch, as the two battles can still both run it there. Null when it is taken, else why not.
    /// </summary>
    public string? Queue(int slot, int tick, byte[] commandData)
    {
        lock (gate)
        {
            if (beat is null || closed)
                return "the room has not started";
            if (tick < 0 || tick > tickLimit + MaxLeadTicks)
                return $"tick {tick} is out of reach of tick {tickLimit}";
            if (pendingBytes + CommandOverhead + commandData.Length > MaxBatchBytes)
                return "the next batch is full";
            pending.Add(
                new TickCommand
                {
                    Tick = int.Max(tick, tickLimit + 1),
                    Slot = slot,
                    CommandData = commandData,
                }
            );
            pendingBytes += CommandOverhead + commandData.Length;
            return null;
        }
    }

    /// <summary>
    /// Lets the player go. A started room closes with him, as its battle cannot go on for one; one not started frees
    /// his seat for another.
    /// </summary>
    public void Leave(ArenaPeer player)
    {
        lock (gate)
        {
            int slot = Array.IndexOf(seats, player);
            if (slot < 0)
                return;
            seats[slot] = null;
            if (beat is not null)
                Close();
        }
    }

    /// <summary>Stops the beat for good.</summary>
    public void Close()
    {
        lock (gate)
        {
            closed = true;
            beat?.Dispose();
        }
    }

    /// <summary>Hands both players the next batch, in the order of the beats: each is sealed and queued under the lock.</summary>
    void Beat()
    {
        lock (gate)
        {
            if (closed)
                return;
            tickLimit += options.ArenaTicksPerBeat;
            var batch = new ArenaTickNotify { TickCount = tickLimit, TickCommands = [.. pending] }.ToPayload();
            pending.Clear();
            pendingBytes = 0;
            foreach (var seat in seats)
                seat?.TellBatch(batch);
        }
    }

    IEnumerable<(ArenaPeer Player, int Slot)> Others(int slot)
    {
        for (int other = 0; other < Seats; other++)
            if (other != slot && seats[other] is { } player)
                yield return (player, other);
    }
}
