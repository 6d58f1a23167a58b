using System.Runtime.InteropServices;

namespace Server;

/// <summary>
/// The connections that the process can hold beside its own files. A socket is an open file, and a server that runs out
/// of them can accept nobody, and cannot tell why, while it tries again and again at full speed.
/// </summary>
static class OpenFiles
{
    /// <summary>What the runtime, the database, the log and the battles' packs hold open, with room to spare.</summary>
    public const int Reserved = 256;

    const int LinuxLimitResource = 7;
    const int MacLimitResource = 8;

    /// <summary>The process's limit of open files, as the runtime has raised it; null where it is not known.</summary>
    public static long? Limit()
    {
        int resource =
            OperatingSystem.IsLinux() ? LinuxLimitResource
            : OperatingSystem.IsMacOS() ? MacLimitResource
            : -1;
        return resource >= 0 && GetLimit(resource, out var limit) == 0 && limit.Current < long.MaxValue
            ? (long)limit.Current
            : null;
    }

    /// <summary>
    /// The connections that fit under <paramref name="limit"/>, at most <paramref name="wanted"/>: half of what the
    /// process's own files leave, since each connection that is refused is a file too, until it is closed.
    /// </summary>
    public static int ConnectionsWithin(long limit, int wanted) => (int)long.Clamp((limit - Reserved) / 2, 1, wanted);

    /// <summary>
    /// Why the process cannot run at all under its limit, or null when it can. Under <see cref="Reserved"/> files the
    /// runtime fails to load its own code part way through the start, or later at a battle's first replay, with a trace.
    /// </summary>
    public static string? TooFew(long? limit) =>
        limit < Reserved
            ? $"the process may open only {limit} files, and the server needs {Reserved} for itself before any player's connection: raise the limit, as with \"ulimit -n 4096\"."
            : null;

    [StructLayout(LayoutKind.Sequential)]
    struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    static extern int GetLimit(int resource, out ResourceLimit limit);
}
