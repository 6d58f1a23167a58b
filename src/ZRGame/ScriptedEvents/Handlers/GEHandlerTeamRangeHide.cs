using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Hides the range rings of teams.</summary>
public sealed class GEHandlerTeamRangeHide : EachTeamHandler
{
    [Authored]
    public bool ViewRange;

    [Authored]
    public bool AttackRange;

    protected override void ActOn(string tag)
    {
        if (ViewRange)
            Director.TeamViewRangeHide(tag);
        if (AttackRange)
            Director.TeamAttackRangeHide(tag);
    }
}
