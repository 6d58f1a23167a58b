namespace ZRRender.Stage;

/// <summary>A stored particle effect. The renderer knows it by its name.</summary>
public sealed partial class AssetParticle : Engine.Assets.Asset
{
    [Authored]
    public MainEmitter[] MainEmitters = [];

    [Authored]
    public SubEmitter[] SubEmitters = [];

    public readonly record struct EmissionBurst(float Time, int MinCount, int MaxCount);

    /// <summary>One of the places where a particle may be born, and the way it flies from there.</summary>
    public readonly record struct ShapeSample(Vector3 Position, Vector3 Direction);

    /// <summary>An emitter that starts with the effect. Its indices are places in <see cref="SubEmitters"/>.</summary>
    public sealed class MainEmitter : Emitter
    {
        [Authored]
        public bool ModuleSubEmitter;

        [Authored]
        public int SubEmitterIndexBirth = -1;

        [Authored]
        public int SubEmitterIndexDeath = -1;
    }

    /// <summary>An emitter that the birth or the death of a particle starts.</summary>
    public sealed class SubEmitter : Emitter;
}
