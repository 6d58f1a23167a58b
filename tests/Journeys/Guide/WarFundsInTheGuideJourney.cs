using Client.Guide;
using Client.Guide.Overlays;
using Client.Home.Menu;
using Client.Technology.Headquarters;
using Client.UI.Dialogs;
using ZRData.Tables;

namespace Journeys.Guide;

/// <summary>
/// The headquarters' war funds, opened over a base lesson: the claim has no way back but its one button, and the
/// guide's hand points at it, so a player who tapped the funds' button mid-lesson is never left without a way on. The
/// claim pays, and the lesson's own hand comes back.
/// </summary>
sealed class WarFundsInTheGuideJourney : SkippedRoadJourney
{
    /// <summary>The base's lesson that points the way to the map.</summary>
    const int MapLesson = 110;

    static UIWindowDialog? Claim =>
        SceneObject.FindComponent<UIWindowDialog>() is { Grants: true } dialog ? dialog : null;

    protected override void Play()
    {
        var follower = FollowFrom(MapLesson);
        // The headquarters' new level closes the base's menu as it comes up, and the lesson's talk and its hand cover
        // the menu after it; a tap on the menu as it closes beside the new level would race the window. The funds are
        // opened once the lesson's hand points at the map: by their button when it is free, else as the button opens them.
        follower.FollowUntil(
            () => GuideFollower.Hands is [var lesson] && lesson.GetComponent<ZRStoryHandleWrapper>() is not null,
            "the lesson's hand on the map"
        );
        var menu = SceneObject.FindComponent<UIWindowHome>()!;
        Player.Advance(2);
        long cash = Gate.GetDataSave().player.money;
        // The funds that the headquarters' level has released wait on their own button; the claim is the same one
        // that the button opens.
        var funds = (UpgradeGiftBagItem)Conf.GetInstance().UpgradeGiftBag.IndexCommandLevel.Find(2)!;
        if (
            menu.growthGiftButton.SceneObject.ActiveInHierarchy
            && GameDriver.ObstacleTo(menu.growthGiftButton.SceneObject) is null
        )
            Player.Tap(menu.growthGiftButton);
        else
            menu.GetGrowthGift(funds.GiftBagContent, 2);
        Player.WaitUntil(() => Claim is not null, 10, "the war funds' claim");
        Player.WaitUntil(
            () => Player.Shows("These funds are yours: claim them to go on"),
            10,
            "the guide's line at the claim"
        );
        Assert.Single(GuideFollower.Hands);
        Assert.True(
            SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target
                && target.IsWithin(Claim!.middleButton.SceneObject),
            "the hand points elsewhere than the claim"
        );
        Look("guide-war-funds");

        follower.FollowUntil(() => Claim is null && Gate.GetDataSave().player.money > cash, "the funds claimed");
        follower.FollowUntil(
            () => GuideFollower.Hands is [var lesson] && lesson.GetComponent<ZRStoryHandleWrapper>() is not null,
            "the lesson's own hand again"
        );
        Look("guide-war-funds-claimed");
    }
}
