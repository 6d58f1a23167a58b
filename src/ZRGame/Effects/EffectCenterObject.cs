using Engine.Assets;
using Engine.Particles;
using Engine.Scenes;
using ZRCommon.Effects;
using ZRData;
using ZRGame.Assets;
using ZRLibrary;

namespace ZRGame.Effects;

/// <summary>The game's effect player: makes an object of a template for every effect, and removes it when it is over.</summary>
public sealed class EffectCenterObject : SceneComponent, EffectInterface
{
    const int PoolSize = 10;
    const float SecondsAfterStop = 0.5f;

    static EffectCenterObject? instance;

    readonly Dictionary<string, ParticleInfo.Data> particleInfoMap = [];
    readonly Dictionary<string, Template> cacheEffectTemplate = [];
    readonly Dictionary<string, Template> cacheParticleTemplate = [];
    readonly Dictionary<string, Queue<ParticleSystem>> cacheParticleGo = [];
    bool destroy;

    public static EffectCenterObject GetInstance()
    {
        if (instance.IsAlive())
            return instance;
        var home = new SceneObject("EffectCenter");
        home.KeepAcrossScenes();
        return instance = home.AddComponent<EffectCenterObject>();
    }

    public void Reset()
    {
        if (destroy)
            return;
        cacheEffectTemplate.Clear();
        cacheParticleTemplate.Clear();
        cacheParticleGo.Clear();
        for (var i = SceneObject.ChildCount - 1; i >= 0; i--)
            SceneObject.GetChild(i).Destroy();
    }

    public void LoadParticleInfo()
    {
        particleInfoMap.Clear();
        foreach (var row in AssetGame.GetInstance().GetAssetEffect<ParticleInfo>(nameof(ParticleInfo))?.data ?? [])
            particleInfoMap[row.name] = row;
    }

    public ParticleInfo.Data? GetParticleInfo(string name) => particleInfoMap.GetValueOrDefault(name);

    public ParticleSystem? GetParticleSystem(string name)
    {
        if (cacheParticleGo.TryGetValue(name, out var pool) && pool.TryDequeue(out var pooled))
        {
            pooled.SceneObject.SetParent(null);
            pooled.SceneObject.SetActive(true);
            return pooled;
        }
        if (
            (cacheParticleTemplate.GetValueOrDefault(name) ?? AssetGame.GetInstance().GetTemplateEffect("PS_" + name))
            is not { } template
        )
            return null;
        cacheParticleTemplate[name] = template;
        return template.Instantiate().GetComponent<ParticleSystem>();
    }

    public void RecycleParticleSystem(string name, ParticleSystem ps)
    {
        if (!cacheParticleGo.TryGetValue(name, out var pool))
            cacheParticleGo[name] = pool = [];
        if (pool.Count >= PoolSize)
        {
            ps.SceneObject.Destroy();
            return;
        }
        ps.SceneObject.SetParent(SceneObject);
        ps.SceneObject.SetActive(false);
        pool.Enqueue(ps);
    }

    public void PlayEffect(
        LODType lod,
        string name,
        float scale,
        Vector3 localPosition,
        Vector3 localEulerAngles,
        SceneObject? parent
    )
    {
        if (
            lod is LODType.God or LODType.Hide
            || Place(name, localPosition, localEulerAngles, parent) is not { } effect
        )
            return;
        effect.SetEffectId(0);
        effect.Play(lod, scale);
        effect.Delay(
            effect.GetLength(),
            () =>
            {
                effect.Stop(immediately: false);
                RecycleEffect(effect);
            }
        );
    }

    public void StartEffect(
        int effectId,
        LODType lod,
        string name,
        float scale,
        Vector3 localPosition,
        Vector3 localEulerAngles,
        SceneObject? parent
    )
    {
        var effect = Place(name, localPosition, localEulerAngles, parent);
        effect?.SetEffectId(effectId);
        effect?.Play(lod, scale);
    }

    public void SetEffectLOD(int effectId, LODType lod) => ParticleControl.Find(effectId)?.Switch(lod);

    public void StopEffect(int effectId, bool immediately)
    {
        if (ParticleControl.Find(effectId) is not { } effect)
            return;

        // Its carrier is often destroyed in the same frame.
        effect.SceneObject.SetParent(SceneObject);
        effect.Stop(immediately);
        effect.Delay(SecondsAfterStop, () => RecycleEffect(effect));
    }

    protected override void OnDestroy() => destroy = true;

    static void RecycleEffect(ParticleControl effect)
    {
        effect.Recycle();
        effect.SceneObject.Destroy();
    }

    ParticleControl? Place(string name, Vector3 localPosition, Vector3 localEulerAngles, SceneObject? parent)
    {
        if (GetEffect(name, parent ?? SceneObject) is not { SceneObject: var node } effect)
            return null;
        if (parent is not null)
            node.LocalScale = Vector3.One;
        (node.LocalPosition, node.LocalEulerAngles) = (localPosition, localEulerAngles);
        return effect;
    }

    ParticleControl? GetEffect(string name, SceneObject parent)
    {
        var effect = (cacheEffectTemplate.GetValueOrDefault(name) ?? Load(name))?.Instantiate<ParticleControl>(parent);
        effect?.SetEffectName(name);
        return effect;
    }

    Template? Load(string name)
    {
        if (AssetGame.GetInstance().GetTemplateEffect(name) is not { } template)
        {
            ZROutput.LogError("Effect not found:" + name);
            return null;
        }
        if (template.Root.GetComponent<MonsterParticle>() is { } particle)
            EffectCenter.ApiMonsterLoadAssetParticle(particle.MonsterSystem.EffectName);
        if (template.Root.GetComponent<MonsterTrail>() is { } trail)
            EffectCenter.ApiMonsterLoadAssetTrail(trail.MonsterSystem.EffectName);
        return cacheEffectTemplate[name] = template;
    }
}
