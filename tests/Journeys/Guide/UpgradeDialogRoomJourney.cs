using Client.Guide;
using Client.Technology.Headquarters;
using Client.Troops.Commit;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The headquarters' upgrade dialog in the lesson that leads to BUILD: its frame leaves the back button and the medals'
/// and money's bars whole, icons and all. There and at the tank's ADVANCE, the lesson's line for the button stands next
/// to it, with no words of the window between them.
/// </summary>
sealed class UpgradeDialogRoomJourney : SkippedRoadJourney
{
    const string AtBuild = "55.0-0-5",
        AtAdvance = "56.0-0-5";

    /// <summary>
    /// Canvas units that the lesson's line may stand off its button: the room between the button and its frame, the gap
    /// between the frame and the line, and a little more.
    /// </summary>
    const float Beside = 32;

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => GuideFollower.Where == AtBuild && GuideFollower.Hands.Count == 1, "the BUILD hand");
        Player.Advance(1);
        Look("upgrade-dialog-at-build");
        var dialog = SceneObject
            .FindComponents<UIWindowBuildingCommandUpgrade>()
            .Single(window => window.SceneObject.ActiveInHierarchy);
        var frame = dialog.SceneObject.FindDeep("Dialog")!.GetUIRect();
        LeavesWhole(frame.ScreenArea, dialog.exitButton!.SceneObject);
        LeavesWhole(frame.ScreenArea, dialog.medalResourceBar.SceneObject);
        LeavesWhole(frame.ScreenArea, dialog.moneyResourceBar.SceneObject);
        float perUnit = frame.ScreenArea.Width / frame.Size.X;
        LineBeside(dialog.upgradeCommitButton.SceneObject, dialog.SceneObject, perUnit);

        follower.FollowUntil(
            () => GuideFollower.Where == AtAdvance && GuideFollower.Hands.Count == 1,
            "the ADVANCE hand"
        );
        Player.Advance(1);
        Look("troop-upgrade-at-advance");
        var card = SceneObject.FindComponent<UIWindowCompleteEffect1>()!;
        LineBeside(card.upgradeCommitButton.SceneObject, card.SceneObject, perUnit);
    }

    static void LeavesWhole(Rect frame, SceneObject bar)
    {
        foreach (var graphic in bar.GetComponentsInChildren<Graphic>())
            if (
                graphic.SceneObject.ActiveInHierarchy
                && graphic.SceneObject.GetUIRect() is { Size: { X: > 0, Y: > 0 } } part
            )
                Assert.False(
                    part.ScreenArea.Overlaps(frame),
                    $"the dialog {frame} stands over {graphic.SceneObject.Path} at {part.ScreenArea}"
                );
    }

    /// <summary>The lesson's line stands by the button, and none of the window's words stand between them.</summary>
    static void LineBeside(SceneObject button, SceneObject window, float perUnit)
    {
        var area = button.GetUIRect().ScreenArea;
        var line = SceneObject
            .FindComponents<NewBieLabelHint>()
            .Single(hint => hint.SceneObject.ActiveInHierarchy && hint.GetComponent<HeldNote>() is null)
            .labelBackground.ScreenArea;
        float gap = Gap(line, area);
        Assert.True(gap <= Beside * perUnit, $"the line {line} stands {gap} pixels off {button.Path} at {area}");
        var between = Rect.FromCorners(Vector2.Min(line.Center, area.Center), Vector2.Max(line.Center, area.Center));
        foreach (var (label, words) in ShownWords.All())
            if (label.SceneObject.IsWithin(window) && !label.SceneObject.IsWithin(button))
                Assert.False(
                    words.Overlaps(between),
                    $"\"{label.Text}\" at {words} stands between the line {line} and {button.Path} at {area}"
                );
    }

    /// <summary>Screen pixels between two boxes; nought where they overlap.</summary>
    static float Gap(Rect one, Rect other) =>
        new Vector2(
            Math.Max(0, Math.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
            Math.Max(0, Math.Max(one.YMin - other.YMax, other.YMin - one.YMax))
        ).Length();
}
