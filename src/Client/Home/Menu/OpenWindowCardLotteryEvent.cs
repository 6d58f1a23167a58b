namespace Client.Home.Menu;

/// <summary>Posted when the card lottery closes, so that the home menu comes back.</summary>
public sealed class OpenWindowCardLotteryEvent : Event;
