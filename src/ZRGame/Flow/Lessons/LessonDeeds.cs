namespace ZRGame.Flow.Lessons;

/// <summary>What a battle's lessons teach the player to do: a lesson for a deed the player has done is not shown.</summary>
public static class LessonDeeds
{
    /// <summary>Several troops drawn round and ordered together.</summary>
    public const string Group = "Group";
}
