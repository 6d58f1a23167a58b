using Client.Guide;
using Client.Shop;
using Client.UI.PlayerBar;
using Client.UI.Windows;

namespace Journeys.Guide;

/// <summary>
/// The medals' "+" on the player bar still shows while a lesson at the base points at the headquarters: a tap on it
/// opens no shop under the lesson, and is answered beside it with the lesson's line rather than lost in silence.
/// </summary>
sealed class ShopPlusInTheLessonJourney : SkippedRoadJourney
{
    const string AtTheHeadquarters = "55.0-0-1";

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(
            () => GuideFollower.Where == AtTheHeadquarters && GuideFollower.Hands.Count == 1,
            "the hand on the headquarters"
        );
        Player.Advance(1);
        var plus = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().medalInfo.addButton;
        Assert.True(plus is { ActiveInHierarchy: true }, "the medals' + shows beside the lesson");
        var at = GameDriver.PositionOf(plus!);
        Assert.True(HeldTap.HoldsAt(at), "the lesson's cover holds a tap on the medals' +");
        int held = HeldTap.Count;

        Player.TapAt(at);
        Player.Step(3);
        Look("shop-plus-held");
        Assert.Equal(held + 1, HeldTap.Count);
        Assert.True(Player.Shows("Not yet: the lesson goes on where the hand points"));
        Assert.False(
            SceneObject.FindComponent<UIWindowIAP>() is { SceneObject.ActiveInHierarchy: true },
            "the shop opened under the lesson"
        );
        Assert.Equal(AtTheHeadquarters, GuideFollower.Where);
    }
}
