using Client.Battle.Director;
using Client.Guide;
using ZRGame.ScriptedEvents;

namespace Client.WorldMap.Windows;

public sealed partial class UIWindowStory
{
    /// <summary>A pointer that moves with its target is followed a few times a second, not every frame.</summary>
    const float PlaceSeconds = 0.2f;

    const float BandMargin = 24;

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
        var best = pointed.Count == 0 ? TalkPlace.Below : Places[GuidePointers.LeastCovering(Areas(line), pointed)];
        if (best != place)
            StandAt(best, line);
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
        float y = at == TalkPlace.Above ? whole.YMax - BandMargin - size.Y : whole.YMin + BandMargin;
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
            new Vector2(0, above ? -BandMargin : BandMargin),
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
