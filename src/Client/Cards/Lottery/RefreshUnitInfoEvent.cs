namespace Client.Cards.Lottery;

/// <summary>Posted when a chest of the lottery has been paid for, for screens that show what a unit holds.</summary>
public sealed class RefreshUnitInfoEvent : Event;
