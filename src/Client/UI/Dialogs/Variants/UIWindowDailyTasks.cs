namespace Client.UI.Dialogs.Variants;

/// <summary>A plain frame with a back button, for the daily tasks.</summary>
public sealed class UIWindowDailyTasks : UIWindowExit;
