/*
 * Starts and stops a model's sounds and its rig's effects over the course of moving, firing,
 * taking damage and being destroyed. Lasting effects are known by the session names in Sessions,
 * so an effect must be stopped, or have its level switched, with the session it was played under.
 * The running sound goes by unit and team id instead, and m_bMovingAudio records whether this
 * model started it.
 */
using ZRCommon.Detail;
using ZRCommon.Rigs;
using ZRGame.Audio;

namespace ZRGame.Presentation.Models;

public partial class UnitActor
{
    /// <summary>
    /// Built on first use, because the id is assigned only after the object has been constructed.
    /// </summary>
    protected EffectSessions Sessions => field ??= new EffectSessions(ID);

    /// <summary>The size of the unit's effects, boxed once as the rigs take it.</summary>
    protected object EffectScale => field ??= DataInScript.GetUnitSizeScale(team.UnitType);

    /// <summary>Stops everything lasting that the model has started.</summary>
    public virtual void ReadyForDestroy()
    {
        // The sound and the death loops do not need a rig, so they are stopped before the return
        // for models without one.
        StopMovingAudio();
        StopDeathLoops();
        if (m_effectCom is not { } rig)
            return;
        StopTrails(rig);
        rig.StopEffectSmoke(Sessions.Smoke);
        rig.StopEffectDecoration(Sessions.Decoration);
    }

    protected virtual void Effect_MoveStart()
    {
        TAudio.PlaySFXRun(team.unitId, TeamID, SceneObject.Position);
        m_bMovingAudio = true;
    }

    protected virtual void Effect_Move()
    {
        if (RequiredRig() is not { } rig)
            return;
        // Backing and driving forward have separate trails, and a change of direction does not
        // stop the other one here; StopTrails ends both.
        if (IsBacking)
            rig.PlayEffectTrailSmoke2(Sessions.TrailSmoke2, GetLODType(), EffectScale);
        else
            rig.PlayEffectTrailSmoke(Sessions.TrailSmoke, GetLODType(), EffectScale);
        rig.PlayEffectFootPrint(Sessions.FootPrint, GetLODType(), EffectScale);
    }

    protected virtual void Effect_MoveEnd()
    {
        StopMovingAudio();
        if (RequiredRig() is { } rig)
            StopTrails(rig);
    }

    protected virtual void Effect_Die() => StopMovingAudio();

    protected virtual void Effect_Attack()
    {
        // Only weapon "1" is passed to the rig by name. A sign flashes only in god mode, always at
        // the near level and at the team's big tank scale.
        if (!bModelSign && WeaponName == "1")
            m_effectCom?.PlayEffectGun(WeaponName, Sessions.Gun, GetLODType(), EffectScale);
        else if (!bModelSign)
            m_effectCom?.PlayEffectGun(Sessions.Gun, GetLODType(), EffectScale);
        else if (LODManager.GetInstance() is { bGodMode: true })
            m_effectCom?.PlayEffectGun(Sessions.Gun, LODType.Near, team.GetBigTankScale());
    }

    protected virtual void Effect_Damage() => RequiredRig()?.PlayEffectSmoke(Sessions.Smoke, GetLODType(), EffectScale);

    void EffectSwitchLOD(LODType lodType)
    {
        // Having no rig is no error here, unlike in RequiredRig, since kinds without one change
        // level too.
        if (m_effectCom is not { } rig)
            return;
        rig.SwitchEffectSmokeLOD(Sessions.Smoke, lodType);
        rig.SwitchEffectTrailSmokeLOD(Sessions.TrailSmoke, lodType);
        rig.SwitchEffectTrailSmoke2LOD(Sessions.TrailSmoke2, lodType);
        rig.SwitchEffectFootPrintLOD(Sessions.FootPrint, lodType);
        rig.SwitchEffectDecorationLOD(Sessions.Decoration, lodType);
    }

    void StopTrails(EffectUnit rig)
    {
        rig.StopEffectTrailSmoke(Sessions.TrailSmoke);
        rig.StopEffectTrailSmoke2(Sessions.TrailSmoke2);
        rig.StopEffectFootPrint(Sessions.FootPrint);
    }

    void StopMovingAudio()
    {
        // The sound is keyed by team, so a model that did not start it must not stop it. Clearing
        // the flag lets the death and the later clean-up both call this, with only the first
        // stopping the sound.
        if (m_bMovingAudio)
            TAudio.StopSFXRun(team.unitId, TeamID);
        m_bMovingAudio = false;
    }

    EffectUnit? RequiredRig()
    {
        if (m_effectCom is null)
            ZROutput.LogError($"{SceneObject.Name} has no effectCom!!");
        return m_effectCom;
    }
}
