using Engine.Scenes;

namespace ZRGame.ScriptedEvents;

/// <summary>What triggers and handlers share: the way to the blackboard and the director.</summary>
public abstract class ScriptPart : SceneComponent
{
    public const char TagSeparator = '|';

    protected static GameEventManager Blackboard =>
        GameEventManager.GetInstance() ?? throw new InvalidOperationException("The script has no GameEventManager");

    protected static GameEventManager.GameEventAPI Director =>
        Blackboard.GetAPI() ?? throw new InvalidOperationException("The script has not been started");

    protected static string[] NamedTags(string tags) => tags.Split(TagSeparator, StringSplitOptions.RemoveEmptyEntries);
}
