using Client.UI.Senders;
using Salient;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A developer's game sends a developer's command to the server program started without --dev: the developer reads
/// that the server was started so, not that the versions differ, and comes back to the same account.
/// </summary>
sealed class DeveloperRefusedJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => false;

    protected override void Play()
    {
        LogInAsGuest();
        int account = Gate.GetAccountId();
        State.SetSwitchCurrent(SceneKeys.Login);

        new ExperienceCommand().Send();
        Player.WaitForText("started without --dev");
        Assert.Equal(DisconnectReason.DeveloperRefused, State.GetDisconnectReason());
        Assert.False(Player.Shows("ANOTHER VERSION"), "the developer is told that the versions differ");
        ExpectError("ServerSynchronizeError{ExperienceCommand}");
        ServerProgram!.ExpectRefusal("TestAddExpPlayer");
        Look("developer-refused");

        Player.Tap("BACK TO TITLE");
        LogInAgain();
        Assert.Equal(DisconnectReason.None, State.GetDisconnectReason());
        Assert.Equal(account, Gate.GetAccountId());
    }

    /// <summary>The developer's command that gives the player experience, as the developer's tools send it.</summary>
    sealed class ExperienceCommand : SyncImplement
    {
        public override void OnSend() => ZRData.Network.DataCenter.GetInstance().PlayerTestAddExpPlayer(0, CallBack);

        public override void OnError() { }

        public override void OnImplement() { }
    }
}
