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

    protected override void OnUpdate()
    {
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
        var best = Places[LeastHiding(line, pointed, TextAreas(screens))];
        if (best != place || (moved && best == TalkPlace.Above))
            StandAt(best, line);
    }

    /// <summary>
    /// The place that hides least of what the guide points at, and where that ties, least of the texts that the
    /// windows under the talk show, as their prices and names: the speaker's figure is no reason to hide them. With
    /// nothing pointed at, the talk stays below.
    /// </summary>
    int LeastHiding(UIStoryItem line, IReadOnlyList<Rect> pointed, IReadOnlyList<Rect> texts)
    {
        var areas = Areas(line);
        int best = 0;
        (float Pointed, float Texts) least = (float.MaxValue, float.MaxValue);
        for (int at = 0; at < areas.Length; at++)
        {
            if (pointed.Count == 0 && Places[at] is not (TalkPlace.Below or TalkPlace.BelowAlone))
                continue;
            var hides = (GuidePointers.Covered(areas[at], pointed), GuidePointers.Covered(areas[at], texts));
            if (hides.Item1 < least.Pointed || (hides.Item1 == least.Pointed && hides.Item2 < least.Texts))
                (best, least) = (at, hides);
        }
        return best;
    }

    /// <summary>The open windows with a way back, under the talk.</summary>
    List<UIWindowExit> ScreensUnder() =>
        [.. SceneObject.FindComponents<UIWindowExit>().Where(window => window != this)];

    /// <summary>The screen areas of the texts that show in the windows under the talk.</summary>
    static List<Rect> TextAreas(List<UIWindowExit> screens)
    {
        List<Rect> areas = [];
        foreach (var window in screens)
        {
            foreach (var label in window.SceneObject.GetComponentsInChildren<Label>())
                if (label.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.Text))
                    areas.Add(label.SceneObject.GetUIRect().ScreenArea);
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
        return depth;
    }

    /// <summary>The screen areas that the band and the speaker take at each place.</summary>
    Rect[][] Areas(UIStoryItem line)
    {
        var areas = new Rect[Places.Length][];
        foreach (var at in Places)
        {
            var speaker = Speaker(at, line) is { } side ? GameUIIcon3DManager.Instance?.FrameArea(side) : null;
            Rect band = BandArea(at);
            areas[(int)at] = speaker is { } figure ? [band, figure] : [band];
        }
        return areas;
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

    Rect BandArea(TalkPlace at)
    {
        if (band.ParentRect is not { } parent)
            return band.ScreenArea;
        var whole = parent.Area;
        var size = band.Size;
        float y = at == TalkPlace.Above ? whole.YMax - topDepth - size.Y : whole.YMin + BandMargin;
        var from = parent.LocalToScreen(new Vector2(whole.Center.X - size.X / 2, y));
        var to = parent.LocalToScreen(new Vector2(whole.Center.X + size.X / 2, y + size.Y));
        return Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    void StandAt(TalkPlace at, UIStoryItem line)
    {
        place = at;
        bool above = at == TalkPlace.Above;
        band.Place(
            above ? Alignment.UpperCenter : Alignment.LowerCenter,
            new Vector2(0, above ? -topDepth : BandMargin),
            band.Size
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
