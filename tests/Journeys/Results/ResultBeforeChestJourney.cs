using Client.Cards;
using Client.Hud.Results;
using Journeys.Guide;

namespace Journeys.Results;

/// <summary>
/// The second level won while the guide leads, by a player who goes on clicking where the battle was: the victory
/// screen, with its stars and amounts, stands for the player to read before a click opens the chest that it holds.
/// </summary>
sealed class ResultBeforeChestJourney : SkippedRoadJourney
{
    const int AfterTheFirstLevel = ZRData.Save.GuideSteps.BackFromLevel1;

    /// <summary>The while in which the stars land and the amounts come in.</summary>
    const float LeastSeconds = 1.5f;

    const float ClickSeconds = 0.3f;

    protected override void Play()
    {
        SkipTo((AfterTheFirstLevel, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        float shown = 0;
        float? before = null;
        bool looked = false;
        void Watch()
        {
            if (before is not null)
                return;
            if (Victory is not null)
            {
                // Clicks in the middle of the field from the screen's first frame, as a player still giving orders
                // would: fed now, they land in the frames that follow.
                if (
                    shown == 0
                    || (int)(shown / ClickSeconds) != (int)((shown + Clock.UnscaledDeltaTime) / ClickSeconds)
                )
                {
                    Input.FeedMouseMove(Screen.Size / 2);
                    Input.FeedMouseButton(MouseButton.Left, down: true);
                    Input.FeedMouseButton(MouseButton.Left, down: false);
                }
                shown += Clock.UnscaledDeltaTime;
            }
            if (GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { SceneObject.ActiveInHierarchy: true })
                before = shown;
        }
        Player.FrameStepped += Watch;
        try
        {
            follower.FollowUntil(
                () =>
                {
                    if (!looked && shown >= LeastSeconds && Victory is not null)
                    {
                        Look("victory");
                        looked = true;
                    }
                    return before is not null;
                },
                "the chest of the level won"
            );
        }
        finally
        {
            Player.FrameStepped -= Watch;
        }
        Assert.True(before >= LeastSeconds, $"the victory screen stood {before:0.00} s before its chest opened");
    }

    static GameUISettlementVictory? Victory =>
        SceneObject.FindComponent<GameUISettlementVictory>() is { SceneObject.ActiveInHierarchy: true } won
            ? won
            : null;
}
