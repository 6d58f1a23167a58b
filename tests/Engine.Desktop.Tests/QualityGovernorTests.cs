using Engine.Hosting;

namespace Engine.Desktop.Tests;

public class QualityGovernorTests
{
    [Fact]
    public void PlainEdgesFirstSmoothOnlyWithRoomToSpareAndEveryChoiceIsLogged()
    {
        var (said, sink) = (new List<string>(), EngineLog.WarningSink);
        EngineLog.WarningSink = said.Add;
        try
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
            Assert.Equal(3, said.Count);
            Assert.Contains("\"llvmpipe\": edges not smoothed", said[0]);
            Assert.Equal(
                "A frame draws in 10 ms: now edges smoothed 4x, hard shadows from a map of up to 1536 pixels, "
                    + "drawn over 3 frames while it covers the same ground",
                said[1]
            );
            Assert.Equal(
                "A frame draws in 30 ms: now edges not smoothed, hard shadows from a map of up to 1536 pixels, "
                    + "drawn over 3 frames while it covers the same ground",
                said[2]
            );
        }
        finally
        {
            EngineLog.WarningSink = sink;
        }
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
