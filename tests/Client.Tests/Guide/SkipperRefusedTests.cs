/*
 * Runs the skip from its developer window against a server of the test's own that refuses it. The
 * loop drives connection and interface by turns until the skipper has failed and stopped, then the
 * dialog's words and the saved status are checked.
 */
using System.Diagnostics;
using Client.Guide.Skipper;
using Client.Tests.Support;

namespace Client.Tests.Guide;

/// <summary>The developer's skip against a server started without --dev, which refuses the developers' commands.</summary>
public sealed class SkipperRefusedTests : InterfaceTest
{
    readonly ServedPlayer served;

    public SkipperRefusedTests() => served = new(dev: false);

    public override void Dispose()
    {
        served.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheSkipSaysOnTheScreenThatTheServerRefusesItAndLeavesTheGuideWhereItWas()
    {
        var save = served.Client.Save;
        // Read before the window opens, so that any step the skip takes shows as a difference at
        // the end.
        var before = (save.player.newbieStatus, save.player.newbieStatusSub);
        var skipper = ZRSkipNewbie.Instance;
        Client.DevTools.Windows.DeveloperWindows.Get("Skip the guide")!.Open();
        // Waiting for both the failure and the end also covers the time before the skip has begun,
        // when neither flag is set. The limit is in real time.
        for (var waited = Stopwatch.StartNew(); skipper.IsSkipping || !skipper.Failed; )
        {
            Assert.True(
                waited.Elapsed < TimeSpan.FromSeconds(30),
                $"the skip neither ends nor fails: skipping {skipper.IsSkipping}, failed {skipper.Failed}, at {save.player.newbieStatus}.{save.player.newbieStatusSub}, connected {served.Client.Gate.IsConnect()}"
            );
            served.Client.Gate.Update();
            Player.Advance(0.05f);
        }
        Player.WaitForText("GUIDE NOT SKIPPED");
        Assert.True(Player.Shows("Start the server with --dev to skip it."), "the dialog says nothing of --dev");
        Assert.Equal(before, (save.player.newbieStatus, save.player.newbieStatusSub));
    }
}
