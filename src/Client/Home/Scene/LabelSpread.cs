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
            DropCrowdedDetails(layer, details, [.. detailsClearOf ?? []]);
        var labels = layer
            .Children.Where(item => item.ActiveSelf && item.GetComponent<UIRect>() is not null)
            .Select(item => (Item: item, Area: AreaOf(item)))
            .OrderBy(label => label.Area.Y)
            .ThenBy(label => label.Area.X)
            .ToList();
        List<Rect> placed = [.. standing ?? []];
        var bar = PlayerBarIn(layer);
        foreach (var (item, area) in labels)
        {
            float step = area.Height + Gap;
            int steps = 0;
            while (
                steps <= mostSteps
                && (
                    placed.Exists(other => other.Overlaps(Raised(area, steps * step)))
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
        List<Rect> clearOf
    )
    {
        var shown = layer.Children.Where(item => item.ActiveSelf && item.GetComponent<UIRect>() is not null).ToList();
        foreach (var item in shown)
        foreach (var part in details(item))
            part.SetActive(true);
        var whole = shown.Select(AreaOf).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            bool crowded =
                whole.Where((_, j) => j != i).Any(other => other.Overlaps(whole[i]))
                || clearOf.Exists(other => other.Overlaps(whole[i]));
            foreach (var part in details(shown[i]))
                part.SetActive(!crowded);
        }
    }

    /// <summary>
    /// What a label shows, in its layer: the union of its shown parts and of its own plate, if it has one, scaled as
    /// the label is. A text counts as large as its words, not its box: a building's name is centred in a box far wider,
    /// whose empty ends would push a bay's label off its bay.
    /// </summary>
    public static Rect AreaOf(SceneObject item)
    {
        var own = item.GetUIRect().Area;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in item.Children)
        {
            if (!part.ActiveSelf || part.GetComponent<UIRect>() is not { } rect)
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
