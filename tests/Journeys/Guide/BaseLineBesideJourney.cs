using Client.Guide;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Engine.Maths;
using ZRGame.Flow;
using Eye = Engine.Rendering.Camera;

namespace Journeys.Guide;

/// <summary>
/// Wherever the guide sends the player home from the map, the line of the hand on BASE stands beside the button that it
/// names: after the second level, when the search button is not yet shown, and after the raids, beside it.
/// </summary>
sealed class BaseLineBesideJourney : SkippedRoadJourney
{
    /// <summary>Screen pixels at most between the line and the button's frame.</summary>
    const float Beside = 24;

    protected override void Play()
    {
        SkipTo((81, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        TheLineStandsBeside(
            "after-the-second-level",
            () =>
                follower.FollowUntil(
                    () => Status == 82 && BaseLine() is not null,
                    "the hand on BASE after the second level"
                )
        );
        TheLineStandsBeside(
            "after-the-raids",
            () =>
                follower.FollowUntil(
                    () => (Status, Gate.GetDataSave().player.newbieStatusSub) == (82, 3) && BaseLine() is not null,
                    "the hand on BASE after the raids",
                    seconds: 600
                )
        );
    }

    /// <summary>
    /// Follows the guide to the hand on BASE and looks at its line once it has stood for a moment: a window that comes
    /// as the map shows, such as the player's new level after a fight, covers the hand until it is closed.
    /// </summary>
    void TheLineStandsBeside(string picture, Action follow)
    {
        Rect? shown = null;
        for (int tries = 0; shown is null; tries++)
        {
            Assert.True(tries < 5, $"{picture}: the hand on BASE never stood for two seconds");
            follow();
            Player.Advance(2);
            shown = BaseLine();
        }
        Look("base-line-" + picture);
        var line = shown.Value;
        var button = NVWorldMapManager.Instance!.BtnFoundation!.GetUIRect().ScreenArea;
        float gap = Gap(line, button);
        Console.WriteLine($"{picture}: the line at {line}, the button at {button}, {gap} apart");
        Assert.True(gap <= Beside, $"{picture}: the line at {line} stands {gap} from BASE at {button}");
        Assert.False(line.Overlaps(button), $"{picture}: the line at {line} covers BASE at {button}");
    }

    /// <summary>The screen area of the line of the map's hand on BASE, on the map; null while none shows.</summary>
    static Rect? BaseLine()
    {
        if (
            State.GetSwitchCurrent() != SceneKeys.Map
            || NVMapMainCameraManager.Instance?.GetCamera() is not { } map
            || Eye.Main != map
            || NVWorldMapManager.Instance is not { BtnFoundation: { } button } world
            || !world.ListHand.Exists(hand =>
                hand.IsAlive() && hand!.GetComponent<UINewbieScreenHandUpdate>()?.btn == button
            )
        )
            return null;
        return SceneObject
            .FindComponents<NewBieLabelHint>()
            .FirstOrDefault(hint =>
                hint.SceneObject.ActiveInHierarchy
                && hint.labelText.Text.StartsWith("Tap BASE", StringComparison.Ordinal)
            )
            ?.labelBackground.ScreenArea;
    }

    static float Gap(Rect one, Rect other) =>
        new Vector2(
            Math.Max(0, Math.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
            Math.Max(0, Math.Max(one.YMin - other.YMax, other.YMin - one.YMax))
        ).Length();
}
