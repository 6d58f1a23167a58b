using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Server;
using Server.Storage;

namespace Journeys.Startup;

/// <summary>
/// The server program run alone, as a player who plays with <c>--server</c> meets it: in a process of its own, with a
/// data folder of its own and a loopback port. It keeps all that it writes; a line that tells of an error or of a
/// refused request is a fault of the play.
/// </summary>
sealed class ServerProgram : IDisposable
{
    const string FingerprintLabel = "Key fingerprint: ";
    const int Interrupt = 15;
    const int Halt = 19;
    const int Resume = 18;

    // Only so that a program that never starts, never ends or never answers fails the play, however busy the machine.
    static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);
    static readonly TimeSpan StopLimit = TimeSpan.FromMinutes(2);

    /// <summary>The first words of the lines that fail a play: errors, and the requests that the server turned down.</summary>
    static readonly string[] FaultMarks = ["[Error]", "[Fatal]"];
    const string RefusalMark = "was refused";
    const string OutputFile = "server-output.txt";

    readonly string folder = Directory.CreateTempSubdirectory("salient-server-").FullName;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentBag<string> expectedRefusals = [];
    readonly bool developer;
    readonly string[] more;
    Process? process;
    int port;

    /// <summary>Starts the program on a free port, and waits until it has printed its address and key.</summary>
    /// <param name="developer">Whether it serves the developer's commands, as <c>--dev</c> asks.</param>
    /// <param name="more">Further arguments, as <c>--arena-port</c>.</param>
    public ServerProgram(bool developer = false, params string[] more)
    {
        this.developer = developer;
        this.more = more;
        Start();
    }

    /// <summary>The address that it printed, as <c>--server</c> takes it.</summary>
    public string BaseUrl { get; private set; } = "";

    /// <summary>The fingerprint that it printed, as <c>--server-key</c> takes it.</summary>
    public string KeyFingerprint { get; private set; } = "";

    /// <summary>The arena's address that the program printed, once it has; null when it opened none.</summary>
    public System.Net.IPEndPoint? ArenaServer
    {
        get
        {
            const string Label = "Arena: ";
            System.Threading.SpinWait.SpinUntil(() => output.Any(line => line.StartsWith(Label)), StartLimit);
            return output.FirstOrDefault(line => line.StartsWith(Label, StringComparison.Ordinal)) is { } line
                ? System.Net.IPEndPoint.Parse(line[Label.Length..])
                : null;
        }
    }

    /// <summary>Every line that the program wrote, on both its outputs, in the order that they came.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>The lines that tell of an error, or of a request that the server refused and that the play did not expect.</summary>
    public IEnumerable<string> Faults =>
        output.Where(line =>
            FaultMarks.Any(mark => line.StartsWith(mark, StringComparison.Ordinal))
            || line.Contains(RefusalMark, StringComparison.Ordinal)
                && !expectedRefusals.Any(mark => line.StartsWith(mark, StringComparison.Ordinal))
        );

    /// <summary>
    /// Takes the refusals of a command that the play provokes off the record, as a win that the server does not count.
    /// It fails unless the program told of one.
    /// </summary>
    public void ExpectRefusal(string action)
    {
        string mark = $"[Warning] Server: {action} from account ";
        Assert.True(
            System.Threading.SpinWait.SpinUntil(
                () => output.Any(line => line.StartsWith(mark, StringComparison.Ordinal)),
                StopLimit
            ),
            $"The server program did not refuse {action}"
        );
        expectedRefusals.Add(mark);
    }

    /// <summary>The program's own build, the one that a player runs from the artifacts.</summary>
    static string ProgramPath
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string own = Path.Combine(here.Parent!.Parent!.FullName, "Server", here.Name, "Server.dll");
            return File.Exists(own) ? own : typeof(LocalServer).Assembly.Location;
        }
    }

    /// <summary>Interrupts the program, as a player's Ctrl+C does, and waits for it to end.</summary>
    public void Stop()
    {
        if (process is not { HasExited: false } running)
            return;
        // A halted program would never hear the interrupt.
        Thaw();
        output.Enqueue($"# interrupted {running.Id}");
        _ = Signal(running.Id, Interrupt);
        if (!running.WaitForExit(StopLimit))
        {
            output.Enqueue($"[Error] the server did not end within {StopLimit.TotalMinutes} minutes of its interrupt");
            running.Kill();
        }
        running.WaitForExit();
        output.Enqueue($"# ended with code {running.ExitCode}");
        // With the log's last words, which say whether its stop was begun and finished, as a rerun overwrites the log.
        if (running.ExitCode != 0)
            output.Enqueue(
                $"[Error] the server ended with code {running.ExitCode}; its log ends: {string.Join(" | ", LogLines().TakeLast(4))}"
            );
    }

    /// <summary>
    /// Halts the program without ending it, as a hung server or a line that breaks without a word leaves the game: its
    /// connections stay open, and nothing comes back on them.
    /// </summary>
    public void Freeze()
    {
        if (process is { HasExited: false } running)
        {
            output.Enqueue($"# halted {running.Id}");
            Assert.Equal(0, Signal(running.Id, Halt));
        }
    }

    /// <summary>Lets a halted program go on.</summary>
    public void Thaw()
    {
        if (process is { HasExited: false } running)
            _ = Signal(running.Id, Resume);
    }

    /// <summary>Starts the program again, on the same port and data folder, as an operator would after a stop.</summary>
    public void ComeBack()
    {
        Stop();
        // Another program on a busy machine may take the port for a moment after the stop, as it may an operator's;
        // an operator tries again.
        for (var tries = 1; ; tries++)
        {
            try
            {
                Start();
                return;
            }
            catch (InvalidOperationException) when (tries < PortTries && PortWasHeld())
            {
                System.Threading.Thread.Sleep(PortWait);
            }
        }
    }

    /// <summary>Whether the last start ended because its port was held.</summary>
    bool PortWasHeld() =>
        output
            .Reverse()
            .TakeWhile(line => !line.StartsWith("# dotnet", StringComparison.Ordinal))
            .Any(line => line.Contains("already in use", StringComparison.Ordinal));

    const int PortTries = 120;
    static readonly TimeSpan PortWait = TimeSpan.FromMilliseconds(500);

    string LogPath => ServerFolder.FileIn(Path.Combine(folder, "data"), ServerFolder.LogFile);

    /// <summary>The lines of the operator's log so far, which tells more than the program's output.</summary>
    public IReadOnlyList<string> LogLines()
    {
        if (!File.Exists(LogPath))
            return [];
        using var reader = new StreamReader(
            new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        return reader.ReadToEnd().Split('\n');
    }

    /// <summary>Writes all that the program wrote, and copies its log, into a folder for the report of the play.</summary>
    public void Keep(string into)
    {
        Directory.CreateDirectory(into);
        File.WriteAllLines(Path.Combine(into, OutputFile), output);
        string log = LogPath;
        if (File.Exists(log))
            File.Copy(log, Path.Combine(into, ServerFolder.LogFile), overwrite: true);
    }

    public void Dispose()
    {
        Stop();
        process?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Start()
    {
        process?.Dispose();
        string[] arguments =
        [
            ProgramPath,
            "--data",
            Path.Combine(folder, "data"),
            "--port",
            port.ToString(CultureInfo.InvariantCulture),
            .. developer ? ["--dev"] : Array.Empty<string>(),
            .. more,
        ];
        output.Enqueue($"# dotnet {string.Join(' ', arguments)}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var started = Process.Start(start)!;
        process = started;
        string? address = null,
            fingerprint = null;
        var ready = new TaskCompletionSource();
        started.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            output.Enqueue(text);
            address ??= text.Trim();
            if (address is not null && fingerprint is not null)
                ready.TrySetResult();
        };
        started.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            output.Enqueue(text);
            if (text.StartsWith(FingerprintLabel, StringComparison.Ordinal))
                fingerprint ??= text[FingerprintLabel.Length..].Trim();
            if (address is not null && fingerprint is not null)
                ready.TrySetResult();
        };
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        // It may end at once, as when its port is still held, and print why.
        var watch = Stopwatch.StartNew();
        while (!ready.Task.Wait(100))
            if (started.HasExited || watch.Elapsed > StartLimit)
                throw new InvalidOperationException(
                    $"The server program did not start:{Environment.NewLine}{string.Join(Environment.NewLine, output)}"
                );
        BaseUrl = address!.TrimEnd('/');
        KeyFingerprint = fingerprint!;
        port = new Uri(BaseUrl).Port;
        Assert.True(new Uri(BaseUrl).IsLoopback, $"the server listens on {BaseUrl}, off the loopback");
    }

    /// <summary>Sends a signal to one process, by its id.</summary>
    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    static extern int Signal(int pid, int signal);
}
