namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Starts the assault on a defence.</summary>
public sealed class GEHandlerCreateTeamPvPAttack : DeploymentHandler
{
    protected override void OnHandler() => Director.CreateTeamPvPAttack(OnComplete);
}
