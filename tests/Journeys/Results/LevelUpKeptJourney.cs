using Client.Hud.Results;
using Client.Shop.Login;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Results;

/// <summary>
/// Level-ups that come to the base while another pop-up stands, as a battle's or a claim's come: the player quits the
/// game before the first shows, and leaves the base for the map before the second, of two levels, shows. Each shows
/// once, on the next base or on the map, from the level before to the level reached; taken from the server as soon as
/// the base saw them, both were lost.
/// </summary>
sealed class LevelUpKeptJourney : GameJourney
{
    /// <summary>Game seconds enough for the bar to run through two levels.</summary>
    const float BarSeconds = 12;

    const int Veteran = 10;

    static GameUISettlementPlayerUpgrade? Shown =>
        SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is { SceneObject.ActiveInHierarchy: true } shown
            ? shown
            : null;

    readonly List<int> openedOn = [];
    bool showing;

    protected override void Play()
    {
        LogInPastTheGuide();
        EditSave(save => save.player.level = Veteran);
        Enter(SceneKeys.Home);
        Player.FrameStepped += WatchTheLevelUps;
        Player.WaitForText("DAILY SUPPLY DROP");
        Win(Veteran, Veteran + 1);
        Player.Advance(2);
        Assert.Empty(openedOn);

        // The game is quit while the day's drop still stands over the level-up.
        Restart();
        LogInAgain();
        Enter(SceneKeys.Home);
        MeetTheLevelUp(Veteran, Veteran + 1, "level-up-after-a-restart");

        // Two levels won at once come to a base that stands quiet, and the player goes to the map before their turn.
        Enter(SceneKeys.Map);
        Enter(SceneKeys.Home);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);
        Win(Veteran + 1, Veteran + 3);
        Player.Tap("MapButton");
        WaitForScene(SceneKeys.Map);
        MeetTheLevelUp(Veteran + 1, Veteran + 3, "level-up-on-the-map");
        Assert.Equal([Veteran, Veteran + 1], openedOn);
    }

    /// <summary>What a won battle leaves on the server: the levels reached, and their level-up for the game to show.</summary>
    void Win(int from, int to)
    {
        EditSave(save =>
        {
            save.player.level = to;
            save.player.exp = 0;
            var levelUp = new PlayerLevelUp(from, 0, to, 0).ToData();
            save.events[$"won-{to}"] = new DataSave.Event
            {
                eventId = $"won-{to}",
                type = ServerEventType.PlayerUpgrade,
                data = levelUp,
            };
        });
        Player.WaitUntil(
            () => Client.UI.ServerEvents.ServerEventSystem.Instance.IsHandling($"won-{to}"),
            10,
            "the base to see the level-up"
        );
    }

    void MeetTheLevelUp(int from, int to, string look)
    {
        Journeys.WorldMap.MapSteps.WaitTakingWhatPopsUp(Player, () => Shown is not null, 60, $"the level-up to {to}");
        Assert.Equal(from, openedOn[^1]);
        var window = Shown!;
        Player.Advance(BarSeconds);
        Look(look);
        Assert.Equal(to, window.ShownLevel);
        Assert.Equal(to, Gate.GetDataSave().player.level);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);
        Assert.Null(Shown);
    }

    void WatchTheLevelUps()
    {
        bool now = Shown is not null;
        if (now && !showing)
            openedOn.Add(Shown!.ShownLevel);
        showing = now;
    }
}
