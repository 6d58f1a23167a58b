namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Lets the player lay out a defence.</summary>
public sealed class GEHandlerCreateTeamPvPDefence : DeploymentHandler
{
    protected override void OnHandler() => Director.CreateTeamPvPDefence(OnComplete);
}
