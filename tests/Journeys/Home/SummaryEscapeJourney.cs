using Client.Guide.Skipper;
using Client.UI.PlayerBar;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>At the base, past the guide, the back key shuts the player's summary under the badge, and asks nothing.</summary>
sealed class SummaryEscapeJourney : GameJourney
{
    static readonly string[] WaysOn = ["CLAIM", "COLLECT", "CONTINUE"];

    static bool SummaryShows =>
        SceneObject.FindComponents<UIWindowPlayerSuspension>().Any(window => window.SceneObject.ActiveInHierarchy);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = ZRSkipNewbie.DoneStatus);
        Enter(SceneKeys.Home);
        PassThePopUps(Player);

        Player.Tap("UIWindowPlayerInfo/Bar/Badge");
        Player.WaitUntil(() => SummaryShows, 10, "the player's summary");
        Look("summary");
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.False(SummaryShows, "the back key left the player's summary open");
        Assert.False(Player.Shows("Are you sure you want to close the game?"), "the back key asked to quit over it");
    }

    /// <summary>The day's drop, its rewards and any medal, until the base has stood quiet for a few seconds.</summary>
    internal static void PassThePopUps(GameDriver player)
    {
        for (float quiet = 0, spent = 0; quiet < 4; spent += 0.5f)
        {
            Assert.True(spent < 90, $"the pop-ups never end: {string.Join(" | ", player.Texts)}");
            player.Advance(0.5f);
            // An answer still on its way can bring a pop-up of its own, however long the screen has stood still.
            quiet = PassOne(player) || ZRData.Network.DataCenter.GetInstance().IsAwaitingAnswer() ? 0 : quiet + 0.5f;
        }
    }

    /// <summary>Takes the player on past the pop-up in front, if one is; whether there was one.</summary>
    static bool PassOne(GameDriver player)
    {
        var medal = Journeys.Shop.MedalPopups.Window.continueButton;
        if (medal.SceneObject.ActiveInHierarchy && medal.IsUsable)
            player.Tap(medal);
        else if (WaysOn.FirstOrDefault(player.CanPress) is { } way)
            player.Tap(way);
        else if (player.Shows("Tap anywhere to continue"))
            player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        else
            return false;
        return true;
    }
}
