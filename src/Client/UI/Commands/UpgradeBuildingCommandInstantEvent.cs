namespace Client.UI.Commands;

/// <summary>Upgrades the headquarters without a wait.</summary>
public sealed class UpgradeBuildingCommandInstantEvent(Action<bool>? callback) : CommandEvent(callback);
