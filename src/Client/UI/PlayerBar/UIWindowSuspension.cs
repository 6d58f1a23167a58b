namespace Client.UI.PlayerBar;

/// <summary>A small tooltip with a title and a description, as the top bars show for the cash.</summary>
public sealed class UIWindowSuspension : UIWindowSticky
{
    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel description = null!;

    public void SetTitle(string text) => title.SetLabelDirectly(text);

    public void SetDescription(string text) => description.SetLabelDirectly(text);
}
