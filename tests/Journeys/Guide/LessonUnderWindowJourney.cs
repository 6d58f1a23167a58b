using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Login;
using Client.Login.Pages;
using Client.Shop.Achievements;
using Client.Technology.Headquarters;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A window opened over a lesson at the base: the lesson's hand waits under it, one hand points at the way back
/// out of it, and after that tap the lesson's hand is back and leads to the map.
/// </summary>
[HeadlessOnly]
sealed class LessonUnderWindowJourney : SkippedRoadJourney
{
    static ZRStoryState? Lesson => ZRSceneHome3.Current?.GetStory()?.Current;

    /// <summary>The lesson's own hand, and nothing else, points the way to the map.</summary>
    static bool PointsAtTheMap =>
        Lesson is StoryEnterMap { curElement: 1, CoveredBy: null }
        && GuideFollower.Hands is [var hand]
        && hand.GetComponent<ZRStoryHandleWrapper>() is not null;

    protected override void Play()
    {
        SkipTo((110, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => PointsAtTheMap, "the lesson's hand on the map button");
        var lessonHand = Assert.Single(GuideFollower.Hands);

        // Stray input reaches the achievements button, as a key on a focused button can.
        SceneObject.FindComponent<UIWindowHome>()!.OpenAchievement();
        Player.WaitUntil(
            () => GuideFollower.Hands is [var hand] && hand != lessonHand && Lesson?.CoveredBy is UIWindowAchievement,
            20,
            "one hand on the way back"
        );
        Look("lesson-under-window");
        Player.TapAt(GameDriver.PositionOf(GuideFollower.Hands[0]));
        Player.WaitUntil(() => PointsAtTheMap, 20, "the lesson's hand back");
        Assert.Equal([lessonHand], GuideFollower.Hands);
        Look("lesson-hand-back");

        // The headquarters and then its upgrade, whose window stands in front of the headquarters' way back: the hand
        // shows the front one's first, then the one behind.
        UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().Open();
        Player.Advance(0.5f);
        UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().OnClickUpgrade();
        OneHandBack<UIWindowBuildingCommandUpgrade>(lessonHand, "headquarters-upgrade");
        OneHandBack<UIWindowBuildingCommand>(lessonHand, "headquarters");
        // A troop's name window, which a stray tap on RENAME opens.
        Client.Troops.Detail.TroopDialogs.AskName(_ => { });
        OneHandBack<Client.UI.Dialogs.UIWindowEnterName>(lessonHand, "troop-name");
        // The account's pages, which the options open on the dialog canvas, and the question of changing the account
        // over them: the question is answered first, then the account's page is closed.
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", false);
        Player.Advance(0.5f);
        SceneObject.FindComponent<UILoginDialogBind>()!.OnClickChangeAccount();
        OneHandBackFromTheAccount(lessonHand, "account-question");
        OneHandBackFromTheAccount(lessonHand, "account");
        Assert.Null(UILoginManager.OpenWindow);
        Player.WaitUntil(() => PointsAtTheMap, 20, "the lesson's hand back after the windows");
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map");
    }

    /// <summary>One hand, not the lesson's, points at the way back of the account's page in front, which a tap takes.</summary>
    void OneHandBackFromTheAccount(SceneObject lessonHand, string picture)
    {
        var back = UILoginManager.OpenWindow?.FrontWayBack();
        Assert.True(back is not null, $"the {picture} page has no way back");
        Player.WaitUntil(
            () =>
                GuideFollower.Hands is [var hand]
                && hand != lessonHand
                && UIEvents.RaycastAll(GameDriver.PositionOf(hand)).FirstOrDefault().Object?.IsWithin(back!.SceneObject)
                    == true,
            20,
            $"one hand on the way back of the {picture} page"
        );
        Look($"lesson-under-{picture}");
        Player.TapAt(GameDriver.PositionOf(GuideFollower.Hands[0]));
        Player.WaitUntil(() => !(back!.IsAlive() && back.SceneObject.ActiveInHierarchy), 5, $"the {picture} page left");
    }

    /// <summary>One hand, not the lesson's, points at the way back of the window in front, which a tap on it closes.</summary>
    void OneHandBack<TWindow>(SceneObject lessonHand, string picture)
        where TWindow : UIWindow
    {
        var window = SceneObject.FindComponents<TWindow>().First(found => found.SceneObject.ActiveInHierarchy);
        var back = ZRStoryState.WayBackOf(window);
        Assert.True(back is not null, $"the {picture} window has no way back");
        Player.WaitUntil(
            () =>
                GuideFollower.Hands is [var hand]
                && hand != lessonHand
                && Lesson?.CoveredBy is not null
                && UIEvents.RaycastAll(GameDriver.PositionOf(hand)).FirstOrDefault().Object?.IsWithin(back!.SceneObject)
                    == true,
            20,
            $"one hand on the way back of the {picture} window"
        );
        Look($"lesson-under-{picture}");
        Player.TapAt(GameDriver.PositionOf(GuideFollower.Hands[0]));
        Player.WaitUntil(() => !window.SceneObject.ActiveInHierarchy, 5, $"the {picture} window closed");
    }
}
