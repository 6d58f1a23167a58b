using Engine.Assets;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Effects;

/// <summary>The trail of an effect. It follows this object at every level of detail.</summary>
public sealed class MonsterTrail : SceneComponent
{
    [Authored]
    public MonsterSystem MonsterSystem = new();

    public LODType LOD { get; private set; }
    public bool PlayTrail { get; private set; }

    public void Play(LODType lod)
    {
        LOD = lod;
        MonsterSystem.EffectId = EffectCenter.ApiMonsterTrailPlay(
            MonsterSystem.EffectName,
            SceneObject.Position,
            SceneObject.Rotation,
            1
        );
        PlayTrail = true;
    }

    public void Switch(LODType lod) => LOD = lod;

    public void Stop()
    {
        // A shot is stopped in the frame of its last move: the trail must still reach the target.
        Follow();
        EffectCenter.ApiMonsterTrailStop(MonsterSystem.EffectId);
        (MonsterSystem.EffectId, PlayTrail) = (0, false);
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDestroy()
    {
        if (PlayTrail)
            EffectCenter.ApiMonsterTrailStop(MonsterSystem.EffectId);
    }

    void Follow()
    {
        if (MonsterSystem.EffectId > 0)
            EffectCenter.ApiMonsterTrailSetTransform(
                MonsterSystem.EffectId,
                SceneObject.Position,
                SceneObject.Rotation,
                1
            );
    }
}
