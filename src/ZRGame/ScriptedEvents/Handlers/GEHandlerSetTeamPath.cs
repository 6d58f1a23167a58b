using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Sends teams along the path below it, and completes when the first arrives.</summary>
public sealed class GEHandlerSetTeamPath : GEHandler
{
    [Authored]
    public string Tag = "";

    protected override void OnHandler()
    {
        var tags = NamedTags(Tag);
        foreach (var tag in tags)
            Director.SetTeamPath(tag, Path, SetComplete);
        if (tags.Length == 0)
            SetComplete();
    }
}
