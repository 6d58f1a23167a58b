using Client.Technology.Headquarters;
using Salient;
using static ZRData.Save.DataSave;

namespace Journeys.Guide;

/// <summary>
/// In the headquarters' lesson a double tap on UPGRADE opens the upgrade and buys nothing, as past the guide: the second
/// tap lands on BUILD before its price is seen. The lesson's hand then stands on BUILD, and a tap there builds, where the
/// lesson had gone on past the ignored tap and waited behind its cover for ever.
/// </summary>
sealed class UpgradeDoubleTapLessonJourney : SkippedRoadJourney
{
    const float DoubleTapGap = 0.15f;
    const string OnBuild = "Start the upgrade";

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Player.Shows("Open the upgrade"), "the lesson's hand on UPGRADE");
        Player.Advance(1);
        int money = Gate.GetDataSave().player.money;

        Assert.True(GuideFollower.Hands is [_], "the lesson shows no single hand on UPGRADE");
        Player.TapAt(GameDriver.PositionOf(GuideFollower.Hands[0]));
        var dialog = WindowInPlace<UIWindowBuildingCommandUpgrade>();
        Player.Advance(DoubleTapGap);
        Assert.True(dialog.SceneObject.ActiveInHierarchy, "the first tap opened no upgrade window");
        Player.TapAt(GameDriver.PositionOf(dialog.upgradeCommitButton.SceneObject));
        Player.Advance(1);
        Assert.Equal(Building.Idle, Gate.GetDataSave().building.commandUpgradeStatus);
        Assert.Equal(money, Gate.GetDataSave().player.money);
        Player.WaitUntil(() => Player.Shows(OnBuild), 5, "the lesson's hand on BUILD after the double tap");
        Assert.True(GuideFollower.Hands is [_], $"{GuideFollower.Hands.Count} hands stand after the double tap");
        Look("lesson-double-tap");

        Player.TapAt(GameDriver.PositionOf(dialog.upgradeCommitButton.SceneObject));
        Player.WaitUntil(
            // The lesson's upgrade is done at once.
            () => Gate.GetDataSave().building.commandLevel == 2,
            20,
            "the upgrade that BUILD started"
        );
        Assert.True(Gate.GetDataSave().player.money < money, "the upgrade cost nothing");
        Player.Advance(1);
        Look("lesson-built");
    }
}
