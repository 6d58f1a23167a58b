/*
 * Acts on one tag per ActOn call; GEHandlerTeamInvincibleClose is its counterpart.
 */
namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Makes teams invincible.</summary>
public sealed class GEHandlerTeamInvincibleOpen : EachTeamHandler
{
    protected override void ActOn(string tag) => Director.SetTeamInvincible(tag);
}
