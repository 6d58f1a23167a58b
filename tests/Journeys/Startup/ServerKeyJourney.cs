using Salient;

namespace Journeys.Startup;

/// <summary>
/// A player whose <c>--server-key</c> is not the server program's is told so at the login, and the game does not play
/// on that server; with the fingerprint that the program printed, the same player goes in.
/// </summary>
sealed class ServerKeyJourney : GameJourney
{
    const string OtherKey = "00112233445566778899aabbccddeeff00112233445566778899aabbccddeeff";

    bool givenThePrintedKey;

    protected override bool OnTheServerProgram => true;

    protected override GameOptions Options => new() { ServerKey = givenThePrintedKey ? null : OtherKey };

    protected override void Play()
    {
        PassNotice();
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
    }
}
