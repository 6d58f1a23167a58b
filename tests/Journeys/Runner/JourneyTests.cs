using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Engine.Desktop.Tests;

namespace Journeys.Runner;

/// <summary>Runs each journey in a process of its own, because the game's services are process-wide.</summary>
public class JourneyTests
{
    /// <summary>Only so that a journey that hangs does not hold up the rest.</summary>
    static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(15);

    public static TheoryData<string> Names => [.. Journey.All.Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public Task Plays(string journey) => Run(journey);

    [WindowFact]
    public Task ABattleOfAllArmsPlaysInAWindow() => Run(nameof(AllArmsJourney), "1280x720");

    static async Task Run(string journey, params string[] windowSize)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Journeys.dll");
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [program, journey, .. windowSize]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var hung = new CancellationTokenSource(HangGuard);
        using var killer = hung.Token.Register(() => process.Kill(entireProcessTree: true));

        var output = await Task.WhenAll(
            process.StandardError.ReadToEndAsync(),
            process.StandardOutput.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"{journey} ended with code {process.ExitCode}\n{string.Concat(output)}");
    }
}
