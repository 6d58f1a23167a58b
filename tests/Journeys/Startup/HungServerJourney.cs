using System.Collections.Concurrent;
using System.Diagnostics;
using Salient;
using ZRGame.Flow;
using ZRLibrary.Logging;

namespace Journeys.Startup;

/// <summary>
/// The server program hangs while the player sits at the base: its connection stays open and nothing comes back on it.
/// The game says that the line is down by itself, without waiting for a tap, writes why in its log, and once the
/// program goes on again the same account comes back.
/// </summary>
sealed class HungServerJourney : GameJourney
{
    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => true;

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.Home };

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.Home);
        int account = Gate.GetAccountId();
        // Written from any thread.
        var lines = new ConcurrentQueue<string>();
        AppLog.Sink += entry => lines.Enqueue(entry.Message);

        ServerProgram!.Freeze();
        var silence = Stopwatch.StartNew();
        // In real time: the game counts the silence on the wall's seconds, not on the frames that a journey steps.
        Player.Patience = ZRData.Network.Connection.QuietLimit * 2;
        Player.WaitForText("The line to headquarters is down", 10);
        Console.WriteLine($"Told that the line is down {silence.Elapsed.TotalSeconds:0} s after the server hung");
        Assert.Equal(SceneKeys.Disconnect, State.GetSwitchCurrent());
        Assert.Contains(
            lines,
            line =>
                line.StartsWith("The line to the game server is down: ", StringComparison.Ordinal)
                && line.Contains("nothing came for", StringComparison.Ordinal)
        );
        Look("server-hung");

        ServerProgram.Thaw();
        Player.Tap("RECONNECT");
        LogInAgain();
        Assert.Equal(account, Gate.GetAccountId());
    }
}
