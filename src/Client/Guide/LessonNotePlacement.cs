using Client.Hud.Tokens;

namespace Client.Guide;

/// <summary>
/// Keeps a lesson's note clear of the troops it talks about: when a token comes under the note, the note moves to the
/// first of its places that no token covers, and stays where it is when none is free.
/// </summary>
public sealed class LessonNotePlacement : SceneComponent
{
    /// <summary>Real seconds between looks, so that a note does not hop while a token passes its edge.</summary>
    const float LookSeconds = 0.5f;

    /// <summary>The places to stand, the first one preferred: a corner each, and the distance from it.</summary>
    [Authored]
    internal Alignment[] corners = [];

    [Authored]
    internal Vector2[] offsets = [];

    int current;
    float untilLook;

    protected override void OnEnable() => (current, untilLook) = (0, 0);

    protected override void OnUpdate()
    {
        if ((untilLook -= Clock.UnscaledDeltaTime) > 0)
            return;
        untilLook = LookSeconds;
        if (
            GameUITeamTokenManager.Instance is not { } tokens
            || SceneObject.GetUIRect() is not { ParentRect: { } } note
        )
            return;
        Rect[] taken = [.. tokens.ScreenAreas()];
        var here = note.ScreenArea;
        if (!Covers(here, taken))
            return;
        for (int place = 0; place < corners.Length; place++)
        {
            if (place == current || Covers(Moved(note, here, place), taken))
                continue;
            note.Place(corners[place], offsets[place], note.SizeDelta);
            current = place;
            return;
        }
    }

    static bool Covers(Rect note, Rect[] tokens) => tokens.Any(note.Overlaps);

    /// <summary>A square pixel of the guide's talk, hands or lit targets under a note weighs as much as this many of words.</summary>
    const float OverPointer = 50;

    /// <summary>
    /// Of the shifts of a note's screen box, in pixels, the one that keeps it whole on the screen and hides least: of
    /// the lesson's own talk, its hands and what they point at above all, then of the words given. Zero when no shift
    /// keeps it on the screen.
    /// </summary>
    public static Vector2 Clearest(Rect note, IEnumerable<Vector2> shifts, IReadOnlyList<Rect> words)
    {
        var pointed = GuidePointers.ScreenAreas();
        var best = Vector2.Zero;
        float least = float.MaxValue;
        foreach (var shift in shifts)
        {
            var moved = new Rect(note.Min + shift, note.Size);
            if (moved.XMin < 0 || moved.YMin < 0 || moved.XMax > Screen.Width || moved.YMax > Screen.Height)
                continue;
            float hides = OverPointer * GuidePointers.Covered([moved], pointed) + GuidePointers.Covered([moved], words);
            if (hides < least)
                (best, least) = (shift, hides);
        }
        return best;
    }

    /// <summary>The note's screen area at another place: the same box, moved as far as its corner moves.</summary>
    Rect Moved(UIRect note, Rect here, int place)
    {
        var parent = note.ParentRect!;
        var shift =
            parent.LocalToScreen(LowerLeft(parent, note, place))
            - parent.LocalToScreen(LowerLeft(parent, note, current));
        return new Rect(here.Min + shift, here.Size);
    }

    Vector2 LowerLeft(UIRect parent, UIRect note, int place)
    {
        var corner = new Vector2(corners[place].FromLeft(), 1 - corners[place].FromTop());
        return parent.Area.Min + parent.Size * corner + offsets[place] - note.SizeDelta * corner;
    }
}
