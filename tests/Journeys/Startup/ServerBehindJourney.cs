using Client.UI.Senders;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A game of a later version asks its server for a command that the server does not know: the player reads that the
/// server runs an older version, not that the line is down, and comes back to the same account.
/// </summary>
sealed class ServerBehindJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        int account = Gate.GetAccountId();
        State.SetSwitchCurrent(SceneKeys.Login);

        new LaterCommand().Send();
        Player.WaitForText("older version of the game");
        Assert.Equal(DisconnectReason.ServerBehind, State.GetDisconnectReason());
        ExpectError("ServerSynchronizeError{LaterCommand}");
        Look("server-behind");

        Player.Tap("BACK TO TITLE");
        LogInAgain();
        Assert.Equal(DisconnectReason.None, State.GetDisconnectReason());
        Assert.Equal(account, Gate.GetAccountId());
    }

    /// <summary>What a game of a later build might send: a command that this build's server has not got.</summary>
    sealed class LaterCommand : SyncImplement
    {
        public override void OnSend() =>
            ZRData
                .Network.DataCenter.GetInstance()
                .SendPlayerRequest(new() { Action = "CommandOfALaterVersion" }, CallBack);

        public override void OnError() { }

        public override void OnImplement() { }
    }
}
