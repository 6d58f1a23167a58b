using System.Diagnostics;
using System.Globalization;
using System.IO;
using Server.Storage;
using ZRGame.Simulation.Maps;
using SimulationTables = Support.Simulation.TestTables;
using TestMaps = Support.Simulation.TestMaps;

namespace Server.Tests;

/// <summary>
/// The program alone, asked for a port that its user has no right to open, as an operator who starts it on port 80
/// without the administrator's rights does: one line on the error output and code 1, as for a port that is taken.
/// </summary>
public sealed class PrivilegedPortTests : IDisposable
{
    const string TablePack = ZRData.Tables.ConfAhead.ClientFile;

    /// <summary>The user that the program runs as where the test has the administrator's rights: one with none.</summary>
    const int Nobody = 65534;

    /// <summary>Runs a program as another user.</summary>
    const string SetPriv = "/usr/bin/setpriv";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly string folder = Directory.CreateTempSubdirectory("salient-port").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void APortThatTheUserMayNotOpenIsToldInOneLine()
    {
        // Where every port is open to everyone, as a container may set it, there is nothing to refuse.
        int first = FirstOpenPort();
        if (OperatingSystem.IsWindows() || first <= 1 || (Environment.IsPrivilegedProcess && !File.Exists(SetPriv)))
            return;
        int port = first - 1;
        // The user without rights has to read the tables and write the data folder.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        string tables = Path.Combine(folder, TablePack);
        var army = new SimulationTables();
        ReplayTests.AddServerRows(army);
        army.Install();
        File.WriteAllBytes(tables, army.Builder.ToPack());
        foreach (string map in new[] { TestMaps.Plain, TestMaps.Rough })
            File.WriteAllBytes(Path.Combine(folder, MapPack.FileName(map)), TestMaps.Read(MapPack.FileName(map))!);
        string data = Path.Combine(folder, "data");

        var (code, output, error) = Run([
            typeof(LocalServer).Assembly.Location,
            "--data",
            data,
            "--tables",
            tables,
            "--port",
            port.ToString(CultureInfo.InvariantCulture),
        ]);

        Assert.Equal((1, ""), (code, output));
        Assert.Equal(
            $"The server cannot start: Failed to bind to address http://127.0.0.1:{port}: this user may not open it "
                + $"(Permission denied): a port under {first} needs the administrator's rights.",
            error.TrimEnd()
        );
        // The log, where a service manager's operator reads, ends on the same reason.
        Assert.EndsWith(
            "[Info] Server: cannot start: " + error.TrimEnd()["The server cannot start: ".Length..],
            File.ReadAllText(ServerFolder.FileIn(data, ServerFolder.LogFile)).TrimEnd(),
            StringComparison.Ordinal
        );
    }

    /// <summary>Runs the program to its end, as a user without rights, and gives its code and outputs.</summary>
    (int Code, string Output, string Error) Run(string[] arguments)
    {
        bool administrator = Environment.IsPrivilegedProcess;
        var start = administrator
            ? new ProcessStartInfo(
                SetPriv,
                [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "dotnet", .. arguments]
            )
            : new ProcessStartInfo("dotnet", arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        // Its own home, as the runtime writes there and the user without rights has none.
        start.Environment["HOME"] = folder;
        start.Environment["DOTNET_CLI_HOME"] = folder;
        using var program = Process.Start(start)!;
        var error = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEndAsync();
        bool ended = program.WaitForExit(Patience);
        if (!ended)
            program.Kill();
        program.WaitForExit();
        Assert.True(ended, "the program did not end");
        return (program.ExitCode, output.Result, error.Result);
    }

    /// <summary>The first port that a user without rights may open, as the system is set.</summary>
    static int FirstOpenPort() =>
        File.Exists(UnprivilegedPorts)
            ? int.Parse(File.ReadAllText(UnprivilegedPorts).Trim(), CultureInfo.InvariantCulture)
            : 1024;

    const string UnprivilegedPorts = "/proc/sys/net/ipv4/ip_unprivileged_port_start";
}
