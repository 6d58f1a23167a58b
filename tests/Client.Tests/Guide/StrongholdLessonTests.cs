using Client.Guide;
using Client.Tests.Support;
using ZRGame.Downloads;

namespace Client.Tests.Guide;

/// <summary>The stronghold's weather lesson shows once for each account, and the device remembers it.</summary>
public sealed class StrongholdLessonTests : InterfaceTest
{
    [Fact]
    public void The_stronghold_lesson_shows_once_for_each_account()
    {
        var center = DataCenter.GetInstance();
        int[] accounts = [7101, 7102];
        foreach (int account in accounts)
            DataCache.GetInstance().SetString(account, GuideLevels.StrongholdToldKey, null);

        center.SetAccountId(accounts[0]);
        Assert.True(GuideLevels.TakeStrongholdLesson());
        Assert.False(GuideLevels.TakeStrongholdLesson());
        center.SetAccountId(accounts[1]);
        Assert.True(GuideLevels.TakeStrongholdLesson());
        center.SetAccountId(accounts[0]);
        Assert.False(GuideLevels.TakeStrongholdLesson());
    }
}
