using Client.Guide.Skipper;
using Client.Home.Scene;
using Client.Hud.Results;
using Salient;
using ZRGame.Flow;

namespace Journeys.Results;

/// <summary>
/// A developer skips the guide from the base's panel, and its lessons raise the commander several levels, some while
/// the skip still runs and the base that it opens afresh is yet to come: that base shows one level-up, which opens on
/// the level the account had before the skip and, its bar run, stands on the level that the badge shows.
/// </summary>
sealed class LevelUpAfterTheSkipJourney : GameJourney
{
    /// <summary>Game seconds enough for the bar to run through every level that the skip passes.</summary>
    const float BarSeconds = 30;

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.Home };

    static GameUISettlementPlayerUpgrade? Shown =>
        SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is { SceneObject.ActiveInHierarchy: true } shown
            ? shown
            : null;

    /// <summary>The level that each level-up window opened on, in turn.</summary>
    readonly List<int> openedOn = [];
    bool showing;

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.Home);
        Player.Advance(2);
        int levelBefore = Gate.GetDataSave().player.level;
        var before = ZRSceneHome3.Current;
        Player.FrameStepped += WatchTheLevelUps;
        Journeys.Guide.SkipperJourney.TapSkipInThePanel(Player, Look);
        var skipper = ZRSkipNewbie.Instance;
        Player.WaitUntil(() => skipper.IsSkipping, 10, "the skip to begin");
        Player.WaitUntil(() => !skipper.IsSkipping, 180, "the skip to end");
        Player.WaitUntil(
            () => ZRSceneHome3.Current is { } now && now != before && State.GetSwitchCurrent() == SceneKeys.Home,
            60,
            "the base opened afresh"
        );
        int reached = Gate.GetDataSave().player.level;
        Assert.True(reached > levelBefore + 1, $"the skip raised the commander from {levelBefore} to {reached} only");

        Journeys.WorldMap.MapSteps.WaitTakingWhatPopsUp(Player, () => Shown is not null, 120, "the level-up");
        var window = Shown!;
        Player.Advance(BarSeconds);
        Look("level-up-after-the-skip");
        Assert.Equal(reached, window.ShownLevel);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, mostSeconds: 300, talks: false);

        Assert.Equal([levelBefore], openedOn);
    }

    void WatchTheLevelUps()
    {
        bool now = Shown is not null;
        if (now && !showing)
            openedOn.Add(Shown!.ShownLevel);
        showing = now;
    }
}
