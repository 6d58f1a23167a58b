namespace Engine.UI;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class UIComponent : SceneComponent
{
    /// <summary>The rectangle of this object, which is added if it has none.</summary>
    public UIRect UIRect => SceneObject.GetUIRect();

    /// <summary>Sets a property's field and, if that is a change, calls <see cref="OnPropertyChanged"/>.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        OnPropertyChanged();
    }

    protected internal override void OnAdded() => SceneObject.GetUIRect();

    protected virtual void OnPropertyChanged() { }
}
