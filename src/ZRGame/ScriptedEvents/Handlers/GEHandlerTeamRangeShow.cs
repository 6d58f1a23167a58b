/*
 * Supplies the two showing calls; TeamRangeHandler makes neither, one or both for a tag, view
 * range first, by its flags.
 */
namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the range rings of teams.</summary>
public sealed class GEHandlerTeamRangeShow : TeamRangeHandler
{
    protected override void OnViewRange(string tag) => Director.TeamViewRangeShow(tag);

    protected override void OnAttackRange(string tag) => Director.TeamAttackRangeShow(tag);
}
