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
    /// smoothing goes, it waits twice as long for a run of quick seconds.
    /// </summary>
    [Fact]
    public void SmoothingThatHadToGoWaitsLongerEachTime()
    {
        var governor = new QualityGovernor("llvmpipe");
        var seconds = Listening(() =>
        {
            foreach (var milliseconds in new[] { 10.0, 30, 10, 30, 10, 10, 30, 10, 10, 10 })
                Feed(governor, milliseconds);
        });
        Assert.Equal(
            [
                "Frames draw in 10 ms: edges are smoothed",
                "Frames draw in 30 ms: edges are no longer smoothed, until frames leave room for it for 2 seconds",
                "Frames draw in 10 ms: edges are smoothed",
                "Frames draw in 30 ms: edges are no longer smoothed, until frames leave room for it for 4 seconds",
            ],
            seconds
        );
        Assert.Equal(GraphicsQuality.Fast, governor.Current);
        Assert.Equal(GraphicsQuality.FastSmooth, Feed(governor, 10));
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
