/*
 * Shows one coloured bar, picked by colour, over a grey backing and stretches it along x to give a
 * length. InitBloodBar stores the colour that SetBloodBar later uses to pick the bar, so it comes
 * first; with Grey both coloured bars are hidden and lengths are ignored.
 */
namespace ZRGame.Presentation.HealthBars;

/// <summary>A plain red or blue bar over a grey one.</summary>
public sealed class BloodBar : SceneComponent
{
    /// <summary>The template in the built-in resources that carries the bar.</summary>
    public const string TemplatePath = "Battle/BloodBar";

    public enum BarColor
    {
        Grey,
        Red,
        Blue,
    }

    const float BackgroundDrop = 0.01f;

    [Authored]
    internal BarColor curClr = BarColor.Blue;

    [Authored]
    internal SceneObject adjustTrs = null!;

    [Authored]
    internal SceneObject greyBarTrs = null!;

    [Authored]
    internal SceneObject redBarTrs = null!;

    [Authored]
    internal SceneObject blueBarTrs = null!;

    public void InitBloodBar(BarColor color, float sizeScaleX = 1, float sizeScaleY = 1)
    {
        curClr = color;
        var size = adjustTrs.LocalScale;
        // The factors multiply the scale already there, so two calls with 2 make the bar four
        // times as wide.
        adjustTrs.LocalScale = new Vector3(size.X * sizeScaleX, 1, size.Z * sizeScaleY);
        adjustTrs.LocalPosition = new Vector3(adjustTrs.LocalScale.X / 2, 0, 0);
        greyBarTrs.LocalPosition = new Vector3(0, -BackgroundDrop, 0);
        redBarTrs.SetActive(color == BarColor.Red);
        blueBarTrs.SetActive(color == BarColor.Blue);
    }

    public void SetBloodBar(float length)
    {
        // The length is not clamped here: 0.5 halves the bar, and 1.2 runs past its full width.
        if (curClr != BarColor.Grey)
            (curClr == BarColor.Red ? redBarTrs : blueBarTrs).LocalScale = new Vector3(length, 1, 1);
    }
}
