namespace Journeys.Startup;

/// <summary>
/// A player who joins the server program run alone reads its address on the launch screen, and after a login his id
/// beside it: the line tells it from the game's own server, which is "Local".
/// </summary>
sealed class ServerNameJourney : GameJourney
{
    protected override bool OnTheServerProgram => true;

    protected override void Play()
    {
        var address = new Uri(ServerProgram!.BaseUrl);
        string name = $"{address.Host}:{address.Port}";
        Player.WaitForText("NOTICE");
        Player.WaitForText($"{name} server");
        Assert.False(Player.Shows("Local server"), "the launch screen names the game's own server");
        Look("launch-on-the-server-program");
        LogInAsGuest();
        Restart();
        Player.WaitForText(Client.Startup.Launching.AccountTag.Of(name, Gate.GetAccountIdText()));
    }
}
