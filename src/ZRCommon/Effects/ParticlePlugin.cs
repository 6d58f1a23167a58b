using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>Something that an effect does once, a while after it starts.</summary>
public abstract class ParticlePlugin : SceneComponent
{
    protected abstract float Delay { get; }

    public virtual void Play() => CallAfter(Delay, Act);

    public virtual void Stop() => CancelCalls();

    protected abstract void Act();
}
