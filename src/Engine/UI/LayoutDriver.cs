namespace Engine.UI;

/// <summary>A component that sizes or places rectangles whenever something it depends on has changed.</summary>
public abstract class LayoutDriver : UIComponent
{
    protected internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => OnPropertyChanged();

    protected override void OnDisable() => OnPropertyChanged();

    protected override void OnChildrenChanged() => OnPropertyChanged();

    protected override void OnPropertyChanged() => Layouts.MarkDirty(SceneObject);
}
