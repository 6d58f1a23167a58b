namespace Client.UI.Commands;

/// <summary>Buys a row of the shop with game currency.</summary>
public sealed class IAPMoneyEvent(int id, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int id = id;
}
