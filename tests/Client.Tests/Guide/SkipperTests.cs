/*
 * Drives the guide's skipper against a server of the test's own and checks where the account ends
 * up. A skip is started from the developer window or by SkipTo, and Follow then carries it to its
 * end by updating the connection and the interface by turns. The last test only asks for the
 * commands of each status.
 */
using System.Diagnostics;
using Client.Guide.Skipper;
using Client.Tests.Support;

namespace Client.Tests.Guide;

public sealed class SkipperTests : InterfaceTest
{
    readonly ServedPlayer served;

    /// <summary>The skipper is a developer's, and its server takes the developers' commands.</summary>
    public SkipperTests() => served = new(dev: true);

    public override void Dispose()
    {
        served.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Sets the target before starting, as the skipper is a shared instance that may hold another
    /// one.
    /// </summary>
    void SkipTo(int status)
    {
        var skipper = ZRSkipNewbie.Instance;
        (skipper.skipState, skipper.skipSubState) = (status, 0);
        skipper.SkipNewbie();
        Follow(skipper);
    }

    /// <summary>
    /// Returns at once if no skip is running, and then checks only that none failed.
    /// </summary>
    void Follow(ZRSkipNewbie skipper)
    {
        for (var waited = Stopwatch.StartNew(); skipper.IsSkipping; )
        {
            Assert.True(
                waited.Elapsed < TimeSpan.FromSeconds(90),
                $"the skip stalls at {served.Client.Save.player.newbieStatus}"
            );
            served.Client.Gate.Update();
            Player.Advance(0.05f);
        }
        Assert.False(skipper.Failed, $"a command failed at {served.Client.Save.player.newbieStatus}");
    }

    [Fact]
    public void ANewAccountIsTakenToTheEndOfTheGuideWithChapterOneOpen()
    {
        Client.DevTools.Windows.DeveloperWindows.Get("Skip the guide")!.Open();
        Follow(ZRSkipNewbie.Instance);
        var save = served.Client.Save;
        Assert.Equal((151, 0), (save.player.newbieStatus, save.player.newbieStatusSub));
        var levels = save.campaigns[1].chapters[1].levels;
        Assert.All(Enumerable.Range(1, 6), level => Assert.True(levels[level].complete, $"1-{level} is not won"));
        Assert.Equal(3, save.pvpEnemies.Count);
    }

    [Fact]
    public void ATargetAlreadyPassedEndsAtOnce()
    {
        // A new account stands at status 1, already past 0, so its status must stay as it is.
        SkipTo(0);
        Assert.Equal(1, served.Client.Save.player.newbieStatus);
        Assert.False(ZRSkipNewbie.Instance.IsSkipping);
    }

    [Fact]
    public void EveryStatusOfTheRoadHasItsCommands()
    {
        int[] statuses = [1, 50, 51, 52, 53, 54, 55, 56, 57, 58, 71, 72, 81, 82, 90, 95, 100, 105, 110, 120];
        Assert.All(statuses, status => Assert.NotEmpty(ZRSkipNewbie.GetProtocols(status, 0)));
    }
}
