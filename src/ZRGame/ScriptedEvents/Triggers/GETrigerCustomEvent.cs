using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires some seconds after it has seen a custom event.</summary>
public sealed class GETrigerCustomEvent : GETriger
{
    [Authored]
    public string EventId = "";

    [Authored]
    public float Delay;

    float? time;

    protected override bool OnTriger()
    {
        if (Blackboard.CheckCustomEvent(EventId))
            time ??= ScriptClock.Now + Delay;
        return ScriptClock.Now >= time;
    }
}
