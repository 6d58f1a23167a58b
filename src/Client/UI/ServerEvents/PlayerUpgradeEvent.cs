namespace Client.UI.ServerEvents;

/// <summary>Tells the home base that the player has gained a level, with the level-up's result text.</summary>
public sealed class PlayerUpgradeEvent(int levelFrom, int expFrom, int levelTo, int expTo, string? str) : Event
{
    public readonly int levelFrom = levelFrom;
    public readonly int expFrom = expFrom;
    public readonly int levelTo = levelTo;
    public readonly int expTo = expTo;
    public readonly string? str = str;

    /// <summary>
    /// Set while the level-up still stands on the server, unshown: taking it pays its chest and answers with the
    /// level-up as it then stands, chest and all, or with null when it could not be taken. Until then the server joins
    /// every level won meanwhile to it, and a base closed or a game quit first leaves it for the next.
    /// </summary>
    public Action<Action<PlayerUpgradeEvent?>>? Take { get; init; }
}
