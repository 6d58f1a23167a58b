namespace Client.UI.Dialogs.Variants;

/// <summary>The common dialog, under a name of its own for a fade between screens.</summary>
public sealed class UIWindowFade : UIWindowDialog;
