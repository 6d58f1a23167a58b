using System.CommandLine;
using System.Globalization;
using System.IO;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Server.Battles;
using Server.Web;
using ZRData.Network;
using ZRLibrary.IO;
using ZRLibrary.Logging;

namespace Server;

/// <summary>Runs the server on its own, until it is interrupted.</summary>
static class Program
{
    const string TablePack = ConfAhead.ClientPath;

    /// <summary>Set before anything else, so that a stop asked for at any moment after it ends with the stop's own code.</summary>
    static StopSignals? signals;

    static Task<int> Main(string[] args)
    {
        // Before anything else opens a file, so that the one line can still be written.
        if (OpenFiles.TooFew(OpenFiles.Limit()) is { } tooFew)
        {
            Console.Error.WriteLine($"The server cannot start: {tooFew}");
            return Task.FromResult(1);
        }
        signals = new StopSignals(StopTimeout);
        var stop = signals.Token;
        Option<string> data = new("--data") { Description = "Folder for the database and the key.", Required = true };
        Option<ushort> port = new("--port")
        {
            Description =
                "HTTP port on loopback; by default the one that the data folder last used, or else a free one.",
            CustomParser = result => Whole(result, "--port", "a port from 0 to 65535, 0 for the folder's own"),
        };
        Option<string> tables = new("--tables")
        {
            Description = "Table pack; the built game's by default. Attacks are replayed on the map packs beside it.",
        };
        Option<string> content = new("--content")
        {
            Description = "Folder of published content to offer for download.",
        };
        Option<string> name = new("--name")
        {
            Description = "The name that players read for this server; the settings' ServerName, or else its address.",
        };
        Option<bool> dev = new("--dev") { Description = "Serve the test commands." };
        Option<ushort?> arena = new("--arena-port")
        {
            Description =
                "Open the arena's rooms for the game's arena test panel on this loopback port, 0 for a free one.",
            CustomParser = result => Whole(result, "--arena-port", "a port from 0 to 65535, 0 for a free one"),
        };
        Option<bool> compiled = new("--name-compiled")
        {
            Description = "Name in the log the methods that the ticks of a replay compiled, where it counts them.",
        };
        Option<ushort> quiet = new("--quiet-limit")
        {
            Description =
                $"Seconds that a connection may send nothing before it is closed; the game sends a keep-alive every {Connection.KeepAliveSeconds}.",
            DefaultValueFactory = _ => (ushort)ServerOptions.DefaultQuietLimit.TotalSeconds,
            CustomParser = result => Whole(result, "--quiet-limit", "whole seconds up to 65535"),
        };

        RootCommand command = new("The Salient server.")
        {
            data,
            port,
            tables,
            content,
            name,
            dev,
            arena,
            quiet,
            compiled,
        };
        command.SetAction(
            async (parsed, _) =>
            {
                try
                {
                    ReadSettings();
                    string folder = NamedFolder(parsed.GetRequiredValue(data));
                    bool fresh = !File.Exists(ServerFolder.FileIn(folder, ServerFolder.DatabaseFile));
                    var battles = BattleFiles.Beside(TablePackFile(parsed.GetValue(tables)) ?? FindTablePack());
                    var options = new ServerOptions
                    {
                        DataFolder = folder,
                        Tables = LocalServer.LoadTables(battles.Tables),
                        Battles = battles,
                        Port = parsed.GetValue(port),
                        ContentFolder = ExistingFolder(parsed.GetValue(content)),
                        Dev = parsed.GetValue(dev),
                        ArenaPort = parsed.GetValue(arena),
                        QuietLimit = TimeSpan.FromSeconds(Math.Max((int)parsed.GetValue(quiet), 1)),
                        WarmReplayCode = true,
                        NameCompiledMethods = parsed.GetValue(compiled),
                    };
                    await ServeAsync(WithinOpenFiles(options), parsed.GetValue(name), fresh, stop);
                    return 0;
                }
                catch (Exception error) when (IsMistakenStart(error))
                {
                    Console.Error.WriteLine($"The server cannot start: {error.Message}");
                    return 1;
                }
            }
        );
        var parsed = command.Parse(args);
        // One line on the error output, where the parser would print its help after the errors on the standard output,
        // which a script that starts the server reads for the server's address.
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine(
                $"The server cannot start: {string.Join(" ", parsed.Errors.Select(error => error.Message).Distinct())} See --help."
            );
            return Task.FromResult(1);
        }
        // The signals are this program's own: the parser's handling of them cannot take a second signal during a stop,
        // and leaves the runtime's to one after it.
        return parsed.InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>Reads a whole number that fits its option, or names the option and what it takes.</summary>
    static ushort Whole(System.CommandLine.Parsing.ArgumentResult result, string option, string takes)
    {
        string given = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (ushort.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out ushort value))
            return value;
        result.AddError($"{option} takes {takes}, not \"{given}\".");
        return 0;
    }

    /// <summary>What stops a start, with the system's own words for it, rather than a server that half works.</summary>
    static bool IsMistakenStart(Exception error) =>
        error is IOException or InvalidDataException or UnauthorizedAccessException;

    /// <summary>The log's last line once every connection and the database are closed.</summary>
    const string StoppedLine = "Server: stopped, with every request that it answered on disk";

    /// <summary>
    /// Told at a start after a run whose log has no last word, as a kill, a crash of the machine or a stop that took
    /// too long leaves it: its database took back only what it had not answered.
    /// </summary>
    const string CutShortLine =
        "Server: the last run ended without finishing its stop, as a kill or a power cut ends it; every request that it answered is on disk";

    static bool EndedWithoutItsStop(string? lastLine) =>
        lastLine is not null
        && !lastLine.EndsWith(StoppedLine, StringComparison.Ordinal)
        && !lastLine.Contains(CannotStartLine, StringComparison.Ordinal);

    const string CannotStartLine = "Server: cannot start: ";

    /// <summary>How long a stop asked for by the operator's signal may take before the process is ended anyway.</summary>
    internal static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(30);

    /// <param name="fresh">Whether the folder held no database: a mistyped folder would greet the players as strangers.</param>
    static async Task ServeAsync(ServerOptions options, string? name, bool fresh, CancellationToken stop)
    {
        // Opened once the folder is claimed, so that a second program never writes to the first one's log, and closed
        // after the server, so that it keeps what the server tells as it starts and as it stops.
        ServerLog? log = null;
        try
        {
            LocalServer server;
            try
            {
                server = StartOnItsPort(options, path => log ??= new ServerLog(path));
            }
            catch (Exception error) when (log is not null && IsMistakenStart(error))
            {
                // Past the folder's claim, as on a port that something else holds: the log, which a service manager's
                // operator may read alone, says why this start ended, as the error output does.
                log.LastLine = CannotStartLine + error.Message;
                throw;
            }
            using (server)
            {
                server.Launch = server.Launch with
                {
                    ServerName = LaunchInfo.NameOnItsOwn(name, ZRLibrary.Settings.Current.ServerName, server.BaseUrl),
                };
                Console.WriteLine(server.BaseUrl);
                Console.Error.WriteLine($"Key fingerprint: {server.KeyFingerprint}");
                Console.Error.WriteLine($"Log: {log!.FilePath}");
                if (server.ArenaServer is { } arenaAt)
                {
                    Console.Error.WriteLine($"Arena: {arenaAt}");
                    AppLog.Info($"Server: the arena's rooms are open at {arenaAt}");
                }
                AppLog.Info($"Server: listening at {server.BaseUrl}, key fingerprint {server.KeyFingerprint}");
                if (fresh)
                {
                    string afresh =
                        $"Server: {Path.GetFullPath(options.DataFolder)} held no database, so the server starts afresh there, with no players";
                    AppLog.Info(afresh);
                    ServerLog.Tell(afresh);
                }
                if (EndedWithoutItsStop(log.LastLineBefore))
                    AppLog.Info(CutShortLine);
                await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                AppLog.Info("Server: stopping");
            }
            log!.LastLine = StoppedLine;
        }
        finally
        {
            log?.Dispose();
        }
        // Each answered request was on disk before its answer went; the players' games say that the line is down.
        ServerLog.Tell("The server has stopped.");
    }

    /// <summary>Holds no more connections than the process may open files for, and tells the operator when that is fewer.</summary>
    static ServerOptions WithinOpenFiles(ServerOptions options)
    {
        if (OpenFiles.Limit() is not { } limit)
            return options;
        int connections = OpenFiles.ConnectionsWithin(limit, options.MaxConnections);
        if (connections == options.MaxConnections)
            return options;
        Console.Error.WriteLine(
            $"The process may open {limit} files, so the server holds no more than {connections} connections at once."
        );
        return options with
        {
            MaxConnections = connections,
            MaxConnectionsPerAddress = int.Min(options.MaxConnectionsPerAddress, connections),
        };
    }

    /// <summary>
    /// Reads the settings beside the program before anything else does, so that a slip of the operator's in them, who
    /// names the server there, stops the start with the file and the fault rather than a trace of the server's code.
    /// </summary>
    static void ReadSettings()
    {
        try
        {
            _ = ZRLibrary.Settings.Current;
        }
        catch (ZRLibrary.ZRException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>A blank name, as an unset variable in a script gives, would put the saves in whatever folder the program was started in.</summary>
    static string NamedFolder(string folder) =>
        string.IsNullOrWhiteSpace(folder) ? throw new IOException("--data names no folder.") : folder;

    /// <summary>A folder given for the pack is told as one: the system's own words call it a path that this user may not read.</summary>
    static string? TablePackFile(string? pack) =>
        pack is not null && Directory.Exists(pack)
            ? throw new IOException(
                $"--tables names the folder {Path.GetFullPath(pack)}, where it takes the table pack's file."
            )
            : pack;

    /// <summary>A folder that is not there would offer the players nothing to download, without a word to the operator.</summary>
    static string? ExistingFolder(string? folder) =>
        folder is null || Directory.Exists(folder)
            ? folder
            : throw new DirectoryNotFoundException($"there is no content folder {Path.GetFullPath(folder)}.");

    /// <summary>
    /// Starts on the given port or, without one, on the port that the data folder last used: the players' games know the
    /// server by its address, and would not find it again after a restart on another port.
    /// </summary>
    static LocalServer StartOnItsPort(ServerOptions options, Action<string> onClaimed)
    {
        string remembered = ServerFolder.FileIn(options.DataFolder, ServerFolder.PortFile);
        bool exists = File.Exists(remembered);
        bool kept = options.Port == 0 && exists;
        int stored =
            exists && int.TryParse(File.ReadAllText(remembered), out int read) && read is > 0 and <= ushort.MaxValue
                ? read
                : 0;
        int last = kept ? stored : 0;
        LocalServer server;
        try
        {
            server = LocalServer.Start(last == 0 ? options : options with { Port = last }, onClaimed);
        }
        catch (IOException error) when (last != 0 && error.InnerException is AddressInUseException)
        {
            // In the log as well, where the operator looks for why the players' games no longer find the server.
            AppLog.Warning(
                $"Server: port {last}, which this data folder last used, is taken: the server takes a free one"
            );
            server = LocalServer.Start(options, onClaimed);
        }
        if (kept && last == 0)
            AppLog.Warning($"Server: {remembered} names no port, so the server took a free one");
        int port = new Uri(server.BaseUrl).Port;
        if (port != stored)
            Remember(remembered, port);
        return server;
    }

    /// <summary>
    /// Keeps the port for the next start. A disk that has filled serves what it holds, as it does while the server runs,
    /// so the port that cannot be written is told and the server goes on: a start on a full disk used to end here, and
    /// no player could log in until the operator made room, where the server was already listening.
    /// </summary>
    static void Remember(string file, int port)
    {
        try
        {
            AtomicFile.Write(file, Encoding.ASCII.GetBytes(port.ToString(CultureInfo.InvariantCulture)));
        }
        catch (IOException error)
        {
            AppLog.Warning(
                $"Server: port {port} cannot be kept in {file} for the next start ({error.Message}), so a start without --port may take another"
            );
        }
    }

    /// <summary>The pack beside the program, or else the one that the last build of the game left in the source tree.</summary>
    static string FindTablePack()
    {
        List<string> candidates = [FileDataManager.GetInstance().GetPath(TablePack)];
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            candidates.Add(Path.Combine(folder.FullName, "artifacts", "content", TablePack));

        return candidates.Find(File.Exists)
            ?? throw new FileNotFoundException("there are no tables. Run \"dotnet build\" first, or give --tables.");
    }
}
