using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ZRLibrary.Memory;

/// <summary>
/// Asks the kernel to back the managed heap with pages of 2 MB, where it hands them out only to memory that asks. A
/// battle reads a few lines of thousands of objects a tick, and on pages of 4 kB a large one spans more pages than the
/// processor keeps the addresses of.
/// </summary>
public static class LargePages
{
    /// <summary>Folds a range's small pages into large ones now, whatever the kernel's settings for other memory.</summary>
    const int CollapseAdvice = 25;

    const long PageBytes = 2 << 20;

    /// <summary>Where the process's map of its memory is read into, kept so that a pass allocates next to nothing.</summary>
    static byte[] maps = new byte[64 * 1024];

    /// <summary>False once the kernel has shown that it has no large pages to give, or on another system.</summary>
    public static bool Available { get; private set; } = OperatingSystem.IsLinux();

    /// <summary>
    /// Passes made, the large pages of the ranges that the kernel took in them (folded then or before), and the time that
    /// they took.
    /// </summary>
    public static (int Passes, long Folded, TimeSpan Took) Made { get; private set; }

    /// <summary>
    /// Folds every writable private range of the heap that starts on a large page's boundary: the collector reserves its
    /// regions so. Takes a few milliseconds where there is much to fold, and little where it is folded already.
    /// </summary>
    public static void Gather()
    {
        if (!Available)
            return;
        try
        {
            Fold();
        }
        catch (Exception failure)
            when (failure
                    is System.IO.IOException
                        or UnauthorizedAccessException
                        or DllNotFoundException
                        or EntryPointNotFoundException
            )
        {
            // No map of the process's memory to read, or no call to ask with: the heap stays on small pages.
            Available = false;
        }
    }

    static void Fold()
    {
        long began = Stopwatch.GetTimestamp();
        int length = ReadMaps();
        long folded = 0;
        int asked = 0;
        var text = maps.AsSpan(0, length);
        while (text.Length > 0)
        {
            int end = text.IndexOf((byte)'\n');
            var line = end < 0 ? text : text[..end];
            text = end < 0 ? [] : text[(end + 1)..];
            if (Range(line) is not var (start, stop))
                continue;
            asked++;
            if (madvise((nint)start, (nuint)(stop - start), CollapseAdvice) == 0)
                folded += (stop - start) / PageBytes;
        }
        // A kernel without the advice, or with large pages turned off, refuses every range: never ask again.
        if (asked > 0 && folded == 0)
            Available = false;
        Made = (Made.Passes + 1, Made.Folded + folded, Made.Took + Stopwatch.GetElapsedTime(began));
    }

    /// <summary>The large pages that lie wholly within a line's range, where it is anonymous, private and writable.</summary>
    internal static (long Start, long Stop)? Range(ReadOnlySpan<byte> line)
    {
        // "start-end perms offset device inode", then a path or a name such as "[stack]", which the heap's ranges lack.
        int dash = line.IndexOf((byte)'-');
        int space = line.IndexOf((byte)' ');
        if (dash < 0 || space < dash || line.Length < space + 5 || !line.Slice(space + 1, 4).SequenceEqual("rw-p"u8))
            return null;
        if (Fields(line) > 5)
            return null;
        long start = Hex(line[..dash]);
        long stop = Hex(line[(dash + 1)..space]) & ~(PageBytes - 1);
        return start % PageBytes == 0 && stop > start ? (start, stop) : null;
    }

    static int Fields(ReadOnlySpan<byte> line)
    {
        int fields = 0;
        for (int i = 0; i < line.Length; i++)
            if (line[i] != ' ' && (i == 0 || line[i - 1] == ' '))
                fields++;
        return fields;
    }

    static long Hex(ReadOnlySpan<byte> digits)
    {
        long value = 0;
        foreach (byte digit in digits)
            value = value * 16 + (digit <= '9' ? digit - '0' : (digit | 0x20) - 'a' + 10);
        return value;
    }

    static int ReadMaps()
    {
        using var handle = System.IO.File.OpenHandle("/proc/self/maps");
        int length = 0;
        while (true)
        {
            if (length == maps.Length)
                Array.Resize(ref maps, maps.Length * 2);
            int read = System.IO.RandomAccess.Read(handle, maps.AsSpan(length), length);
            if (read == 0)
                return length;
            length += read;
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int madvise(nint address, nuint length, int advice);
}
