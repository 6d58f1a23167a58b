using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Server.Storage;
using SimulationTables = Support.Simulation.TestTables;

namespace Server.Tests;

/// <summary>
/// An operator who presses Ctrl+C again while the program stops, or a service manager that sends its terminate twice,
/// still gets a stop that finishes and ends with code 0: the second signal used to crash the program halfway through
/// its stop, and one that came once the stop had finished ended the process by the signal.
/// </summary>
public sealed class StopSignalTests : IDisposable
{
    const string TablePack = ZRData.Tables.ConfAhead.ClientFile;
    const string StoppedLine = "Server: stopped, with every request that it answered on disk";

    const int Interrupt = 2;
    const int Terminate = 15;
    const int HangUp = 1;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>How long the signals keep coming at most: past the longest stop of an idle program.</summary>
    static readonly TimeSpan Burst = TimeSpan.FromSeconds(5);

    readonly string folder = Directory.CreateTempSubdirectory("salient-signals").FullName;

    public StopSignalTests()
    {
        var army = new SimulationTables();
        ReplayTests.AddServerRows(army);
        army.Install();
        File.WriteAllBytes(Path.Combine(folder, TablePack), army.Builder.ToPack());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Signals of every kind that asks for a stop come one after another until the program has ended, so that some
    /// come while it stops and some as it ends; each of a few runs ends on its stop's last line, with code 0.
    /// </summary>
    [Fact]
    public async Task SignalsThatKeepComingDuringAStopEndItWithCodeNaught()
    {
        int[] kinds = [Terminate, Interrupt, HangUp];
        for (int run = 0; run < 3; run++)
        {
            string data = Path.Combine(folder, $"run {run}");
            using var program = Start(data);
            var told = program.StandardError.ReadToEndAsync();
            Assert.NotNull(program.StandardOutput.ReadLine());

            var burst = Stopwatch.StartNew();
            for (int sent = 0; !program.HasExited && burst.Elapsed < Burst; sent++)
            {
                _ = Signal(program.Id, kinds[sent % kinds.Length]);
                Thread.Sleep(2);
            }
            Assert.True(program.WaitForExit(Patience), "the program did not end on its signals");
            program.WaitForExit();
            string said = await told;

            string log = File.ReadAllText(ServerFolder.FileIn(data, ServerFolder.LogFile)).TrimEnd();
            Assert.True(
                program.ExitCode == 0 && log.EndsWith(StoppedLine, StringComparison.Ordinal),
                $"run {run} ended with code {program.ExitCode}; it told: {said}\nits log: {log}"
            );
            Assert.Contains("The server has stopped.", said, StringComparison.Ordinal);
        }
    }

    Process Start(string data) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(LocalServer).Assembly.Location, "--data", data, "--tables", Path.Combine(folder, TablePack)]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    /// <summary>Sends a signal to one process, by its id.</summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    static extern int Signal(int pid, int signal);
}
