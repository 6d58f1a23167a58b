/*
 * Clears up to four kinds of team record on the blackboard, each behind its own flag; all flags
 * start false, so nothing is cleared unless authored.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Forgets what teams have done so far.</summary>
public sealed class GEHandlerClearTeamEvent : InstantHandler
{
    [Authored]
    public bool ClearTeamAttack;

    [Authored]
    public bool ClearTeamHited;

    [Authored]
    public bool ClearTeamKill;

    [Authored]
    public bool ClearTeamMoraleChange;

    protected override void Act()
    {
        // The flags are independent, and no tag is passed to narrow a clear to one team.
        if (ClearTeamAttack)
            Blackboard.ClearTeamAttack();
        if (ClearTeamHited)
            Blackboard.ClearTeamHited();
        if (ClearTeamKill)
            Blackboard.ClearTeamKill();
        if (ClearTeamMoraleChange)
            Blackboard.ClearTeamMoraleChange();
    }
}
