namespace Client.UI.Commands;

/// <summary>Asks to buy a factory.</summary>
public sealed class BuyFactoryEvent(int index, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int index = index;
}
