namespace Client.UI.Dialogs.Variants;

/// <summary>A plain frame with a back button, for the technology tree.</summary>
public sealed class UIWindowTechnologyTree : UIWindowExit;
