namespace ZRGame.Flow.Lessons;

/// <summary>Marks a lesson in a tutorial battle's script with the texts that belong to it.</summary>
public class NewbiePvE : SceneComponent
{
    [Authored]
    public string[] languageIds = [];

    /// <summary>What the lesson teaches the player to do, one of <see cref="LessonDeeds"/>; empty for none.</summary>
    [Authored(Optional = true)]
    public string teaches = "";
}
