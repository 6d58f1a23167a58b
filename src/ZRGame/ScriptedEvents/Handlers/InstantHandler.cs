namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>A handler that is complete as soon as it has acted.</summary>
public abstract class InstantHandler : GEHandler
{
    protected abstract void Act();

    protected sealed override void OnHandler()
    {
        Act();
        SetComplete();
    }
}
