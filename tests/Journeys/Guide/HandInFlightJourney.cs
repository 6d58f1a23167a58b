using Client.Guide;
using Client.Guide.Targets;
using Client.Home.Scene;
using Client.Scenery;
using Client.UI.Windows;
using Client.WorldMap.Windows;

namespace Journeys.Guide;

/// <summary>
/// The chests' lesson begins as the camera flies back from the supply centre and the talk before it fades out: the
/// hand and its light stand on the building from their first frame, and a tap on the hand while it still moves, under
/// the fading talk, takes the lesson on with nothing held.
/// </summary>
sealed class HandInFlightJourney : SkippedRoadJourney
{
    const string SupplyCentre = "SC_1";

    /// <summary>A hand's width on the screen, which the hand's first frame stood off its building.</summary>
    const float Slack = 2;

    /// <summary>A minute of frames, for the server's answer and the lesson's start.</summary>
    const int MostFrames = 1800;

    protected override void Play()
    {
        SkipTo((52, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Status == 57 && GuideFollower.CoverWaits(), "the cover before the chests");
        Player.TapAt(Screen.Size / 2);
        // Frame by frame: the hand's first frame is the one to see.
        for (int frame = 0; !(Status == 58 && GuideFollower.Hands.Count > 0); frame++)
        {
            Assert.True(frame < MostFrames, "the hand on the supply centre does not come");
            Player.Step();
        }

        var hand = GuideFollower.Hands[0];
        var building = GuideTargets.Find(SupplyCentre)!;
        var seen = Engine.Rendering.Camera.Main!.WorldToScreenPoint(building.ExtGetCenter());
        float off = Vector2.Distance(GameDriver.PositionOf(hand), new Vector2(seen.X, seen.Y));
        Assert.True(off < Slack, $"the hand's first frame stands {off} pixels off the supply centre");

        int held = HeldTap.Count;
        Player.Step(2);
        var talk = UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory));
        Assert.True(talk is { Closing: true }, "the talk before the chests fades out as the hand comes");
        Player.TapAt(GameDriver.PositionOf(hand));
        Look("hand-in-flight");
        Player.WaitUntil(() => ZRSceneHome3.Current?.GetStory()?.Current?.curElement >= 1, 2, "the lesson to go on");
        Assert.True(HeldTap.Count == held, $"the tap on the moving hand was held at {GuideFollower.Where}");
    }
}
