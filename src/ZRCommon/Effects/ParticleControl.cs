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

    public delegate void DelayHandler();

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

    public void Recycle()
    {
        ClearEffectId();
        MonsterParticle?.RecyclePS();
    }

    /// <summary>Calls back after seconds of game time, also when the effect's carrier is hidden meanwhile.</summary>
    public void Delay(float time, DelayHandler handler) => CallAfter(time, handler.Invoke);

    protected override void OnDestroy() => ClearEffectId();

    void ShowMeshes(bool shown)
    {
        foreach (var renderer in MeshRendererList)
            renderer.Enabled = shown;
    }
}
