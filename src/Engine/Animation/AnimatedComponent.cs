namespace Engine.Animation;

/// <summary>A component that moves between the updates and the late updates, from its very first frame.</summary>
public abstract class AnimatedComponent : SceneComponent
{
    static readonly List<AnimatedComponent> running = [];
    bool listed;

    static AnimatedComponent() => FrameLoop.Animating += AnimateAll;

    /// <summary>Keeps its pace while the game is slowed or paused.</summary>
    [Authored]
    public bool IgnoresTimeScale { get; set; }

    protected abstract void Animate(float seconds);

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
                if (component.IsRunning)
                    component.Animate(component.IgnoresTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception error)
            {
                EngineLog.Error($"Animation of {component}: {error}");
            }
        }
        running.RemoveAll(static component => !(component.listed = component.IsRunning));
    }
}
