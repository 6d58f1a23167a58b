namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Whether a trigger needs all of its teams or any one.</summary>
public enum GECombine
{
    And,
    Or,
}
