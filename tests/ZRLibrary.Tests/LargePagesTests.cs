using System.Text;
using ZRLibrary.Memory;

namespace ZRLibrary.Tests;

public class LargePagesTests
{
    [Theory]
    // The collector's regions: anonymous, private, writable, on a 2 MB boundary; only whole large pages are folded.
    [InlineData("7f0caa000000-7f0caa400000 rw-p 00000000 00:00 0 ", 0x7f0caa000000, 0x7f0caa400000)]
    [InlineData("7f0caa400000-7f0caa799000 rw-p 00000000 00:00 0", 0x7f0caa400000, 0x7f0caa600000)]
    // Too short for one large page, off a boundary (as a thread's stack), not writable, shared, or named.
    [InlineData("7f0caa800000-7f0caa9ff000 rw-p 00000000 00:00 0", 0, 0)]
    [InlineData("7f0c46fff000-7f0c477ff000 rw-p 00000000 00:00 0", 0, 0)]
    [InlineData("7f0caa000000-7f0caa400000 ---p 00000000 00:00 0", 0, 0)]
    [InlineData("7f0caa000000-7f0caa400000 rw-s 00000000 00:01 12 /dev/zero (deleted)", 0, 0)]
    [InlineData("7f0caa000000-7f0caa400000 rw-p 00000000 08:01 4431 /usr/lib/libc.so.6", 0, 0)]
    [InlineData("7f0caa000000-7f0caa400000 rw-p 00000000 00:00 0                          [heap]", 0, 0)]
    [InlineData("", 0, 0)]
    public void FoldsOnlyTheHeapsWholeLargePages(string line, long start, long stop) =>
        Assert.Equal(start == 0 ? null : (start, stop), LargePages.Range(Encoding.ASCII.GetBytes(line)));

    [Fact]
    public void APassReadsTheWholeMapAndFoldsWhatTheSystemAllows()
    {
        var before = LargePages.Made.Passes;
        LargePages.Gather();

        // Elsewhere, or with no large pages to give, it stops asking rather than failing.
        Assert.True(LargePages.Made.Passes == before + 1 || !LargePages.Available);
    }
}
