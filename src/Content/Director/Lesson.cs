using Client.Guide;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using ZRGame.Flow.Lessons;

namespace Content.Director;

/// <summary>A teaching overlay: an instruction at the edge of the screen, and perhaps a hand that acts it out.</summary>
/// <param name="Corner">Where the note stands first; it moves on to the other corners when troops come under it.</param>
/// <param name="Teaches">What the lesson teaches the player to do, of <see cref="LessonDeeds"/>: done already, it is not shown.</param>
sealed record Lesson(
    string Name,
    string HeadingKey,
    string TextKey,
    Gesture? Gesture,
    Alignment Corner,
    string Teaches = ""
)
{
    /// <summary>
    /// Puts the lesson's marker on its template: the plain one, or the kind that names the topic it teaches.
    /// </summary>
    public Func<Panel, NewbiePvE> Marker { get; init; } = root => root.With<NewbiePvE>();

    /// <summary>An empty overlay, which a script shows to take another away.</summary>
    public const string None = "Lesson_None";

    const float Width = 336;
    const float CornerWidth = 280;
    const float Drop = 72;

    /// <summary>Lifts a note clear of the chosen troop's card, which the display puts in the same corner.</summary>
    const float Lift = 96;
    const float HandSize = 56;

    static readonly Alignment[] TopFirst = [Alignment.UpperRight, Alignment.UpperLeft, Alignment.LowerRight];
    const int TrailDots = 18;
    const float DotSize = 10;

    public void AddTo(BundleContent bundle)
    {
        var root = bundle.AddPanel(Name).Fill();
        var lesson = Marker(root);
        (lesson.languageIds, lesson.teaches) = ([HeadingKey, TextKey], Teaches);
        if (Gesture is not null)
            AddHand(root.Group("Gesture"), Gesture);
        AddNote(root);
    }

    void AddNote(Panel root)
    {
        var note = root.Column(gap: 0).Padded(new Edges(20, 12)).Backed(Skin.Paper).Named("Note");
        // The fight takes the middle of the screen from top to bottom.
        var offset = Offset(Corner);
        note.At(Corner, offset.X, offset.Y, width: Corner == Alignment.LowerLeft ? Width : CornerWidth);
        var placement = note.With<LessonNotePlacement>();
        // Clear of the top bar's buttons and of the chosen troop's card, as the first place is.
        Alignment[] places =
            Corner == Alignment.LowerLeft
                ? [Alignment.LowerLeft, Alignment.LowerRight, Alignment.UpperLeft, Alignment.UpperRight]
                : [Corner, .. TopFirst.Where(corner => corner != Corner)];
        placement.corners = places;
        placement.offsets = [.. places.Select(Offset)];
        note.Object.RequireComponent<Image>().CatchesPointer = false;
        note.Label(look: TextLook.Heading with { Color = Palette.Rust, Shadow = false }).Wrap = false;
        note.Label(look: TextLook.OnPaper);

        var appear = new AnimationClip("Appear").Scale("", (0, 0.8f), (0.15f, 1.05f), (0.25f, 1f));
        var player = note.With<ClipPlayer>().Add(appear);
        (player.DefaultClip, player.PlaysOnEnable) = (appear, true);
    }

    static Vector2 Offset(Alignment corner) =>
        corner switch
        {
            Alignment.LowerLeft => new(2 * Panel.Gap, Lift),
            Alignment.LowerRight => new(-2 * Panel.Gap, Lift),
            Alignment.UpperLeft => new(2 * Panel.Gap, -Drop),
            _ => new(-Panel.Gap, -Drop),
        };

    static UIRect AddDot(Panel panel)
    {
        var rim = panel.Icon(Skin.Disc, DotSize + 5, Palette.Night);
        rim.Inside.Icon(Skin.Disc, DotSize, Color.White).At(Alignment.MiddleCenter);
        return rim.UIRect;
    }

    static void AddHand(Panel panel, Gesture gesture)
    {
        var drag = panel.With<NewbieDragHand>();
        drag.fade = panel.With<OpacityGroup>();
        (drag.teamTag, drag.route) = (gesture.TeamTag, [.. gesture.Route.Select(cell => cell.Position)]);
        drag.dots = [.. Enumerable.Range(0, TrailDots).Select(_ => AddDot(panel))];

        var hand = panel.Group("Hand").Sized(HandSize, HandSize);
        drag.hand = hand.Rect;
        drag.press = hand.Icon(Skin.Ring, 40, Palette.Gold).SceneObject;

        // The fingertip lies on the middle of the ring.
        hand.Icon(Icons.Hand, HandSize, Palette.Night.WithAlpha(0.7f)).At(Alignment.MiddleCenter, 7, -28);
        hand.Icon(Icons.Hand, HandSize).At(Alignment.MiddleCenter, 5, -25);
    }
}
