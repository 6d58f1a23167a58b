using Client.Guide;
using Client.UI.Windows;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// Finds every moment that a guide's hand stands over a mark or a word of the control that it lights. A cover must
/// last four looks in a row: the hand looks for its place a few times a second.
/// </summary>
sealed class HandWatch(GameDriver player) : GuideWatch(player, lasting: 4)
{
    protected override void Look()
    {
        foreach (var mask in SceneObject.FindComponents<UINewbieCommonMask>())
            if (
                mask.SceneObject.ActiveInHierarchy
                && mask.SceneObject.Parent is { } handle
                && handle.Find("Image_Hand") is { ActiveInHierarchy: true } hand
            )
                LookAt(handle, hand.GetUIRect().ScreenArea, mask.SceneObject.GetUIRect().ScreenArea);
    }

    /// <summary>A share of a mark under the hand's picture that hides it.</summary>
    const float HiddenShare = 0.2f;

    void LookAt(SceneObject handle, Rect hand, Rect lit)
    {
        float face = lit.Width * lit.Height / 2;
        foreach (var graphic in SceneObject.FindComponents<Graphic>())
        {
            if (
                graphic is not (Image or RawImage or Label)
                || !graphic.Enabled
                || graphic.Color.A <= 0
                || !graphic.SceneObject.ActiveInHierarchy
                || graphic.SceneObject.IsWithin(handle)
                || graphic is Label { Text.Length: 0 }
                || graphic.SceneObject.GetComponentInParents<UIWindow>()
                    is null
                        or Client.WorldMap.Windows.UIWindowStory
            )
                continue;
            var area = graphic.SceneObject.GetUIRect().ScreenArea;
            if (graphic is Label words)
                area = Client.Guide.Overlays.HandRoom.WordArea(words, area, graphic.SceneObject.GetUIRect().Size.X);
            if (area.Width * area.Height is <= 0 || area.Width * area.Height >= face || !area.Overlaps(lit))
                continue;
            var mark = area.Intersect(lit);
            if (
                mark.Overlaps(hand)
                && mark.Intersect(hand) is var under
                && under.Width * under.Height > HiddenShare * mark.Width * mark.Height
            )
                Note($"the hand hides {graphic.SceneObject.Path} at {mark.Center}");
        }
    }
}
