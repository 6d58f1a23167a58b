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
