using Client.WorldMap;

namespace Client.Guide.Overlays;

/// <summary>
/// Keeps a guide's hand and its rings wholly on the screen and off the words of what they point at. The hand comes
/// from whichever side has room, turned to point from there, and backs off a word under its finger; a ring that would
/// cross a word or the screen's edge grows or shrinks a little, or is left out.
/// </summary>
public sealed class HandRoom : SceneComponent
{
    const string HandName = UIMapStaticFunction.HandPicture;
    const string MarkName = UIMapStaticFunction.HandMark;
    static readonly string[] RingNames = UIMapStaticFunction.HandRings;

    /// <summary>How often the placement is chosen again, in seconds: the words and the point may move.</summary>
    const float RecheckSeconds = 0.2f;

    /// <summary>The hand's breathing swells and shrinks it by up to a tenth, about the point.</summary>
    const float Swell = 1.1f,
        Shrink = 0.9f;

    /// <summary>
    /// A screen pixel off the screen weighs as much as this many over a word, and a word as a guide's label; a word in
    /// the lit cut-out counts twice.
    /// </summary>
    const float OffScreenWeight = 20,
        WordWeight = 2,
        LabelWeight = 1;

    /// <summary>Turns of a quarter, counter-clockwise: from below right, above right, below left, above left.</summary>
    static readonly int[] Turns = [0, 1, 3, 2];

    /// <summary>
    /// How far the hand may back off from the point along its finger, in canvas units. A push further than a short way
    /// is taken only where the finger's tip stays inside the lit cut-out, as beside the words of a wide button.
    /// </summary>
    static readonly float[] Pushes = [0, 12, 24, 36, 48, 64, 80];

    /// <summary>A push this short or shorter may take the finger's tip past the cut-out's edge, in canvas units.</summary>
    const float NearPush = 48;

    /// <summary>
    /// How far the hand may slide across its finger, in canvas units, nearest first: so that a hand beside a word can
    /// come at the point past the word's end, rather than point at the word, and a finger under a wide button's middle,
    /// between its sign and its words, can point at the button past the sign instead. A finger slid further than a
    /// short way and off the lit cut-out points at nothing, and that slide is not taken.
    /// </summary>
    static readonly float[] Slides = [0, -12, 12, -24, 24, -36, 36, -48, 48, -64, 64, -80, 80];

    /// <summary>A slide this short or shorter may take the finger's tip past the cut-out's edge, in canvas units.</summary>
    const float NearSlide = 24;

    /// <summary>How far inside the lit cut-out's edge a slid finger's tip stays, in canvas units.</summary>
    const float TipInside = 8;

    /// <summary>Where the finger's tip lies in the hand's picture, from its middle, in canvas units, before a turn.</summary>
    static readonly Vector2 FingerTip = new(-5.3f, 29.3f);

    /// <summary>The ring sprite's stroke lies between these shares of its size from its middle.</summary>
    const float RingInner = 33f / 80,
        RingOuter = 39f / 80;

    static readonly float[] RingScales = [1, 0.9f, 1.1f, 0.8f, 1.2f, 0.7f, 0.6f];

    /// <summary>Where the rings' middle may stand off the point, nearest first, in canvas units.</summary>
    static readonly Vector2[] RingShifts =
    [
        Vector2.Zero,
        .. ((float[])[12, 24, 36]).SelectMany(step =>
            (Vector2[])[new(0, step), new(0, -step), new(-step, 0), new(step, 0)]
        ),
    ];

    /// <summary>
    /// The screen point that the finger aims at, where the handle's middle, round which the frame stands, would send
    /// it onto what must stay readable, as a card's figure; null or unset aims at the middle.
    /// </summary>
    public Func<Vector2?>? Aim;

    UIRect? m_hand;
    Vector2 m_handHome;

    /// <summary>Where the aimed point lies from the handle's middle, in canvas units.</summary>
    Vector2 m_aim;
    readonly List<(SceneObject Ring, float Size)> m_rings = [];
    SceneObject? m_mark;
    float m_wait;

    /// <summary>The chosen quarter turn and push, and what they cost when chosen.</summary>
    (int Turn, float Push, float Slide) m_place;

    /// <summary>After the guide's labels have taken their places for the frame, since the hand keeps off them.</summary>
    protected override int UpdateOrder => NewBieLabelHint.AfterTheLights + 1;

    protected override void OnStart()
    {
        if (SceneObject.Find(HandName) is { ActiveSelf: true } hand)
            (m_hand, m_handHome) = (hand.GetUIRect(), hand.GetUIRect().AnchoredPosition);
        foreach (string name in RingNames)
            if (SceneObject.Find(name) is { ActiveSelf: true } ring)
                m_rings.Add((ring, ring.GetUIRect().Size.X));
        m_mark = SceneObject.Find(MarkName) is { ActiveSelf: true } mark ? mark : null;
        Place();
    }

    protected override void OnLateUpdate()
    {
        m_wait -= Clock.DeltaTime;
        if (m_wait <= 0)
            Place();
    }

    /// <summary>Chooses the hand's side, the rings' sizes and whether the mark shows, for what the screen shows now.</summary>
    public void Place()
    {
        m_wait = RecheckSeconds;
        var root = SceneObject.GetUIRect();
        if (root.Size.X <= 0)
            return;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var lit = Lit(root);
        var words = Words(root, lit);
        // The pictures that make the lit control read, as a button's arrow or a card's badge, count as its words.
        var litWords = words.Where(word => word.Overlaps(lit)).Concat(Icons(root, lit)).ToList();
        var labels = GuideLabels();
        PlaceHand(root, screen, lit, words, litWords, labels);
        // The rings and the mark keep off a word beside the light too, as a building's name that the light leaves out.
        PlaceRings(root, screen, words);
        if (m_mark.IsAlive())
        {
            var area = ScreenBox(root, m_mark!.GetUIRect().AnchoredPosition, m_mark.GetUIRect().Size);
            // A hand that comes from above points down itself, over the mark.
            var hand = m_hand.IsAlive() ? ScreenBox(root, m_hand!.AnchoredPosition, m_hand.Size) : default;
            m_mark.SetActive(
                OffScreen(area, screen) == 0 && GuidePointers.Covered([area], words) == 0 && !area.Overlaps(hand)
            );
        }
    }

    void PlaceHand(UIRect root, Rect screen, Rect lit, List<Rect> words, List<Rect> litWords, List<Rect> labels)
    {
        if (!m_hand.IsAlive())
            return;
        var size = m_hand!.Size;
        var middle = root.LocalToScreen(root.Area.Center);
        float pixels = PixelsPerUnit(root);
        var point = Aim?.Invoke() ?? middle;
        m_aim = (point - middle) / (pixels * Math.Max(Math.Abs(root.SceneObject.LocalScale.X), 0.01f));
        Vector2 Tip((int Turn, float Push, float Slide) place) =>
            middle + (m_aim + Turned(FingerTip + Arm(place), place.Turn)) * pixels;
        var inside = Rect.FromCorners(
            lit.Min + new Vector2(TipInside * pixels),
            lit.Max - new Vector2(TipInside * pixels)
        );
        float Cost((int Turn, float Push, float Slide) place)
        {
            var box = ScreenBox(root, HandAt(place), size);
            // A finger that points at the point across a word points at the word: as bad as hiding it. A finger slid
            // far along a wide button points at the button where its tip stands, inside the cut-out.
            var tip = Tip(place);
            float across =
                Math.Abs(place.Slide) <= NearSlide && PointsAcross(tip, point, words) ? box.Width * box.Height : 0;
            return OffScreenWeight * OffScreen(box, screen)
                + WordWeight * GuidePointers.Covered([box], words)
                + WordWeight * GuidePointers.Covered([box], litWords)
                + WordWeight * across
                + LabelWeight * GuidePointers.Covered([box], labels);
        }
        var best = m_place;
        float least = Cost(best);
        // A place no better than the current one by a sliver keeps the hand still.
        float sliver = (size.X * size.Y) * 0.01f;
        foreach (float slide in Slides)
        foreach (float push in Pushes)
        foreach (int turn in Turns)
        {
            if ((Math.Abs(slide) > NearSlide || push > NearPush) && !inside.Contains(Tip((turn, push, slide))))
                continue;
            float cost = Cost((turn, push, slide));
            if (cost < least - sliver)
                (best, least) = ((turn, push, slide), cost);
        }
        m_place = best;
        m_hand.AnchoredPosition = HandAt(best);
        m_hand.SceneObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, best.Turn * MathF.PI / 2);
    }

    /// <summary>
    /// The hand's place in the handle for a quarter turn, a push back along its finger, which points up in the
    /// picture, and a slide across it: the finger still points at the point from further off.
    /// </summary>
    Vector2 HandAt((int Turn, float Push, float Slide) place) => m_aim + Turned(Arm(place), place.Turn);

    /// <summary>The hand's place before its turn.</summary>
    Vector2 Arm((int Turn, float Push, float Slide) place) => m_handHome + new Vector2(place.Slide, -place.Push);

    /// <summary>A place in the handle turned by quarter turns counter-clockwise about the point.</summary>
    static Vector2 Turned(Vector2 arm, int turn) =>
        turn switch
        {
            1 => new(-arm.Y, arm.X),
            2 => -arm,
            3 => new(arm.Y, -arm.X),
            _ => arm,
        };

    /// <summary>Whether the way from the finger's tip to the point, in pixels, runs through a word.</summary>
    internal static bool PointsAcross(Vector2 tip, Vector2 point, IReadOnlyList<Rect> words)
    {
        const int Samples = 16;
        for (int step = 0; step <= Samples; step++)
        {
            var at = Vector2.Lerp(tip, point, step / (float)Samples);
            foreach (var word in words)
                if (word.Contains(at))
                    return true;
        }
        return false;
    }

    /// <summary>
    /// Gives the rings one middle, the point or a little off it, and each a size at which it crosses no word and stays
    /// on the screen; a ring that finds none at any middle near the point is left out.
    /// </summary>
    void PlaceRings(UIRect root, Rect screen, List<Rect> words)
    {
        if (m_rings.Count == 0)
            return;
        var middle = root.LocalToScreen(root.Area.Center);
        float pixels = PixelsPerUnit(root) * Swell;
        foreach (var shift in RingShifts)
        {
            float[] scales =
            [
                .. m_rings.Select(ring => RingScale(middle + shift * pixels, ring.Size, pixels, screen, words)),
            ];
            if (scales.All(scale => scale > 0))
            {
                SetRings(shift, scales);
                return;
            }
        }
        SetRings(Vector2.Zero, [.. m_rings.Select(ring => RingScale(middle, ring.Size, pixels, screen, words))]);
    }

    void SetRings(Vector2 shift, float[] scales)
    {
        for (int i = 0; i < m_rings.Count; i++)
        {
            var ring = m_rings[i].Ring;
            ring.SetActive(scales[i] > 0);
            if (scales[i] <= 0)
                continue;
            ring.GetUIRect().AnchoredPosition = shift;
            ring.LocalScale = new Vector3(scales[i], scales[i], 1);
        }
    }

    /// <summary>The first scale at which a ring round a screen point fits, or 0.</summary>
    static float RingScale(Vector2 middle, float size, float pixels, Rect screen, List<Rect> words)
    {
        foreach (float scale in RingScales)
        {
            float outer = size * scale * RingOuter * pixels;
            // The ring's stroke comes nearest the point as the breath shrinks it.
            float inner = size * scale * RingInner * pixels * Shrink / Swell;
            var box = new Rect(middle - new Vector2(outer), new Vector2(outer * 2));
            if (OffScreen(box, screen) > 0)
                continue;
            if (words.All(word => Farthest(middle, word) <= inner || Nearest(middle, word) >= outer))
                return scale;
        }
        return 0;
    }

    /// <summary>
    /// The upright screen box that a child's rectangle at a place in the handle sweeps as the hand breathes: swollen it
    /// reaches out from the point, shrunk it comes in towards it, over what stands between.
    /// </summary>
    static Rect ScreenBox(UIRect root, Vector2 at, Vector2 size) =>
        Swept(root.LocalToScreen(root.Area.Center), PixelsPerUnit(root), at, size);

    /// <summary>As <see cref="ScreenBox"/>, about a point of the screen, with so many pixels to a canvas unit.</summary>
    internal static Rect Swept(Vector2 middle, float pixels, Vector2 at, Vector2 size)
    {
        var most = new Rect(middle + (at - size / 2) * pixels * Swell, size * pixels * Swell);
        var least = new Rect(middle + (at - size / 2) * pixels * Shrink, size * pixels * Shrink);
        return Rect.FromCorners(Vector2.Min(most.Min, least.Min), Vector2.Max(most.Max, least.Max));
    }

    static float PixelsPerUnit(UIRect root)
    {
        var middle = root.LocalToScreen(root.Area.Center);
        float breath = Math.Max(Math.Abs(root.SceneObject.LocalScale.X), 0.01f);
        return (root.LocalToScreen(root.Area.Center + Vector2.UnitX) - middle).Length() / breath;
    }

    /// <summary>The square pixels of a box off the screen; less than a pixel's rounding counts as none.</summary>
    static float OffScreen(Rect box, Rect screen)
    {
        var inside = box.Overlaps(screen) ? box.Intersect(screen) : default;
        float off = box.Width * box.Height - inside.Width * inside.Height;
        return off < 1 ? 0 : off;
    }

    static float Nearest(Vector2 point, Rect box) => (Vector2.Clamp(point, box.Min, box.Max) - point).Length();

    static float Farthest(Vector2 point, Rect box) =>
        new Vector2(
            Math.Max(Math.Abs(point.X - box.XMin), Math.Abs(point.X - box.XMax)),
            Math.Max(Math.Abs(point.Y - box.YMin), Math.Abs(point.Y - box.YMax))
        ).Length();

    /// <summary>The lit cut-out on the screen, or the handle's own box when it has none.</summary>
    Rect Lit(UIRect root) =>
        SceneObject.GetComponentInChildren<UINewbieCommonMask>()?.SceneObject.GetUIRect().ScreenArea
        ?? ScreenBox(root, Vector2.Zero, root.Size);

    /// <summary>
    /// The screen areas of the words near the point, in the lit cut-out and round it, where the hand may stand. A
    /// word's area is as wide as the word itself, not its label's box.
    /// </summary>
    List<Rect> Words(UIRect root, Rect lit)
    {
        var words = new List<Rect>();
        var reach = (m_hand.IsAlive() ? m_hand!.Size.Length() : 0) + m_handHome.Length() + Pushes[^1];
        var near = ScreenBox(root, Vector2.Zero, new Vector2(reach * 2));
        near = Rect.FromCorners(Vector2.Min(near.Min, lit.Min), Vector2.Max(near.Max, lit.Max));
        foreach (var label in SceneObject.FindComponents<Label>())
        {
            if (
                label.Text.Length == 0
                || label.Alpha <= 0
                || label.SceneObject.IsWithin(SceneObject)
                || label.SceneObject.GetComponent<UIRect>() is not { } rect
                || OwnWords(rect, root)
            )
                continue;
            var area = WordArea(label, rect.ScreenArea, rect.Size.X);
            if (area.Width > 0 && area.Height > 0 && area.Overlaps(near))
                words.Add(area);
        }
        return words;
    }

    /// <summary>A picture at least this share of the lit area is the control's face or backdrop, not a mark on it.</summary>
    const float FaceShare = 0.5f;

    /// <summary>
    /// The screen areas of the small pictures in the lit cut-out, as an arrow beside a button's words or a badge on a
    /// card's corner; the control's own face, which the hand must stand on, is not one.
    /// </summary>
    List<Rect> Icons(UIRect root, Rect lit)
    {
        var icons = new List<Rect>();
        float face = lit.Width * lit.Height * FaceShare;
        var unseen = UnseenWindows.Now();
        foreach (var graphic in SceneObject.FindComponents<Graphic>())
        {
            if (
                graphic is not (Image or RawImage)
                || !graphic.Enabled
                || graphic.Alpha <= 0
                || !graphic.SceneObject.ActiveInHierarchy
                || graphic.SceneObject.IsWithin(SceneObject)
                || graphic.SceneObject.GetComponent<UIRect>() is not { } rect
                || OwnTalk(rect, root)
                || graphic.SceneObject.GetComponentInParents<UIWindow>() is { } window && unseen.Contains(window)
            )
                continue;
            var area = rect.ScreenArea;
            if (area.Width > 0 && area.Height > 0 && area.Width * area.Height < face && area.Overlaps(lit))
                icons.Add(area.Intersect(lit));
        }
        return icons;
    }

    /// <summary>
    /// Whether a picture stands on the guide's own canvas outside any window but its talk: the talk is drawn over the
    /// hand anyway. A window opened on that canvas, as a level-up over the map, shows marks that the hand must leave
    /// whole, and so does the chest that a level-up opens there, with the card that it pops beside it.
    /// </summary>
    static bool OwnTalk(UIRect rect, UIRect root) =>
        rect.Canvas == root.Canvas
        && rect.SceneObject.GetComponentInParents<UIWindow>() is null or Client.WorldMap.Windows.UIWindowStory
        && rect.SceneObject.GetComponentInParents<Client.Cards.GameUIBlueprintChest3>() is null
        && rect.SceneObject.GetComponentInParents<Client.Cards.Faces.PickCardItem>() is null;

    /// <summary>
    /// Whether words on the guide's own canvas are the guide's: its talk, drawn over the hand anyway, and its lines,
    /// which count apart. A level-up or a chest's cards opened on that canvas show words that the hand must leave whole.
    /// </summary>
    static bool OwnWords(UIRect rect, UIRect root) =>
        rect.Canvas == root.Canvas
        && (
            rect.SceneObject.GetComponentInParents<Client.WorldMap.Windows.UIWindowStory>() is not null
            || rect.SceneObject.GetComponentInParents<NewBieLabelHint>() is not null
        );

    /// <summary>A label's screen box narrowed to the width that its words take, on the side that they keep to.</summary>
    internal static Rect WordArea(Label label, Rect box, float width)
    {
        if (width <= 0)
            return box;
        float share = Math.Clamp(label.PreferredWidth / width, 0, 1);
        float wide = box.Width * share;
        string side = label.Alignment.ToString();
        float x =
            side.EndsWith("Left", StringComparison.Ordinal) ? box.X
            : side.EndsWith("Right", StringComparison.Ordinal) ? box.XMax - wide
            : box.Center.X - wide / 2;
        return new Rect(x, box.Y, wide, box.Height);
    }

    static List<Rect> GuideLabels() =>
        [
            .. SceneObject
                .FindComponents<NewBieLabelHint>()
                .Where(label => label.SceneObject.ActiveInHierarchy && label.labelBackground.IsAlive())
                .Select(label => label.labelBackground.ScreenArea),
        ];
}
