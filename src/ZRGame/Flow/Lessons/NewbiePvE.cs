namespace ZRGame.Flow.Lessons;

/// <summary>Marks a lesson in a tutorial battle's script with the texts that belong to it.</summary>
public class NewbiePvE : SceneComponent
{
    [Authored]
    public string[] languageIds = [];
}
