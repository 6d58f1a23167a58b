namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>A handler that completes when the player's side has new teams on the field.</summary>
public abstract class DeploymentHandler : GEHandler
{
    protected void OnComplete()
    {
        Blackboard.ClearKillPlayerAll();
        SetComplete();
    }
}
