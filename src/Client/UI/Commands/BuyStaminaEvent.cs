namespace Client.UI.Commands;

/// <summary>Buys stamina with medals.</summary>
public sealed class BuyStaminaEvent(Action<bool>? callback) : CommandEvent(callback);
