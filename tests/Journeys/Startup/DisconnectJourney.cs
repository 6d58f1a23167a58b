using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>A session that ends says why, and leads back to the same account.</summary>
sealed class DisconnectJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        int account = Gate.GetAccountId();

        // As after any switch: until one has ended, a lost connection waits for it.
        State.SetSwitchCurrent(SceneKeys.Login);
        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Look("disconnect");
        ComeBack("RECONNECT");

        // Of two requests in one frame, the later is carried out.
        State.Switch(SceneKeys.Login, SceneKeys.Login);
        State.Switch(SceneKeys.Login, "Nowhere");
        Player.WaitForText("lacks the screen that comes next");
        Assert.False(Gate.IsConnect());
        Look("scene-missing");
        ComeBack("BACK TO TITLE");
        Assert.Equal(account, Gate.GetAccountId());
    }

    void ComeBack(string button)
    {
        Player.Tap(button);
        LogInAgain();
        Assert.Equal(DisconnectReason.None, State.GetDisconnectReason());
    }
}
