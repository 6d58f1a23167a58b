namespace ZRGame.Flow.Lessons;

/// <summary>The lesson on drawing a path.</summary>
public sealed class NewbiePvESetPath : NewbiePvE;
