using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>Something that an effect does once, a while after it starts.</summary>
public abstract class ParticlePlugin : SceneComponent
{
    /// <summary>Made once, as a kept effect plays many times.</summary>
    Action? act;

    protected abstract float Delay { get; }

    public virtual void Play() => CallAfter(Delay, act ??= Act);

    public virtual void Stop() => CancelCalls();

    protected abstract void Act();
}
