using Salient;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// The server program is not running when the game starts, and stops again while the player sits at the base: each
/// time the game says plainly that it cannot reach the server, a tap while the program is still away says so again, and
/// once the program is back the same tap brings the same account back.
/// </summary>
sealed class ServerProgramAwayJourney : GameJourney
{
    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => true;

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.Home };

    protected override void Play()
    {
        FollowsRouting = true;
        // Before the game's first frame, so that it finds nobody at the address from the start.
        ServerProgram!.Stop();
        Player.WaitForText("Connection error", 30);
        Look("program-away-at-start");
        Player.Tap("RETRY");
        Player.WaitForText("Connection error", 30);

        ServerProgram.ComeBack();
        Player.Tap("RETRY");
        LogInAsGuest();
        WaitForScene(SceneKeys.Home);
        int account = Gate.GetAccountId();

        ServerProgram.Stop();
        Player.WaitForText("The line to headquarters is down", 30);
        Assert.Equal(SceneKeys.Disconnect, State.GetSwitchCurrent());
        Look("program-stopped-at-the-base");
        Player.Tap("RECONNECT");
        Player.WaitForText("Connection error", 30);
        Look("program-still-away");

        ServerProgram.ComeBack();
        Player.Tap("RETRY");
        LogInAgain();
        WaitForScene(SceneKeys.Home);
        Assert.Equal(account, Gate.GetAccountId());
        Look("program-back-at-the-base");
    }
}
