using Client.Startup.Switching;
using Client.Tests.Support;

namespace Client.Tests.Battle;

/// <summary>The ground that a replay shows: the one its raid was fought on, as the report names it.</summary>
public sealed class ReplayGroundTests
{
    /// <summary>Post 6's field, on its own summer ground.</summary>
    const string PostMap = "PvP_A01_1_2";

    public ReplayGroundTests() => GameTables.Install();

    /// <summary>
    /// A raid on winter ground replays on winter ground. A report from before the ground was kept, one that is not a
    /// record at all, or one whose ground the post has no field on, replays on the post's own.
    /// </summary>
    [Theory]
    [InlineData("C", "PvP_C01_1_2")]
    [InlineData("B", "PvP_B01_1_2")]
    [InlineData(null, PostMap)]
    [InlineData("Z", PostMap)]
    public void AReplayShowsTheGroundThatItsRaidWasFoughtOn(string? ground, string look)
    {
        var log = new DataSave.PvPLog { replayInfo = new ReplayInfo(PostMap, "weather4", ground).ToJson() };
        Assert.Equal(look, BattleMapName.LookOf(log, PostMap));
    }

    [Theory]
    [InlineData("""{"MapName":"PvP_A01_1_2","WeatherEffectId":"weather4"}""")]
    [InlineData("test")]
    [InlineData("")]
    public void AnOlderOrStrayReportReplaysOnThePostsOwnGround(string replayInfo) =>
        Assert.Equal(PostMap, BattleMapName.LookOf(new DataSave.PvPLog { replayInfo = replayInfo }, PostMap));

    [Fact]
    public void TheRecordIsWrittenAsBeforeWhereItNamesNoGround() =>
        Assert.Equal(
            """{"MapName":"PvP_A01_1_2","WeatherEffectId":"weather4"}""",
            new ReplayInfo(PostMap, "weather4").ToJson()
        );
}
