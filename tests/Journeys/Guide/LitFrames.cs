using System.Runtime.CompilerServices;
using Client.Guide.Overlays;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// What a guide hand's lit frame must do round the control that it lights: hold all of it that the screen shows, stand
/// round its middle, and run over no other control nor the words of one.
/// </summary>
static class LitFrames
{
    /// <summary>Pixels of rounding that a frame may differ by.</summary>
    const float Slack = 1.5f;

    /// <summary>Pixels from the screen's edge within which a frame may be cut back, and so stand off its control's middle.</summary>
    const float ScreenRoom = 12;

    /// <summary>Where each frame's control stood in the last frame.</summary>
    static readonly ConditionalWeakTable<SceneObject, StrongBox<Rect>> lastLit = [];

    /// <summary>
    /// What is wrong with a hand's lit frame, described; null when it hugs its control or lights none. A frame follows
    /// its control a frame behind, as the windows lay out after it: one is judged once its control has come to rest.
    /// </summary>
    public static string? Fault(SceneObject hand, string where)
    {
        if (
            hand.GetComponent<FrameOnScreen>() is not { Lit: { } control, LitArea: { } lit }
            || hand.Find("Image_Kuang") is not { ActiveInHierarchy: true } kuang
        )
            return null;
        var last = lastLit.GetValue(hand, _ => new StrongBox<Rect>());
        bool resting = last.Value == lit;
        last.Value = lit;
        if (!resting)
            return null;
        var frame = kuang.GetUIRect().ScreenArea;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        if (!frame.Overlaps(screen) || !lit.Overlaps(screen))
            return null;
        var inner = Grown(screen, -ScreenRoom);
        var seen = lit.Intersect(inner);
        string name = $"the frame {Show(frame)} round {control.Path} {Show(lit)} in {where}";
        if (!Holds(Grown(frame, Slack), seen))
            return $"{name} does not hold it";
        bool whole = Holds(inner, frame) && Holds(inner, lit);
        if (whole && Vector2.Distance(frame.Center, lit.Center) > Slack)
            return $"{name} stands off its middle";
        foreach (var (what, area) in Others(control, lit))
            if (Grown(frame, -Slack).Overlaps(area))
                return $"{name} runs over {what} at {Show(area)}";
        return null;
    }

    /// <summary>
    /// The words and controls that show beside a control in its window, or on its canvas: not what holds it, and not over
    /// it. A notice of its own that stands apart is beside it too.
    /// </summary>
    static IEnumerable<(string What, Rect Area)> Others(SceneObject control, Rect lit)
    {
        var scope =
            control.GetComponentInParents<Client.UI.Windows.UIWindow>()?.SceneObject
            ?? control.GetComponent<UIRect>()?.Canvas?.SceneObject
            ?? control;
        foreach (var item in scope.DescendantsAndSelf())
        {
            if (!item.ActiveInHierarchy || control.IsWithin(item))
                continue;
            if (item.GetComponent<UIRect>() is not { Size: { X: > 0, Y: > 0 } } rect)
                continue;
            Rect? area =
                item.GetComponent<Label>() is { Alpha: > 0, Text: { Length: > 0 } text } label
                && !string.IsNullOrWhiteSpace(text)
                    ? HandRoom.WordArea(label, rect.ScreenArea, rect.Size.X)
                : item.GetComponent<Button>() is { Enabled: true } ? rect.ScreenArea
                : null;
            if (area is not { } found || Seen(item, found) is not { } shown || shown.Overlaps(lit))
                continue;
            yield return (item.GetComponent<Label>() is { } words ? $"\"{words.Text}\"" : item.Path, shown);
        }
    }

    /// <summary>What the lists that clip an item leave of its area; null when they hide it.</summary>
    static Rect? Seen(SceneObject item, Rect area)
    {
        for (var at = item.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<Clipper>() is not null && at.GetComponent<UIRect>() is { } clip)
            {
                if (!clip.ScreenArea.Overlaps(area))
                    return null;
                area = area.Intersect(clip.ScreenArea);
            }
        return area;
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin && inner.XMax <= outer.XMax && inner.YMin >= outer.YMin && inner.YMax <= outer.YMax;

    static Rect Grown(Rect area, float by) => Rect.FromCorners(area.Min - new Vector2(by), area.Max + new Vector2(by));

    static string Show(Rect area) => $"({area.XMin:0},{area.YMin:0})-({area.XMax:0},{area.YMax:0})";
}
