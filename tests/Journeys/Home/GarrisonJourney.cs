using Client.Guide.Skipper;
using Salient;
using ZRData.Save;

namespace Journeys.Home;

/// <summary>A day away from the base with a garrison stationed at a post, and the report that greets the player back.</summary>
abstract class GarrisonJourney : GameJourney
{
    protected const int Day = 24 * 60 * 60;
    protected const int Post = 1;

    /// <summary>The buttons that take a player on past a pop-up.</summary>
    protected static readonly string[] WaysOn = ["CLAIM", "COLLECT", "CONTINUE"];

    /// <summary>Only a developer's server lets the clock be moved on.</summary>
    protected override GameOptions Options => new() { Developer = true };

    /// <summary>
    /// Takes the player past the guide, with the post's garrison stationed and raided so many times for so much cash;
    /// its next pay falls due at <paramref name="claim"/>, a server time, where one is given.
    /// </summary>
    protected static void Station(DataSave save, int raids = 0, int carried = 0, int claim = 0)
    {
        save.player.newbieStatus = ZRSkipNewbie.DoneStatus;
        save.player.newbieStatusSub = 0;
        save.shelterTasks[Post] = new DataSave.ShelterTask
        {
            shelterTaskId = Post,
            state = 1,
            robCount = raids,
            robMoney = carried,
            timeClaim = claim,
        };
        save.shelterTaskCurrent = Post;
    }

    /// <summary>Logs a new player in with the post's garrison stationed and raided so many times for so much cash.</summary>
    protected void LogInRaided(int raids, int carried)
    {
        LogInAsGuest();
        EditSave(save => Station(save, raids, carried));
    }

    /// <summary>
    /// The day's drop and any medal come first, each in its turn; the secretary's word on the raids waits behind them,
    /// and the report behind her.
    /// </summary>
    protected void PassTheOtherPopUps()
    {
        for (float waited = 0; !Player.Shows("The enemy struck") && !Player.Shows("Nobody came near"); waited += 0.5f)
        {
            Assert.True(waited < 60, $"no garrison report: {string.Join(" | ", Player.Texts)}");
            Player.Advance(0.5f);
            var medal = Journeys.Shop.MedalPopups.Window.continueButton;
            if (medal.SceneObject.ActiveInHierarchy && medal.IsUsable)
                Player.Tap(medal);
            else if (WaysOn.FirstOrDefault(Player.CanPress) is { } way)
                TapTheWayOn(way);
            else if (Player.Shows("Tap anywhere to continue") || Player.Shows("Click to continue"))
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        }
    }

    /// <summary>
    /// Reads the secretary's word on the raids on with a tap beside it, where nothing of the report may stand yet, and
    /// waits for the report that follows her.
    /// </summary>
    protected void ReadTheSecretaryOn()
    {
        var report = SceneObject.FindComponent<Client.UI.Dialogs.UIWindowDialog>();
        Assert.False(
            report?.SceneObject.ActiveInHierarchy == true,
            $"the report stands under the secretary's word, whose cover takes the first tap: {string.Join(" | ", Player.Texts)}"
        );
        Player.Advance(0.5f);
        Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height * 0.75f));
        Player.WaitUntil(
            () => Player.Shows("in your absence") || Player.Shows("while you were away") || Player.Shows("since its"),
            10,
            "the garrison's report after the secretary's word"
        );
        Player.Advance(0.5f);
        Assert.False(
            SceneObject.FindComponent<Client.WorldMap.Windows.UIWindowStory>()?.SceneObject.ActiveInHierarchy == true,
            "the secretary's word stays over the report"
        );
    }
}
