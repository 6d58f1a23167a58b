/*
 * Holds a size wish for its object and hands it, one axis at a time, to Layouts.Measure through
 * ILayoutItem. Enabling, disabling and OnPropertyChanged all end in Layouts.MarkDirty, which
 * queues the outermost layout concerned for the next Flush.
 */
namespace Engine.UI;

/// <summary>Overrides the room its object asks of a layout. Negative values leave the object's own.</summary>
public sealed class LayoutSize : UIComponent, ILayoutItem
{
    /// <summary>Keeps the parent's layout from touching this object.</summary>
    [Authored]
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    } = -1;

    [Authored]
    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    } = -1;

    [Authored]
    public float PreferredWidth
    {
        get;
        set => Change(ref field, value);
    } = -1;

    [Authored]
    public float PreferredHeight
    {
        get;
        set => Change(ref field, value);
    } = -1;

    [Authored]
    public float FlexibleWidth
    {
        get;
        set => Change(ref field, value);
    } = -1;

    [Authored]
    public float FlexibleHeight
    {
        get;
        set => Change(ref field, value);
    } = -1;

    /// <summary>
    /// Layouts.Measure settles minimum, preferred and flexible separately, each by the highest
    /// priority with a value of zero or more. A 2 here beats a 1 elsewhere, while a negative value
    /// falls through to the other components.
    /// </summary>
    int ILayoutItem.LayoutPriority => 2;

    public LayoutSizes Measure(Axis axis) =>
        axis == Axis.Horizontal
            ? new(MinWidth, PreferredWidth, FlexibleWidth)
            : new(MinHeight, PreferredHeight, FlexibleHeight);

    protected override void OnEnable() => OnPropertyChanged();

    protected override void OnDisable() => OnPropertyChanged();

    protected override void OnPropertyChanged() => Layouts.MarkDirty(SceneObject);
}
