namespace Client.UI.Commands;

/// <summary>Claims the growth gift of a level.</summary>
public sealed class GrowthRewardReceiveEvent(int level, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int level = level;
}
