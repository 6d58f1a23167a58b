using Client.WorldMap2.Init;
using static Client.Guide.UINewbieEventDefine;

namespace Client.Tests.WorldMap2;

/// <summary>The tutorial's way into the live map: the story's line for each stage, and the battle it goes into.</summary>
public sealed class TutorialWayTests : IDisposable
{
    readonly HeadlessHost host = new();

    public TutorialWayTests() =>
        new ConfBuilder()
            .Add(Plot(2, unlock: "Opens_2", win: "Won_2"))
            .Add(Plot(3, unlock: "Opens_3", win: ""))
            .Add(Plot(5, unlock: "Opens_5", win: "Won_5"))
            .Install();

    public void Dispose() => host.Dispose();

    static LevelPlotItem Plot(int level, string unlock, string win) =>
        new()
        {
            Unlock = unlock,
            Win = win,
            ["Schedule"] = 0,
            ["Chapter"] = 0,
            ["Level"] = level,
        };

    [Theory]
    [InlineData(NewbieStatuePVE0_2, "Opens_2", 2)]
    // A stage that closes one battle and opens the next tells of the next.
    [InlineData(NewbieStatuePVE0_3, "Opens_3", 3)]
    [InlineData(NewbieStatuePVE0_4, "", 4)]
    [InlineData(NewbieStatuePVE0_5, "Opens_5", 5)]
    [InlineData(NewbieStatuePVE0_5_End, "Won_5", 2)]
    [InlineData(NewbieStatuePVE0_1, "", 2)]
    public void Each_stage_tells_its_line_and_goes_into_its_battle(int status, string text, int level)
    {
        Assert.Equal(text, NVWorldMapInitFromNewbie.PlotText(status));
        Assert.Equal(level, NVWorldMapNewbieEnterBattle.LevelOf(status));
    }
}
