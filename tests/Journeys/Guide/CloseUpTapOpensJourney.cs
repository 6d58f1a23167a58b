using Client.Cards.Supply;
using Client.Guide;
using Client.Home.Scene;
using Client.Technology.Tree;
using Client.UI.Windows;

namespace Journeys.Guide;

/// <summary>
/// The close-ups of the workshop and of the supply centre say to tap the building: one tap there opens it, with nothing
/// held and no second tap on a hand, and the lesson after it goes on inside what it opened.
/// </summary>
sealed class CloseUpTapOpensJourney : SkippedRoadJourney
{
    /// <summary>Seconds for the server's answer, the camera's swing back and the window's opening.</summary>
    const float Opening = 5;

    protected override void Play()
    {
        SkipTo((52, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        TapTheCloseUp(follower, 52, Opened<UIWindowTechnologyTree3>, "close-up-workshop");
        follower.FollowUntil(() => Status >= 54, "the workshop's lesson to its end");
        TapTheCloseUp(follower, 57, Opened<UIWindowMunitionsPlace>, "close-up-supply-centre");
        follower.FollowUntil(() => Status >= 59, "the chests' lesson to its end");
    }

    static bool Opened<T>()
        where T : UIWindow => SceneObject.FindComponent<T>() is { SceneObject.ActiveInHierarchy: true };

    void TapTheCloseUp(GuideFollower follower, int lesson, Func<bool> opened, string look)
    {
        follower.FollowUntil(() => Status == lesson && GuideFollower.CoverWaits(), $"the close-up of lesson {lesson}");
        Player.Advance(1);
        Assert.True(Player.Shows("Tap it"), string.Join(" | ", Player.Texts));
        Look(look + "-before");
        int held = HeldTap.Count;
        Player.TapAt(Screen.Size / 2);
        Player.WaitUntil(opened, Opening, $"the building of lesson {lesson} to open at the one tap");
        Player.Advance(1.5f);
        Look(look);
        Assert.Equal(held, HeldTap.Count);
        // The next lesson's tap on the building is done: it has gone on to what the open building shows.
        var story = ZRSceneHome3.Current?.GetStory()?.Current;
        Assert.True(
            story is { Status: var status, curElement: >= 1 } && status == lesson + 1,
            $"the guide stands at {GuideFollower.Where}"
        );
    }
}
