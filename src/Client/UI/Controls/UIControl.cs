namespace Client.UI.Controls;

/// <summary>A part of a screen that a window can hold by name.</summary>
public class UIControl : SceneComponent
{
    public virtual void HandleEvent(UIEvent e) { }
}
