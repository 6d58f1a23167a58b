using Client.Guide;
using Client.Technology.Headquarters;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The headquarters' upgrade dialog in the lesson that leads to BUILD: its frame leaves the back button and the medals'
/// and money's bars whole, icons and all, and the lesson's line for BUILD stands next to the button, with nothing of the
/// window between them.
/// </summary>
sealed class UpgradeDialogRoomJourney : SkippedRoadJourney
{
    const string AtBuild = "55.0-0-5";

    /// <summary>Canvas units that the lesson's line may stand off the frame round BUILD.</summary>
    const float Beside = 24;

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => GuideFollower.Where == AtBuild && GuideFollower.Hands.Count == 1, "the BUILD hand");
        Player.Advance(1);
        Look("upgrade-dialog-at-build");
        var window = SceneObject
            .FindComponents<UIWindowBuildingCommandUpgrade>()
            .Single(w => w.SceneObject.ActiveInHierarchy);
        var frame = window.SceneObject.FindDeep("Dialog")!.GetUIRect().ScreenArea;
        foreach (
            var bar in (ReadOnlySpan<SceneObject>)
                [
                    window.exitButton!.SceneObject,
                    window.medalResourceBar.SceneObject,
                    window.moneyResourceBar.SceneObject,
                ]
        )
        foreach (var graphic in bar.GetComponentsInChildren<Graphic>())
            if (
                graphic.SceneObject.ActiveInHierarchy
                && graphic.SceneObject.GetUIRect() is { Size: { X: > 0, Y: > 0 } } part
            )
                Assert.False(
                    part.ScreenArea.Overlaps(frame),
                    $"the dialog {frame} stands over {graphic.SceneObject.Path} at {part.ScreenArea}"
                );

        var build = window.upgradeCommitButton.SceneObject.GetUIRect().ScreenArea;
        var line = SceneObject
            .FindComponents<NewBieLabelHint>()
            .Single(hint => hint.SceneObject.ActiveInHierarchy && hint.GetComponent<HeldNote>() is null)
            .labelBackground.ScreenArea;
        float perUnit = frame.Width / window.SceneObject.FindDeep("Dialog")!.GetUIRect().Size.X;
        float gap = Gap(line, build);
        Assert.True(gap <= Beside * perUnit, $"the line {line} stands {gap} pixels off BUILD at {build}");
        var between = Rect.FromCorners(Vector2.Min(line.Center, build.Center), Vector2.Max(line.Center, build.Center));
        foreach (var (label, words) in ShownWords.All())
            if (
                label.SceneObject.IsWithin(window.SceneObject)
                && !label.SceneObject.IsWithin(window.upgradeCommitButton.SceneObject)
            )
                Assert.False(
                    words.Overlaps(between),
                    $"\"{label.Text}\" at {words} stands between the line {line} and BUILD {build}"
                );
    }

    /// <summary>Screen pixels between two boxes; nought where they overlap.</summary>
    static float Gap(Rect one, Rect other) =>
        new Vector2(
            Math.Max(0, Math.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
            Math.Max(0, Math.Max(one.YMin - other.YMax, other.YMin - one.YMax))
        ).Length();
}
