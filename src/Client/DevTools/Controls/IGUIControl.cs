namespace Client.DevTools.Controls;

/// <summary>A developer's control, declared anew in every overlay pass.</summary>
public interface IGUIControl
{
    void OnGUI();
}
