namespace Client.DevTools.Controls;

/// <summary>A developer's button. Its rectangle is in pixels from the top left.</summary>
public sealed class GUIButton(string name, Rect rect, Action action) : IGUIControl
{
    public void OnGUI()
    {
        if (Gui.Button(rect, name))
            action();
    }
}
