/*
 * Gives a smoking rig a list of guns that act as one, plus decorations. The gun methods work on
 * the whole of effectGunLst under a single session, while decorations go through Play, Stop and
 * Switch and get a session for each point.
 */
using Engine.Assets;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>A rig whose guns all fire together, with ornaments such as wing-tip trails.</summary>
public abstract class WarplaneRig : SmokingRig
{
    [Authored]
    public List<EffectPointGun> effectGunLst = [];

    [Authored]
    public List<EffectPointDecoration> effectDecoration = [];

    bool bInitEffectDecoration;

    public override void EffectPointIndex()
    {
        base.EffectPointIndex();
        effectDecoration = Points<EffectPointDecoration>();
    }

    public override void ClearEffect()
    {
        // The guns share the inherited bInitEffectGun flag, which InitEffectGun below raises for
        // the whole list.
        Clear(bInitEffectGun, effectGunLst);
        base.ClearEffect();
        Clear(bInitEffectDecoration, effectDecoration);
    }

    /// <summary>
    /// One name serves all the guns, because InitEffectGun gives the same template to each living
    /// one.
    /// </summary>
    public override string GetNameEffectGun() => NameOf(effectGunLst.FirstOrDefault());

    public override void InitEffectGun(Template? template) => InitOnce(ref bInitEffectGun, template, effectGunLst);

    public override void PlayEffectGun(string session, LODType lod, object? param)
    {
        // The session is passed on unchanged, without the position suffix that Play would add.
        foreach (var gun in effectGunLst)
            gun.IfAlive()?.PlayEffect(session, lod, param);
    }

    public override string GetNameEffectDecoration() => NameOf(effectDecoration.FirstOrDefault());

    public override void InitEffectDecoration(Template? template) =>
        InitOnce(ref bInitEffectDecoration, template, effectDecoration);

    public override void PlayEffectDecoration(string session, LODType lod, object? param) =>
        Play(effectDecoration, session, lod, param);

    public override void StopEffectDecoration(string session) => Stop(effectDecoration, session);

    public override void SwitchEffectDecorationLOD(string session, LODType lod) =>
        Switch(effectDecoration, session, lod);

    protected override void IndexGuns(List<EffectPointGun> guns) => effectGunLst = guns;

    /// <summary>
    /// Dead guns are left out, so the result can be shorter than effectGunLst and its positions
    /// need not match.
    /// </summary>
    protected override List<SceneObject> FindFirePoints() => NodesOf(effectGunLst);
}
