using Client.Battle;
using Client.Guide;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Hud.Results;
using Client.UI.Adapters;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Windows;
using Framework.Services;
using ZRData.Network;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Level 1-6 lost while the guide leads to it: the defeat's advice names only troops that the player has, the way to
/// the base stays open from the defeat and from the map, and the base's lesson leads back to the level. The base,
/// after a restart, holds its other buttons, and a tap on them makes the guide's line stand out.
/// </summary>
sealed class DefeatInTheGuideJourney : SkippedRoadJourney
{
    const int GuidedStatus = 105;

    static GameUISettlementDefeat? Defeat =>
        SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true } defeat
            ? defeat
            : null;

    /// <summary>The base's lesson points at the map button, and nothing covers it.</summary>
    static bool PointsAtTheMap =>
        ZRSceneHome3.Current?.GetStory()?.Current is StoryEnterMap { curElement: 1, CoveredBy: null }
        && GuideFollower.Hands is [var hand]
        && hand.GetComponent<ZRStoryHandleWrapper>() is not null;

    protected override void Play()
    {
        SkipTo((GuidedStatus, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Lose };
        follower.FollowUntil(() => Defeat is not null, "the defeat");
        var defeat = Defeat!;
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the defeat's way on");
        string advice = defeat.textDefeatReason.Text;
        Assert.DoesNotContain("base", advice);
        Assert.Contains("from the map", advice);
        AssertNamesOnlyOwnKinds(advice);
        Assert.True(
            GuideShade.Lit(defeat.btnGotoBase.SceneObject),
            "the guide's shade lies over BASE, which looks shut"
        );
        foreach (var words in defeat.Verdict)
            Assert.True(GuideShade.LitWhole(words), $"the guide's shade dims the defeat's {words.Name}");
        Look("guide-defeat");

        // The way to the base stays open under the guide's hand, and the base's lesson leads back to the map.
        int held = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(defeat.btnGotoBase.SceneObject));
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Home, 30, "the base after the defeat");
        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button after the defeat");
        Assert.Equal(held, HeldTap.Count);
        Look("guide-defeat-base");

        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
            "the map's hand on the level again"
        );
        var foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation;
        Player.TapAt(GameDriver.PositionOf(foundation.SceneObject));
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Home, 30, "the base from the map");
        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button from the map");
        Assert.Equal(held, HeldTap.Count);
        Look("guide-map-base");
        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
            "the map's hand on the level once more"
        );

        // The level's orders cover BASE, which then stands neither lit nor framed over the window.
        follower.FollowUntil(
            () => SceneObject.FindComponent<NVUIWindowPVETask>() is { SceneObject.ActiveInHierarchy: true },
            "the level's orders"
        );
        Player.Advance(0.5f);
        Assert.DoesNotContain(foundation.SceneObject.GetUIRect().ScreenArea, GuideAfterDefeat.OpenAreas());
        Look("guide-defeat-orders");

        // The map's stamina panel folds away after its while, and uncovers the map's corner.
        var stamina = SceneObject.FindComponent<NVUIWindowBuyCost>()!;
        Player.WaitUntil(
            () => !stamina.objPanel.ActiveSelf,
            NVUIWindowBuyCost.ShowSeconds + 5,
            "the stamina panel to fold"
        );
        Look("guide-map-folded");

        // Started again, the game opens at the base, which holds its menu and points at the map.
        Restart();
        LogInAgain();
        AwaitTheAccount();
        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button");
        Assert.True(Player.Shows("To the map"), "the base holds its taps with no line that says what to do");
        TapHeld(SceneObject.FindComponent<UIWindowHome>()!.optionButton.SceneObject, "Options", "guide-base-held");
        TapHeld(Player.Find("Empty bay"), "the empty bay", "guide-base-held-bay");
        var troop = ZRSceneHome3.Current!.GetTroops().Values.First().GetModelParent().Parent!;
        TapHeld(troop, "a troop", "guide-base-held-troop");
        Assert.True(HeldTap.Count > held);
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map");
    }

    /// <summary>
    /// A tap on what the base's lesson holds opens nothing, and a line where it landed says why and where the lesson
    /// goes on, while the guide's own line stays.
    /// </summary>
    void TapHeld(SceneObject control, string what, string look)
    {
        int before = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(control));
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > before, $"the tap on {what} was lost in silence");
        Assert.True(HeldNote.Shown is { ActiveInHierarchy: true }, $"the tap on {what} brought no line");
        Assert.True(Player.Shows("Not yet: the lesson goes on from the map"), $"the line at {what} says no more");
        Assert.True(PointsAtTheMap && Player.Shows("To the map"));
        Look(look);
        Player.Advance(HeldNote.ShowSeconds);
        Assert.Null(HeldNote.Shown);
    }

    /// <summary>The kinds that the advice names as what beats the enemy are all among the player's own troops.</summary>
    static void AssertNamesOnlyOwnKinds(string advice)
    {
        const string Lead = "What beats it: ";
        int start = advice.IndexOf(Lead, StringComparison.Ordinal);
        Assert.True(start >= 0, $"the advice names no counter: {advice}");
        start += Lead.Length;
        string[] named = advice[start..advice.IndexOf('.', start)].Split(", ");
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var own = DataCenter
            .GetInstance()
            .GetDataSave()
            .troops.Values.Select(troop => texts.GetUnitTypeNameSim(troop.unitId, Math.Max(troop.level, 1)))
            .ToHashSet();
        foreach (string kind in named)
            Assert.True(own.Contains(kind), $"the advice names {kind}, which the player does not have");
    }

    /// <summary>The defence begins with the troops that the level stands up, and is lost at once.</summary>
    void Lose(GameUIBase battle)
    {
        if (battle.IsGameStart)
            battle.OnPvEFail();
        else if (Player.Exists("Button_Save"))
            Player.Tap("Button_Save");
    }
}
