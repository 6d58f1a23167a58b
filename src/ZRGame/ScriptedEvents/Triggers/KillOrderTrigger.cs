using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>A trigger that watches the order in which teams die. The first decisive outcome stands until a reset.</summary>
public abstract class KillOrderTrigger(bool wantsInOrder) : GETriger
{
    [Authored]
    public string? Tag;

    string[]? tags;
    bool failed;

    public override void OnReset()
    {
        base.OnReset();
        failed = false;
    }

    protected override void OnCreate() => tags = Tag?.Split(TagSeparator);

    protected override bool OnTriger()
    {
        if (failed || tags is null)
            return false;
        var firstAlive = Array.FindIndex(tags, static tag => !Blackboard.IsTeamKill(tag));
        var inOrder = firstAlive < 0;
        var outOfOrder = firstAlive >= 0 && firstAlive < Array.FindLastIndex(tags, Blackboard.IsTeamKill);
        failed = wantsInOrder ? outOfOrder : inOrder;
        return wantsInOrder ? inOrder : outOfOrder;
    }
}
