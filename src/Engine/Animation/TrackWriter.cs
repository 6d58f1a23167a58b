/*
 * Turns the value a clip state evaluated for a track into a change on the target, moving the
 * present value towards it by the weight. Layers therefore mix by being written in order, the
 * lower first. A property whose component is missing is skipped without an error, except that
 * opacity falls back to the colour's alpha.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>Puts a track's value on its object. A weight below 1 blends from what is there.</summary>
static class TrackWriter
{
    public static void Write(SceneObject target, ClipTrack track, Vector4 value, float weight)
    {
        switch (track.Property)
        {
            case ClipProperty.Position:
                target.LocalPosition = Vector3.Lerp(target.LocalPosition, value.AsVector3(), weight);
                break;
            case ClipProperty.EulerAngles:
                var rotation = Rotation.Euler(value.AsVector3());
                target.LocalRotation = weight < 1f ? Rotation.Lerp(target.LocalRotation, rotation, weight) : rotation;
                break;
            case ClipProperty.Scale:
                target.LocalScale = Vector3.Lerp(target.LocalScale, value.AsVector3(), weight);
                break;
            case ClipProperty.AnchoredPosition when target.GetComponent<UIRect>() is { } rect:
                rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, value.AsVector2(), weight);
                break;
            case ClipProperty.SizeDelta when target.GetComponent<UIRect>() is { } rect:
                rect.SizeDelta = Vector2.Lerp(rect.SizeDelta, value.AsVector2(), weight);
                break;
            case ClipProperty.Color:
                SetColor(target, Color.Lerp(ColorOf(target), new Color(value.X, value.Y, value.Z, value.W), weight));
                break;
            // This guarded case must stand before the plain one, which changes only the alpha of
            // the colour. From alpha 1 towards 0 at weight 0.25, either gives 0.75.
            case ClipProperty.Opacity when target.GetComponent<OpacityGroup>() is { } group:
                group.Alpha = Scalar.Lerp(group.Alpha, value.X, weight);
                break;
            case ClipProperty.Opacity:
                var color = ColorOf(target);
                SetColor(target, color.WithAlpha(Scalar.Lerp(color.A, value.X, weight)));
                break;
            case ClipProperty.FillAmount when target.GetComponent<Image>() is { } image:
                image.FillAmount = Scalar.Lerp(image.FillAmount, value.X, weight);
                break;
            // On and off cannot be blended, so below half weight nothing is written; in a fade of
            // 0.3 seconds the track takes hold at about 0.15.
            case ClipProperty.Active when weight >= 0.5f:
                target.SetActive(value.X > 0f);
                break;
        }
    }

    /// <summary>
    /// Looks in the same order as SetColor, so that a blend starts from the colour it will
    /// overwrite.
    /// </summary>
    static Color ColorOf(SceneObject target) =>
        target.GetComponent<Graphic>()?.Color ?? target.GetComponent<Renderer>()?.Material?.Color ?? Color.White;

    static void SetColor(SceneObject target, Color color)
    {
        if (target.GetComponent<Graphic>() is { } graphic)
            graphic.Color = color;
        else
            target.GetComponent<Renderer>()?.Material?.Color = color;
    }
}
