using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Sends teams round the path below it several times.</summary>
public sealed class GEHandlerSetTeamPatrol : EachTeamHandler
{
    [Authored]
    public int Loop = 10;

    protected override void ActOn(string tag) =>
        Director.SetTeamPath(tag, [.. Enumerable.Repeat(Path ?? [], Math.Max(Loop, 0)).SelectMany(lap => lap)], null);
}
