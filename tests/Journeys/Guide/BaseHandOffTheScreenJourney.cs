using Client.Guide.Overlays;
using Client.Home.Inputs;
using Client.Technology.Headquarters;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// Between the headquarters' new level and the lesson on the tank, the base's view is the player's for a few frames,
/// and a drag begun there goes on under the lesson's cover, which takes no drag after it: a drag that took the tank
/// off the screen left its hand where no drag could bring it. The guide brings the view back to what it points at,
/// and the lesson goes on.
/// </summary>
[HeadlessOnly]
sealed class BaseHandOffTheScreenJourney : SkippedRoadJourney
{
    /// <summary>Frames from the tap on the new level's way on to the base taking a finger.</summary>
    const int MostFrames = 600;

    /// <summary>Game seconds for the view to come back to the tank.</summary>
    const float BackSeconds = 3;

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Status == 56 && UnlockWaysOn() is not null, "the new level's way on");
        Player.TapAt(GameDriver.PositionOf(UnlockWaysOn()!));

        var middle = Screen.Size / 2;
        for (int frame = 0; !BaseTakesAFinger(middle); frame++)
        {
            // The base takes no tap for a moment after a pop-up goes; where the lesson's cover comes meanwhile, no
            // drag can begin between the two, and the lesson goes on.
            if (GuideFollower.Where.StartsWith("56.0-0-", StringComparison.Ordinal))
            {
                follower.FollowUntil(() => Status >= 57, "the tank's lesson to its end", seconds: 120);
                return;
            }
            Assert.True(frame < MostFrames, $"the base takes no finger after the new level, at {GuideFollower.Where}");
            Player.Step();
        }
        // Up and past the top, as a hand that holds on does: the ground follows the finger, the tank with it.
        Player.PressAt(middle);
        Player.MoveTo(new Vector2(middle.X, Screen.Height * 1.1f), frames: 20);
        Player.Release();

        follower.FollowUntil(() => TankHand() is not null, "the tank's hand");
        float waited = 0;
        while (!OnTheScreen(TankHand()))
        {
            Assert.True(
                waited < BackSeconds,
                $"the tank's hand stands off the screen at {GameDriver.PositionOf(TankHand()!)} in {Screen.Size}"
            );
            Player.Advance(0.25f);
            waited += 0.25f;
        }
        Look("tank-hand-back-in-view");
        follower.FollowUntil(() => Status >= 57, "the tank's lesson to its end", seconds: 120);
    }

    /// <summary>The hand of the new level's window, which leads back to the base.</summary>
    static SceneObject? UnlockWaysOn() =>
        SceneObject.FindComponent<UIWindowCommandUnlock>() is { SceneObject.ActiveInHierarchy: true }
        && GuideFollower.Hands is [var hand]
            ? hand
            : null;

    static SceneObject? TankHand() =>
        GuideFollower.Where.StartsWith("56.0-0-1", StringComparison.Ordinal) && GuideFollower.Hands is [var hand]
            ? hand
            : null;

    static bool OnTheScreen(SceneObject? hand) =>
        hand is not null && new Rect(Vector2.Zero, Screen.Size).Contains(GameDriver.PositionOf(hand));

    static bool BaseTakesAFinger(Vector2 point) =>
        UIEvents.FindHandler<IPointerDownHandler>(UIEvents.TopHit(point, colliders: true).Object) is { } handler
        && handler.GetComponent<HomeTouchInput>() is not null;
}
