namespace Client.UI.Dialogs;

/// <summary>A pop-up that holds only a text.</summary>
public sealed class UIWindowPesudoSuspension : UIWindowSticky
{
    [Authored]
    internal UILocalLabel pesudoContent = null!;

    public void SetPesudoContent(string content) => pesudoContent.SetLabelDirectly(content);
}
