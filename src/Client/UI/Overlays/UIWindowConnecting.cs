namespace Client.UI.Overlays;

/// <summary>Covers the screen while a server command is under way.</summary>
public sealed class UIWindowConnecting : UIWindowSticky
{
    [Authored]
    internal Label connectingText = null!;

    public void Open(string? title)
    {
        Open();
        connectingText.Text = title;
    }
}
