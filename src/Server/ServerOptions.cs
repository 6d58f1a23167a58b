using Server.Battles;

namespace Server;

/// <summary>What a <see cref="LocalServer"/> is started with.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and the key; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The server's own tables, from <see cref="LocalServer.LoadTables"/>: the game reloads its copy at will.</summary>
    public required Conf Tables { get; init; }

    /// <summary>The HTTP port; 0 takes a free one, as the account and gate servers always do.</summary>
    public int Port { get; init; }

    /// <summary>Published content to offer: "asset/PLATFORM/" and "conf/". Without it the lists are empty.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Whether the test commands are served.</summary>
    public bool Dev { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Measures the connections' time limits, by its timestamps. It stands apart from <see cref="Clock"/>, so that moving
    /// the game's day on does not close the connections of the players who are in it.
    /// </summary>
    public TimeProvider ConnectionClock { get; init; } = TimeProvider.System;

    /// <summary>How long a packet connection that has exchanged its keys may send nothing before it is closed.</summary>
    public TimeSpan QuietLimit { get; init; } = DefaultQuietLimit;

    public static readonly TimeSpan DefaultQuietLimit = TimeSpan.FromSeconds(60);

    /// <summary>Open connections of all the ports together, beyond which new ones are closed at once.</summary>
    public int MaxConnections { get; init; } = 4096;

    /// <summary>
    /// Bytes of frames under way that the packet connections may hold together beyond their sockets' buffers: room for
    /// 256 of the longest at once. A connection whose frame would pass it waits until another's frame is in.
    /// </summary>
    public long FramesInFlight { get; init; } = 64 * 1024 * 1024;

    /// <summary>
    /// The part of <see cref="FramesInFlight"/> that the connections of one address may hold: room for 16 of the longest
    /// frames, where a player sends one at a time. Beyond it the address's next frame waits for one of its own to be in.
    /// </summary>
    public long FramesInFlightPerAddress { get; init; } = 4 * 1024 * 1024;

    /// <summary>New guest accounts that one address may make in an hour.</summary>
    public int GuestsPerAddressPerHour { get; init; } = 20;

    /// <summary>Open connections from one address, of all the ports together; a player needs two or three.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 512;

    /// <summary>How long an HTTP connection may wait for a request, the first one as well as those after it.</summary>
    public TimeSpan HttpIdleLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long the headers of an HTTP request may take to arrive, once it has begun.</summary>
    public TimeSpan HttpHeaderLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The game's packs, with which PvP reports are checked by replaying their records. Without them a report is taken on
    /// the attacker's word, which only tests of other rules want.
    /// </summary>
    public BattleFiles? Battles { get; init; }

    /// <summary>Attacks replayed at once, each on a thread and in a copy of the simulation of its own.</summary>
    public int Replayers { get; init; } = ReplayersByDefault;

    /// <summary>
    /// Whether each replayer compiles its copy's battle code before its warm-up battle, so that no report's replay
    /// compiles in its ticks: the program alone does, where players' reports wait on its replays; a game's own server
    /// leaves it to its warm-up battle, as compiling the battle's code once for each copy made every start of the game
    /// cost seconds of the processor.
    /// </summary>
    public bool WarmReplayCode { get; init; }

    /// <summary>Whether the log names the methods that a replay's ticks compiled, where it counts them.</summary>
    public bool NameCompiledMethods { get; init; }

    /// <summary>A replayer for every four processors, between one and four.</summary>
    public static int ReplayersByDefault => int.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>The longest that one replay may take; beyond it, the machine is at fault and the report stands.</summary>
    public TimeSpan ReplayTimeLimit { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Reports waiting for a replayer, beyond which the machine is at fault and the report stands.</summary>
    public int MaxWaitingReplays { get; init; } = 256;

    /// <summary>
    /// How long a stationed garrison goes unraided before a made-up attacker raids it, at its owner's next game login;
    /// zero for never. Raids need <see cref="Battles"/>, since the server fights them.
    /// </summary>
    public TimeSpan RaidEvery { get; init; } = TimeSpan.FromHours(8);

    /// <summary>The loopback port of the arena's rooms, for the arena test panel; null keeps the arena shut, 0 takes a free port.</summary>
    public int? ArenaPort { get; init; }

    /// <summary>How often a started arena room hands its players a batch of commands and ticks.</summary>
    public TimeSpan ArenaBeat { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>The ticks that each batch lets the battles run on: as many as the beat lasts, so that they keep time.</summary>
    internal int ArenaTicksPerBeat =>
        int.Max(1, (int)Math.Round(ArenaBeat.TotalSeconds * ZRGame.Simulation.Kernel.TimeManager.TicksPerSecond));

    /// <summary>How far a developer has moved the server's clock on; shared by copies of these options.</summary>
    readonly ClockShift shift = new();

    /// <summary>Where <see cref="Clock"/> stood when it was last followed; shared by copies, and started again for another clock.</summary>
    readonly HeldClock held = new();

    /// <summary>The server's clock, in seconds since 1970.</summary>
    internal int Now => (int)(Unshifted + shift.Seconds);

    long Unshifted => held.Now(Clock).ToUnixTimeSeconds();

    /// <summary>Moves the server's clock on, for a developer who wants tomorrow now; false where it would go too far.</summary>
    internal bool MoveClock(int seconds) => shift.TryAdd(seconds, Unshifted);
}
