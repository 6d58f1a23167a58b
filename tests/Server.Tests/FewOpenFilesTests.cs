using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading.Tasks;
using Server.Storage;

namespace Server.Tests;

/// <summary>
/// The program alone under an open-file limit too low for its own files, as a shell's "ulimit -n 64" or a service
/// manager's low default sets it: one line on the error output and code 1, before it writes anything in its data
/// folder. It used to fail part way through its start, on a trace of the runtime's code or of a library that it could
/// not load, with the stop's own code 134 at the lowest limits.
/// </summary>
public sealed class FewOpenFilesTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly string folder = Directory.CreateTempSubdirectory("salient-few-files").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(64)]
    [InlineData(OpenFiles.Reserved - 1)]
    public async Task AProgramThatMayOpenTooFewFilesIsToldInOneLine(int files)
    {
        if (OperatingSystem.IsWindows())
            return;
        string data = Path.Combine(folder, "data");
        string command = string.Create(
            CultureInfo.InvariantCulture,
            $"ulimit -n {files} && exec dotnet '{typeof(LocalServer).Assembly.Location}' --data '{data}'"
        );
        using var program = Process.Start(
            new ProcessStartInfo("/bin/sh", ["-c", command])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var error = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEndAsync();
        bool ended = program.WaitForExit(Patience);
        if (!ended)
            program.Kill();
        program.WaitForExit();

        Assert.True(ended, "the program did not end");
        Assert.Equal((1, ""), (program.ExitCode, await output));
        Assert.Equal(
            $"The server cannot start: the process may open only {files} files, and the server needs "
                + $"{OpenFiles.Reserved} for itself before any player's connection: raise the limit, as with "
                + "\"ulimit -n 4096\".",
            (await error).TrimEnd()
        );
        Assert.False(Directory.Exists(data), "the program wrote in its data folder");
    }
}
