using Client.Battle.Director;
using Client.Guide;
using Client.Guide.Machine;
using ZRGame.ScriptedEvents;

namespace Client.WorldMap.Windows;

public sealed partial class UIWindowStory
{
    /// <summary>A pointer that moves with its target is followed a few times a second, not every frame.</summary>
    const float PlaceSeconds = 0.2f;

    const float BandMargin = 24;

    /// <summary>Canvas units between a window's top row and a talk that stands under it.</summary>
    const float RowGap = 8;

    /// <summary>Canvas units between a narrowed band and the texts beside it, and between the line and the arrow.</summary>
    const float TextGap = 12;

    /// <summary>Canvas units from the band's corner to the arrow that reads on.</summary>
    const float ArrowInset = 16;

    /// <summary>The least share of its width that a band keeps when it narrows, so that its line still reads.</summary>
    const float NarrowestShare = 0.6f;

    /// <summary>The least share of its width that a band beside a lit part keeps, and the step in which its height is tried.</summary>
    const float ColumnShare = 0.45f;

    const float ColumnStep = 8;

    /// <summary>Canvas units between the band's top and bottom edges and its line.</summary>
    const float TextEdge = 10;

    protected override void OnUpdate()
    {
        readOn.Look();
        if (shown is null || (untilPlaced -= Clock.UnscaledDeltaTime) > 0)
            return;
        KeepClearOfPointers();
    }

    /// <summary>Moves the talk to where it hides least of what the guide points at; nothing pointed at keeps it below.</summary>
    void KeepClearOfPointers()
    {
        untilPlaced = PlaceSeconds;
        if (shown is not { } line)
            return;
        var pointed = GuidePointers.ScreenAreas();
        var screens = ScreensUnder();
        float depth = TopRowDepth(screens);
        bool moved = depth != topDepth;
        topDepth = depth;
        var texts = TextAreas(screens);
        var best = Places[LeastHiding(line, pointed, texts)];
        (float Left, float Right)? span = null;
        float? foot = null;
        if (best == TalkPlace.BelowBeside)
            span = BesideSpan(texts);
        else if (best == TalkPlace.Beside && Column(pointed, texts) is var (l, r, f))
            (span, foot) = ((l, r), f);
        if (best != place || (moved && best == TalkPlace.Above) || span != besideSpan || foot != besideFoot)
            StandAt(best, line, span, foot);
    }

    /// <summary>
    /// The free column beside what the guide points at, or under it, in the band's parent's units, and the foot within
    /// it where the band hides least of the texts: the lowest of those that tie. The wider side is tried first, then
    /// the other, then the room under the pointed parts where they stand high on the screen, as a lit part in a
    /// screen's upper right over a column of gauges at the left. Null with nothing pointed at, or where no column
    /// leaves room for a band that still reads.
    /// </summary>
    (float Left, float Right, float Foot)? Column(IReadOnlyList<Rect> pointed, IReadOnlyList<Rect> texts)
    {
        if (pointed.Count == 0 || band.ParentRect is not { } parent)
            return null;
        var whole = parent.Area;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var area in pointed)
        {
            if (!parent.ScreenToLocal(area.Min, out var a) || !parent.ScreenToLocal(area.Max, out var b))
                continue;
            (min, max) = (Vector2.Min(min, Vector2.Min(a, b)), Vector2.Max(max, Vector2.Max(a, b)));
        }
        if (min.X > max.X)
            return null;
        float start = Math.Max(whole.Center.X - FullWidth / 2, whole.XMin + BandMargin),
            end = Math.Min(whole.Center.X + FullWidth / 2, whole.XMax - BandMargin),
            top = whole.YMax - topDepth;
        var (leftSide, rightSide) = ((start, min.X - TextGap), (max.X + TextGap, end));
        bool onLeft = leftSide.Item2 - leftSide.start > rightSide.end - rightSide.Item1;
        List<Rect> local = [];
        foreach (var text in texts)
            if (parent.ScreenToLocal(text.Min, out var a) && parent.ScreenToLocal(text.Max, out var b))
                local.Add(Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)));
        (float Left, float Right, float Foot, float Hides) best = (0, 0, 0, float.MaxValue);
        (float, float, float, bool?)[] sides =
        [
            onLeft ? (leftSide.start, leftSide.Item2, top, true) : (rightSide.Item1, rightSide.end, top, false),
            onLeft ? (rightSide.Item1, rightSide.end, top, false) : (leftSide.start, leftSide.Item2, top, true),
            (Math.Max(start, min.X), Math.Min(end, max.X), Math.Min(top, min.Y - TextGap), null),
        ];
        foreach (var (left, right, ceiling, side) in sides)
        {
            if (right - left < FullWidth * ColumnShare)
                continue;
            var found = FootIn(parent, left, right, ceiling, side, local, texts);
            if (found is { } at && at.Hides < best.Hides)
                best = at;
        }
        return best.Hides == float.MaxValue ? null : (best.Left, best.Right, best.Foot);
    }

    /// <summary>
    /// Where in a column a band hides least of the texts, from the bottom up to a ceiling: the end away from the
    /// screen's side draws in off a text that it would cut, while the band still reads and its longer line still
    /// fits. A column with no side of the screen draws in neither end.
    /// </summary>
    (float Left, float Right, float Foot, float Hides)? FootIn(
        UIRect parent,
        float left,
        float right,
        float ceiling,
        bool? onLeft,
        List<Rect> local,
        IReadOnlyList<Rect> texts
    )
    {
        var whole = parent.Area;
        float wholeHeight = HeightAt(right - left),
            lowest = whole.YMin + BandMargin;
        (float Left, float Right, float Foot, float Hides)? best = null;
        for (float y = lowest; y + wholeHeight <= ceiling; y += ColumnStep)
        {
            var (l, r) = (left, right);
            var row = new Rect(left, y - TextGap, right - left, wholeHeight + 2 * TextGap);
            foreach (var text in local)
                if (text.Overlaps(row) && text.XMin < r && text.XMax > r && onLeft == true)
                    r = Math.Min(r, text.XMin - TextGap);
                else if (text.Overlaps(row) && text.XMin < l && text.XMax > l && onLeft == false)
                    l = Math.Max(l, text.XMax + TextGap);
            if (r - l < FullWidth * ColumnShare || y + HeightAt(r - l) > ceiling)
                (l, r) = (left, right);
            float height = HeightAt(r - l);
            // A text just above or below the band keeps a gap from it, as one beside it does.
            var from = parent.LocalToScreen(new Vector2(l, y - TextGap));
            var to = parent.LocalToScreen(new Vector2(r, y + height + TextGap));
            float hides = GuidePointers.Covered(
                [Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to))],
                texts
            );
            if (best is not { } so || hides < so.Hides)
                best = (l, r, y - whole.YMin, hides);
        }
        return best;
    }

    /// <summary>
    /// The place that hides least of what the guide points at, and where that ties, least of the texts that the
    /// windows under the talk show, as their prices and names: the speaker's figure is no reason to hide them. With
    /// nothing pointed at, the talk stays below.
    /// </summary>
    int LeastHiding(UIStoryItem line, IReadOnlyList<Rect> pointed, IReadOnlyList<Rect> texts)
    {
        var areas = Areas(line, pointed, texts);
        int best = 0;
        (float Pointed, float Texts) least = (float.MaxValue, float.MaxValue);
        // A band beside the lit part is for a part, or a text, that every band along the bottom would cover: a
        // troop's name or a price under the band is as much in the way as the part that the guide points at.
        bool bottomCovers = true;
        for (int at = 0; at < areas.Length; at++)
        {
            if (
                areas[at] is not { } area
                || (pointed.Count == 0 && Places[at] is TalkPlace.Above or TalkPlace.BelowOtherSide)
                || (Places[at] == TalkPlace.Beside && !bottomCovers)
            )
                continue;
            var hides = (GuidePointers.Covered(area, pointed), GuidePointers.Covered(area, texts));
            if (Places[at] is not (TalkPlace.Above or TalkPlace.Beside) && hides is (0, 0))
                bottomCovers = false;
            if (hides.Item1 < least.Pointed || (hides.Item1 == least.Pointed && hides.Item2 < least.Texts))
                (best, least) = (at, hides);
        }
        return best;
    }

    /// <summary>The open windows with a way back, under the talk.</summary>
    List<UIWindowExit> ScreensUnder() =>
        [.. SceneObject.FindComponents<UIWindowExit>().Where(window => window != this)];

    /// <summary>
    /// The screen areas of the texts that show in the windows under the talk, and of their controls but for a list's,
    /// as a gauge that a lesson reads out, and of the pictures that they keep in sight, as a post's map. With no such
    /// window open, the talk stands over the base or the map, and keeps
    /// off the buttons round its edges, the speaker too.
    /// </summary>
    static List<Rect> TextAreas(List<UIWindowExit> screens)
    {
        List<Rect> areas = [];
        if (screens.Count == 0)
            areas.AddRange(GuidePointers.Controls(lists: false));
        foreach (var window in screens)
        {
            foreach (var label in window.SceneObject.GetComponentsInChildren<Label>())
                if (label.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.Text))
                    areas.Add(label.SceneObject.GetUIRect().ScreenArea);
            areas.AddRange(GuidePointers.Controls(window, lists: false));
            areas.AddRange(KeptInSight.Areas(window.SceneObject));
        }
        return areas;
    }

    /// <summary>
    /// How far down a talk above must begin: below the top row of the windows under it, where their title and back
    /// button stand, which the player must still read and reach.
    /// </summary>
    float TopRowDepth(List<UIWindowExit> screens)
    {
        float depth = BandMargin;
        if (band.ParentRect is not { } parent)
            return depth;
        foreach (var window in screens)
        {
            if (ZRStoryState.WayBackOf(window) is not { } back)
                continue;
            var area = back.SceneObject.GetUIRect().ScreenArea;
            // A back button low on the screen stands in no top row.
            if (
                area.Center.Y < Screen.Height / 2f
                || !parent.ScreenToLocal(new(area.Center.X, area.YMin), out var foot)
            )
                continue;
            depth = Math.Max(depth, parent.Area.YMax - foot.Y + RowGap);
        }
        // The player's bar of money and stamina stands above every screen that shows it: a talk at the top keeps
        // clear of it too.
        if (
            Client.UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen() is { } bar
            && parent.ScreenToLocal(new(bar.Center.X, bar.YMin), out var barFoot)
        )
            depth = Math.Max(depth, parent.Area.YMax - barFoot.Y + RowGap);
        return depth;
    }

    /// <summary>The screen areas that the band and the speaker take at each place; null where a place cannot be had.</summary>
    Rect[]?[] Areas(UIStoryItem line, IReadOnlyList<Rect> pointed, IReadOnlyList<Rect> texts)
    {
        var areas = new Rect[]?[Places.Length];
        foreach (var at in Places)
        {
            var column = at == TalkPlace.Beside ? Column(pointed, texts) : null;
            var span = at switch
            {
                TalkPlace.BelowBeside => BesideSpan(texts),
                TalkPlace.Beside => column is var (l, r, _) ? (l, r) : null,
                _ => null,
            };
            if (at is TalkPlace.BelowBeside or TalkPlace.Beside && span is null)
                continue;
            var speaker = Speaker(at, line) is { } side ? GameUIIcon3DManager.Instance?.FrameArea(side) : null;
            Rect band = BandArea(at, span, column?.Foot);
            areas[(int)at] = speaker is { } figure ? [band, figure] : [band];
        }
        return areas;
    }

    /// <summary>The band's width as its template made it, before any narrowing.</summary>
    float FullWidth => fullWidth ??= band.Size.X;

    float FullHeight => fullHeight ??= band.Size.Y;

    /// <summary>
    /// The band's height at a width: its own, or more where a narrowed band wraps its line onto more lines than its
    /// own height holds, so that no line is cut.
    /// </summary>
    float HeightAt(float width)
    {
        if (width >= FullWidth || content.m_label is not { } text)
            return FullHeight;
        float side = AloneSide(close.SceneObject.GetUIRect().SizeDelta.X + ArrowInset + TextGap);
        return Math.Max(FullHeight, MathF.Ceiling(text.PreferredHeightAt(width - 2 * side)) + 2 * TextEdge);
    }

    float HeightOf((float Left, float Right)? span) => span is var (left, right) ? HeightAt(right - left) : FullHeight;

    /// <summary>
    /// Where a band along the bottom begins and ends, in its parent's units, when it draws in its ends to keep clear of
    /// the texts that its ends cut across, as a column of explanation at the screen's side: one that reaches past the
    /// left end pushes that end right, one past the right end pushes it left. A text that only a band too narrow to read
    /// would miss stays under it, and so does one within its span, as a list's. Null when no end cuts a text.
    /// </summary>
    (float Left, float Right)? BesideSpan(IReadOnlyList<Rect> texts)
    {
        if (band.ParentRect is not { } parent)
            return null;
        var whole = parent.Area;
        float half = FullWidth / 2,
            reach = FullWidth * (1 - NarrowestShare);
        var (start, end) = (whole.Center.X - half, whole.Center.X + half);
        var (left, right) = (start, end);
        var full = new Rect(start, whole.YMin + BandMargin, FullWidth, FullHeight);
        foreach (var text in texts)
        {
            if (!parent.ScreenToLocal(text.Min, out var a) || !parent.ScreenToLocal(text.Max, out var b))
                continue;
            var local = Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
            if (!local.Overlaps(full))
                continue;
            if (local.XMin < start && local.XMax + TextGap - start <= reach)
                left = Math.Max(left, local.XMax + TextGap);
            else if (local.XMax > end && end - (local.XMin - TextGap) <= reach)
                right = Math.Min(right, local.XMin - TextGap);
        }
        bool narrowed = left > start || right < end;
        return narrowed && right - left >= FullWidth * NarrowestShare ? (left, right) : null;
    }

    /// <summary>The side the speaker stands on at a place, or null where none shows.</summary>
    static GEDialogue.PositionType? Speaker(TalkPlace at, UIStoryItem line) =>
        line.commanderAnim.Length == 0
            ? null
            : at switch
            {
                TalkPlace.Below => line.commanderPosition,
                TalkPlace.BelowOtherSide => Other(line.commanderPosition),
                _ => null,
            };

    static GEDialogue.PositionType Other(GEDialogue.PositionType side) =>
        side == GEDialogue.PositionType.BottomLeft
            ? GEDialogue.PositionType.BottomRight
            : GEDialogue.PositionType.BottomLeft;

    Rect BandArea(TalkPlace at, (float Left, float Right)? span, float? foot = null)
    {
        if (band.ParentRect is not { } parent)
            return band.ScreenArea;
        var whole = parent.Area;
        float height = HeightOf(span);
        float y = at == TalkPlace.Above ? whole.YMax - topDepth - height : whole.YMin + (foot ?? BandMargin);
        var (left, right) = span ?? (whole.Center.X - FullWidth / 2, whole.Center.X + FullWidth / 2);
        var from = parent.LocalToScreen(new Vector2(left, y));
        var to = parent.LocalToScreen(new Vector2(right, y + height));
        return Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    void StandAt(TalkPlace at, UIStoryItem line, (float Left, float Right)? span = null, float? foot = null)
    {
        place = at;
        besideSpan = span;
        besideFoot = foot;
        bool above = at == TalkPlace.Above;
        float centre = band.ParentRect is { } parent ? parent.Area.Center.X : 0;
        var (left, right) = span ?? (centre - FullWidth / 2, centre + FullWidth / 2);
        band.Place(
            above ? Alignment.UpperCenter : Alignment.LowerCenter,
            new Vector2((left + right) / 2 - centre, above ? -topDepth : foot ?? BandMargin),
            new Vector2(right - left, HeightOf(span))
        );
        var speaker = Speaker(at, line);
        var portraits = GameUIIcon3DManager.Instance;
        if (speaker is { } side)
        {
            if (portraits?.Speaking != side)
                portraits?.CommanderTalk(side, line.commanderAnim, voice: null);
        }
        else
            portraits?.Clear(-1, bDestroyCommander: false);
        PlaceText(speaker is not null, speaker ?? line.commanderPosition);
    }
}
