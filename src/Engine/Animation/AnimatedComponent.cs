namespace Engine.Animation;

/// <summary>A component that moves between the updates and the late updates, from its very first frame.</summary>
public abstract class AnimatedComponent : SceneComponent
{
    static readonly List<AnimatedComponent> running = [];

    /// <summary>Seconds by which frames may fall short of the interval and still pose: sums of frame times round.</summary>
    const float IntervalSlack = 1e-4f;

    bool listed;

    /// <summary>The seconds gone by since the last pose, while <see cref="PoseInterval"/> holds the poses back.</summary>
    float unposed;

    static AnimatedComponent() => FrameLoop.Animating += AnimateAll;

    /// <summary>Keeps its pace while the game is slowed or paused.</summary>
    [Authored]
    public bool IgnoresTimeScale { get; set; }

    /// <summary>
    /// Seconds between two poses; zero poses every frame. Longer, the frames between poses leave the tree as it was,
    /// so that a still view whose only motion this is draws those frames no more; the time between is not lost.
    /// </summary>
    public float PoseInterval { get; set; }

    protected abstract void Animate(float seconds);

    /// <summary>Whether to pose this frame, and with how many seconds: false while the interval holds the pose back.</summary>
    bool TakeSeconds(ref float seconds)
    {
        if (PoseInterval <= 0)
            return true;
        unposed += seconds;
        if (unposed + IntervalSlack < PoseInterval)
            return false;
        (seconds, unposed) = (unposed, 0);
        return true;
    }

    protected override void OnEnable()
    {
        if (!listed)
            running.Add(this);
        listed = true;
    }

    static void AnimateAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            var component = running[i];
            try
            {
                float seconds = component.IgnoresTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
                if (component.IsRunning && component.TakeSeconds(ref seconds))
                    component.Animate(seconds);
            }
            catch (Exception error)
            {
                EngineLog.Error($"Animation of {component}: {error}");
            }
        }
        running.RemoveAll(static component => !(component.listed = component.IsRunning));
    }
}
