using ZRGame.Simulation.Kernel;

namespace Client.Battle;

/// <summary>
/// Ages a strike's mark on the battle's ticks, not on the frames: it stands while the battle is held and keeps pace
/// at any speed, so that it goes as the strike lands.
/// </summary>
public sealed class StrikeMarkClock : SceneComponent
{
    const float TickSeconds = TimeManager.DeltaTime;

    int firstTick;
    float age;
    float lifeSeconds;
    ClipState? clip;

    /// <summary>The mark's age in seconds of battle.</summary>
    public float Age => age;

    public static StrikeMarkClock Attach(SceneObject mark, float lifeSeconds)
    {
        var clock = mark.AddComponent<StrikeMarkClock>();
        (clock.firstTick, clock.lifeSeconds) = (Ticks, lifeSeconds);
        if (mark.GetComponentInChildren<ClipPlayer>() is { DefaultClip: { } shown } player)
            clock.clip = player[shown.Name];
        clock.clip?.Speed = 0;
        return clock;
    }

    static int Ticks => TimeManager.GetInstance()?.TickCount ?? 0;

    protected override void OnUpdate()
    {
        // The frames move the mark smoothly between ticks, held within a tick of the battle's own time.
        float ticked = (Ticks - firstTick) * TickSeconds;
        age = Scalar.Clamp(age + Clock.DeltaTime, ticked - TickSeconds, ticked + TickSeconds);
        if (age >= lifeSeconds)
        {
            SceneObject.Destroy();
            return;
        }
        if (clip is not null)
            clip.Time = age;
    }
}
