using Client.Guide;
using Client.Tests.Support;
using Client.WorldMap2;

namespace Client.Tests.Guide;

/// <summary>
/// The guide's test of the second stage opens the map on a chapter's detail from 81 to 105; the attack lesson after it
/// has a test of its own for the same way in.
/// </summary>
public sealed class AttackLessonEntryTests : InterfaceTest
{
    [Theory]
    [InlineData(80, 9, false)]
    [InlineData(81, 0, true)]
    [InlineData(105, 0, true)]
    [InlineData(105, 1, false)]
    [InlineData(104, 15, false)]
    [InlineData(110, 0, false)]
    [InlineData(120, 0, false)]
    public void Only_the_second_stage_opens_on_the_detail_by_the_guides_own_test(int status, int sub, bool direct)
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = status, newbieStatusSub = sub };
        Assert.Equal(direct, UIMapNewbieHelp.IsDirectEnterBattleDetail());
    }

    [Theory]
    [InlineData(105, 0, false)]
    [InlineData(109, 9, false)]
    [InlineData(110, 0, true)]
    [InlineData(120, 0, true)]
    [InlineData(120, 1, false)]
    public void The_attack_lesson_opens_on_the_detail_by_a_test_of_its_own(int status, int sub, bool lesson)
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = status, newbieStatusSub = sub };
        Assert.Equal(lesson, NVWorldMapManager.InTheAttackLesson);
    }
}
