namespace Client.Home.Scene;

/// <summary>The player has gone up a level; the base shows it when nothing else is open.</summary>
public sealed class PlayerUpgradeEvent(int levelFrom, int expFrom, int levelTo, int expTo, string str) : Event
{
    public readonly int levelFrom = levelFrom;
    public readonly int expFrom = expFrom;
    public readonly int levelTo = levelTo;
    public readonly int expTo = expTo;

    /// <summary>The reward text.</summary>
    public readonly string str = str;
}
