namespace Client.Cards.Lottery;

/// <summary>Posted when a chest bought at the supply desk has been opened and its window left.</summary>
public sealed class OnOpenCardEndEvent : Event;
