using Client.Guide;
using Client.UI.Windows;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// A tap beside the lesson's hand on the headquarters' BUILD, which the lesson holds: its line stands off the lesson's
/// own line, the hand and the lit button, and stays whole on the screen.
/// </summary>
sealed class HeldNoteJourney : SkippedRoadJourney
{
    const string AtBuild = "55.0-0-5";

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => GuideFollower.Where == AtBuild && GuideFollower.Hands.Count == 1, "the BUILD hand");
        Player.Advance(1);
        var hand = GameDriver.PositionOf(GuideFollower.Hands[0]);
        // The taps stand off the hand in canvas units, as the hand and the button are drawn, at any window size.
        var canvas = SceneObject.FindInScene(CanvasNames.Dialog)!.GetUIRect();
        float perUnit = canvas.ScreenArea.Width / canvas.Size.X;
        foreach (
            var (beside, name) in (ReadOnlySpan<(Vector2, string)>)[(new(-40, 90), "above"), (new(160, 20), "right")]
        )
        {
            Player.TapAt(hand + beside * perUnit);
            Player.Step(2);
            Assert.NotNull(HeldNote.Shown);
            Look($"held-at-build-{name}");
            var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
            foreach (var area in GuidePointers.ScreenAreas())
                Assert.False(note.Overlaps(area), $"the held line {note} covers the lesson's {area}");
            Assert.True(note.XMin >= 0 && note.XMax <= Screen.Width && note.YMin >= 0 && note.YMax <= Screen.Height);
            TheNoteHidesNothing(note);
            TapsGoThrough(note);
            Player.Advance(HeldNote.ShowSeconds + 0.5f);
        }
    }

    /// <summary>The window's words and figures, as the upgrade's cost and the supply it adds, and its buttons show whole.</summary>
    static void TheNoteHidesNothing(Rect note)
    {
        var guide = SceneObject.FindInScene(CanvasNames.Dialog)!;
        foreach (var (label, words) in ShownWords.All())
            if (!label.SceneObject.IsWithin(guide))
                Assert.False(note.Overlaps(words), $"the held line {note} covers \"{label.Text}\" at {words}");
        foreach (var button in SceneObject.FindComponents<Selectable>())
        {
            if (!button.SceneObject.ActiveInHierarchy || button.SceneObject.IsWithin(guide))
                continue;
            var area = button.SceneObject.GetUIRect().ScreenArea;
            if (area.Width * area.Height < Screen.Width * Screen.Height / 10f)
                Assert.False(note.Overlaps(area), $"the held line {note} covers the button {button.SceneObject.Path}");
        }
    }

    /// <summary>A tap on the line reaches what lies under it: the line takes none.</summary>
    static void TapsGoThrough(Rect note)
    {
        var line = HeldNote.Shown!;
        foreach (var at in (ReadOnlySpan<Vector2>)[note.Center, note.Min + new Vector2(6), note.Max - new Vector2(6)])
            Assert.DoesNotContain(UIEvents.RaycastAll(at), hit => hit.Object is { } item && item.IsWithin(line));
    }
}
