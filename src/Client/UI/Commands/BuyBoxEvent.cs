namespace Client.UI.Commands;

/// <summary>Buys a chest and opens it.</summary>
public sealed class BuyBoxEvent(int boxId, Action<string?>? result, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int boxId = boxId;

    /// <summary>Gets the chest's reward list after the callback, and only if there is a callback.</summary>
    public Action<string?>? result = result;
}
