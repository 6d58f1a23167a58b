using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the range rings of teams.</summary>
public sealed class GEHandlerTeamRangeShow : EachTeamHandler
{
    [Authored]
    public bool ViewRange;

    [Authored]
    public bool AttackRange;

    protected override void ActOn(string tag)
    {
        if (ViewRange)
            Director.TeamViewRangeShow(tag);
        if (AttackRange)
            Director.TeamAttackRangeShow(tag);
    }
}
