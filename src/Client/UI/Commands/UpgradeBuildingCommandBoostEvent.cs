namespace Client.UI.Commands;

/// <summary>Finishes a running upgrade of the headquarters.</summary>
public sealed class UpgradeBuildingCommandBoostEvent(Action<bool>? callback) : CommandEvent(callback);
