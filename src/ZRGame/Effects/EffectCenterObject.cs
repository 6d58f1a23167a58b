using Engine.Assets;
using Engine.Particles;
using Engine.Scenes;
using ZRCommon.Effects;
using ZRData;
using ZRGame.Assets;
using ZRLibrary;

namespace ZRGame.Effects;

/// <summary>
/// The game's effect player: makes an object of a template for every effect, and when it is over keeps it for the next
/// effect of that name, so that a fight's shots and blasts do not copy a template and destroy the copy each time.
/// </summary>
public sealed class EffectCenterObject : SceneComponent, EffectInterface
{
    const int PoolSize = 10;
    const float SecondsAfterStop = 0.5f;

    /// <summary>Spare effects kept of one name: more than a heavy fight has of one blast at a time.</summary>
    const int SpareEffectsOfAName = 128;

    static EffectCenterObject? instance;

    readonly Dictionary<string, ParticleInfo.Data> particleInfoMap = [];
    readonly Dictionary<string, Template> cacheEffectTemplate = [];
    readonly Dictionary<string, Template> cacheParticleTemplate = [];
    readonly Dictionary<string, Queue<ParticleSystem>> cacheParticleGo = [];

    /// <summary>Effects that are over, inactive under this object, by name; only of templates that can be played again.</summary>
    readonly Dictionary<string, Stack<ParticleControl>> spareEffects = [];

    /// <summary>The spares of every name, so that an effect stopped twice is not kept twice.</summary>
    readonly HashSet<ParticleControl> spares = [];

    /// <summary>Whether a template's copy can be played again once it is over, by the template's name.</summary>
    readonly Dictionary<string, bool> replayable = [];

    /// <summary>Made once: every effect that ends hands itself back through it.</summary>
    readonly Action<ParticleControl> recycle;
    bool destroy;

    public EffectCenterObject() => recycle = Recycle;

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
        spareEffects.Clear();
        spares.Clear();
        replayable.Clear();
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
        effect.WhenOver(effect.GetLength(), stop: true, recycle);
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
        effect.WhenOver(SecondsAfterStop, stop: false, recycle);
    }

    protected override void OnDestroy() => destroy = true;

    /// <summary>Keeps an effect that is over for the next of its name, or destroys it.</summary>
    void Recycle(ParticleControl effect)
    {
        effect.Recycle();
        var node = effect.SceneObject;
        if (spares.Contains(effect) || node.IsDestroyed)
            return;
        var name = effect.GetEffectName() ?? "";
        if (destroy || !replayable.GetValueOrDefault(name) || SparesOf(name).Count >= SpareEffectsOfAName)
        {
            node.Destroy();
            return;
        }
        node.SetActive(false);
        node.SetParent(SceneObject, keepWorldPose: false);
        SparesOf(name).Push(effect);
        spares.Add(effect);
    }

    Stack<ParticleControl> SparesOf(string name)
    {
        if (!spareEffects.TryGetValue(name, out var pool))
            spareEffects[name] = pool = [];
        return pool;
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
        if (TakeSpare(name, parent) is { } spare)
            return spare;
        var effect = (cacheEffectTemplate.GetValueOrDefault(name) ?? Load(name))?.Instantiate<ParticleControl>(parent);
        effect?.SetEffectName(name);
        return effect;
    }

    /// <summary>A kept effect of this name under its new parent, active again with the template's scale.</summary>
    ParticleControl? TakeSpare(string name, SceneObject parent)
    {
        if (!spareEffects.TryGetValue(name, out var pool))
            return null;
        while (pool.TryPop(out var spare))
        {
            spares.Remove(spare);
            if (!spare.IsAlive())
                continue;
            var node = spare.SceneObject;
            node.SetParent(parent, keepWorldPose: false);
            node.LocalScale = cacheEffectTemplate[name].Root.LocalScale;
            node.SetActive(true);
            return spare;
        }
        return null;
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
        replayable[name] = CanPlayAgain(template.Root);
        return cacheEffectTemplate[name] = template;
    }

    /// <summary>
    /// Whether a copy of the template starts afresh each time it plays: a lone object whose parts keep nothing of a play
    /// once they are stopped. A part that sets itself up only when it is made, as a fade does, would not.
    /// </summary>
    static bool CanPlayAgain(SceneObject root) =>
        root.ChildCount == 0
        && root.Components.All(static part =>
            part is ParticleControl or MonsterParticle or MonsterTrail or ParticlePlugin
        );
}
