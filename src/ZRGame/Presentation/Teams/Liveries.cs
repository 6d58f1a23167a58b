namespace ZRGame.Presentation.Teams;

/// <summary>
/// Which army wears the watcher's colours. It is the player's side, save in the replay of a raid on his garrison, whose
/// record was made on the raider's machine with the raiders as its player side.
/// </summary>
public static class Liveries
{
    /// <summary>The models of the watcher's own army, which also serve an army that has none of its own.</summary>
    public const string Own = "a";

    public const string Other = "g";

    /// <summary>Set on the main thread before a battle starts, and read as its models are made.</summary>
    public static int WatchersSide { get; set; } = ArmySide.Player;

    public static bool IsWatchers(Team team) => team.GetArmySide() == WatchersSide;

    /// <summary>Whether the team fights the watcher's army, whose hidden things the watcher does not see.</summary>
    public static bool IsWatchersFoe(Team team) =>
        team.GetArmySide() == (WatchersSide == ArmySide.Player ? ArmySide.Enemy : ArmySide.Player);

    /// <summary>The side letter that picks the team's models.</summary>
    public static string Of(Team team) => IsWatchers(team) ? Own : Other;
}
