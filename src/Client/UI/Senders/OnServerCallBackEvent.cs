namespace Client.UI.Senders;

/// <summary>Tells the screens that a command has ended and the save may have changed.</summary>
public sealed class OnServerCallBackEvent : Event;
