using Client.Login;
using Salient;
using Support.Server;

namespace Journeys.Startup;

/// <summary>
/// A player whose <c>--server-key</c> is not the server program's is told so at the login, before any password leaves,
/// and the game does not play on that server; with the fingerprint that the program printed, the same player goes in.
/// </summary>
sealed class ServerKeyJourney : AccountJourney
{
    const string OtherKey = "00112233445566778899aabbccddeeff00112233445566778899aabbccddeeff";

    bool givenThePrintedKey;

    protected override bool OnTheServerProgram => true;

    protected override GameOptions Options => new() { ServerKey = givenThePrintedKey ? null : OtherKey };

    protected override void Play()
    {
        PassNotice();
        using (var sent = new PasswordsSent())
        {
            Player.Tap("ByEmail");
            Submit(Address, Password);
            Player.WaitForText("another key than the one the game trusts");
            Look("login-email-other-server-key");
            Player.Tap("Ok");
            Player.WaitForText("another key than the one the game trusts");
            Player.Press(Key.Escape);
            Player.Tap("Register");
            Player.Tap("Agree");
            Player.Type("Repeat", Password);
            Submit(Address, Password);
            Player.WaitForText("another key than the one the game trusts");
            Player.Press(Key.Escape);
            Player.Press(Key.Escape);
            Player.Press(Key.Escape);
            Assert.Equal(0, sent.Count);
        }
        Player.Tap("Guest");
        Player.WaitForText("another key than the one the game trusts");
        Assert.False(Player.Shows("cannot be reached"), "a refused key is told as a server that cannot be reached");
        Look("login-other-server-key");
        Player.Tap("RETRY");
        Player.WaitForText("another key than the one the game trusts");
        ExpectError($"not the key {OtherKey}");

        givenThePrintedKey = true;
        // The guest that the account service made is remembered, and logs in by itself.
        Restart();
        LogInAgain();
        Assert.True(Gate.GetAccountId() > 0, "the printed key did not let the player in");

        // A remembered address and password do not leave for a server that shows another key either.
        VQData.Remember(new(Address, Password));
        givenThePrintedKey = false;
        using var remembered = new PasswordsSent();
        Restart();
        PassNotice();
        Player.WaitForText("another key than the one the game trusts");
        // The notice opens once the connecting window has faded.
        Player.Advance(2);
        Look("remembered-email-other-server-key");
        ExpectError($"not the key {OtherKey}");
        Assert.Equal(0, remembered.Count);
        Assert.Equal(AccountKind.Email, new VQData().GetState());
    }
}
