namespace Journeys.Startup;

/// <summary>
/// The server program is stopped and started again while the player sits at the login window. It comes back on the
/// same address, but its account server and gate take other ports than the launch data that the game fetched named:
/// a guest who then chooses to play, and a new player who registers, still get in, where they used to meet "cannot be
/// reached" at every try until they closed the game.
/// </summary>
sealed class LoginAcrossARestartJourney : AccountJourney
{
    protected override bool OnTheServerProgram => true;

    protected override void Play()
    {
        PassNotice();
        Player.WaitForText("PLAY AS GUEST");
        ServerProgram!.ComeBack();
        Player.Tap("Guest");
        WaitForLogin();
        Assert.True(Gate.GetAccountId() > 0);

        Restart(System.IO.Path.Combine(DataFolder, "second"));
        PassNotice();
        Player.Tap("ByEmail");
        ServerProgram.ComeBack();
        Player.Tap("Register");
        Player.Tap("Agree");
        Player.Type("Email", Address);
        Player.Type("Password", Password);
        Player.Type("Repeat", Password);
        Player.Tap("Submit");
        Player.WaitForText("Your account is ready");
        Look("registered-across-a-restart");
        Player.Tap("Ok");
        WaitForLogin();
        Assert.True(Gate.GetAccountId() > 0);
    }
}
