using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when the teams have lost heart.</summary>
public sealed class GETrigerTeamMoraleChange : TagListTrigger
{
    [Authored]
    public float LowerThan;

    protected override bool Holds(string tag) => Blackboard.IsTeamMoraleLowerThan(tag, LowerThan);
}
