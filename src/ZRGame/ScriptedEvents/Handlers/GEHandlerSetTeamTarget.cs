using ZRGame.ScriptedEvents.Markers;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Sends teams to the point below it.</summary>
public sealed class GEHandlerSetTeamTarget : EachTeamHandler
{
    protected override void ActOn(string tag)
    {
        if (Below<GEPoint>() is { } point)
            Director.SetTeamTarget(tag, point.GetPoint());
    }
}
