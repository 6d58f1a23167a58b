using Client.Battle;
using Client.Guide;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Hud.Results;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Level 1-6 lost while the guide leads to it: the defeat's advice is one that the guide lets the player follow, a tap
/// on what the guide holds makes its line stand out, and the way back to the map leads to the level again. The base,
/// after a restart, holds its buttons the same way.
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
        Assert.Contains("What beats it", advice);
        Assert.Contains("from the map", advice);
        Look("guide-defeat");

        // The guide keeps the player from the base until the level is won: a tap there makes its line stand out.
        int held = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(defeat.btnGotoBase.SceneObject));
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > held, "the tap on BASE was lost in silence");
        Assert.Equal(SceneKeys.GameDefence, State.GetSwitchCurrent());
        Look("guide-defeat-held");

        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
            "the map's hand on the level again"
        );
        held = HeldTap.Count;
        var foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation;
        Player.TapAt(GameDriver.PositionOf(foundation.SceneObject));
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > held, "the tap on the map's BASE was lost in silence");
        Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
        Look("guide-map-held");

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
        held = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(SceneObject.FindComponent<UIWindowHome>()!.optionButton.SceneObject));
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > held, "the tap on Options was lost in silence");
        Look("guide-base-held");
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map");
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
