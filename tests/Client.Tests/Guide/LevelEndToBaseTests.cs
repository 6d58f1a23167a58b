using Client.Tests.Support;
using Client.WorldMap;

namespace Client.Tests.Guide;

/// <summary>The guide's steps after whose level the map leads the player back to the base, and no others.</summary>
public sealed class LevelEndToBaseTests : InterfaceTest
{
    [Theory]
    [InlineData(72, 0, true)]
    [InlineData(82, 0, true)]
    [InlineData(72, 1, false)]
    [InlineData(81, 0, false)]
    [InlineData(0, 0, false)]
    public void The_map_leads_back_to_the_base_after_the_guides_two_steps_of_status_and_sub_status(
        int status,
        int sub,
        bool toBase
    )
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = status, newbieStatusSub = sub };
        Assert.Equal(
            (toBase, toBase),
            (UIMapNewbieHelp.IsLevelEndAutoGuideToBase(), UIMapNewbieHelp.IsLimitedChapterButtonClick())
        );
    }
}
