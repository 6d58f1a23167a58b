namespace Client.UI.Commands;

/// <summary>Reports a step of the guide as done.</summary>
public sealed class NewbieCompleteEvent(int state, int subState, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int state = state;
    public readonly int subState = subState;
}
