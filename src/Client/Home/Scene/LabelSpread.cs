namespace Client.Home.Scene;

/// <summary>
/// Keeps the labels that float over the base clear of each other. A label that would cover another whole first drops
/// its details (a troop's name and stars), keeping its picture and level. Labels nearer the bottom of the screen then
/// stand where they are; one that would still cover a label already placed is raised a step at a time, never under the
/// player bar, and left out when no step is free.
/// </summary>
public static class LabelSpread
{
    /// <summary>Raised at most this many times its own height.</summary>
    public const int MostSteps = 2;

    /// <summary>Canvas units between two labels, one above the other.</summary>
    const float Gap = 2;

    // Kept from one call to the next, on the window's thread: the base lays its labels out every frame, and lists made
    // afresh each time were most of what its frames allocated.
    static readonly List<(SceneObject Item, Rect Area, int Order)> labels = [];
    static readonly List<Rect> placed = [];
    static readonly List<SceneObject> shown = [];
    static readonly List<Rect> whole = [];
    static readonly List<Rect> clearOf = [];
    static readonly List<IEnumerable<SceneObject>> partsOf = [];

    /// <summary>Nearest the bottom of the screen first, then from the left; labels at one place keep their order.</summary>
    static readonly Comparison<(SceneObject Item, Rect Area, int Order)> BottomFirst = static (a, b) =>
        a.Area.Y != b.Area.Y ? a.Area.Y.CompareTo(b.Area.Y)
        : a.Area.X != b.Area.X ? a.Area.X.CompareTo(b.Area.X)
        : a.Order.CompareTo(b.Order);

    /// <summary>Spreads the shown labels of one layer; call it after they have been placed for the frame.</summary>
    /// <param name="details">The parts of a label that it can do without when crowded.</param>
    /// <param name="standing">
    /// Areas, in the layer's space, of labels of another layer that stay where they are, such as the buildings'.
    /// </param>
    /// <param name="mostSteps">How many steps a label may rise, if fewer than <see cref="MostSteps"/>.</param>
    /// <param name="detailsClearOf">
    /// Areas, in the layer's space, of labels of another layer that a label's details must not run into, though the
    /// label itself stays where it is: a troop's name over a building's.
    /// </param>
    public static void Spread(
        SceneObject layer,
        Func<SceneObject, IEnumerable<SceneObject>>? details = null,
        IEnumerable<Rect>? standing = null,
        int mostSteps = MostSteps,
        IEnumerable<Rect>? detailsClearOf = null
    )
    {
        if (details is not null)
            DropCrowdedDetails(layer, details, detailsClearOf);
        labels.Clear();
        var children = layer.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is { ActiveSelf: true } item && item.GetComponent<UIRect>() is not null)
                labels.Add((item, AreaOf(item), labels.Count));
        labels.Sort(BottomFirst);
        placed.Clear();
        if (standing is not null)
            placed.AddRange(standing);
        var bar = PlayerBarIn(layer);
        foreach (var (item, area, _) in labels)
        {
            float step = area.Height + Gap;
            int steps = 0;
            while (
                steps <= mostSteps
                && (
                    OverlapsPlaced(Raised(area, steps * step))
                    || steps > 0 && bar is { } strip && strip.Overlaps(Raised(area, steps * step))
                )
            )
                steps++;
            if (steps > mostSteps)
            {
                item.SetActive(false);
                continue;
            }
            placed.Add(Raised(area, steps * step));
            if (steps > 0)
                item.LocalPosition += new Vector3(0, steps * step, 0);
        }
        labels.Clear();
    }

    static bool OverlapsPlaced(Rect area)
    {
        foreach (var other in placed)
            if (other.Overlaps(area))
                return true;
        return false;
    }

    /// <summary>
    /// The player bar's strip in the layer's space, while it shows: a label raised under it would be hidden by it, as
    /// the topmost airfields' planes were at a wide zoom.
    /// </summary>
    static Rect? PlayerBarIn(SceneObject layer)
    {
        if (
            UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen() is not { } strip
            || layer.GetComponent<UIRect>() is not { } space
            || !space.ScreenToLocal(strip.Min, out var min)
            || !space.ScreenToLocal(strip.Max, out var max)
        )
            return null;
        return Rect.FromCorners(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    static void DropCrowdedDetails(
        SceneObject layer,
        Func<SceneObject, IEnumerable<SceneObject>> details,
        IEnumerable<Rect>? detailsClearOf
    )
    {
        clearOf.Clear();
        if (detailsClearOf is not null)
            clearOf.AddRange(detailsClearOf);
        shown.Clear();
        var children = layer.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is { ActiveSelf: true } item && item.GetComponent<UIRect>() is not null)
                shown.Add(item);
        // Each label's area as if it were shown whole: showing the details first and hiding them again would wake and
        // put to sleep the parts of every crowded label in every frame.
        whole.Clear();
        partsOf.Clear();
        foreach (var item in shown)
        {
            partsOf.Add(details(item));
            whole.Add(AreaOf(item, partsOf[^1]));
        }
        for (int i = 0; i < shown.Count; i++)
        {
            bool crowded = false;
            for (int j = 0; j < whole.Count && !crowded; j++)
                crowded = j != i && whole[j].Overlaps(whole[i]);
            foreach (var other in clearOf)
                crowded |= other.Overlaps(whole[i]);
            ShowParts(partsOf[i], !crowded);
        }
        shown.Clear();
        partsOf.Clear();
    }

    static bool Holds(IEnumerable<SceneObject>? parts, SceneObject part)
    {
        if (parts is SceneObject[] array)
            return Array.IndexOf(array, part) >= 0;
        return parts?.Contains(part) == true;
    }

    /// <summary>An array's parts without the enumerator that walking it as a sequence would make.</summary>
    static void ShowParts(IEnumerable<SceneObject> parts, bool shown)
    {
        if (parts is SceneObject[] array)
            foreach (var part in array)
                part.SetActive(shown);
        else
            foreach (var part in parts)
                part.SetActive(shown);
    }

    /// <summary>
    /// What a label shows, in its layer: the union of its shown parts and of its own plate, if it has one, scaled as
    /// the label is. A text counts as large as its words, not its box: a building's name is centred in a box far wider,
    /// whose empty ends would push a bay's label off its bay.
    /// </summary>
    public static Rect AreaOf(SceneObject item) => AreaOf(item, alsoShown: null);

    /// <summary>The label's area with the given parts shown too, as they would be if it were shown whole.</summary>
    static Rect AreaOf(SceneObject item, IEnumerable<SceneObject>? alsoShown)
    {
        var own = item.GetUIRect().Area;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // By index: walking the children as a sequence would make an enumerator for every label every frame.
        var parts = item.Children;
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!(part.ActiveSelf || Holds(alsoShown, part)) || part.GetComponent<UIRect>() is not { } rect)
                continue;
            var area = rect.Area;
            if (part.GetComponent<Label>() is { } text)
            {
                if (string.IsNullOrWhiteSpace(text.Text))
                    continue;
                area = Words(area, text);
            }
            var at = part.LocalPosition.XY;
            (min, max) = (Vector2.Min(min, at + area.Min), Vector2.Max(max, at + area.Max));
        }
        // A label on a plate of its own shows the whole plate: by their words alone, two bays' plates overlapped.
        if (min.X > max.X || item.GetComponent<Graphic>() is { Enabled: true })
            (min, max) = min.X > max.X ? (own.Min, own.Max) : (Vector2.Min(min, own.Min), Vector2.Max(max, own.Max));
        float scale = item.LocalScale.X;
        return Rect.FromCorners(item.LocalPosition.XY + min * scale, item.LocalPosition.XY + max * scale);
    }

    /// <summary>The part of a text's box that its words fill, placed in the box as the text is aligned.</summary>
    static Rect Words(Rect box, Label text)
    {
        float width = Math.Min(box.Width, text.PreferredWidth);
        float height = Math.Min(box.Height, text.PreferredHeight);
        return new Rect(
            box.X + (box.Width - width) * text.Alignment.FromLeft(),
            box.Y + (box.Height - height) * (1 - text.Alignment.FromTop()),
            width,
            height
        );
    }

    static Rect Raised(Rect area, float by) => area with { Y = area.Y + by };
}
