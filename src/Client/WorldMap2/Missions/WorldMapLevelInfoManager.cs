namespace Client.WorldMap2.Missions;

/// <summary>One battle's label on the map: its kind, date, weather, name, level, and its grey and completed looks.</summary>
public sealed class WorldMapLevelInfoManager : SceneComponent
{
    const float WideLocation = 112;
    const float BackgroundPadding = 19;
    const float PanelPadding = 42;
    static readonly Color PvEBackground = new(0.84f, 0, 0, 1);
    static readonly Color PvPBackground = new(0.294f, 0, 0, 1);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Where the panel may stand, in shares of its width and height from its own place, the nearest first: a base
    /// beside the card's marker is often wider than half the card is tall, and the card then moves along its row too.
    /// Upwards and downwards it moves by half its height at most, sideways by half its width, so that it still stands
    /// over its own marker.
    /// </summary>
    static readonly Vector2[] Slides =
    [
        .. (
            from x in Eighths
            from y in Eighths
            // A card is about three times as wide as it is tall: a step along the row is measured as such.
            orderby (x * 3) * (x * 3) + y * y, y > 0, x > 0
            select new Vector2(x, y)
        ),
    ];

    static IEnumerable<float> Eighths => Enumerable.Range(-4, 9).Select(step => step / 8f);

    /// <summary>The labels that show now, so that a rival's label can give way to a level's.</summary>
    static readonly List<WorldMapLevelInfoManager> Showing = [];

    bool isPvE;

    /// <summary>Whether the panel would show but for a guide's light, which makes room for it.</summary>
    bool showsButForTheLight;

    /// <summary>For a rival's label, whether the frame's placing of the rivals left its panel a place, and in which frame.</summary>
    bool rivalPlaced;
    int rivalPlacedAt = -1;

    /// <summary>Where the panel stood, and its scale, before it was brought nearer the eye; null while it is not.</summary>
    (Vector3 Position, Vector3 Scale)? broughtNearer;

    /// <summary>Whether the label's panel shows: false while a control or a level's label stands over it.</summary>
    public bool IsShown => SceneObject.Find(Paper) is { ActiveSelf: true };

    public bool IsPvE => isPvE;

    /// <summary>Whether the panel gives way to a control or a level's label over it, whatever a guide's light does.</summary>
    public bool GivesWay => !showsButForTheLight;

    /// <summary>
    /// The screen areas of the panels that show now, or would but for a guide's light unless only those showing now
    /// are asked for, as a camera of the world sees them: the labels stand in the world, and their canvas's own
    /// projection is not the map camera's.
    /// </summary>
    public static List<Rect> ShownAreas(Engine.Rendering.Camera eye, bool showingNow = false)
    {
        var areas = new List<Rect>();
        foreach (var label in Showing)
            if (
                label.showsButForTheLight
                && label.SceneObject.Find(Paper) is { } panel
                && (!showingNow || panel.ActiveSelf)
                && panel.GetComponent<UIRect>() is { } rect
                && SeenBy(eye, rect) is { } area
            )
                areas.Add(area);
        return areas;
    }

    /// <summary>
    /// The screen area of the panel over a place on the map, as the camera sees it, where it shows or would but for a
    /// guide's light; null when none does. A label stands in a slot at its marker's place.
    /// </summary>
    public static Rect? ShownAreaAt(Engine.Rendering.Camera eye, Vector3 place)
    {
        const float Near = 0.5f;
        foreach (var label in Showing)
            if (
                label.showsButForTheLight
                && (label.SceneObject.Parent?.Parent ?? label.SceneObject) is { } slot
                && Vector2.Distance(slot.Position.XZ, place.XZ) < Near
                && label.SceneObject.Find(Paper)?.GetComponent<UIRect>() is { } rect
            )
                return SeenBy(eye, rect);
        return null;
    }

    /// <summary>
    /// The screen area of a rival's panel over a place on the map where it stands before any slide, as the camera sees
    /// it now; null where no rival's label stands there or the camera does not see it.
    /// </summary>
    public static Rect? RivalCardAreaAt(Engine.Rendering.Camera eye, Vector3 place)
    {
        const float Near = 0.5f;
        foreach (var label in RivalsShownOrComing())
            if (
                (label.SceneObject.Parent?.Parent ?? label.SceneObject) is { } slot
                && Vector2.Distance(slot.Position.XZ, place.XZ) < Near
                && label.SceneObject.Find(Paper)?.GetComponent<UIRect>() is { } rect
            )
                return label.InItsOwnPlane(rect.SceneObject, () => SeenBy(eye, rect, -rect.AnchoredPosition));
        return null;
    }

    /// <summary>
    /// The button of the base or level whose card shows at a screen point, the card nearest the eye where two meet; null
    /// where none shows there. A player reads a card as its base's own, and a tap on it does what a tap on the base does:
    /// the card may have moved off its base, so that the ray under it meets the ground or a neighbour.
    /// </summary>
    public static NVMapWorldClickable? ButtonOfTheCardAt(Engine.Rendering.Camera eye, Vector2 screen)
    {
        WorldMapLevelInfoManager? front = null;
        float nearest = float.MaxValue;
        foreach (var label in Showing)
            if (
                label.SceneObject.Find(Paper) is { ActiveInHierarchy: true } panel
                && panel.GetComponent<UIRect>() is { } rect
                && rect.ScreenToLocal(screen, eye, out var point)
                && rect.Area.Contains(point)
                && Vector3.Distance(eye.SceneObject.Position, rect.WorldCenter) is var distance
                && distance < nearest
            )
                (front, nearest) = (label, distance);
        return front?.ItsButton();
    }

    /// <summary>The button of the marker that the label names: the nearest of its kind to the label's slot.</summary>
    NVMapWorldClickable? ItsButton()
    {
        const float Near = 0.5f;
        var slot = (SceneObject.Parent?.Parent ?? SceneObject).Position;
        NVMapWorldClickable? button = null;
        float nearest = Near;
        foreach (var marker in SceneObject.FindComponents<NVMapMission>())
            if (
                marker.SceneObject.ActiveInHierarchy
                && (marker is NVPVEMission) == isPvE
                && marker is not NVPVPMission { destroy: true }
                && Vector2.Distance(marker.SceneObject.Position.XZ, slot.XZ) is var distance
                && distance < nearest
                && marker.SceneObject.GetComponentInChildren<NVMapWorldClickable>() is { } its
            )
                (button, nearest) = (its, distance);
        return button;
    }

    /// <summary>The screen area of the label's panel as the camera sees it, where it shows now; null where it does not.</summary>
    public Rect? ShownArea(Engine.Rendering.Camera eye) =>
        SceneObject.Find(Paper) is { ActiveInHierarchy: true } panel && panel.GetComponent<UIRect>() is { } rect
            ? SeenBy(eye, rect)
            : null;

    /// <summary>
    /// The rivals' labels that show now, and those of bases just found that wait a moment before they come in: the
    /// search's glide chooses its end before they show.
    /// </summary>
    static IEnumerable<WorldMapLevelInfoManager> RivalsShownOrComing()
    {
        var shown = Showing.Where(label => !label.isPvE).ToList();
        var coming = (NVUIDetailBattleInfoManager1.Instance?.DelayActive ?? [])
            .Select(waiting => waiting.obj.IsAlive() ? waiting.obj.GetComponent<WorldMapLevelInfoManager>() : null)
            .OfType<WorldMapLevelInfoManager>()
            .Where(label => !label.isPvE && !shown.Contains(label));
        return [.. shown, .. coming];
    }

    /// <summary>The upright box round a rectangle's corners on the screen, or null when one is behind the camera.</summary>
    static Rect? SeenBy(Engine.Rendering.Camera eye, UIRect rect, Vector2 shift = default)
    {
        var box = new Rect(rect.Area.Min + shift, rect.Area.Size);
        Vector2? min = null,
            max = null;
        ReadOnlySpan<Vector2> corners = [box.Min, box.Max, new(box.XMin, box.YMax), new(box.XMax, box.YMin)];
        foreach (var corner in corners)
        {
            var seen = eye.WorldToScreenPoint(Vector3.Transform(new Vector3(corner, 0), rect.SceneObject.LocalToWorld));
            if (seen.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min ?? seen.XY, seen.XY), Vector2.Max(max ?? seen.XY, seen.XY));
        }
        return Rect.FromCorners(min!.Value, max!.Value);
    }

    /// <summary>
    /// Names of the label's parts, for its template and for the finds here: the paper that shows or hides, the tab with
    /// the level's kind, the date and weather lines, and the plate with the place's and the holder's names.
    /// </summary>
    public const string Paper = "Panel",
        KindTab = "Image_Type",
        LevelKind = "TextLevelType",
        DateLine = "TextDate",
        WeatherLine = "TextWeather",
        Plate = "Image_Info",
        LocationLine = "TextLocation",
        NameLine = "TextName";

    [Authored(Optional = true)]
    public Label? textLevelType;

    [Authored(Optional = true)]
    public Label? textDate;

    [Authored(Optional = true)]
    public Label? textWeather;

    [Authored(Optional = true)]
    public Label? textLocation;

    [Authored(Optional = true)]
    public Label? textName;

    [Authored]
    public Image imageInfo = null!;

    [Authored(Optional = true)]
    public Label? textLv;

    [Authored(Optional = true)]
    public UIRect? rtPanel;

    [Authored]
    public Label textBattleType = null!;

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    /// <summary>
    /// A label that slides under the map's controls hides until it comes out again, and all hide in the overview. A
    /// rival's label also gives way to a campaign level's where the two cross on the screen: the level's is the one the
    /// player must read, and the rival stays marked by its troops on the ground.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (SceneObject.Find(Paper) is not { } panel)
            return;
        if (isPvE)
        {
            showsButForTheLight = !(FarOut || MapLabelCovers.Cover(SceneObject.GetUIRect().ScreenArea));
            if (!KeepOffMarkersAndRivals(panel))
                showsButForTheLight = false;
        }
        else
            showsButForTheLight = RivalPlaced(panel);
        bool covered = !showsButForTheLight || CutByTheGuidesLight(panel);
        if (panel.ActiveSelf == covered)
            panel.SetActive(!covered);
    }

    /// <summary>
    /// Slides the panel in its place until it stands over no other battle's marker, nor over its own, and a rival's
    /// over no level's panel nor another rival's placed before it in the frame, and stays whole on the screen: a base
    /// behind the panel is one the player must see and tap, and two panels over each other can be read as neither.
    /// A rival's panel also slides out from under the map's controls, and keeps to places where no other base stands
    /// nearer it than its own, where there are any: beside a neighbour it read as the neighbour's card. Where every
    /// place covers a marker, the panel stays where it was made; a rival's panel that no place keeps off the others
    /// gives way to them, and hides where it would stand over another base.
    /// </summary>
    /// <returns>
    /// Whether the panel may show: false where the camera draws it under a control or past the screen's edge, and for a
    /// rival's that would stand over a level's, another rival's, or another base.
    /// </returns>
    bool KeepOffMarkersAndRivals(SceneObject panel)
    {
        if (Engine.Rendering.Camera.Main is not { } eye || panel.GetComponent<UIRect>() is not { } rect)
            return true;
        MeasureTheMarkers(eye);
        if (rivalsPlacedAt != Clock.FrameCount)
            MeasureTheLevels(eye);
        PutBack(panel);
        var size = SceneObject.GetUIRect().Size;
        var now = rect.AnchoredPosition;
        var own = isPvE ? null : MapMarkerAreas.Nearest(eye, (SceneObject.Parent?.Parent ?? SceneObject).Position);
        // A rival's card whose base is under a control or off the screen would float over the bases beside it.
        if (own is { } hiddenBase && MapLabelCovers.Cover(hiddenBase))
            return false;
        // A rival's card keeps off the passing line over the map where a slide clears it, and else slides as if the
        // line were not there: the line goes in a few seconds, and a card pushed far for it would leave its base.
        var (clear, clearBesideAnother, offMarkers) =
            isPvE || tryingFromElsewhere ? Slide(eye, rect, now, size, own, offTheLine: false)
            : Slide(eye, rect, now, size, own, offTheLine: true) is { Clear: not null } offIt ? offIt
            : Slide(eye, rect, now, size, own, offTheLine: false);
        Vector2? overItsOwn = null;
        // No slide within half its size clears the others, as where a neighbour's card took its place or its base fills
        // the view at the closest zoom: the card stands wholly above, beside or below its base where one of those fits.
        // Where none fits above half its base's height, it may stand lower, down to its base's foot, and last of all
        // lower still: a card partly behind the land beside its own base misleads nobody, where one over another base
        // hides. Where bases stand so close that no place off every base is free, the card stands over its own base
        // rather than hide: it names the base it covers, and a found base with no card read as found by nobody.
        if (clear is null && own is { } ownBase)
            clear =
                BesideItsBase(eye, rect, now, ownBase, Halfway) ?? BesideItsBase(eye, rect, now, ownBase, AtTheFoot);
        // Over the edge of its own base it still names that base, where a place clear of every base beside another read
        // as the other's card: that place is the last before none.
        if (clear is null && own is { } under)
            overItsOwn = OverItsOwnBase(eye, rect, now, size, under);
        var chosen = clear ?? overItsOwn ?? clearBesideAnother ?? offMarkers ?? Vector2.Zero;
        if (chosen != now)
            rect.AnchoredPosition = chosen;
        if (overItsOwn is { } over && chosen == over)
            BringAboveTheLand(eye, panel, rect);
        if (SeenBy(eye, rect) is not { } placed)
            return true;
        // Where the camera draws it, which the label's own canvas does not tell: under a control or past the screen's
        // edge it hides.
        if (MapLabelCovers.Cover(placed))
            return false;
        if (isPvE || !showsButForTheLight)
            return true;
        if (AnyOverlaps(RivalsPlaced, placed))
            return false;
        // A rival's card that found no place and stayed where it was made may stand over another base, and read as
        // that base's: it hides until a place clears.
        if (Markers.Exists(marker => marker != own && placed.Overlaps(marker)))
            return false;
        RivalsPlaced.Add(placed);
        return true;
    }

    /// <summary>
    /// The nearest slide within half its size that clears every marker, control, level's panel and rival's panel placed
    /// before it, and the passing line too where asked; the nearest that stands nearer another base; and the nearest that
    /// clears the markers alone.
    /// </summary>
    (Vector2? Clear, Vector2? ClearBesideAnother, Vector2? OffMarkers) Slide(
        Engine.Rendering.Camera eye,
        UIRect rect,
        Vector2 now,
        Vector2 size,
        Rect? own,
        bool offTheLine
    )
    {
        Vector2? clear = null,
            clearBesideAnother = null,
            offMarkers = null;
        foreach (var share in Slides)
        {
            if (
                SeenBy(eye, rect, share * size - now) is not { } area
                || AnyOverlaps(Markers, area)
                || (share != Vector2.Zero && !MapLabelCovers.OnScreen(area))
                // A rival's card under a control would hide, where a place beside it shows the card whole.
                || (!isPvE && MapLabelCovers.Cover(area))
                || (offTheLine && MapLabelCovers.UnderTheNotice(area))
            )
                continue;
            offMarkers ??= share * size;
            if (isPvE)
            {
                clear = share * size;
                break;
            }
            if (AnyOverlaps(RivalsPlaced, area))
                continue;
            // A card that stands nearer another base than its own, or about as near, reads as that base's.
            if (own is { } mine && !ReadsAsItsOwn(area, mine))
            {
                clearBesideAnother ??= share * size;
                continue;
            }
            clear = share * size;
            break;
        }
        return (clear, clearBesideAnother, offMarkers);
    }

    /// <summary>Screen pixels between a card moved off its base and the base.</summary>
    const float BesideGap = 6;

    /// <summary>The shares of its base's height that a card moved off it keeps above, tried in turn before none.</summary>
    const float Halfway = 0.5f,
        AtTheFoot = 0;

    /// <summary>
    /// A place for a rival's panel wholly off its own base, above, beside or below it, the nearest to where the panel
    /// was made first, where it meets no marker, control, level's panel or rival's panel placed before it, lies on the
    /// screen, and no other base stands as near it as its own; null where there is none.
    /// </summary>
    Vector2? BesideItsBase(Engine.Rendering.Camera eye, UIRect rect, Vector2 now, Rect mine, float? keepAbove)
    {
        if (
            SeenBy(eye, rect, -now) is not { } made
            || SeenBy(eye, rect, new Vector2(made.Width, 0) - now) is not { } alongX
            || SeenBy(eye, rect, new Vector2(0, made.Height) - now) is not { } alongY
        )
            return null;
        // How the panel's own shift moves it on the screen, taken as even over the few pixels it goes.
        var perX = (alongX.Center - made.Center) / made.Width;
        var perY = (alongY.Center - made.Center) / made.Height;
        float turn = perX.X * perY.Y - perY.X * perX.Y;
        if (float.Abs(turn) < 1e-6f)
            return null;
        var half = made.Size / 2 + new Vector2(BesideGap);
        var centre = mine.Center;
        float[] along = [0, -0.25f, 0.25f, -0.5f, 0.5f, 0.75f, 1];
        var wanted = new List<Vector2>();
        foreach (float share in along)
        {
            float dx = share * made.Width,
                dy = share * made.Height;
            wanted.Add(new(centre.X + dx, mine.YMax + half.Y));
            wanted.Add(new(centre.X - dx, mine.YMax + half.Y));
            wanted.Add(new(centre.X + dx, mine.YMin - half.Y));
            wanted.Add(new(mine.XMax + half.X, centre.Y + dy));
            wanted.Add(new(mine.XMin - half.X, centre.Y + dy));
        }
        // The card stands in the world: moved far down its own plane it sinks into the ground and the woods before its
        // base, and shows on the screen from nowhere. It keeps above a share of its base's height.
        var (foot, top) = HeightOfItsBase();
        float lowest = keepAbove is { } part ? foot + (top - foot) * part : float.NegativeInfinity;
        foreach (var at in wanted.OrderBy(at => Vector2.Distance(at, made.Center)))
        {
            var move = at - made.Center;
            var shift = new Vector2(
                (move.X * perY.Y - move.Y * perY.X) / turn,
                (perX.X * move.Y - perX.Y * move.X) / turn
            );
            if (
                SeenBy(eye, rect, shift - now) is { } area
                && MapLabelCovers.OnScreen(area)
                && !AnyOverlaps(Markers, area)
                && !MapLabelCovers.Cover(area)
                && !AnyOverlaps(RivalsPlaced, area)
                && ReadsAsItsOwn(area, mine)
                && LowestPoint(rect, shift - now) >= lowest
            )
                return shift;
        }
        return null;
    }

    /// <summary>The heights in the world of the foot and the top of the marker that the label stands over, or of its slot.</summary>
    (float Foot, float Top) HeightOfItsBase()
    {
        var slot = (SceneObject.Parent?.Parent ?? SceneObject).Position;
        return ItsBase() is { } box ? (box.Center.Y - box.Size.Y / 2, box.Center.Y + box.Size.Y / 2) : (slot.Y, slot.Y);
    }

    /// <summary>The box in the world of the marker that the label stands over; null where none stands at its slot.</summary>
    Bounds? ItsBase()
    {
        var slot = (SceneObject.Parent?.Parent ?? SceneObject).Position;
        foreach (var marker in SceneObject.FindComponents<NVMapMission>())
            if (
                Vector2.Distance(marker.SceneObject.Position.XZ, slot.XZ) < 0.5f
                && marker.SceneObject.RenderBounds() is { } box
            )
                return box;
        return null;
    }

    /// <summary>The height in the world of a panel's lowest corner, shifted on its own canvas.</summary>
    static float LowestPoint(UIRect rect, Vector2 shift)
    {
        var box = new Rect(rect.Area.Min + shift, rect.Area.Size);
        float lowest = float.MaxValue;
        ReadOnlySpan<Vector2> corners = [box.Min, box.Max, new(box.XMin, box.YMax), new(box.XMax, box.YMin)];
        foreach (var corner in corners)
            lowest = float.Min(lowest, Vector3.Transform(new Vector3(corner, 0), rect.SceneObject.LocalToWorld).Y);
        return lowest;
    }

    /// <summary>
    /// A place for a rival's panel over the edge of its own base that meets no other base, nor a control or a panel
    /// placed before it, and hides the least of its base, the nearest to where it was made first among those; null where
    /// there is none. It reaches a whole size of the panel each way, and down by half as much again, so that a card whose
    /// neighbours stand close above its base can come down over the base below them. The nearest place alone hid nearly
    /// all of a base as tall as its card, at the closest zoom.
    /// </summary>
    Vector2? OverItsOwnBase(Engine.Rendering.Camera eye, UIRect rect, Vector2 now, Vector2 size, Rect mine)
    {
        (Vector2 Shift, float Hidden)? best = null;
        foreach (var share in Reaches)
            if (
                SeenBy(eye, rect, share * size - now) is { } area
                && OverItsEdge(area, mine)
                && StandsOverOnlyItsOwn(area, mine)
                && !MapLabelCovers.Cover(area)
                && !AnyOverlaps(RivalsPlaced, area)
            )
            {
                // In steps, so that of two places that hide about as much the nearer is kept.
                float hidden = float.Round(Overlap(area, mine) / (mine.Width * mine.Height) / HiddenStep);
                if (best is not { } so || hidden < so.Hidden)
                    best = (share * size, hidden);
            }
        return best?.Shift;
    }

    /// <summary>The share of its base that two places for a card over it must hide apart for the lesser to count.</summary>
    const float HiddenStep = 0.05f;

    /// <summary>How far into its base a card over its edge reaches, in shares of the base's height or width.</summary>
    const float IntoItsBase = 0.2f;

    /// <summary>
    /// Whether a card stands over an edge of its base, across the base's middle one way and into the base the other:
    /// one that only touched a corner, or stood beside the base, would no longer stand over it, and a card with no place
    /// off every base is one whose neighbours stand close.
    /// </summary>
    static bool OverItsEdge(Rect card, Rect own)
    {
        var middle = own.Center;
        float intoX = float.Min(card.XMax, own.XMax) - float.Max(card.XMin, own.XMin),
            intoY = float.Min(card.YMax, own.YMax) - float.Max(card.YMin, own.YMin);
        bool acrossX = card.XMin <= middle.X && middle.X <= card.XMax,
            acrossY = card.YMin <= middle.Y && middle.Y <= card.YMax;
        return (acrossX && intoY >= own.Height * IntoItsBase) || (acrossY && intoX >= own.Width * IntoItsBase);
    }

    /// <summary>The area on the screen that two rectangles share.</summary>
    static float Overlap(Rect one, Rect other) =>
        float.Max(0, float.Min(one.XMax, other.XMax) - float.Max(one.XMin, other.XMin))
        * float.Max(0, float.Min(one.YMax, other.YMax) - float.Max(one.YMin, other.YMin));

    /// <summary>
    /// A panel come down over its own base stands behind the base's front, and may reach below the base's foot, where
    /// the land in front would cut it: it is brought nearer the eye, and made smaller by as much, until it stands before
    /// the whole base and its lowest edge above the foot. The eye sees it just where and as large as before.
    /// </summary>
    void BringAboveTheLand(Engine.Rendering.Camera eye, SceneObject panel, UIRect rect)
    {
        var from = eye.SceneObject.Position;
        if (ItsBase() is not { } box || panel.Parent is not { } parent)
            return;
        float foot = box.Center.Y - box.Size.Y / 2;
        float lowest = LowestPoint(rect, Vector2.Zero);
        float nearer = lowest < foot && from.Y > foot ? (from.Y - foot) / (from.Y - lowest) : 1;
        // Every corner of the card nearer the eye than the base's nearest corner.
        float baseNearest = float.MaxValue,
            cardFarthest = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            baseNearest = float.Min(baseNearest, Vector3.Distance(from, box.Center + box.Size / 2 * sign));
        }
        var area = rect.Area;
        foreach (var corner in (Vector2[])[area.Min, area.Max, new(area.XMin, area.YMax), new(area.XMax, area.YMin)])
            cardFarthest = float.Max(
                cardFarthest,
                Vector3.Distance(from, Vector3.Transform(new Vector3(corner, 0), rect.SceneObject.LocalToWorld))
            );
        if (cardFarthest > 0)
            nearer = float.Min(nearer, baseNearest * InFrontOfTheBase / cardFarthest);
        if (nearer >= 1 || nearer <= 0 || !Matrix4x4.Invert(parent.LocalToWorld, out var toParent))
            return;
        var eyeHere = Vector3.Transform(from, toParent);
        broughtNearer = (panel.LocalPosition, panel.LocalScale);
        panel.LocalPosition = eyeHere + (panel.LocalPosition - eyeHere) * nearer;
        panel.LocalScale *= nearer;
    }

    /// <summary>The share of the distance to its base's nearest corner at which a card brought before the base stands.</summary>
    const float InFrontOfTheBase = 0.98f;

    /// <summary>What a measure of the panel gives where it stands in its own plane, the panel left where it is.</summary>
    T InItsOwnPlane<T>(SceneObject panel, Func<T> measure)
    {
        if (broughtNearer is not { } was)
            return measure();
        var (at, scale) = (panel.LocalPosition, panel.LocalScale);
        PutBack(panel);
        var measured = measure();
        (panel.LocalPosition, panel.LocalScale, broughtNearer) = (at, scale, was);
        return measured;
    }

    /// <summary>Puts a panel brought nearer the eye back in its own plane, from where its place is sought afresh.</summary>
    void PutBack(SceneObject panel)
    {
        if (broughtNearer is not { } was)
            return;
        (panel.LocalPosition, panel.LocalScale) = was;
        broughtNearer = null;
    }

    /// <summary>The shares of its size that a panel over its own base may move, the nearest first, as for its slides.</summary>
    static readonly Vector2[] Reaches =
    [
        .. (
            from x in Enumerable.Range(-8, 17).Select(step => step / 8f)
            from y in Enumerable.Range(-12, 21).Select(step => step / 8f)
            orderby (x * 3) * (x * 3) + y * y, y > 0, x > 0
            select new Vector2(x, y)
        ),
    ];

    /// <summary>
    /// Whether a card's area meets no marker but its own, and none other stands as near it: over the edge of its own
    /// base it still reads as that base's.
    /// </summary>
    static bool StandsOverOnlyItsOwn(Rect card, Rect own) =>
        !Markers.Exists(marker => marker != own && card.Overlaps(marker)) && ReadsAsItsOwn(card, own);

    /// <summary>
    /// Whether the card reads as its own base's: no other marker stands nearer the card's area than its own, nor as near
    /// its middle or nearer by less than a share of the card's height. A card between two bases, a few pixels nearer
    /// its own by the edges, had its middle nearer the other and read as the other's; two bases on one spot read as one.
    /// </summary>
    static bool ReadsAsItsOwn(Rect card, Rect own)
    {
        float ownGap = Gap(card, own),
            ownMiddle = Vector2.Distance(card.Center, own.Center) + card.Height * ClearlyNearer;
        return Markers.Count(marker =>
                Gap(card, marker) < ownGap || Vector2.Distance(card.Center, marker.Center) <= ownMiddle
            ) <= 1;
    }

    /// <summary>The share of a card's height by which another base's middle stands farther from the card's than its own's.</summary>
    const float ClearlyNearer = 0.1f;

    /// <summary>
    /// Whether a rival's panel shows in this frame. The rivals are placed once a frame, the one whose base stands
    /// nearest the middle of the screen first: where two panels want one place, the base that the player has brought
    /// into view keeps its card, and the one nearer the edge gives way. Placed in the order of the scene, a base in the
    /// middle of the view could be left without one, next to a neighbour's card slid towards it.
    /// </summary>
    bool RivalPlaced(SceneObject panel)
    {
        if (rivalPlacedAt == Clock.FrameCount)
            return rivalPlaced;
        if (Engine.Rendering.Camera.Main is not { } eye)
            return !(FarOut || GivesWayToALevel(SceneObject.GetUIRect().ScreenArea)) && KeepOffMarkersAndRivals(panel);
        MeasureTheMarkers(eye);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var order = Showing.Where(label => !label.isPvE).OrderBy(label => label.FromTheMiddle(eye, middle)).ToList();
        int shown = PlaceRivals(eye, order);
        // A card that found no place beside its neighbours' may have one where it goes first and they move aside, as
        // three bases in a row near the screen's edge: that order is kept where it shows more cards, the one nearest
        // the middle among them.
        var gaveWay = order.Where(rival => rival.showsButForTheLight && !rival.rivalPlaced).ToList();
        if (gaveWay.Count > 0)
        {
            bool middleShown = order[0].rivalPlaced;
            var theirsFirst = gaveWay.Concat(order.Except(gaveWay)).ToList();
            if (PlaceRivals(eye, theirsFirst) <= shown || (middleShown && !order[0].rivalPlaced))
                PlaceRivals(eye, order);
        }
        return rivalPlacedAt == Clock.FrameCount && rivalPlaced;
    }

    /// <summary>
    /// The places on the map of the rivals' labels whose panels would find no place, were the camera to stay where it
    /// stands now: the search's glide tries its ends with it. The panels go back to where they stood, and the frame's
    /// own placing runs again as the labels next update.
    /// </summary>
    public static List<Vector3> RivalsLeftWithoutAPlace(Engine.Rendering.Camera eye) => TryThePlaces(eye).Left;

    /// <summary>
    /// The screen areas where the rivals' panels that show now and those about to come in will stand, were the camera to
    /// stay where it stands now: a line that comes up over the map keeps off them, since a card that comes in after it
    /// would stand under it.
    /// </summary>
    public static List<Rect> RivalCardsToStand(Engine.Rendering.Camera eye) => TryThePlaces(eye).Placed;

    /// <summary>
    /// Places the rivals' panels as the camera sees them now, and puts them back: the places of the labels left without
    /// one, and the areas of those placed.
    /// </summary>
    static (List<Vector3> Left, List<Rect> Placed) TryThePlaces(Engine.Rendering.Camera eye)
    {
        var rivals = RivalsShownOrComing().ToList();
        foreach (var label in rivals)
            if (label.SceneObject.Find(Paper) is { } panel)
                label.PutBack(panel);
        var kept = rivals
            .Select(label =>
                (
                    Rect: label.SceneObject.Find(Paper)?.GetComponent<UIRect>(),
                    At: label.SceneObject.Find(Paper)?.GetComponent<UIRect>()?.AnchoredPosition ?? default,
                    label.showsButForTheLight,
                    label.rivalPlaced
                )
            )
            .ToList();
        markersMeasuredAt = -1;
        MeasureTheMarkers(eye);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        tryingFromElsewhere = true;
        PlaceRivals(eye, [.. rivals.OrderBy(label => label.FromTheMiddle(eye, middle))]);
        tryingFromElsewhere = false;
        var left = rivals
            .Where(label => !label.rivalPlaced)
            .Select(label => (label.SceneObject.Parent?.Parent ?? label.SceneObject).Position)
            .ToList();
        var placed = rivals
            .Where(label => label.rivalPlaced)
            .Select(label =>
                label.SceneObject.Find(Paper)?.GetComponent<UIRect>() is { } rect ? SeenBy(eye, rect) : null
            )
            .OfType<Rect>()
            .ToList();
        for (int i = 0; i < rivals.Count; i++)
        {
            if (kept[i].Rect is { } rect)
            {
                rivals[i].PutBack(rect.SceneObject);
                rect.AnchoredPosition = kept[i].At;
            }
            (rivals[i].showsButForTheLight, rivals[i].rivalPlaced, rivals[i].rivalPlacedAt) = (
                kept[i].showsButForTheLight,
                kept[i].rivalPlaced,
                -1
            );
        }
        (markersMeasuredAt, rivalsPlacedAt) = (-1, -1);
        return (left, placed);
    }

    /// <summary>Places the rivals' panels in an order, each keeping off those before it; returns how many show.</summary>
    static int PlaceRivals(Engine.Rendering.Camera eye, List<WorldMapLevelInfoManager> order)
    {
        MeasureTheLevels(eye);
        int shown = 0;
        foreach (var rival in order)
        {
            // A rival's panel is hidden under a control only where it stays after its slide, which may clear the control.
            rival.showsButForTheLight = !(FarOut || rival.GivesWayToALevel(rival.SceneObject.GetUIRect().ScreenArea));
            rival.rivalPlaced =
                rival.SceneObject.Find(Paper) is { } its
                && rival.KeepOffMarkersAndRivals(its)
                && rival.showsButForTheLight;
            rival.rivalPlacedAt = Clock.FrameCount;
            if (rival.rivalPlaced)
                shown++;
        }
        return shown;
    }

    /// <summary>How far from a point of the screen the label's base stands; out of sight, as far as can be.</summary>
    float FromTheMiddle(Engine.Rendering.Camera eye, Vector2 middle)
    {
        var seen = eye.WorldToScreenPoint((SceneObject.Parent?.Parent ?? SceneObject).Position);
        return seen.Z > 0 ? Vector2.Distance(seen.XY, middle) : float.MaxValue;
    }

    static void MeasureTheMarkers(Engine.Rendering.Camera eye)
    {
        if (markersMeasuredAt != Clock.FrameCount)
            (markersMeasuredAt, Markers) = (Clock.FrameCount, MapMarkerAreas.Shown(eye));
    }

    /// <summary>
    /// Whether the area meets any of the list's, without the boxed area and the delegate that a method group of it would
    /// make: the labels ask this for every place they try, every frame.
    /// </summary>
    static bool AnyOverlaps(List<Rect> areas, Rect area)
    {
        foreach (var other in areas)
            if (area.Overlaps(other))
                return true;
        return false;
    }

    /// <summary>The shortest distance between two areas on the screen, nought where they meet.</summary>
    static float Gap(Rect one, Rect other) =>
        new Vector2(
            float.Max(0, float.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
            float.Max(0, float.Max(one.YMin - other.YMax, other.YMin - one.YMax))
        ).Length();

    /// <summary>The map's markers on the screen, measured once a frame for every label.</summary>
    static List<Rect> Markers = [];
    static int markersMeasuredAt = -1;

    /// <summary>
    /// The screen areas that a rival's panel keeps off: the campaign levels' panels that show, and the rivals' panels
    /// placed so far in this frame.
    /// </summary>
    static readonly List<Rect> RivalsPlaced = [];
    static int rivalsPlacedAt = -1;

    /// <summary>Whether the rivals are placed as the camera would see them from a place it has not gone to yet.</summary>
    static bool tryingFromElsewhere;

    /// <summary>
    /// Starts the frame's list with the levels' panels as the camera sees them: the label's own area on its canvas is not
    /// where the world's camera draws it.
    /// </summary>
    static void MeasureTheLevels(Engine.Rendering.Camera eye)
    {
        rivalsPlacedAt = Clock.FrameCount;
        RivalsPlaced.Clear();
        foreach (var label in Showing)
            if (
                label.isPvE
                && label.SceneObject.Find(Paper) is { } panel
                && panel.GetComponent<UIRect>() is { } rect
                && SeenBy(eye, rect) is { } area
                // Tried from where the camera may go, a level's panel hidden now may show there.
                && (panel.ActiveSelf || (tryingFromElsewhere && !MapLabelCovers.Cover(area)))
            )
                RivalsPlaced.Add(area);
    }

    /// <summary>
    /// Whether a rival's label meets a campaign level's label, or stands over the level's marker, which the player must
    /// be able to tap.
    /// </summary>
    bool GivesWayToALevel(Rect mine) =>
        Showing.Exists(other =>
            other.isPvE
            && (other.SceneObject.GetUIRect().ScreenArea.Overlaps(mine) || mine.Overlaps(other.MarkerArea()))
        );

    /// <summary>
    /// The screen area round the marker that the label stands for: the label's slot stands at the marker's place, and
    /// the marker is about as tall as the label.
    /// </summary>
    Rect MarkerArea()
    {
        var rect = SceneObject.GetUIRect();
        var place = rect.WorldToScreen((SceneObject.Parent?.Parent ?? SceneObject).Position);
        float half = rect.ScreenArea.Height / 2;
        return new Rect(place.X - half, place.Y - half, 2 * half, 2 * half);
    }

    /// <summary>
    /// A guide's lit circle keeps the panel of what it points at whole, and may still cross a neighbour's: that panel
    /// hides while the light stands, rather than show cut by its edge.
    /// </summary>
    public static bool CutByTheGuidesLight(SceneObject panel)
    {
        if (
            Engine.Rendering.Camera.Main is not { } eye
            || panel.GetComponent<UIRect>() is not { } rect
            || SeenBy(eye, rect) is not { } area
        )
            return false;
        if (lightsMeasuredAt != Clock.FrameCount)
            MeasureTheLights();
        foreach (var (light, breath) in Lights)
            if (Chapters.LitCircle.Cuts(light.Center, light.Width / 2, breath, area))
                return true;
        return false;
    }

    /// <summary>The round cut-outs that show, on the screen, with the breath of their hands; measured once a frame.</summary>
    static readonly List<(Rect Light, float Breath)> Lights = [];
    static int lightsMeasuredAt = -1;

    static void MeasureTheLights()
    {
        lightsMeasuredAt = Clock.FrameCount;
        Lights.Clear();
        foreach (var mask in SceneObject.FindComponents<Guide.UINewbieCommonMask>())
            if (
                mask.SceneObject.ActiveInHierarchy
                && mask.SceneObject.Find(Guide.UINewbieCommonMask.RoundCorners) is not null
                && mask.SceneObject.Parent is { } hand
            )
                Lights.Add((mask.SceneObject.GetUIRect().ScreenArea, hand.LocalScale.X));
    }

    /// <summary>Seen from the overview the labels shrink with the land to a size that nobody can read.</summary>
    static bool FarOut =>
        Camera.NVMapMainCameraManager.Instance?.GetMapLodLevel()
        == Camera.NVMapMainCameraManager.EMapLodLevel.Lod_General;

    static string TextOr(string key, string fallback) =>
        Language.GetInstance().GetText(key) is { } text && !string.IsNullOrWhiteSpace(text) ? text : fallback;

    public void InitLevelInfo(
        string type,
        string date,
        string weather,
        string loc,
        string name,
        int lv,
        bool gray,
        bool islock,
        bool completed,
        bool pve
    )
    {
        if (completed)
            RefreshLevelInfo(true);
        if (textLocation is not null)
        {
            textLocation.Text =
                name.Length == 0 && textLv is not null ? TextOr("G_PvP_Lable_DefaultName", "pvp") : name;
            float width = textLocation.PreferredWidth;
            textLocation.UIRect.SizeDelta = new Vector2(width, textLocation.UIRect.SizeDelta.Y);
            if (width > WideLocation || textLv is not null)
                imageInfo.UIRect.SizeDelta = new Vector2(width + BackgroundPadding, imageInfo.UIRect.SizeDelta.Y);
        }
        SetText(textLevelType, type);
        SetText(textDate, date);
        SetText(textWeather, weather);
        SetText(textName, name);
        SetText(textLv, lv.ToString());
        if (rtPanel is not null)
            rtPanel.AnchoredPosition = new Vector2(
                -(imageInfo.UIRect.Size.X + PanelPadding) * 0.5f,
                rtPanel.AnchoredPosition.Y
            );
        isPvE = pve;
        textBattleType.Text = pve
            ? TextOr("G_MapBattleLable_Lable_PVE", "campaign")
            : TextOr("G_MapBattleLable_Lable_PVP", "pvp");
        imageInfo.Color = pve ? PvEBackground : PvPBackground;
        if (gray)
            GreyOut();
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    void GreyOut()
    {
        imageInfo.Color = Grey;
        if (textLv?.SceneObject.Parent?.GetComponent<Image>() is { } levelBack)
            levelBack.Color = Grey;
    }

    public void RefreshLevelInfo(bool completed)
    {
        if (!completed)
            return;
        textLevelType?.SceneObject.Parent?.SetActive(false);
        GreyOut();
        imageInfo.SceneObject.Parent?.SetActive(false);
    }

    public Vector3 GetLVWorldPos() => textLv?.SceneObject.Position ?? SceneObject.Position;

    public Vector2 GetLVScreenPos() =>
        UIMapCanvas3D.Instance?.WorldCamera is { } camera
            ? camera.WorldToScreenPoint(GetLVWorldPos()).XY
            : Vector2.Zero;

    /// <summary>
    /// Authoring: binds the six parts that have a fixed path in the label. A path begins at its first name wherever that
    /// stands in the label, since the template keeps these parts on its paper and the plate in a group of its own.
    /// </summary>
    public void UpdateLevelInfo()
    {
        textLevelType = PartAt($"{KindTab}/{LevelKind}")?.GetComponent<Label>();
        textDate = PartAt(DateLine)?.GetComponent<Label>();
        textWeather = PartAt(WeatherLine)?.GetComponent<Label>();
        textLocation = PartAt($"{Plate}/{LocationLine}")?.GetComponent<Label>();
        textName = PartAt($"{Plate}/{NameLine}")?.GetComponent<Label>();
        if (PartAt(Plate)?.GetComponent<Image>() is { } info)
            imageInfo = info;
    }

    SceneObject? PartAt(string path) =>
        path.IndexOf('/') is >= 0 and var slash
            ? SceneObject.FindDeep(path[..slash])?.Find(path.AsSpan(slash + 1))
            : SceneObject.FindDeep(path);
}
