/*
 * Measures the object's content along one axis at a time and gives the rectangle its minimum or
 * preferred length, as chosen separately for each axis.
 */
namespace Engine.UI;

/// <summary>Sizes its rectangle to the text or layout on it.</summary>
public sealed class ContentFitter : LayoutDriver
{
    [Authored]
    public FitMode Horizontal
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public FitMode Vertical
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override void Arrange(Axis axis)
    {
        var mode = axis == Axis.Horizontal ? Horizontal : Vertical;
        // None leaves the size on this axis untouched and skips the measuring.
        if (mode == FitMode.None)
            return;
        var sizes = Layouts.Measure(SceneObject, axis);
        UIRect.SetSize(axis, mode == FitMode.Min ? sizes.Min : sizes.Preferred);
    }
}
