using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>A handler that does one thing for each of its tags.</summary>
public abstract class EachTeamHandler : InstantHandler
{
    [Authored]
    public string Tag = "";

    protected abstract void ActOn(string tag);

    protected sealed override void Act() => Array.ForEach(NamedTags(Tag), ActOn);
}
