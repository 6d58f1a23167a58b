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

    readonly SemaphoreSlim places = new(Math.Max(Environment.ProcessorCount * 3 / 4, 1));
    readonly CancellationTokenSource closing = new();
    readonly Dictionary<(string Journey, bool InWindow), Task<string?>> runs = [];

    public JourneyPool()
    {
        foreach (var inWindow in DesktopHost.HasDisplay ? [false, true] : new[] { false })
        foreach (var journey in Names(inWindow))
            runs[(journey, inWindow)] = RunInTurn(inWindow ? [journey, WindowSize] : [journey]);
    }

    public static IEnumerable<string> Names(bool inWindow) =>
        JourneyEntry
            .All.Where(entry => !inWindow || !entry.Type.IsDefined(typeof(HeadlessOnlyAttribute), inherit: true))
            .Select(entry => entry.Name);

    /// <summary>What the journey printed when it failed; null when it passed.</summary>
    public Task<string?> Outcome(string journey, bool inWindow) => runs[(journey, inWindow)];

    public void Dispose() => closing.Cancel();

    async Task<string?> RunInTurn(string[] arguments)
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

    async Task<string?> Run(string[] arguments)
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
        return process.ExitCode == 0
            ? null
            : $"{arguments[0]} ended with code {process.ExitCode}\n{string.Concat(output)}";
    }
}
