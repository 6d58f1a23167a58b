namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Lets teams be hurt again.</summary>
public sealed class GEHandlerTeamInvincibleClose : EachTeamHandler
{
    protected override void ActOn(string tag) => Director.SetTeamNotInvincible(tag);
}
