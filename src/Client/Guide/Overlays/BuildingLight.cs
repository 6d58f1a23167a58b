using Client.Home.Buildings;
using Client.Troops.Camp;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Client.WorldMap2.Chapters;

namespace Client.Guide.Overlays;

/// <summary>
/// Keeps the lit circle of a hand on a building of the base off the names that float over the buildings, each of them
/// wholly in the light or wholly outside it, and under the player bar; it keeps off the troops' and the bays' labels
/// too where it finds room. The hand and its tap catcher stay on the building; only the light grows,
/// slides or shrinks, as the camera and the names move.
/// </summary>
public sealed class BuildingLight : SceneComponent
{
    /// <summary>Canvas units across the smallest light, where the hand still fits on the building, and the largest.</summary>
    internal const float SmallestCircle = 160,
        LargestCircle = 480;

    /// <summary>The layers of the base's canvas that hold what floats over the buildings: names and timers.</summary>
    static readonly string[] LabelLayers = [ZRBuilding3.LabelParentName, ZRBuilding3Command.TimeParentName];

    readonly SceneObject?[] layers = new SceneObject?[LabelLayers.Length];
    Func<float>? usual;

    /// <summary>The tags that the light hides, shown again when it leaves them or goes.</summary>
    readonly HashSet<SceneObject> hidden = [];
    float size;

    /// <summary>The light's usual size across, in canvas units, as the building stands on the screen now.</summary>
    public void Keep(Func<float> across)
    {
        usual = across;
        Place();
    }

    /// <summary>After the names have followed their buildings for the frame.</summary>
    protected override void OnLateUpdate() => Place();

    void Place()
    {
        size = usual?.Invoke() ?? 0;
        if (
            size <= 0
            || SceneObject.GetComponentInChildren<UINewbieCommonMask>() is not { } mask
            || SceneObject.Parent?.GetComponent<UIRect>() is not { } area
            || !area.ScreenToLocal(SceneObject.GetUIRect().ScreenCenter, out var point)
        )
            return;
        List<Rect> names = [.. OnCanvas(Labels(NameLayers()), area)];
        float ceiling =
            UIWindowPlayerInfo.StripOnScreen() is { } bar && GuidePointers.OnCanvas(bar, area) is { } under
                ? under.YMin
                : float.PositiveInfinity;
        // A name that the usual light would cut is the pointed building's own: the light takes it in or moves off it,
        // and keeps clear of the troops' labels too where there is room, rather than slide onto them. The names come
        // first: where no light keeps every label whole, it keeps the names whole.
        Rect? own =
            names.Count > 0 && LitCircle.Nearest(point, names) is var near && !LitCircle.Clears(point, size / 2, [near])
                ? near
                : null;
        var (shift, across) = Light(point, names, ceiling, own);
        bool still = false;
        if (OnCanvas(Labels(TroopLayers()), area).ToList() is { Count: > 0 } troops)
        {
            // Over a bay or a troop the light slides or shrinks off the neighbours' tags rather than grow onto them;
            // a light that grew for a name may grow round them too.
            List<Rect> all = [.. names, .. troops];
            bool grow = own is not null;
            var (wider, wide) = Light(point, all, ceiling, own, grow);
            if (LitCircle.Clears(point + wider, wide / 2, all))
                (shift, across) = (wider, wide);
            // Between a free bay's own label and a neighbour's tag there is no room for a light that breathes: one that
            // stands still while the hand breathes, its edge nearer the words, keeps both whole where the breathing one
            // hid the neighbour's.
            else if (
                Light(point, all, ceiling, own, grow, StillGap) is var (calm, narrow)
                && LitCircle.Clears(point + calm, narrow / 2, all, StillGap, breath: 0)
            )
                (shift, across, still) = (calm, narrow, true);
            (shift, across, still) = KeepOwnTag(point, names, all, ceiling, own, (shift, across, still));
        }
        HoldStill(mask, still);
        LitCircleKeeper.SetLight(mask, SceneObject, shift, across);
        HideCutTags(point + shift, across / 2, area, still ? 0 : LitCircle.Breath);
    }

    /// <summary>
    /// The tag of the pointed troop itself, which shows the level that its lesson raises, is lit whole rather than hidden
    /// as a neighbour's would be: by a still light that leaves the neighbours' tags whole where one fits, else by one
    /// that hides those instead. A light that leaves the tag whole already stays.
    /// </summary>
    (Vector2 Shift, float Size, bool Still) KeepOwnTag(
        Vector2 point,
        List<Rect> names,
        List<Rect> all,
        float ceiling,
        Rect? own,
        (Vector2 Shift, float Size, bool Still) light
    )
    {
        var troops = all.Skip(names.Count).ToList();
        var mine = LitCircle.Nearest(point, troops);
        var (shift, across, still) = light;
        if (own is not null || LitCircle.Clears(point + shift, across / 2, [mine], 0, still ? 0 : LitCircle.Breath))
            return light;
        List<Rect> kept = [.. names, mine];
        if (
            Light(point, kept, ceiling, mine, grow: true, StillGap) is var (calm, narrow)
            && LitCircle.Holds(point + calm, narrow / 2, mine, breath: 0, StillGap)
            && LitCircle.Clears(point + calm, narrow / 2, all, StillGap, breath: 0)
        )
            return (calm, narrow, true);
        if (Light(point, kept, ceiling, mine) is var (round, wide) && LitCircle.Holds(point + round, wide / 2, mine))
            return (round, wide, false);
        return light;
    }

    /// <summary>Canvas units between the edge of a light that stands still and the words on either side of it.</summary>
    const float StillGap = LitCircle.Gap / 2;

    /// <summary>Keeps the light from breathing with the hand that holds it, or lets it breathe again.</summary>
    void HoldStill(UINewbieCommonMask mask, bool still)
    {
        var breathing = SceneObject.LocalScale;
        mask.SceneObject.LocalScale =
            still && breathing.X > 0 && breathing.Y > 0
                ? new Vector3(1 / breathing.X, 1 / breathing.Y, 1)
                : Vector3.One;
    }

    /// <summary>
    /// A tag that no light could leave whole, as a troop's beside a pointed bay whose own label fills the light, hides
    /// while the light stands, as the map's neighbours do, rather than show cut by its edge.
    /// </summary>
    void HideCutTags(Vector2 middle, float radius, UIRect area, float breath)
    {
        foreach (var layer in TroopLayers())
        {
            if (layer is not { ActiveInHierarchy: true })
                continue;
            foreach (var tag in layer.Children)
            {
                bool cut =
                    tag.ActiveSelf
                    && WordsOf(tag) is { } words
                    && GuidePointers.OnCanvas(words, area) is { } box
                    && !LitCircle.Clears(middle, radius, [box], 0, breath);
                if (cut && hidden.Add(tag))
                    tag.GetOrAddComponent<OpacityGroup>().Alpha = 0;
                else if (!cut && hidden.Remove(tag))
                    Show(tag);
            }
        }
    }

    static void Show(SceneObject tag) => tag.IfAlive()?.GetComponent<OpacityGroup>()?.Alpha = 1;

    protected override void OnDisable() => ShowHidden();

    protected override void OnDestroy() => ShowHidden();

    void ShowHidden()
    {
        foreach (var tag in hidden)
            Show(tag);
        hidden.Clear();
    }

    /// <summary>The light's middle, from the point, and its size across, for the panels that it must not cut.</summary>
    (Vector2 Shift, float Size) Light(
        Vector2 point,
        List<Rect> panels,
        float ceiling,
        Rect? own,
        bool grow = true,
        float? stillGap = null
    ) =>
        LitCircle.Place(
            point,
            size,
            Math.Min(grow ? SmallestCircle : SmallestCircle * ShrinkOffTags, size * ShrinkOffTags),
            grow ? Math.Max(LargestCircle, size) : size,
            panels,
            ceiling,
            own: own,
            breath: stillGap is null ? LitCircle.Breath : 0,
            gap: stillGap ?? LitCircle.Gap
        );

    /// <summary>The least share of its usual size that a light keeps when it shrinks off a neighbour's tag.</summary>
    const float ShrinkOffTags = 0.75f;

    /// <summary>The layers that hold what floats over the buildings.</summary>
    IEnumerable<SceneObject?> NameLayers()
    {
        for (int i = 0; i < layers.Length; i++)
            yield return layers[i] = layers[i].IsAlive() ? layers[i] : SceneObject.FindInScene(LabelLayers[i]);
    }

    /// <summary>The layers that hold the labels over the troops, the defences and the empty bays.</summary>
    static SceneObject?[] TroopLayers()
    {
        var main = UIMain.GetInstance();
        var info = main?.Get<UIWindowUnitBaseInfo>(nameof(UIWindowUnitBaseInfo));
        return
        [
            info?.m_unitInfoAnchor,
            info?.m_defenceInfoAnchor,
            main?.Get<UIWindowTroopCamp>(nameof(UIWindowTroopCamp))?.m_slotHintAnchor,
        ];
    }

    /// <summary>The screen areas of the words that each shown label of the layers shows.</summary>
    static IEnumerable<Rect> Labels(IEnumerable<SceneObject?> shown)
    {
        foreach (var layer in shown)
        {
            if (layer is not { ActiveInHierarchy: true })
                continue;
            foreach (var label in layer.Children)
                if (label.ActiveSelf && WordsOf(label) is { } words)
                    yield return words;
        }
    }

    static IEnumerable<Rect> OnCanvas(IEnumerable<Rect> screen, UIRect area) =>
        screen.Select(box => GuidePointers.OnCanvas(box, area)).OfType<Rect>();

    /// <summary>The screen area that a label's shown texts and pictures take, or null when it shows nothing.</summary>
    static Rect? WordsOf(SceneObject label)
    {
        Rect? words = null;
        foreach (var part in label.GetComponentsInChildren<Graphic>())
        {
            if (part.Alpha <= 0 || part.SceneObject.GetComponent<UIRect>() is not { } rect)
                continue;
            if (part is Label text && text.Text.Length == 0)
                continue;
            var area = part is Label letters
                ? HandRoom.WordArea(letters, rect.ScreenArea, rect.Size.X)
                : rect.ScreenArea;
            if (area.Width <= 0 || area.Height <= 0)
                continue;
            words = words is { } so
                ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                : area;
        }
        return words;
    }
}
