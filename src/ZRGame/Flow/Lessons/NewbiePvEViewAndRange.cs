namespace ZRGame.Flow.Lessons;

/// <summary>The lesson on sight and range.</summary>
public sealed class NewbiePvEViewAndRange : NewbiePvE;
