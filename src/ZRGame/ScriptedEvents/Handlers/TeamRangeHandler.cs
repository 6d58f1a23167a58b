using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Acts on the chosen range rings of teams: what they see, what they can hit, or both.</summary>
public abstract class TeamRangeHandler : EachTeamHandler
{
    [Authored]
    public bool ViewRange;

    [Authored]
    public bool AttackRange;

    protected abstract void OnViewRange(string tag);

    protected abstract void OnAttackRange(string tag);

    protected sealed override void ActOn(string tag)
    {
        if (ViewRange)
            OnViewRange(tag);
        if (AttackRange)
            OnAttackRange(tag);
    }
}
