using System.Diagnostics;
using System.IO;

namespace Server.Tests.Support;

/// <summary>Disks that refuse writes, for the tests that need them: mounting needs the administrator's rights.</summary>
static class Mounts
{
    /// <summary>
    /// Why no disk can be mounted on this machine, or null where one can: a container may withhold the right. The tests
    /// of a full or read-only disk have nothing to try where it is withheld, and end there.
    /// </summary>
    public static string? Refused => refused.Value;

    static readonly Lazy<string?> refused = new(() =>
    {
        string folder = Directory.CreateTempSubdirectory("salient-mount").FullName;
        try
        {
            SmallDisk(folder, 1 << 20);
            Unmount(folder);
            return null;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return error.Message;
        }
        finally
        {
            Directory.Delete(folder);
        }
    });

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

    /// <summary>Fills the disk of <paramref name="folder"/> to its last byte with a file of its own, and returns its path.</summary>
    public static string Fill(string folder)
    {
        string path = Path.Combine(folder, "filler");
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] chunk = new byte[64 * 1024];
        for (int size = chunk.Length; size > 0; size /= 2)
        {
            try
            {
                while (true)
                    file.Write(chunk.AsSpan(0, size));
            }
            catch (IOException)
            {
                // Full at this size; a smaller write may still fit.
            }
        }
        return path;
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string error = run.StandardError.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {error}");
    }
}
