using Client.Hud.Results;
using ZRData.Save;

namespace Journeys.Results;

/// <summary>A journey of level-ups won at the base: the levels that it wins, and every level-up window that it meets.</summary>
abstract class LevelUpJourney : GameJourney
{
    /// <summary>Game seconds enough for the bar to run through two levels.</summary>
    protected const float BarSeconds = 12;

    protected const int Veteran = 10;

    protected static GameUISettlementPlayerUpgrade? Shown =>
        SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is { SceneObject.ActiveInHierarchy: true } shown
            ? shown
            : null;

    /// <summary>The level that each level-up window opened on, in turn.</summary>
    protected readonly List<int> openedOn = [];
    bool showing;

    protected void WatchTheLevelUps() => Player.FrameStepped += WatchTheLevelUp;

    /// <summary>What a won battle leaves on the server: the levels reached, and their level-up for the game to show.</summary>
    protected void Win(int from, int to)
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
            "the level-up to be seen"
        );
    }

    /// <summary>Waits for the level-up's window, lets its bar run to the level reached, and takes it and its chest away.</summary>
    protected void MeetTheLevelUp(int from, int to, string look)
    {
        WaitForTheLevelUp(from, to);
        var window = Shown!;
        Player.Advance(BarSeconds);
        Look(look);
        Assert.Equal(to, window.ShownLevel);
        Assert.Equal(to, Gate.GetDataSave().player.level);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);
        Assert.Null(Shown);
    }

    protected void WaitForTheLevelUp(int from, int to)
    {
        Journeys.WorldMap.MapSteps.WaitTakingWhatPopsUp(Player, () => Shown is not null, 60, $"the level-up to {to}");
        Assert.Equal(from, openedOn[^1]);
    }

    void WatchTheLevelUp()
    {
        bool now = Shown is not null;
        if (now && !showing)
            openedOn.Add(Shown!.ShownLevel);
        showing = now;
    }
}
