namespace ZRGame.Flow.Lessons;

/// <summary>The lesson on attacking from the flank.</summary>
public sealed class NewbiePvESideAttack : NewbiePvE;
