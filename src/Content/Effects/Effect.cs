/*
 * Turns a designed effect into a template with a ParticleControl. AddTo adds particles, a trail
 * and a crater only where the design has them, stores the first two as assets in the bundle and
 * links them by name. ToParticles converts the sprays, and AddCrater takes its colour from the
 * soil.
 */
using Client.Effects;
using ZRCommon.Effects;
using ZRRender.Stage;

namespace Content.Effects;

/// <summary>An effect as it is designed. Sprays are drawn in their order, so the brightest comes last.</summary>
sealed record Effect(params Spray[] Sprays)
{
    const string TrailPrefix = "Trail_";
    const float CraterDelay = 0.1f;
    const int CraterPictures = 16;

    public Band[] Bands { get; init; } = [];
    public bool Loops { get; init; }

    /// <summary>Its width in ground units; 0 for none.</summary>
    public float Crater { get; init; }

    /// <summary>
    /// The longest spray decides. Without sprays it is 1, since Max would throw on an empty
    /// sequence; bands do not count.
    /// </summary>
    public float Length => Sprays.Select(spray => spray.Length).DefaultIfEmpty(1).Max();

    public void AddTo(BundleContent bundle, string name, Soil soil)
    {
        var root = bundle.AddTemplate(name);
        var control = root.AddComponent<ParticleControl>();
        if (Sprays.Length > 0)
        {
            var particles = control.MonsterParticle = root.AddComponent<MonsterParticle>();
            (particles.EffectName, particles.EffectLength) = (name, Length);
            // The component refers to its asset by the name that the bundle returns, so the asset
            // is added first.
            particles.MonsterSystem.EffectName = bundle.Add(ToParticles(NamedParticles.Prefix + name)).Name;
        }
        if (Bands.Length > 0)
        {
            var trail = new AssetTrail
            {
                Name = TrailPrefix + name,
                Emitters = [.. Bands.Select(band => band.ToEmitter())],
            };
            control.MonsterTrail = root.AddComponent<MonsterTrail>();
            control.MonsterTrail.MonsterSystem.EffectName = bundle.Add(trail).Name;
        }
        if (Crater > 0)
            control.ParticlePluginList = [AddCrater(root, soil)];
    }

    ParticlePluginCrater AddCrater(SceneObject root, Soil soil)
    {
        // Sizes vary around the design: a Crater of 10 gives 8 to 11.
        var crater = root.AddComponent<ParticlePluginCrater>();
        (crater.CraterSizeMin, crater.CraterSizeMax) = (Crater * 0.8f, Crater * 1.1f);
        (crater.Ids, crater.DelayTime, crater.CraterColor) = (
            [.. Enumerable.Range(0, CraterPictures)],
            CraterDelay,
            soil.Clods.Shade(1.2f).WithAlpha(0.8f)
        );
        return crater;
    }

    AssetParticle ToParticles(string name)
    {
        var asset = new AssetParticle { Name = name };
        foreach (var spray in Sprays)
        {
            var emitter = spray.ToEmitter<AssetParticle.MainEmitter>(Loops);
            asset.MainEmitters = [.. asset.MainEmitters, emitter];
            // The index is read before the wake is appended, so it points at the wake's coming
            // place: 0 for the first, 1 for the second. Wakes loop even when the effect does not.
            if (spray.Wake is not { } wake)
                continue;
            (emitter.ModuleSubEmitter, emitter.SubEmitterIndexBirth) = (true, asset.SubEmitters.Length);
            asset.SubEmitters = [.. asset.SubEmitters, wake.ToEmitter<AssetParticle.SubEmitter>(loops: true)];
        }
        return asset;
    }
}
