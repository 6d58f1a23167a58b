using Engine.Hosting;

namespace Engine.Desktop.Tests;

public class QualityGovernorTests
{
    [Fact]
    public void SmoothEdgesLastWhileFramesAffordThemAndEveryChoiceIsLogged()
    {
        var (said, sink) = (new List<string>(), EngineLog.WarningSink);
        EngineLog.WarningSink = said.Add;
        try
        {
            var governor = new QualityGovernor("llvmpipe");
            Assert.Equal(
                [GraphicsQuality.FastSmooth, GraphicsQuality.Fast, GraphicsQuality.Fast, GraphicsQuality.FastSmooth],
                new[] { 20.0, 30, 20, 10 }.Select(milliseconds => Feed(governor, milliseconds))
            );
            Assert.Equal(3, said.Count);
            Assert.Contains("\"llvmpipe\": edges smoothed 4x", said[0]);
            Assert.Equal("A frame draws in 30 ms: now edges not smoothed, hard shadows from a 1536-pixel map", said[1]);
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
