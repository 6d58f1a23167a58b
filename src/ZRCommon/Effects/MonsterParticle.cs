using Engine.Assets;
using Engine.Particles;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Effects;

/// <summary>The particles of an effect. They follow this object, and exist only at the levels of detail that show units.</summary>
public sealed class MonsterParticle : SceneComponent
{
    /// <summary>The pool that <see cref="ps"/> goes back to.</summary>
    [Authored]
    public string EffectName = "";

    /// <summary>Seconds; negative when not given.</summary>
    [Authored]
    public float EffectLength = -1;

    [Authored]
    public MonsterSystem MonsterSystem = new();

    public ParticleSystem? ps;

    float scale = 1;

    public LODType LOD { get; private set; }
    public bool PlayMonster { get; private set; }

    public void Play(LODType lod, float effectScale)
    {
        scale = effectScale;
        Stop(immediately: false);
        Switch(lod);
    }

    public void Switch(LODType lod)
    {
        LOD = lod;
        if (lod is not (LODType.Far or LODType.Middle or LODType.Near))
        {
            Stop(immediately: false);
        }
        else if (!PlayMonster)
        {
            MonsterSystem.EffectId = EffectCenter.ApiMonsterParticlePlay(
                MonsterSystem.EffectName,
                SceneObject.Position,
                SceneObject.Rotation,
                scale
            );
            PlayMonster = true;
        }
    }

    public void Stop(bool immediately)
    {
        if (!PlayMonster)
            return;
        EffectCenter.ApiMonsterParticleStop(MonsterSystem.EffectId, immediately);
        (MonsterSystem.EffectId, PlayMonster) = (0, false);
    }

    public void RecyclePS()
    {
        if (ps.IsAlive())
            EffectCenter.RecycleParticleSystem(EffectName, ps);
        ps = null;
    }

    protected override void OnLateUpdate()
    {
        if (MonsterSystem.EffectId > 0)
            EffectCenter.ApiMonsterParticleSetTransform(
                MonsterSystem.EffectId,
                SceneObject.Position,
                SceneObject.Rotation,
                scale
            );
    }

    // An effect destroyed with its carrier would otherwise smoke on for the rest of the battle.
    protected override void OnDestroy() => Stop(immediately: false);
}
