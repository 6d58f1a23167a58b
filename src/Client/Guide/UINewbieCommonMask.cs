namespace Client.Guide;

/// <summary>
/// Four panels that swallow every touch but those on the mask's own rectangle, the cut-out. What the guide wants read
/// beside it is cut out too, and left lit.
/// </summary>
public sealed class UINewbieCommonMask : SceneComponent
{
    /// <summary>How far the panels reach, in canvas sizes from the canvas's centre, twice over.</summary>
    const float Reach = 20;

    /// <summary>Between a lit cut-out and the frame round it.</summary>
    internal const float FrameRoom = 8;

    /// <summary>How far the shade fades in from the edge of what is lit to be read, where the room allows.</summary>
    internal const float SoftRoom = 32;

    /// <summary>
    /// Names of the shade that only a round cut-out has round its hole, and of the rim drawn round a cut-out, for the
    /// masks' templates and for what tells a round one by them.
    /// </summary>
    public const string RoundCorners = "Corners",
        Rim = "Edge";

    [Authored]
    public UIRect rtTop = null!;

    [Authored]
    public UIRect rtBottom = null!;

    [Authored]
    public UIRect rtLeft = null!;

    [Authored]
    public UIRect rtRight = null!;

    /// <summary>The shade fading out, opaque at its foot, laid along the edge of what is lit to be read.</summary>
    [Authored]
    public Image? softEdge;

    bool blocking = true;

    /// <summary>
    /// What the guide wants read beside what it points at, as a defeat's verdict: left lit, and not framed, since it is
    /// not to be pressed. The light reaches the screen's edges on the side away from the cut-out, and the shade fades in
    /// toward the cut-out, so that no hard-edged box stands round the words.
    /// </summary>
    public IReadOnlyList<SceneObject> AlsoLit { get; set; } = [];

    /// <summary>The shade that a side cut-out splits a panel into, past the four panels.</summary>
    readonly List<UIRect> pieces = [];

    /// <summary>Lays the panels round the cut-out, wherever it now stands.</summary>
    public void ResetMask()
    {
        var own = SceneObject.GetUIRect();
        var root = Root();
        var (w, h) = (own.Size.X, own.Size.Y);
        var canvas = root.GetUIRect().Size;
        var (e, f) = (Reach * canvas.X, Reach * canvas.Y);
        var scale = root.LocalScale;
        float dx = (SceneObject.Position.X - root.Position.X) / scale.X;
        float dy = (SceneObject.Position.Y - root.Position.Y) / scale.Y;
        (UIRect Panel, Rect Area)[] panels =
        [
            (rtBottom, Area(rtBottom, new(-dx, -h / 2), new(e, f / 2 + dy - h / 2))),
            (rtTop, Area(rtTop, new(-dx, h / 2), new(e, f / 2 - dy - h / 2))),
            (rtLeft, Area(rtLeft, new(-w / 2, 0), new(e / 2 + dx - w / 2, h))),
            (rtRight, Area(rtRight, new(w / 2, 0), new(e / 2 - dx - w / 2, h))),
        ];
        var (holes, soft) = SideHoles(own, ShownAreas(), new Vector2(e, f));
        LaySoftEdge(soft);
        int piece = 0;
        foreach (var (panel, area) in panels)
        {
            var parts = Cut(area, holes);
            Lay(panel, parts.Count > 0 ? parts[0] : new Rect(area.Min, Vector2.Zero));
            for (int i = 1; i < parts.Count; i++)
                Lay(Shown(Piece(piece++)), parts[i]);
        }
        for (int i = piece; i < pieces.Count; i++)
            pieces[i].SceneObject.SetActive(false);
    }

    /// <summary>True: touches outside the cut-out are swallowed; false: they pass.</summary>
    public void SetBlockMsg(bool block)
    {
        blocking = block;
        foreach (var panel in Panels.Concat(pieces))
            if (panel.IsAlive() && panel.SceneObject.GetComponent<Image>() is { } image)
                image.CatchesPointer = block;
    }

    protected override void OnCreate() => ResetMask();

    /// <summary>
    /// Only the panels round the cut-out may catch a touch: the mask's own picture and its edge lie over the cut-out,
    /// where a tap must reach what is pointed at.
    /// </summary>
    protected override void OnStart()
    {
        if (SceneObject.GetComponent<Image>() is { } own)
            own.CatchesPointer = false;
        foreach (var child in SceneObject.Children)
            if (child.GetComponent<Image>() is { } image)
                image.CatchesPointer = false;
        foreach (var panel in Panels)
            if (panel.IsAlive())
                HeldTap.Watch(panel.SceneObject);
        SetBlockMsg(blocking);
    }

    UIRect[] Panels => [rtTop, rtBottom, rtLeft, rtRight];

    protected override void OnUpdate() => ResetMask();

    /// <summary>
    /// The outermost canvas above the mask. The scene's own root holds the canvases but has no size of its own, and
    /// measured from it the panels fell short of the screen's edge.
    /// </summary>
    SceneObject Root()
    {
        var root = SceneObject;
        for (var item = SceneObject.Parent; item is not null; item = item.Parent)
            if (item.GetComponent<Canvas>() is not null)
                root = item;
        return root;
    }

    /// <summary>Where a panel put at a point by its pivot lies, from the cut-out's centre.</summary>
    static Rect Area(UIRect panel, Vector2 at, Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        var pivot = panel.IsAlive() ? panel.Pivot : new Vector2(0.5f);
        return new Rect(at - pivot * size, size);
    }

    static void Lay(UIRect panel, Rect area)
    {
        if (!panel.IsAlive())
            return;
        (panel.AnchoredPosition, panel.Size) = (area.Min + panel.Pivot * area.Size, area.Size);
    }

    /// <summary>What is to be read is lit as one box round all of it: a box for each part would leave a ragged edge.</summary>
    IEnumerable<Rect> ShownAreas()
    {
        Rect? whole = null;
        foreach (var item in AlsoLit)
            if (item.IsAlive() && item.ActiveInHierarchy)
            {
                var area = item.GetUIRect().ScreenArea;
                whole = whole is { } box
                    ? Rect.FromCorners(Vector2.Min(box.Min, area.Min), Vector2.Max(box.Max, area.Max))
                    : area;
            }
        return whole is { } lit ? [lit] : [];
    }

    /// <summary>
    /// Screen areas beside the cut-out, from its centre, each with room for a frame round it, reaching out to the
    /// screen's edges on the side away from the cut-out and in toward it by the room that the shade takes to fade in;
    /// and where that fading lies, the last hole's.
    /// </summary>
    static (List<Rect> Holes, Rect? Soft) SideHoles(UIRect own, IEnumerable<Rect> areas, Vector2 reach)
    {
        List<Rect> holes = [];
        Rect? soft = null;
        var cutOut = new Rect(-own.Size / 2, own.Size);
        foreach (var way in areas)
        {
            if (!own.ScreenToLocal(way.Min, out var min) || !own.ScreenToLocal(way.Max, out var max))
                continue;
            var centre = own.Area.Center;
            var hole = Rect.FromCorners(
                Vector2.Min(min, max) - centre - new Vector2(FrameRoom),
                Vector2.Max(min, max) - centre + new Vector2(FrameRoom)
            );
            var (wide, edge) = Widened(hole, cutOut, reach);
            if (Beside(wide, cutOut) is not { Width: > 0, Height: > 0 } beside)
                continue;
            holes.Add(beside);
            // The fading lies between the words' box and the edge of the light, as far as the cut-out leaves room.
            float from = Math.Clamp(edge, beside.YMin, beside.YMax);
            float to = Math.Clamp(
                edge - (hole.Center.Y > cutOut.Center.Y ? SoftRoom : -SoftRoom),
                beside.YMin,
                beside.YMax
            );
            soft =
                from == to
                    ? null
                    : Rect.FromCorners(
                        new Vector2(beside.XMin, Math.Min(from, to)),
                        new Vector2(beside.XMax, Math.Max(from, to))
                    );
        }
        return (holes, soft);
    }

    /// <summary>
    /// A hole above or below the cut-out reaching the screen's sides and its far edge, and coming in toward the
    /// cut-out by the fading's room; with the edge of the words' box that faces the cut-out.
    /// </summary>
    static (Rect Hole, float Edge) Widened(Rect hole, Rect cutOut, Vector2 reach)
    {
        if (hole.Center.Y > cutOut.Center.Y)
            return (Rect.FromCorners(new(-reach.X, hole.YMin - SoftRoom), new(reach.X, reach.Y)), hole.YMin);
        return (Rect.FromCorners(new(-reach.X, -reach.Y), new(reach.X, hole.YMax + SoftRoom)), hole.YMax);
    }

    /// <summary>The fading shade at the edge of the light, its opaque side outward, or hidden where there is none.</summary>
    void LaySoftEdge(Rect? soft)
    {
        if (!softEdge.IsAlive())
            return;
        softEdge!.SceneObject.SetActive(soft is not null);
        if (soft is not { } area)
            return;
        softEdge.CatchesPointer = false;
        var rect = softEdge.SceneObject.GetUIRect();
        Lay(rect, area);
        // The picture is opaque at its head: above the cut-out it is turned over, to darken toward the cut-out.
        softEdge.SceneObject.LocalEulerAngles = new Vector3(0, 0, area.Center.Y > 0 ? 180 : 0);
    }

    /// <summary>
    /// A hole cut back to the side of the cut-out that it stands on: a way close beside the pointed control would
    /// otherwise take its frame over the cut-out's. A way under the cut-out is lit already, and gets no hole.
    /// </summary>
    internal static Rect? Beside(Rect hole, Rect cutOut)
    {
        if (!hole.Overlaps(cutOut))
            return hole;
        var (min, max, centre) = (hole.Min, hole.Max, hole.Center);
        if (centre.X < cutOut.XMin)
            max.X = cutOut.XMin;
        else if (centre.X > cutOut.XMax)
            min.X = cutOut.XMax;
        else if (centre.Y < cutOut.YMin)
            max.Y = cutOut.YMin;
        else if (centre.Y > cutOut.YMax)
            min.Y = cutOut.YMax;
        else
            return null;
        return Rect.FromCorners(min, Vector2.Max(min, max));
    }

    /// <summary>What is left of an area once the holes are taken out of it, in upright boxes.</summary>
    internal static List<Rect> Cut(Rect area, IReadOnlyList<Rect> holes)
    {
        List<Rect> parts = area.Width > 0 && area.Height > 0 ? [area] : [];
        foreach (var hole in holes)
        {
            List<Rect> left = [];
            foreach (var part in parts)
            {
                if (!part.Overlaps(hole))
                {
                    left.Add(part);
                    continue;
                }
                float bottom = Math.Max(part.YMin, hole.YMin),
                    top = Math.Min(part.YMax, hole.YMax);
                Keep(left, new Vector2(part.XMin, part.YMin), new Vector2(part.XMax, bottom));
                Keep(left, new Vector2(part.XMin, top), new Vector2(part.XMax, part.YMax));
                Keep(left, new Vector2(part.XMin, bottom), new Vector2(Math.Max(part.XMin, hole.XMin), top));
                Keep(left, new Vector2(Math.Min(part.XMax, hole.XMax), bottom), new Vector2(part.XMax, top));
            }
            parts = left;
        }
        return parts;
    }

    static void Keep(List<Rect> parts, Vector2 min, Vector2 max)
    {
        if (max.X > min.X && max.Y > min.Y)
            parts.Add(Rect.FromCorners(min, max));
    }

    static UIRect Shown(UIRect rect)
    {
        if (!rect.SceneObject.ActiveSelf)
            rect.SceneObject.SetActive(true);
        return rect;
    }

    /// <summary>A further piece of shade, made like the panels and catching touches as they do.</summary>
    UIRect Piece(int index)
    {
        if (index < pieces.Count)
            return pieces[index];
        var piece = Copy(rtTop.SceneObject.GetComponent<Image>(), "Shade");
        piece.CatchesPointer = blocking;
        HeldTap.Watch(piece.SceneObject);
        pieces.Add(piece.SceneObject.GetUIRect());
        return pieces[index];
    }

    Image Copy(Image? model, string name)
    {
        var item = new SceneObject(name);
        item.SetParent(SceneObject, keepWorldPose: false);
        var rect = item.GetOrAddComponent<UIRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        var image = item.AddComponent<Image>();
        if (model is not null)
            (image.Sprite, image.Type, image.Color) = (model.Sprite, model.Type, model.Color);
        return image;
    }
}
