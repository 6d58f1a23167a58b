using Client.Guide.Skipper;
using Client.UI.Senders;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The pop-ups that queue up at the base after the guide is skipped (the day's drop and its rewards, the new
/// headquarters, the new rank and its chest, a row of medals) come one at a time, with a moment between them; the
/// level-up of the levels that the lessons gained among them, once, from the first level to the one reached.
/// </summary>
[HeadlessOnly]
sealed class PopUpsInTurnJourney : SkippedRoadJourney
{
    static readonly string[] PopUps =
    [
        "UIWindowLoginReward",
        "UIWindowReceiveRewards",
        "UIWindowCommandUnlock",
        "GameUISettlementPlayerUpgrade",
        "UIWindowGetMedal",
    ];

    static readonly string[] WaysOn = ["CLAIM", "COLLECT", "OPEN CHEST", "CARRY ON", "CONTINUE", "Click to continue"];

    /// <summary>A new account's level, where the lessons' one level-up starts.</summary>
    const int FirstLevel = 1;

    readonly List<string> seen = [];

    /// <summary>The level that each level-up opened on.</summary>
    readonly List<int> levelUpsOpenedOn = [];
    string? showing;
    float since;
    string? fault;
    int pictured;

    protected override void Play()
    {
        SkipTo((ZRSkipNewbie.DoneStatus, 0), levelUpsSeen: false);
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Home, 60, "the base");
        Player.FrameStepped += Watch;
        for (float quiet = 0, spent = 0; quiet < 6; spent += 0.5f, quiet += 0.5f)
        {
            Assert.True(
                spent < 180,
                $"the pop-ups never end: {string.Join(", ", seen)}; {showing} shows: {string.Join(" | ", Player.Texts)}"
            );
            Player.Advance(0.5f);
            if (showing is not null && seen.Count > pictured)
            {
                // The level-up counts from the level before the skip to today's, a level each few seconds, and the
                // new headquarters brings its first unit on after a few seconds.
                Player.Advance(
                    showing switch
                    {
                        "GameUISettlementPlayerUpgrade" => 16,
                        "UIWindowCommandUnlock" => 5,
                        _ => 1,
                    }
                );
                Look($"popups-{pictured = seen.Count}-{showing}");
            }
            var medal = Journeys.Shop.MedalPopups.Window.continueButton;
            var way =
                showing is "UIWindowGetMedal" && medal.IsUsable
                    ? medal.SceneObject
                    : WaysOn
                        .Where(Player.Exists)
                        .Select(Player.Find)
                        .FirstOrDefault(button => GameDriver.ObstacleTo(button) is null);
            if (way is not null)
                Player.Tap(way);
            else if (showing is "UIWindowReceiveRewards")
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            if (showing is not null)
                quiet = 0;
        }
        Player.FrameStepped -= Watch;
        Assert.True(fault is null, fault);
        Assert.True(seen.Count >= 4, $"only {string.Join(", ", seen)} came up");
        Assert.Equal([FirstLevel], levelUpsOpenedOn);
    }

    void Watch()
    {
        var open = SceneObject
            .FindComponents<UIWindow>()
            .Where(window => window.SceneObject.ActiveInHierarchy && PopUps.Contains(window.GetType().Name))
            .Select(window => window.GetType().Name)
            .ToList();
        // The day's drop shows its rewards over itself: that is one pop-up.
        if (open.Contains("UIWindowReceiveRewards"))
            open.Remove("UIWindowLoginReward");
        since += Host.FrameTime;
        if (open.Count > 1)
            fault ??= $"{string.Join(" and ", open)} show at once";
        string? now = open.FirstOrDefault();
        if (now == showing)
            return;
        if (
            now is not null
            && showing is null
            && seen.Count > 0
            && now != seen[^1]
            && since < BusinessProcessorHelper.GapSeconds / 2
        )
            fault ??= $"{now} came {since:0.00} s after {seen[^1]} went";
        if (now is not null && now != seen.LastOrDefault())
            seen.Add(now);
        if (now == nameof(Client.Hud.Results.GameUISettlementPlayerUpgrade))
            levelUpsOpenedOn.Add(
                SceneObject.FindComponent<Client.Hud.Results.GameUISettlementPlayerUpgrade>()!.ShownLevel
            );
        (showing, since) = (now, 0);
    }
}
