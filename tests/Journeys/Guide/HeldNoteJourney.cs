using Client.Guide;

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
        foreach (
            var (beside, name) in (ReadOnlySpan<(Vector2, string)>)[(new(-40, 90), "above"), (new(160, 20), "right")]
        )
        {
            Player.TapAt(hand + beside);
            Player.Step(2);
            Assert.NotNull(HeldNote.Shown);
            Look($"held-at-build-{name}");
            var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
            foreach (var area in GuidePointers.ScreenAreas())
                Assert.False(note.Overlaps(area), $"the held line {note} covers the lesson's {area}");
            Assert.True(note.XMin >= 0 && note.XMax <= Screen.Width && note.YMin >= 0 && note.YMax <= Screen.Height);
            Player.Advance(HeldNote.ShowSeconds + 0.5f);
        }
    }
}
