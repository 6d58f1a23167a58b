using Engine.Animation;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Effects;

/// <summary>The root of every effect template: plays, switches and stops the effect's parts together.</summary>
public sealed class ParticleControl : SceneComponent
{
    const float DefaultLength = 3;

    static readonly Dictionary<int, ParticleControl> particles = [];

    [Authored]
    public MonsterParticle? MonsterParticle;

    [Authored]
    public MonsterTrail? MonsterTrail;

    [Authored]
    public MeshRenderer[] MeshRendererList = [];

    /// <summary>These play by themselves.</summary>
    [Authored]
    public Animator[] AnimatorList = [];

    [Authored]
    public ParticlePlugin[] ParticlePluginList = [];

    string? effectName;
    int effectId = EffectCenter.NoId;

    /// <summary>What is told when the effect is over; the effect is stopped first if <see cref="stopWhenOver"/>.</summary>
    Action<ParticleControl>? whenOver;
    bool stopWhenOver;

    /// <summary>Made once, as a kept effect is played many times.</summary>
    Action? over;

    /// <summary>The controller of a lasting effect.</summary>
    public static ParticleControl? Find(int id) => particles.GetValueOrDefault(id).IfAlive();

    public void SetEffectName(string name) => effectName = name;

    public string? GetEffectName() => effectName;

    /// <param name="id">0 for an effect that plays once.</param>
    public void SetEffectId(int id)
    {
        effectId = id;
        if (id > 0)
            particles[id] = this;
    }

    public int GetEffectId() => effectId;

    public void ClearEffectId()
    {
        if (effectId <= 0)
            return;

        // After a reset of the effect centre the id may already be another's.
        if (particles.GetValueOrDefault(effectId) == this)
            particles.Remove(effectId);
        effectId = EffectCenter.NoId;
    }

    public float GetLength() => MonsterParticle is { EffectLength: >= 0 and var length } ? length : DefaultLength;

    public void Play(LODType lod, float scale)
    {
        MonsterParticle?.Play(lod, scale);
        MonsterTrail?.Play(lod);
        ShowMeshes(true);
        foreach (var plugin in ParticlePluginList)
            plugin.Play();
    }

    public void Switch(LODType lod)
    {
        MonsterParticle?.Switch(lod);
        MonsterTrail?.Switch(lod);
    }

    public void Stop(bool immediately)
    {
        MonsterParticle?.Stop(immediately);
        MonsterTrail?.Stop();
        ShowMeshes(false);
        foreach (var plugin in ParticlePluginList)
            plugin.Stop();
    }

    /// <summary>Done with the effect's play: a kept effect must not hear a call meant for its last play.</summary>
    public void Recycle()
    {
        CancelCalls();
        whenOver = null;
        ClearEffectId();
        MonsterParticle?.RecyclePS();
    }

    /// <summary>
    /// Tells <paramref name="handler"/> after seconds of game time that the effect is over, also when its carrier is
    /// hidden meanwhile, stopping it first if asked. The handler is the same each time, so that nothing is made for it.
    /// </summary>
    public void WhenOver(float time, bool stop, Action<ParticleControl> handler)
    {
        (whenOver, stopWhenOver) = (handler, stop);
        CallAfter(time, over ??= Over);
    }

    void Over()
    {
        var handler = whenOver;
        whenOver = null;
        if (stopWhenOver)
            Stop(immediately: false);
        handler?.Invoke(this);
    }

    protected override void OnDestroy() => ClearEffectId();

    void ShowMeshes(bool shown)
    {
        foreach (var renderer in MeshRendererList)
            renderer.Enabled = shown;
    }
}
