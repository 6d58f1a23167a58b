namespace Client.UI.Commands;

/// <summary>Raises the stamina limit.</summary>
public sealed class BuyStaminaLimitEvent(Action<bool>? callback) : CommandEvent(callback);
