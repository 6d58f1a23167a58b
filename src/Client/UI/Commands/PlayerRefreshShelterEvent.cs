namespace Client.UI.Commands;

/// <summary>Asks for new shelter tasks.</summary>
public sealed class PlayerRefreshShelterEvent(Action<bool>? callback) : CommandEvent(callback);
