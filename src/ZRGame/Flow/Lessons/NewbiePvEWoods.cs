namespace ZRGame.Flow.Lessons;

/// <summary>The lesson on hiding in woods.</summary>
public sealed class NewbiePvEWoods : NewbiePvE;
