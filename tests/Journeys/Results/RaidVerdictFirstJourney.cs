using Client.Cards;
using Client.Hud.Results;
using Journeys.Guide;

namespace Journeys.Results;

/// <summary>
/// The guide's raids, each won and then left alone a while: after every one, the last as the first, the victory screen
/// with its cash and cups stands until the player clicks, also under orders drawn on over it, and only that click
/// opens its chest.
/// </summary>
sealed class RaidVerdictFirstJourney : SkippedRoadJourney
{
    const int RaidLesson = ZRData.Save.GuideSteps.Garrison;

    /// <summary>How long the player leaves a victory screen alone, longer than a card stands by itself.</summary>
    const float LeftAloneSeconds = 10;

    const float DrawingSeconds = 4;

    protected override void Play()
    {
        SkipTo((RaidLesson, ZRData.Save.GuideSteps.GarrisonSearch));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        var orders = new DrawnOrders(Player);
        int raids = 0;
        // Each raid is followed to its verdict: the lesson's count may move on as the third is won, before its screen.
        while (raids < 3)
        {
            follower.FollowUntil(
                () => Client.Battle.GameUIBase.Instance is { m_bGameOver: true } || Victory is not null,
                $"raid {raids + 1} won"
            );
            // The player goes on drawing orders over the field until the verdict comes up.
            orders.Until(() => Victory is not null, $"raid {raids + 1}'s verdict", Screen.Size / 2);
            var won = Victory!;
            raids++;
            // Nothing is clicked: the screen waits for the player, and no chest comes up over it by itself.
            for (float waited = 0; waited < LeftAloneSeconds; waited += 0.5f)
            {
                Player.Advance(0.5f);
                Assert.True(
                    GameUIBlueprintChest3.UIBlueprintChestWnd is null,
                    $"raid {raids}'s chest opened {waited:0.0} s after its verdict, with no click, in {GuideFollower.Where}"
                );
                Assert.True(won.IsAlive() && won.SceneObject.ActiveInHierarchy, $"raid {raids}'s verdict went");
            }
            // Nor do orders drawn on across its button, where the guide's shade lets a tap through.
            orders.For(DrawingSeconds, GameDriver.PositionOf(won.btnAll.TargetGraphic!.SceneObject));
            Assert.True(
                GameUIBlueprintChest3.UIBlueprintChestWnd is null && won.SceneObject.ActiveInHierarchy,
                $"drags over raid {raids}'s verdict opened its chest"
            );
            Look($"raid-{raids}-verdict");
            follower.FollowUntil(
                () => Client.Battle.GameUIBase.Instance is not { } battle || !battle.IsAlive(),
                $"raid {raids}'s verdict left"
            );
        }
        Assert.Equal(3, raids);
    }

    static GameUISettlementVictory? Victory =>
        SceneObject.FindComponent<GameUISettlementVictory>() is { SceneObject.ActiveInHierarchy: true } won
            ? won
            : null;
}
