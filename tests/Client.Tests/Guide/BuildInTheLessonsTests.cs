using Client.Guide;
using Client.Guide.Skipper;
using Client.Tests.Support;

namespace Client.Tests.Guide;

/// <summary>
/// A headquarters' build under way in the map's lessons is the one that a lost lesson led to, and a new run of the game
/// finds it on the save; the base's own lesson of the headquarters, before the map's, and a build past the lessons are
/// no such lead.
/// </summary>
public sealed class BuildInTheLessonsTests : InterfaceTest
{
    [Theory]
    [InlineData(UINewbieEventDefine.NewbieStatuePVE1_1, true, true)]
    [InlineData(UINewbieEventDefine.NewbieStatuePVE1_5, true, true)]
    [InlineData(UINewbieEventDefine.NewbieStatuePVE1_5, false, false)]
    [InlineData(55, true, false)]
    [InlineData(56, true, false)]
    [InlineData(ZRSkipNewbie.DoneStatus, true, false)]
    public void ANewRunFindsTheBuildThatTheLessonLedTo(int status, bool upgrading, bool builds)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { level = 10, newbieStatus = status };
        save.building = new()
        {
            commandLevel = 2,
            commandUpgradeStatus = upgrading ? 1 : 0,
            commandUpgradeTime = DataCenter.GetInstance().GetServerTime() + 300,
        };
        GuideAfterDefeat.Forget();
        try
        {
            Assert.Equal(builds, GuideAfterDefeat.Builds);
            // The build that it finds is waited out at the base, and leads nowhere else meanwhile.
            Assert.Null(GuideAfterDefeat.Grows);
            Assert.False(GuideAfterDefeat.Leads);
        }
        finally
        {
            GuideAfterDefeat.Forget();
        }
    }
}
