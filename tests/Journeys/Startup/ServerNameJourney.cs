namespace Journeys.Startup;

/// <summary>
/// A player who joins the server program run alone reads its address on the launch screen, and after a login his id
/// beside it: the line tells it from the game's own server, which is "Local". The notice's frame stands clear of the
/// line, where its foot lay over it.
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
        Player.WaitForText("NOTICE");
        Player.Advance(1);
        TheNoticeStandsClearOfTheLine();
        Look("launch-with-the-account");
    }

    /// <summary>The line's box stands wider than its words, so only its height is measured against the frame.</summary>
    void TheNoticeStandsClearOfTheLine()
    {
        Canvases.Refresh();
        var line = Player.Find<Client.UI.Loading.UIWindowHint>().accountText.UIRect.ScreenArea;
        var frame = Player.Find<Client.Startup.TitleOverThePicture>().frame!.ScreenArea;
        Assert.True(
            frame.YMin >= line.YMax,
            $"the notice's frame reaches down to {frame.YMin}, over the server's line up to {line.YMax}"
        );
    }
}
