using Engine.Hosting;

namespace Engine.Desktop.Tests;

public class QualityGovernorTests
{
    [Fact]
    public void PlainEdgesFirstSmoothOnlyWithRoomToSpareAndEveryChoiceIsLogged()
    {
        var said = Listening(() =>
        {
            var governor = new QualityGovernor("llvmpipe");
            Assert.Equal(
                [
                    GraphicsQuality.Fast,
                    GraphicsQuality.FastSmooth,
                    GraphicsQuality.FastSmooth,
                    GraphicsQuality.Fast,
                    GraphicsQuality.Fast,
                ],
                new[] { 20.0, 10, 20, 30, 20 }.Select(milliseconds => Feed(governor, milliseconds))
            );
        });
        Assert.Equal(3, said.Count);
        Assert.Contains("\"llvmpipe\": edges not smoothed", said[0]);
        Assert.EndsWith("; edges are smoothed while frames draw in under 11 ms, until they take 28 ms", said[0]);
        Assert.Equal("Frames draw in 10 ms: edges are smoothed", said[1]);
        Assert.Equal(
            "Frames draw in 30 ms: edges are no longer smoothed, until frames leave room for it for 2 seconds",
            said[2]
        );
    }

    /// <summary>
    /// A machine that is quick one second and slow the next would have the edges change every second: each time the
    /// smoothing goes, it waits twice as long for a run of quick seconds, and it comes back only where plain frames
    /// are quick enough to carry what it cost the last time.
    /// </summary>
    [Fact]
    public void SmoothingThatHadToGoWaitsLongerEachTime()
    {
        var governor = new QualityGovernor("llvmpipe");
        var seconds = Listening(() =>
        {
            foreach (var milliseconds in new[] { 10.0, 30, 15, 5, 5, 30, 10, 5, 5, 5 })
                Feed(governor, milliseconds);
        });
        Assert.Equal(
            [
                "Frames draw in 10 ms: edges are smoothed",
                "Frames draw in 30 ms: edges are no longer smoothed, until frames leave room for it for 2 seconds",
                "Frames draw in 5 ms: edges are smoothed",
                "Frames draw in 30 ms: edges are no longer smoothed, until frames leave room for it for 4 seconds",
            ],
            seconds
        );
        Assert.Equal(GraphicsQuality.Fast, governor.Current);
        Assert.Equal(GraphicsQuality.FastSmooth, Feed(governor, 5));
    }

    /// <summary>
    /// Ten minutes of screens whose plain frames take as long as given, on a renderer that makes smoothed frames three
    /// times as slow: under a steady load the edges change once each way at most, and a lighter screen smooths them
    /// again after the wait.
    /// </summary>
    [Theory]
    [InlineData(10.0, 2, false)]
    [InlineData(9.5, 2, false)]
    [InlineData(4.0, 1, true)]
    [InlineData(20.0, 0, false)]
    public void UnderSteadyLoadTheEdgesDoNotFlipBackAndForth(double plain, int changes, bool smoothAtTheEnd)
    {
        var governor = new QualityGovernor("llvmpipe");
        var said = Listening(() =>
        {
            for (int second = 0; second < 600; second++)
                Feed(governor, governor.Current == GraphicsQuality.Fast ? plain : 3 * plain);
        });
        Assert.Equal(changes, said.Count);
        Assert.Equal(smoothAtTheEnd, governor.Current == GraphicsQuality.FastSmooth);

        // A screen light enough for smoothing at its known cost gets it back; one that wavers round the old load does not.
        if (!smoothAtTheEnd && changes > 0)
        {
            for (int second = 0; second < 60; second++)
                Feed(governor, second % 2 == 0 ? plain - 1 : plain + 1);
            Assert.Equal(GraphicsQuality.Fast, governor.Current);
            for (int second = 0; second < 10; second++)
                Feed(governor, governor.Current == GraphicsQuality.Fast ? 6 : 18);
            Assert.Equal(GraphicsQuality.FastSmooth, governor.Current);
        }
    }

    static List<string> Listening(Action play)
    {
        var (said, sink) = (new List<string>(), EngineLog.WarningSink);
        EngineLog.WarningSink = said.Add;
        try
        {
            play();
        }
        finally
        {
            EngineLog.WarningSink = sink;
        }
        return said;
    }

    /// <summary>A second's worth of frames that take as long as given to draw.</summary>
    static GraphicsQuality Feed(QualityGovernor governor, double milliseconds)
    {
        var quality = default(GraphicsQuality);
        for (int frame = 0; frame < 30; frame++)
            quality = governor.Next(TimeSpan.FromMilliseconds(milliseconds));
        return quality;
    }
}
