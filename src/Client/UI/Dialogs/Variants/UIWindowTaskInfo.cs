namespace Client.UI.Dialogs.Variants;

/// <summary>The common dialog, under a name of its own for a task's details.</summary>
public sealed class UIWindowTaskInfo : UIWindowDialog;
