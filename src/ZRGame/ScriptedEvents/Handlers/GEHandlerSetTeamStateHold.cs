using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Orders teams to hold where they stand.</summary>
public sealed class GEHandlerSetTeamStateHold : EachTeamHandler
{
    [Authored]
    public bool LockInHold;

    protected override void ActOn(string tag) => Director.SetTeamStateHold(tag, LockInHold);
}
