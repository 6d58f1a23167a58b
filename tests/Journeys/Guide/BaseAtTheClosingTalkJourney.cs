using Client.Guide;
using Client.Guide.Skipper;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The guide's closing talk on the map, after the search lesson: a tap on BASE while its last line shows closes the
/// talk and goes to the base at once, as the button shows it ready under the talk's light shade.
/// </summary>
sealed class BaseAtTheClosingTalkJourney : SkippedRoadJourney
{
    const string FirstLine = ClosingTalk.FirstLine;

    protected override void Play()
    {
        SkipTo((120, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => Status >= ZRSkipNewbie.DoneStatus, "the end of the guide");
        // The last lesson leaves the raid's orders open; the closing talk waits until the player has closed them.
        for (float waited = 0; !Player.Shows(FirstLine); waited += 1)
        {
            Assert.True(
                waited < 60,
                $"the closing talk never comes in {State.GetSwitchCurrent()}: {string.Join(" | ", Player.Texts)}"
            );
            if (GuideOver.OpenWindow() is { } open)
            {
                // The lesson's pages pass a tap on the window's way out on to it.
                // Only while the way out shows: a tap where it would stand, while it is hidden, could land on the
                // window's ATTACK and start the raid.
                if (
                    open.GetComponent<NVUIWindowPVPTask>() is { btnClose: { } close }
                    && close.SceneObject.ActiveInHierarchy
                )
                    Player.TapAt(close.SceneObject.GetUIRect().ScreenArea.Center);
                else if (open.GetComponent<NVUIWindowPVPTask>() is { } orders)
                {
                    // Closed, the orders take their lesson's pages with them, even those that were still to come:
                    // read to the end over nothing, they would start the raid.
                    Assert.False(
                        orders.newbieManagerPvP?.objBtn.ActiveInHierarchy ?? false,
                        "the lesson's pages stand over the closed orders"
                    );
                    Player.Advance(1);
                    continue;
                }
                else
                    Player.Press(Key.Escape);
            }
            Player.Advance(1);
        }
        Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
        var talk = ClosingTalk.ReadToTheLastLine(Player, Look, "closing-talk-first-line", "closing-talk-last-line");

        var button = NVWorldMapManager.Instance!.BtnFoundation!;
        Assert.True(button.ActiveInHierarchy, "BASE does not show under the closing talk");
        // Where the player sees the button: the talk's cover lies over it, and the tap meets the cover first.
        Player.TapAt(button.GetUIRect().ScreenArea.Center);
        Player.WaitUntil(
            () => State.GetSwitchTo() == SceneKeys.Home || State.GetSwitchCurrent() == SceneKeys.Home,
            5,
            "the base after one tap on BASE"
        );
        Assert.False(talk.SceneObject.ActiveInHierarchy && !talk.Closing, "the talk stays open after the tap");
        WaitForScene(SceneKeys.Home);
        Look("closing-talk-base");
    }
}
