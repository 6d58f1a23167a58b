using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Net;
using Server.Battles;
using Server.Storage;
using ZRData.Tables;
using ZRGame.Simulation.Maps;
using SimulationTables = Support.Simulation.TestTables;
using TestMaps = Support.Simulation.TestMaps;

namespace Server.Tests.Support;

/// <summary>
/// The server program in a process of its own, on the test tables and a data folder of its own, as players who join
/// it from elsewhere meet it. It is started once for a class of tests, and is stopped and its folder removed at the end.
/// </summary>
public sealed class ProgramAlone : IDisposable
{
    const string TablePack = ZRData.Tables.ConfAhead.ClientFile;

    /// <summary>Seconds that a connection may be quiet once it has exchanged keys: short, so that a test sees it.</summary>
    public const int QuietSeconds = 4;

    readonly string folder = Directory.CreateTempSubdirectory("salient-alone").FullName;
    readonly ConcurrentQueue<string> written = new();
    readonly int quietSeconds;
    readonly bool mounted;
    readonly bool dev;
    readonly bool nameCompiled;
    readonly bool content;
    Process? server;

    public ProgramAlone()
        : this(QuietSeconds) { }

    /// <param name="quietSeconds">The quiet limit that the program is started with.</param>
    /// <param name="diskBytes">
    /// When given, the data folder is a disk of its own of this size, for a test that fills it. Mounting one needs the
    /// administrator's rights.
    /// </param>
    /// <param name="rows">Adds rows of a test's own to the tables that the program serves.</param>
    /// <param name="dev">Whether the developer's commands are served, as the one that moves the clock on.</param>
    /// <param name="nameCompiled">Whether the log names the methods that a replay's ticks compiled.</param>
    /// <param name="content">Whether the program hands out the published content of <see cref="ContentFolder"/>.</param>
    internal ProgramAlone(
        int quietSeconds,
        long? diskBytes = null,
        Action<ConfBuilder>? rows = null,
        bool dev = false,
        bool nameCompiled = false,
        bool content = false
    )
    {
        this.quietSeconds = quietSeconds;
        this.dev = dev;
        this.nameCompiled = nameCompiled;
        this.content = content;
        if (content)
            Directory.CreateDirectory(ContentFolder);
        if (diskBytes is { } size)
        {
            Directory.CreateDirectory(DataFolder);
            Mounts.SmallDisk(DataFolder, size);
            mounted = true;
        }
        var army = new SimulationTables();
        ReplayTests.AddServerRows(army);
        ProgramCampaignTests.AddRows(army.Builder);
        rows?.Invoke(army.Builder);
        army.Install();
        string packs = Directory.CreateDirectory(Path.Combine(folder, "conf")).FullName;
        File.WriteAllBytes(Path.Combine(packs, TablePack), army.Builder.ToPack());
        foreach (string map in new[] { TestMaps.Plain, TestMaps.Rough })
            File.WriteAllBytes(Path.Combine(packs, MapPack.FileName(map)), TestMaps.Read(MapPack.FileName(map))!);
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string BaseUrl { get; private set; } = "";

    public IPEndPoint AccountServer { get; private set; } = null!;

    public IPEndPoint GateServer { get; private set; } = null!;

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>The folder of published content that the program hands out, when it was started with one.</summary>
    public string ContentFolder => Path.Combine(folder, "content");

    /// <summary>The database's own check of itself, read while the program is stopped: "ok" when it is sound.</summary>
    public string IntegrityOfTheDatabase()
    {
        string database = ServerFolder.FileIn(DataFolder, ServerFolder.DatabaseFile);
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={database};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        return (string)check.ExecuteScalar()!;
    }

    /// <summary>What the program wrote to its error output, and its log file: all that its operator may read.</summary>
    public string Told =>
        string.Join(Environment.NewLine, written)
        + Environment.NewLine
        + (File.Exists(LogPath) ? ReadShared(LogPath) : "");

    /// <summary>Waits up to <paramref name="patience"/> for a line of <see cref="Told"/> that holds the text, and gives it.</summary>
    public string WaitForLine(string text, TimeSpan patience) =>
        WaitForLine(line => line.Contains(text, StringComparison.Ordinal), $"\"{text}\"", patience);

    /// <summary>Waits up to <paramref name="patience"/> for a line of <see cref="Told"/> that the pattern matches, and gives it.</summary>
    public string WaitForLine(System.Text.RegularExpressions.Regex pattern, TimeSpan patience) =>
        WaitForLine(pattern.IsMatch, $"/{pattern}/", patience);

    string WaitForLine(Func<string, bool> wanted, string what, TimeSpan patience)
    {
        string? found = null;
        Assert.True(
            System.Threading.SpinWait.SpinUntil(
                () => (found = Told.Split('\n').FirstOrDefault(wanted)) is not null,
                patience
            ),
            $"Nothing told {what}:\n{Told}"
        );
        return found!;
    }

    /// <summary>The memory that the program holds at this moment, as the system counts it.</summary>
    public long ResidentBytes =>
        File.ReadLines($"/proc/{server!.Id}/status")
            .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024)
            .Single();

    /// <summary>Everything that the program has stored for the account, read from its database as it runs.</summary>
    public string Stored(int accountId)
    {
        string database = ServerFolder.FileIn(DataFolder, ServerFolder.DatabaseFile);
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={database};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = """
            SELECT name, hex(body) FROM sections WHERE account_id = $account
            UNION ALL SELECT 'mail', hex(body) FROM mail WHERE recipient_id = $account
            UNION ALL SELECT 'fight', combat_id FROM fights WHERE account_id = $account
            UNION ALL SELECT 'spots', paid FROM fight_spots WHERE account_id = $account
            UNION ALL SELECT 'points', due || ' ' || laid FROM money_points WHERE account_id = $account
            ORDER BY 1, 2
            """;
        query.Parameters.AddWithValue("$account", accountId);
        using var rows = query.ExecuteReader();
        var stored = new System.Text.StringBuilder();
        while (rows.Read())
            stored.Append(rows.GetString(0)).Append(' ').Append(rows.GetValue(1)).Append('\n');
        return stored.ToString();
    }

    string LogPath => ServerFolder.FileIn(DataFolder, ServerFolder.LogFile);

    /// <summary>
    /// Interrupts the program as its operator's SIGTERM does, waits for it to end, and starts it again. Returns the code
    /// that it ended with; one that has to be killed ends with -1.
    /// </summary>
    /// <param name="whileStopped">What the operator does to the data folder between the stop and the start.</param>
    public int Restart(Action? whileStopped = null)
    {
        int code = Stop();
        whileStopped?.Invoke();
        Start();
        return code;
    }

    /// <summary>
    /// Kills the program outright, by its own id, as a power cut or the system's out-of-memory killer ends it, and starts
    /// it again on the same folder.
    /// </summary>
    public void KillAndStart()
    {
        var running = server!;
        running.Kill();
        running.WaitForExit();
        Start();
    }

    int Stop()
    {
        var running = server!;
        _ = Signal(running.Id, Terminate);
        bool ended = running.WaitForExit(TimeSpan.FromSeconds(30));
        if (!ended)
            running.Kill();
        // Until its outputs are read to their ends as well.
        running.WaitForExit();
        return ended ? running.ExitCode : -1;
    }

    public void Dispose()
    {
        if (server is { HasExited: false })
            server.Kill();
        server?.WaitForExit();
        server?.Dispose();
        if (mounted)
            Mounts.Unmount(DataFolder);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Stops the program, lets the operator change its folder, and starts it again, killing it outright by its own id
    /// once <paramref name="killWhen"/> holds in the middle of that start; then starts it once more on the same folder.
    /// </summary>
    /// <returns>Whether the kill came before the program was listening.</returns>
    public bool KillAsItStartsAgain(Action whileStopped, Func<bool> killWhen)
    {
        Stop();
        whileStopped();
        Launch();
        var starting = server!;
        var listening = starting.StandardOutput.ReadLineAsync();
        while (!listening.IsCompleted && !killWhen())
            System.Threading.Thread.Sleep(1);
        bool cut = !listening.IsCompleted;
        starting.Kill();
        starting.WaitForExit();
        Start();
        return cut;
    }

    void Start()
    {
        Launch();
        Listen(server!.StandardOutput.ReadLine());
    }

    void Launch()
    {
        server?.Dispose();
        // Again on the port that the data folder used, as the players' games know it by.
        server = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    typeof(LocalServer).Assembly.Location,
                    "--data",
                    DataFolder,
                    "--tables",
                    Path.Combine(folder, "conf", TablePack),
                    "--quiet-limit",
                    $"{quietSeconds}",
                    .. (string[])(dev ? ["--dev"] : []),
                    .. (string[])(nameCompiled ? ["--name-compiled"] : []),
                    .. (string[])(content ? ["--content", ContentFolder] : []),
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.ErrorDataReceived += (_, line) => written.Enqueue(line.Data ?? "");
        server.BeginErrorReadLine();
    }

    void Listen(string? address)
    {
        BaseUrl =
            address ?? throw new InvalidOperationException($"The server did not start: {string.Join('\n', written)}");
        var addresses = TestPlayer.ServerAddresses(BaseUrl);
        AccountServer = IPEndPoint.Parse((string)addresses["ServerLogin"]![0]!);
        GateServer = IPEndPoint.Parse((string)addresses["ServerGate"]![0]!);
    }

    static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    const int Terminate = 15;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    static extern int Signal(int pid, int signal);
}
