using System.Diagnostics;

namespace Server.Tests.Support;

/// <summary>Disks that refuse writes, for the tests that need them: mounting needs the administrator's rights.</summary>
static class Mounts
{
    /// <summary>Makes <paramref name="folder"/> a disk of its own that holds no more than <paramref name="bytes"/>.</summary>
    public static void SmallDisk(string folder, long bytes) =>
        Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "salient-test", folder);

    /// <summary>Shows <paramref name="folder"/> as it stands, read-only, until <see cref="Unmount"/>.</summary>
    public static void ReadOnly(string folder)
    {
        Run("mount", "--bind", folder, folder);
        try
        {
            Run("mount", "-o", "remount,ro,bind", folder);
        }
        catch
        {
            Unmount(folder);
            throw;
        }
    }

    public static void Unmount(string folder) => Run("umount", folder);

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string error = run.StandardError.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {error}");
    }
}
