/*
 * Adds a blast, damage smoke, trail smoke and footprints to an armed rig. The blast is one point,
 * and the trails and footprints play on all their points at once, but damage smoke uses just one
 * point, drawn at random and remembered in effectSmokeIndex. For smoke the order matters:
 * GetNameEffectSmoke draws the point, InitEffectSmoke prepares it, and the play, stop and switch
 * calls then reuse it.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>A rig that also blows up, smokes when damaged and leaves a trail.</summary>
public abstract class SmokingRig : ArmedRig
{
    /// <summary>
    /// An index of -1, or one beyond the list, gives null, as does a point that is no longer alive.
    /// </summary>
    EffectPointSmoke? ChosenSmoke => effectSmoke.ElementAtOrDefault(effectSmokeIndex).IfAlive();

    public override void EffectPointIndex()
    {
        base.EffectPointIndex();
        // If a model has several blast points, the last one found is used.
        effectBlast = Points<EffectPointBlast>().LastOrDefault();
        effectSmoke = Points<EffectPointSmoke>();
        effectTrailSmoke = Points<EffectPointTrailSmoke>();
        effectFootPrint = Points<EffectPointFootPrint>();
    }

    public override void ClearEffect()
    {
        base.ClearEffect();
        Clear(bInitEffectBlast, effectBlast);
        // This reads the current choice without drawing, so clearing cannot land on a different
        // point.
        Clear(bInitEffectSmoke, ChosenSmoke);
        Clear(bInitEffectTrailSmoke, effectTrailSmoke);
        Clear(bInitEffectFootPrint, effectFootPrint);
    }

    public override string GetNameEffectBlast() => NameOf(effectBlast);

    public override void InitEffectBlast(Template? template) => InitOnce(ref bInitEffectBlast, template, effectBlast);

    public override void PlayEffectBlast(string session, LODType lod, object? param) =>
        effectBlast.IfAlive()?.PlayEffect(session, lod, param);

    /// <summary>
    /// Each call draws afresh, so it belongs before InitEffectSmoke, which prepares only the point
    /// chosen by then.
    /// </summary>
    public override string GetNameEffectSmoke() => NameOf(ChooseSmoke(again: true));

    public override void InitEffectSmoke(Template? template)
    {
        if (bInitEffectSmoke || effectSmoke.Count == 0)
            return;
        bInitEffectSmoke = true;
        ChosenSmoke?.InitEffect(template);
    }

    /// <summary>
    /// A draw happens here only if none was made before, so playing, stopping and switching reach
    /// the same point under the same session.
    /// </summary>
    public override void PlayEffectSmoke(string session, LODType lod, object? param) =>
        ChooseSmoke()?.PlayEffect(session, lod, param);

    public override void StopEffectSmoke(string session) => ChooseSmoke()?.StopEffect(session);

    public override void SwitchEffectSmokeLOD(string session, LODType lod) => ChooseSmoke()?.OnSwitchLOD(session, lod);

    public override string GetNameEffectTrailSmoke() => NameOf(effectTrailSmoke.FirstOrDefault());

    public override void InitEffectTrailSmoke(Template? template) =>
        InitOnce(ref bInitEffectTrailSmoke, template, effectTrailSmoke);

    public override void PlayEffectTrailSmoke(string session, LODType lod, object? param) =>
        Play(effectTrailSmoke, session, lod, param);

    public override void StopEffectTrailSmoke(string session) => Stop(effectTrailSmoke, session);

    public override void SwitchEffectTrailSmokeLOD(string session, LODType lod) =>
        Switch(effectTrailSmoke, session, lod);

    public override string GetNameEffectFootPrint() => NameOf(effectFootPrint.FirstOrDefault());

    public override void InitEffectFootPrint(Template? template) =>
        InitOnce(ref bInitEffectFootPrint, template, effectFootPrint);

    public override void PlayEffectFootPrint(string session, LODType lod, object? param) =>
        Play(effectFootPrint, session, lod, param);

    public override void StopEffectFootPrint(string session) => Stop(effectFootPrint, session);

    public override void SwitchEffectFootPrintLOD(string session, LODType lod) => Switch(effectFootPrint, session, lod);

    EffectPointSmoke? ChooseSmoke(bool again = false)
    {
        // With index 1 already chosen, a plain call keeps 1, while again: true draws anew. An
        // empty list leaves the index alone and the result is null.
        if (effectSmoke.Count > 0 && (again || effectSmokeIndex < 0))
            effectSmokeIndex = Dice.Range(0, effectSmoke.Count);
        return ChosenSmoke;
    }
}
