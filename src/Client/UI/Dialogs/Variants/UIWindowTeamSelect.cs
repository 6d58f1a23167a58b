namespace Client.UI.Dialogs.Variants;

/// <summary>The common dialog, under a name of its own for choosing a team.</summary>
public sealed class UIWindowTeamSelect : UIWindowDialog;
