namespace Client.UI.ServerEvents;

/// <summary>Tells the home base that the player has gained a level, with the level-up's result text.</summary>
public sealed class PlayerUpgradeEvent(int levelFrom, int expFrom, int levelTo, int expTo, string? str) : Event
{
    public readonly int levelFrom = levelFrom;
    public readonly int expFrom = expFrom;
    public readonly int levelTo = levelTo;
    public readonly int expTo = expTo;
    public readonly string? str = str;
}
