/*
 * Runs one check for each of the two lesson keys: an account's first take answers true and a
 * repeat false, and marks are kept apart by account.
 */
using Client.Guide;
using Client.Tests.Support;
using ZRGame.Downloads;

namespace Client.Tests.Guide;

/// <summary>The first level's and the stronghold's lessons show once for each account, and the device remembers it.</summary>
public sealed class StrongholdLessonTests : InterfaceTest
{
    [Theory]
    [InlineData(GuideLevels.StrongholdToldKey)]
    [InlineData(GuideLevels.FirstLevelToldKey)]
    public void A_level_lesson_shows_once_for_each_account(string key)
    {
        Func<bool> take =
            key == GuideLevels.StrongholdToldKey ? GuideLevels.TakeStrongholdLesson : GuideLevels.TakeFirstLevelLesson;
        var center = DataCenter.GetInstance();
        int[] accounts = [7101, 7102];
        // A mark left from before would make the first take answer false.
        foreach (int account in accounts)
            DataCache.GetInstance().SetString(account, key, null);

        center.SetAccountId(accounts[0]);
        Assert.True(take());
        Assert.False(take());
        center.SetAccountId(accounts[1]);
        Assert.True(take());
        // Back at 7101, the answer shows that 7102's take did not clear the first mark.
        center.SetAccountId(accounts[0]);
        Assert.False(take());
    }
}
