using Client.Guide;

namespace Journeys.Guide;

/// <summary>What the guide's shade leaves lit, as a player sees it.</summary>
static class GuideShade
{
    /// <summary>Room inside a control's edges, where a lit box that ends on the edge still counts as lit.</summary>
    const float Inset = 4;

    /// <summary>Whether no shade of the guide's masks lies over a control's middle.</summary>
    public static bool Lit(SceneObject control) => Unshaded(GameDriver.PositionOf(control));

    /// <summary>Whether no shade lies over a control's middle or over any of its corners, for text read edge to edge.</summary>
    public static bool LitWhole(SceneObject control)
    {
        var area = control.GetUIRect().ScreenArea;
        var (min, max) = (area.Min + new Vector2(Inset), area.Max - new Vector2(Inset));
        return Lit(control) && new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) }.All(Unshaded);
    }

    static bool Unshaded(Vector2 point) =>
        SceneObject
            .FindComponents<UINewbieCommonMask>()
            .Where(mask => mask.SceneObject.ActiveInHierarchy)
            .SelectMany(mask => mask.SceneObject.Children)
            .Where(shade => shade.ActiveInHierarchy && shade.Name is "Top" or "Bottom" or "Left" or "Right" or "Shade")
            .All(shade => !shade.GetUIRect().ScreenArea.Contains(point));
}
