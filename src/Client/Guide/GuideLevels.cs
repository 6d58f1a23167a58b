namespace Client.Guide;

/// <summary>
/// The levels of the campaign's first chapter whose orders on the map open with a lesson. The lessons stay on these
/// levels when the chapter gains more: the chapter's length and last level come from its table.
/// </summary>
public static class GuideLevels
{
    /// <summary>The chapter that the guide leads the player through.</summary>
    public const int Chapter = 1;

    /// <summary>The first level: its lesson reads the orders, and its end presses the battle button.</summary>
    public const int First = 1;

    /// <summary>The stronghold level: its lesson shows the weather that bans some troops, and the stronghold.</summary>
    public const int Stronghold = 7;
}
