/*
 * Fills in the gun effects of EffectUnit for rigs with one main gun. EffectPointIndex finds the
 * gun points and IndexGuns chooses effectGun, which the naming, init, play and clear methods then
 * use. OnCreate takes the fire points from it after the base has been created.
 */
using Engine.Assets;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>A rig with a main gun.</summary>
public abstract class ArmedRig : EffectUnit
{
    public override void EffectPointIndex()
    {
        base.EffectPointIndex();
        IndexGuns(Points<EffectPointGun>());
    }

    public override string GetNameEffectGun() => NameOf(effectGun);

    public override void InitEffectGun(Template? template) => InitOnce(ref bInitEffectGun, template, effectGun);

    public override void PlayEffectGun(string session, LODType lod, object? param) =>
        effectGun.IfAlive()?.PlayEffect(session, lod, param);

    public override void ClearEffect() => Clear(bInitEffectGun, effectGun);

    /// <summary>
    /// The last gun wins if there are several; with none, effectGun is null and PlayEffectGun does
    /// nothing.
    /// </summary>
    protected virtual void IndexGuns(List<EffectPointGun> guns) => effectGun = guns.LastOrDefault();

    protected virtual List<SceneObject>? FindFirePoints() => NodesOf(effectGun);

    protected override void OnCreate()
    {
        base.OnCreate();
        effectFirePoint = FindFirePoints();
    }
}
