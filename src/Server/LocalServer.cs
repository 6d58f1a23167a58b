using System.IO;
using System.Net;
using Microsoft.AspNetCore.Http;
using Server.Arena;
using Server.Battles;
using Server.Commands;
using Server.Game;
using Server.Peers;
using Server.Web;

namespace Server;

/// <summary>The content server, the account service, and the account and gate servers, on loopback.</summary>
public sealed class LocalServer : IDisposable
{
    readonly Stack<IDisposable> owned = new();
    readonly ServerOptions options;
    readonly Database database;
    readonly ServerKey key;
    readonly Lobby lobby;
    readonly ContentService content;
    readonly AccountService accounts;
    readonly Listeners listeners;
    readonly ReplayVerifier? verifier;
    readonly FrameBudget frames;

    LocalServer(ServerOptions options, ServerFolder folder)
    {
        this.options = options;
        try
        {
            Own(folder);
            key = ServerKey.LoadOrCreate(folder.KeyPath);
            database = Own(new Database(folder.DatabasePath));
            folder.MakeFilesPrivate();
            lobby = new Lobby(options.Clock);
            database.Told = lobby.TellSaveChanged;
            content = new ContentService(options.ContentFolder);
            accounts = Own(new AccountService(database, key, options));

            var commands = new CommandRunner(options);
            verifier = options.Battles is { } battles
                ? Own(
                    new ReplayVerifier(
                        battles,
                        options.Replayers,
                        options.ReplayTimeLimit,
                        options.MaxWaitingReplays,
                        options.WarmReplayCode,
                        options.NameCompiledMethods
                    )
                )
                : null;
            var raiders =
                verifier is not null && options.RaidEvery > TimeSpan.Zero
                    ? new Raiders(database, verifier, options)
                    : null;
            var held = verifier is not null ? new HeldReports(database, verifier, commands, options) : null;
            held?.SettleLeftOver();
            var watch = Own(new ConnectionWatch(options));
            var arenaRooms = options.ArenaPort is null ? null : Own(new ArenaRooms(options));
            frames = new FrameBudget(options.FramesInFlight, options.FramesInFlightPerAddress);
            listeners = Own(
                new Listeners(
                    options,
                    watch,
                    ServeHttpAsync,
                    account: connection =>
                        watch.Serve(
                            connection,
                            () => new AccountPeer(connection, key, frames, database, lobby, options)
                        ),
                    gate: connection =>
                        watch.Serve(
                            connection,
                            () =>
                                new GatePeer(
                                    connection,
                                    key,
                                    frames,
                                    database,
                                    lobby,
                                    commands,
                                    verifier,
                                    held,
                                    raiders,
                                    options
                                )
                        ),
                    arena: options.ArenaPort is null
                        ? null
                        : connection =>
                            watch.Serve(
                                connection,
                                () => new ArenaPeer(connection, key, frames, lobby, arenaRooms!, options)
                            )
                )
            );
            listeners.Start();
            if (raiders is not null)
                _ = raiders.FightOwedAsync();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Where the game fetches its launch data; no trailing slash.</summary>
    public string BaseUrl => $"http://{listeners.Http}";

    public string AccountServiceUrl => BaseUrl + AccountService.Path;

    public IPEndPoint AccountServer => listeners.Account;

    public IPEndPoint GateServer => listeners.Gate;

    /// <summary>The arena's rooms, for the arena test panel; null unless <see cref="ServerOptions.ArenaPort"/> opens them.</summary>
    public IPEndPoint? ArenaServer => listeners.Arena;

    /// <summary>The value for the client's <c>Settings.ServerKeyFingerprint</c>.</summary>
    public string KeyFingerprint => key.Fingerprint;

    internal ReplayVerifier? Verifier => verifier;

    /// <summary>The most password digests that were under way at once since the start.</summary>
    internal int MostDigestsAtOnce => accounts.MostDigestsAtOnce;

    /// <summary>Bytes of the budget for long frames that no connection holds.</summary>
    internal long FramesFree => frames.Free;

    /// <summary>The milliseconds that each of the latest PvP replays and raids took; empty on a server that fights none.</summary>
    public IReadOnlyList<double> ReplayTimings => verifier?.Timings ?? [];

    /// <summary>What the next launch is told. Assign <c>Launch with { ... }</c> at any time.</summary>
    public LaunchInfo Launch { get; set; } = new();

    /// <summary>Returns once the server listens.</summary>
    /// <exception cref="IOException">The folder or the port is in use, or the folder cannot be used.</exception>
    public static LocalServer Start(ServerOptions options) => Start(options, onClaimed: null);

    /// <param name="onClaimed">
    /// Runs with the folder's log path once the folder is claimed and before any part of the server starts, so that a
    /// log opened there keeps what the server tells as it starts: a report that the last stop left, settled on the pool.
    /// </param>
    internal static LocalServer Start(ServerOptions options, Action<string>? onClaimed)
    {
        var folder = new ServerFolder(options.DataFolder);
        try
        {
            onClaimed?.Invoke(folder.LogPath);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
        return new(options, folder);
    }

    /// <summary>
    /// Claims the data folder before it returns, so that a second server fails at once, and starts on the pool: making
    /// the options, the key and the database takes a good part of a second.
    /// </summary>
    /// <exception cref="IOException">The folder is in use or cannot be used. The task fails as <see cref="Start"/> does.</exception>
    public static Task<LocalServer> StartAsync(string dataFolder, Func<ServerOptions> makeOptions)
    {
        var folder = new ServerFolder(dataFolder);
        return Task.Run(() =>
        {
            try
            {
                return new LocalServer(makeOptions() with { DataFolder = dataFolder }, folder);
            }
            catch
            {
                folder.Dispose();
                throw;
            }
        });
    }

    /// <exception cref="InvalidDataException">The pack is unusable.</exception>
    public static Conf LoadTables(byte[]? confClient)
    {
        var tables = new Conf();
        tables.Load(confClient);
        return tables;
    }

    /// <summary>Reads or changes a player's stored save; the client sees a change at its next game login.</summary>
    public void EditSave(int accountId, Action<DataSave> edit) =>
        Administer(store =>
        {
            var stored = new StoredSave(store, accountId, options.Tables);
            edit(stored.Save);
            stored.WriteChanges();
        });

    /// <summary>Works on the database directly, to send a mail or plant a file, and returns once that is committed.</summary>
    public void Administer(Action<Store> work) => database.RunAsync(work).GetAwaiter().GetResult();

    /// <summary>Cuts every logged-in player's connection without notice.</summary>
    public void DropPlayers() => lobby.DropAll();

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    T Own<T>(T part)
        where T : IDisposable
    {
        owned.Push(part);
        return part;
    }

    Task ServeHttpAsync(HttpContext http) =>
        http.Request.Path == AccountService.Path ? accounts.ServeAsync(http) : content.ServeAsync(http, this);
}
