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
    /// Set while the level-up is not shown yet: taking it pays its chest on the server and answers with the level-up as
    /// it then stands, chest and all, or with null when it could not be taken. The answer tells whether it was shown:
    /// one that was not, as in a base closed meanwhile, stays with the game for the next scene. Until it is taken the
    /// server joins every level won meanwhile to it, and a base closed or a game quit first leaves it for the next.
    /// </summary>
    public Action<Func<PlayerUpgradeEvent?, bool>>? Take { get; init; }
}
