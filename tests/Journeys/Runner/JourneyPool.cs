using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Engine.Desktop;

namespace Journeys.Runner;

/// <summary>Plays the journeys several at a time, each in a process of its own, as the game's services are process-wide.</summary>
public sealed class JourneyPool : IDisposable
{
    const string WindowSize = "1280x720";

    /// <summary>Only so that a journey that hangs does not hold up the rest.</summary>
    static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(15);

    /// <summary>A journey keeps about one core busy, so there is a place for each.</summary>
    readonly SemaphoreSlim places = new(Math.Max(Environment.ProcessorCount, 1));
    readonly CancellationTokenSource closing = new();
    readonly Dictionary<(string Journey, bool InWindow), Task<string?>> runs = [];

    /// <summary>
    /// The places are taken in the order that the plays are queued: the long ones, in a window and the seeded roads,
    /// go first, so that none of them is left to run alone at the end.
    /// </summary>
    public JourneyPool()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(RetriedLog)!);
        File.Delete(RetriedLog);
        var plays = (DesktopHost.HasDisplay ? [true, false] : new[] { false })
            .SelectMany(inWindow => Entries(inWindow).Select(entry => (entry, inWindow)))
            .OrderBy(play =>
                play.inWindow ? 0
                : play.entry.Seed is null ? 2
                : 1
            );
        foreach (var (entry, inWindow) in plays)
            runs[(entry.Name, inWindow)] = RunInTurn(inWindow ? [entry.Name, WindowSize] : [entry.Name]);
    }

    static IEnumerable<JourneyEntry> Entries(bool inWindow) =>
        JourneyEntry.All.Where(entry =>
            !inWindow || !entry.Type.IsDefined(typeof(HeadlessOnlyAttribute), inherit: true)
        );

    public static IEnumerable<string> Names(bool inWindow) => Entries(inWindow).Select(entry => entry.Name);

    /// <summary>What the journey printed when it failed; null when it passed.</summary>
    public Task<string?> Outcome(string journey, bool inWindow) => runs[(journey, inWindow)];

    public void Dispose() => closing.Cancel();

    /// <summary>
    /// A journey plays the whole game by its screen on a machine that other plays keep busy, so a tap can land in the
    /// moment that a window comes or goes. One that fails is played once more, and fails only if it fails again; the
    /// first failure is kept in <see cref="RetriedLog"/>, which the build's script prints, so that it is still read.
    /// </summary>
    async Task<string?> RunInTurn(string[] arguments)
    {
        var first = await RunInPlace(arguments);
        if (first is null || closing.IsCancellationRequested)
            return first?.ToString();
        var second = await RunInPlace(arguments);
        lock (Retrying)
            File.AppendAllText(
                RetriedLog,
                $"== {string.Join(' ', arguments)}: failed, then {(second is null ? "passed" : "failed again")}\n"
                    + first.Tail(40)
                    + "\n"
            );
        return second?.ToString();
    }

    /// <summary>A journey's process that ended otherwise than well, with what it printed and what it reported.</summary>
    sealed record Failure(string Journey, int Code, string Output, string Errors)
    {
        public override string ToString() => $"{Journey} ended with code {Code}\n{Errors}{Output}";

        /// <summary>
        /// The last lines of the play and of its report apart, so that a long play does not push out the failure's
        /// own message, which the process writes first.
        /// </summary>
        public string Tail(int lines) =>
            $"{Journey} ended with code {Code}\n"
            + string.Join('\n', Errors.TrimEnd().Split('\n').TakeLast(lines))
            + "\n-- the play's last lines --\n"
            + string.Join('\n', Output.TrimEnd().Split('\n').TakeLast(lines));
    }

    /// <summary>Where the failures of the journeys that were played again are written.</summary>
    static readonly string RetriedLog = Path.Combine((string)AppContext.GetData("Journeys.Output")!, "retried.log");

    static readonly Lock Retrying = new();

    async Task<Failure?> RunInPlace(string[] arguments)
    {
        await places.WaitAsync(closing.Token);
        try
        {
            return await Run(arguments);
        }
        finally
        {
            places.Release();
        }
    }

    async Task<Failure?> Run(string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Journeys.dll");
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [program, .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var abandoned = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        abandoned.CancelAfter(HangGuard);
        using var killer = abandoned.Token.Register(() => process.Kill(entireProcessTree: true));

        var output = await Task.WhenAll(
            process.StandardError.ReadToEndAsync(),
            process.StandardOutput.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        return process.ExitCode == 0 ? null : new Failure(arguments[0], process.ExitCode, output[1], output[0]);
    }
}
