namespace Client.UI.Commands;

/// <summary>Marks the raid reports as read.</summary>
public sealed class ReportReadEvent(Action<bool>? callback) : CommandEvent(callback);
