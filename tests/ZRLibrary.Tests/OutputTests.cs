/*
 * Checks that only errors reach the application log, that its sink is not entered by two threads
 * at once, and that a wrapped exception keeps its message and cause.
 */
using System.Threading.Tasks;
using ZRLibrary.Logging;

namespace ZRLibrary.Tests;

public class OutputTests
{
    [Fact]
    public void OnlyErrorsReachTheLog()
    {
        using var log = new LogCapture();

        ZROutput.Log("trace");
        ZROutput.LogWarning("warning");
        ZROutput.LogError("error");

        Assert.Equal(["error"], log.Messages);
    }

    [Fact]
    public void TheSinkIsCalledByOneThreadAtATime()
    {
        using var restore = new LogCapture();
        var lines = new List<LogEntry>();
        AppLog.Sink = lines.Add;

        // List.Add is not thread-safe, so overlapping calls to the sink could lose lines and the
        // count would fall short of 20,000.
        Parallel.For(0, 20_000, i => AppLog.Info(i));

        Assert.Equal(20_000, lines.Count);
    }

    [Fact]
    public void WrappingKeepsBracesAndTheCause()
    {
        var wrapped = new FormatException("bad {json}").ZRWrap();

        Assert.Same(wrapped, wrapped.ZRWrap());
        Assert.Equal(
            "ZRException: bad {json}\n\t\nInnerException was FormatException: bad {json}\n\t",
            wrapped.ToLongString()
        );
    }
}
