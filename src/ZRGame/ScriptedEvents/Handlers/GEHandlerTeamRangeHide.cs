/*
 * Supplies the two hiding calls, while TeamRangeHandler picks which run for a tag from its
 * ViewRange and AttackRange flags.
 */
namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Hides the range rings of teams.</summary>
public sealed class GEHandlerTeamRangeHide : TeamRangeHandler
{
    protected override void OnViewRange(string tag) => Director.TeamViewRangeHide(tag);

    protected override void OnAttackRange(string tag) => Director.TeamAttackRangeHide(tag);
}
