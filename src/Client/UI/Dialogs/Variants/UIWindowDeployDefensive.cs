namespace Client.UI.Dialogs.Variants;

/// <summary>The common dialog, under a name of its own for placing defences.</summary>
public sealed class UIWindowDeployDefensive : UIWindowDialog;
