namespace ZRGame.Flow.Lessons;

/// <summary>The lesson on deploying a troop.</summary>
public sealed class NewbiePvECreateTeam : NewbiePvE;
