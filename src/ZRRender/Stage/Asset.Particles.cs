/*
 * Turns a stored particle effect into calls on the renderer's interface. LoadAssetParticle creates
 * the asset, then adds each enabled main emitter and, after it, the sub-emitters it starts.
 * AddEmitter asks for an id and passes it to SetEmitter, which sends the fields in four groups:
 * birth, material, motion and changes. Curves go through S2I on the way. The id ties all these
 * calls together, so it must exist before any field is sent.
 */
using static ZRRender.Interface;

namespace ZRRender.Stage;

public static partial class Asset
{
    /// <summary>Does nothing when the renderer has an asset of that name.</summary>
    public static void LoadAssetParticle(AssetParticle asset)
    {
        var name = asset.Name;
        if (!AssetParticleCreate(name))
            return;
        foreach (var emitter in asset.MainEmitters.Where(emitter => emitter.Enable))
        {
            // Ids follow the order of adding, not the places in the stored arrays. If the first
            // main emitter has one child, they get 0 and 1, and the next main emitter gets 2.
            var id = AddEmitter(name, emitter);
            if (emitter.ModuleSubEmitter)
                AssetParticleEmitterModuleSubEmitter(
                    name,
                    id,
                    AddChild(emitter.SubEmitterIndexBirth),
                    AddChild(emitter.SubEmitterIndexDeath)
                );
        }

        // A negative index means no child and is passed on as -1. A sub-emitter is registered anew
        // for each reference, so two parents that share an index get separate ids. Its own Enable
        // is not looked at, and an index past the end of SubEmitters throws.
        int AddChild(int index) => index < 0 ? -1 : AddEmitter(name, asset.SubEmitters[index]);
    }

    public static void ClearAssetParticle() => AssetParticleClear();

    /// <summary>
    /// Sends the fields to an emitter that already has an id. Bursts, shape samples and pictures go
    /// out through Add calls, with no call here to clear earlier ones, and a module that is
    /// switched off is not mentioned to the renderer at all.
    /// </summary>
    public static void SetEmitter(string name, int emitterId, AssetParticle.Emitter emitter)
    {
        AssetParticleEmitterNameSet(name, emitterId, emitter.Name);
        AssetParticleEmitterTransformSet(
            name,
            emitterId,
            emitter.TransformPosition,
            emitter.TransformRotation,
            emitter.TransformScale
        );
        SetBirth(name, emitterId, emitter);
        SetMaterial(name, emitterId, emitter);
        SetMotion(name, emitterId, emitter);
        SetChanges(name, emitterId, emitter);
    }

    static int AddEmitter(string name, AssetParticle.Emitter emitter)
    {
        // The type alone tells the renderer whether the emitter is a main one; the fields sent
        // afterwards are the same for both kinds.
        var id = AssetParticleEmitterNew(name, emitter is AssetParticle.MainEmitter);
        SetEmitter(name, id, emitter);
        return id;
    }

    static void SetBirth(string name, int id, AssetParticle.Emitter e)
    {
        AssetParticleEmitterEmissionSet(
            name,
            id,
            e.EmissionTime,
            e.EmissionLoop,
            e.EmissionPrewarm,
            e.EmissionDelayMin,
            e.EmissionDelayMax,
            e.EmissionMax,
            e.EmissionRateByTime,
            e.EmissionRateByDistance
        );
        // Null bursts count as none, while ShapeSamples below must not be null.
        foreach (var burst in e.EmissionBursts ?? [])
            AssetParticleEmitterEmissionBurstAdd(name, id, burst.Time, burst.MinCount, burst.MaxCount);
        AssetParticleEmitterInitSet(
            name,
            id,
            S2I(e.InitLifetime),
            S2I(e.InitSpeed),
            S2I(e.InitRotation),
            S2I(e.InitSize),
            S2I(e.InitColorR),
            S2I(e.InitColorG),
            S2I(e.InitColorB),
            S2I(e.InitColorA)
        );
        foreach (var sample in e.ShapeSamples)
            AssetParticleEmitterShapeSampleAdd(name, id, sample.Position, sample.Direction);
    }

    static void SetMaterial(string name, int id, AssetParticle.Emitter e)
    {
        AssetParticleEmitterMaterialSet(
            name,
            id,
            e.MaterialShader,
            e.MaterialProfile,
            e.MaterialMode,
            e.MaterialStretchSpeed,
            e.MaterialStretchLength,
            e.MaterialColor
        );
        // Pictures and frames are separate lists, each sent in array order; either may be null.
        foreach (var picture in e.MaterialUVSet ?? [])
            AssetParticleEmitterMaterialUVSetAdd(name, id, picture);
        foreach (var frame in e.MaterialUVSeries ?? [])
            AssetParticleEmitterMaterialUVSeriesAdd(name, id, frame);
    }

    static void SetMotion(string name, int id, AssetParticle.Emitter e)
    {
        // Each group depends on its own switch, so any mix of them can be on, and the values of
        // the others stay unsent.
        if (e.ModuleVelocity)
            AssetParticleEmitterModuleVelocity(
                name,
                id,
                e.VelocitySpace,
                S2I(e.VelocitySeriesX),
                S2I(e.VelocitySeriesY),
                S2I(e.VelocitySeriesZ)
            );
        if (e.ModuleInheritVelocity)
            AssetParticleEmitterModuleInheritVelocity(name, id, e.InheritVelocityType, S2I(e.InheritVelocityFactor));
        if (e.ModuleGravity)
            AssetParticleEmitterModuleGravity(name, id, e.GravityFactor);
        if (e.ModuleForce)
            AssetParticleEmitterModuleForce(name, id, S2I(e.ForceSeriesX), S2I(e.ForceSeriesY), S2I(e.ForceSeriesZ));
        if (e.ModuleLimitVelocity)
            AssetParticleEmitterModuleLimitVelocity(name, id, e.LimitVelocityDampen, S2I(e.LimitVelocityLimitSeries));
    }

    static void SetChanges(string name, int id, AssetParticle.Emitter e)
    {
        if (e.ModuleRotation)
            AssetParticleEmitterModuleRotation(name, id, S2I(e.RotationSeries));
        if (e.ModuleSize)
            AssetParticleEmitterModuleSize(name, id, S2I(e.SizeSeries));
        if (e.ModuleColor)
            AssetParticleEmitterModuleColor(
                name,
                id,
                S2I(e.ColorSeriesR),
                S2I(e.ColorSeriesG),
                S2I(e.ColorSeriesB),
                S2I(e.ColorSeriesA)
            );
    }
}
