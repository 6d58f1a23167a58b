using Engine.Hosting;

namespace ZRGame.ScriptedEvents;

/// <summary>
/// The one clock of a battle's script and of the countdowns that it shows the player, in seconds: the frames' time,
/// which runs on while the battle's ticks are paused, since the script's own scenes pause the battle and wait. A
/// countdown that read another clock would reach 0 before or after what it counts down to.
/// </summary>
public static class ScriptClock
{
    /// <summary>The seconds since the last frame.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>The seconds since the game started.</summary>
    public static float Now => Clock.Time;
}
