using Client.Guide;
using Client.UI.Windows;
using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Back on the map after a level of the guide is won, the lesson's cover holds every button of the map but the next
/// level: a tap on each is answered beside where it landed, clear of the lesson's hand, light and line, and the
/// lesson's line stays where it stood.
/// </summary>
sealed class MapCoverTapsJourney : SkippedRoadJourney
{
    const string LevelLine = "Tap the battle to read its orders";

    /// <summary>Screen pixels from the tapped button within which its answer must stand.</summary>
    const float NearTheTap = 90;

    protected override void Play()
    {
        SkipTo((90, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () =>
                Status >= 95
                && State.GetSwitchCurrent() == SceneKeys.Map
                && Player.Shows(LevelLine)
                && !GuideWaysOn.IsHolding,
            "the map's hand on the fourth level"
        );
        // The level-up's chest may still be closing over the map; a player taps once it has gone.
        Player.WaitUntil(
            () => Client.Cards.GameUIBlueprintChest3.UIBlueprintChestWnd is null,
            10,
            "the level-up's chest to close"
        );
        Player.Advance(1);
        var covered = CoveredButtons();
        Assert.True(covered.Count >= 3, $"only {covered.Count} of the map's buttons lie under the lesson's cover");
        int answered = 0;
        foreach (var button in covered)
        {
            string what = button.SceneObject.Path;
            var at = GameDriver.PositionOf(button.SceneObject);
            var line = LessonLine().ScreenArea;
            // Twenty seconds of held lines may have gone by since the buttons were found: what the cover holds now
            // is what a player's tap meets.
            if (!HeldTap.HoldsAt(at))
            {
                Console.WriteLine($"{what} no longer lies under the cover: {WhatLiesAt(at)}");
                continue;
            }
            string before = WhatLiesAt(at);
            int held = HeldTap.Count;
            Player.TapAt(at);
            Player.Advance(0.3f);
            Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
            Assert.True(
                HeldTap.Count > held,
                $"the tap on {what} was lost in silence; before it: {before}; after it: {WhatLiesAt(at)}"
            );
            Look("map-cover-" + button.SceneObject.Name);
            var note = HeldNote.Shown?.GetComponent<NewBieLabelHint>()?.labelBackground.ScreenArea;
            Assert.True(note is not null, $"the tap on {what} brought no line");
            // The way home says when it opens, as the base's held buttons do.
            if (button.SceneObject.Name == "BtnFoundation")
                Assert.StartsWith(
                    "Not yet: the base opens when the lesson calls you back",
                    HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelText.Text
                );
            var tapped = button.SceneObject.GetUIRect().ScreenArea;
            Console.WriteLine($"the tap on {what} at {at} is answered at {note}");
            Assert.True(Gap(note!.Value, tapped) < NearTheTap, $"the answer to {what} stands far from it: {note}");
            foreach (var (part, pointer) in LessonParts())
                Assert.False(
                    note.Value.Overlaps(pointer),
                    $"the answer to {what} at {note} covers the lesson's {part}"
                );
            Assert.Equal(line, LessonLine().ScreenArea);
            answered++;
            // The line goes by itself after its seconds, which a busy machine's frames may not yet have counted.
            Player.WaitUntil(() => HeldNote.Shown is null, HeldNote.ShowSeconds + 10, "the held line to go");
        }
        Assert.True(answered >= 3, $"only {answered} taps on the cover were answered");
    }

    /// <summary>The lesson's hand and its line, on the screen.</summary>
    static IEnumerable<(string, Rect)> LessonParts() =>
        SceneObject
            .FindInScene(CanvasNames.Dialog)!
            .DescendantsAndSelf()
            .Where(item => item.Name == "Image_Hand" && item.ActiveInHierarchy)
            .Select(hand => ("hand", hand.GetUIRect().ScreenArea))
            .Append(("line", LessonLine().ScreenArea));

    static UIRect LessonLine() =>
        SceneObject
            .FindComponents<NewBieLabelHint>()
            .Single(hint => hint.SceneObject.ActiveInHierarchy && hint.labelText.Text == LevelLine)
            .labelBackground;

    /// <summary>The buttons off the guide's canvas whose middle a tap reaches only through the guide's cover.</summary>
    static List<Button> CoveredButtons()
    {
        var guide = SceneObject.FindInScene(CanvasNames.Dialog)!;
        List<Button> covered = [];
        foreach (var button in SceneObject.FindComponents<Button>())
        {
            if (!button.SceneObject.ActiveInHierarchy || button.SceneObject.IsWithin(guide) || !button.IsUsable)
                continue;
            var at = GameDriver.PositionOf(button.SceneObject);
            if (at.X < 0 || at.Y < 0 || at.X > Screen.Width || at.Y > Screen.Height)
                continue;
            var hits = UIEvents.RaycastAll(at);
            if (
                hits.FirstOrDefault().Object is { } top
                && top.IsWithin(guide)
                && hits.Any(hit => hit.Object is { } item && item.IsWithin(button.SceneObject))
            )
                covered.Add(button);
        }
        return covered;
    }

    /// <summary>What a tap at a point reaches, top first, and the guide's hands that could take it as theirs.</summary>
    static string WhatLiesAt(Vector2 at)
    {
        var hits = UIEvents.RaycastAll(at).Take(4).Select(hit => hit.Object?.Path ?? "(nothing)");
        var hands = SceneObject
            .FindComponents<Client.Guide.Overlays.ZRStoryHandleWrapper>()
            .Where(hand => hand.SceneObject.ActiveInHierarchy)
            .Select(hand => $"{hand.SceneObject.Path} at {hand.SceneObject.GetUIRect().ScreenArea}");
        return $"[{string.Join(", ", hits)}], hands [{string.Join(", ", hands)}], frame {Clock.FrameCount}";
    }

    /// <summary>Screen pixels between two boxes; nought where they overlap.</summary>
    static float Gap(Rect one, Rect other) =>
        new Vector2(
            Math.Max(0, Math.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
            Math.Max(0, Math.Max(one.YMin - other.YMax, other.YMin - one.YMax))
        ).Length();
}
