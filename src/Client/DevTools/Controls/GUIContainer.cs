namespace Client.DevTools.Controls;

/// <summary>Draws its controls in the order in which they were added.</summary>
public sealed class GUIContainer : IGUIControl
{
    readonly List<IGUIControl> m_controlList = [];

    public void AddControl(IGUIControl control) => m_controlList.Add(control);

    public void RemoveControl(IGUIControl control) => m_controlList.Remove(control);

    public void ClearControl() => m_controlList.Clear();

    public void OnGUI()
    {
        // A button's action may change the list.
        foreach (var control in m_controlList.ToArray())
            control.OnGUI();
    }
}
