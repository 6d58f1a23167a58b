/*
 * Runs an attack as a sequence on each tick: wait out the start delay, keep or pick a target, aim,
 * and fire once the interval has passed. The team is looked up from the owner's TargetTeamID, and
 * the unit within it is picked again when it has died or its id has changed. By the owner's damage
 * range, a shot either goes at the unit with a rolled chance or at a scattered point. Subclasses
 * change the aiming, or put a wait or a weapon change before this update.
 */
namespace ZRGame.Simulation.Units.States;

/// <summary>Picks a unit of the target team, aims at it and fires at the weapon's interval.</summary>
internal class UnitStateAttack(Unit owner) : UnitState(owner, UnitStateName.Attack)
{
    /// <summary>The reloading tip ends this many seconds ahead of the shot.</summary>
    const float ReloadTipLead = 0.2f;

    protected Team? m_targetTeam;
    Unit? m_targetUnit;

    // A fallen unit may be made again as another: the one aimed at is that one only while it keeps its id.
    int m_targetUnitId;
    float m_timeStart;
    float m_interval;
    int m_attackCount;
    /// <summary>
    /// The team last fired at. OnEnter leaves it alone, so attacking the same team again does not
    /// ask for a new body turn.
    /// </summary>
    int m_attackTargetTeamId = -1;
    bool m_canTurnBody;
    bool m_readyForAttack;

    internal override void Reset()
    {
        base.Reset();
        (m_targetTeam, m_targetUnit, m_targetUnitId) = (null, null, 0);
        (m_timeStart, m_interval, m_attackCount, m_attackTargetTeamId) = (0, 0, 0, -1);
        (m_canTurnBody, m_readyForAttack) = (false, false);
    }

    public override void OnEnter()
    {
        m_owner.ExcuteSkillOnUnitEnterAttack();
        if (m_owner.IsTraced)
            m_owner.Trace($"enter Attack   TargetTeamID:{m_owner.TargetTeamID}");
        // The random part keeps units that enter together from firing together: an AttackStartTime
        // of 1 gives a delay of 1 to 2 seconds.
        m_timeStart = m_owner.Armament.WeaponConfig.AttackStartTime + GameManager.GetRandom(0f, 1f);
        // Starts from zero, so the first shot needs a full interval on top of the start delay.
        m_interval = 0;
        m_targetTeam = null;
        m_targetUnit = null;
        m_attackCount = 0;
        m_readyForAttack = false;
        m_owner.PostAnimation(StageUnitAnimationStateDefine.AttackStart);
    }

    public override void OnExit()
    {
        m_owner.ExcuteSkillOnUnitExitAttack();
        m_owner.Trace("exit Attack");
    }

    public override void OnCommand(string command, object? param)
    {
        base.OnCommand(command, param);
        if (command is UnitStateName.Idle or UnitStateName.Move)
            m_owner.PostAnimation(StageUnitAnimationStateDefine.AttackEnd);
    }

    public override void OnUpdate()
    {
        // With no morale left even the timers stand still, and they resume where they stopped.
        if (m_owner.GetTeam().Morale_IsZero())
            return;
        if (m_timeStart >= 0)
        {
            m_timeStart -= TimeManager.DeltaTime;
            return;
        }
        if (FindTarget() is not { } target)
            return;

        if (!m_readyForAttack)
            AnnounceReload();
        // Time counts while the unit is still turning, so one that comes to bear late can fire at
        // once.
        m_interval += TimeManager.DeltaTime;
        // Aiming is called first because it also does the turning; behind the interval test, the
        // unit would start to turn only when it was ready to fire.
        if (Aiming(target) && m_interval > m_owner.GetAttackInterval())
            Fire(target);

        // After its first shot at a new team, even a unit with a turret brings its front round.
        if (m_attackCount >= 1 && m_canTurnBody)
            m_canTurnBody = !m_owner.AimingByBody(target.GetPosition());
    }

    /// <summary>Turns toward the target by one tick's worth; true when the unit may fire.</summary>
    protected virtual bool Aiming(Unit target) => m_owner.AimingByBody(target.GetPosition());

    Unit? FindTarget()
    {
        if (m_owner.TargetTeamID < 1)
            return null;
        if (m_targetTeam == null || m_targetTeam.IsDeath())
        {
            m_targetTeam = TeamManager.GetInstance().GetTeam(m_owner.TargetTeamID);
            // The units of a team that fled or was removed leave without ever being marked dead.
            m_targetUnit = null;
        }
        if (m_targetUnit == null || m_targetUnit.GetId() != m_targetUnitId || m_targetUnit.IsDeath())
        {
            // The pick may come back null; the id is then 0 and the search is repeated on the next
            // tick.
            m_targetUnit = m_targetTeam?.PickEnemy(m_owner);
            m_targetUnitId = m_targetUnit?.GetId() ?? 0;
        }
        return m_targetUnit;
    }

    void AnnounceReload()
    {
        m_readyForAttack = true;
        if (!ConfDef.Unit.UnitCategory.NeedReadyForAttackTip(m_owner.GetUnitType()))
            return;
        // With an interval of 5 seconds and none of it spent, the tip runs for 4.8 seconds.
        float seconds = m_owner.GetAttackInterval() - m_interval - ReloadTipLead;
        StageEvent.GetInstance().FireOnTeamTokenReloading(m_owner.GetTeam(), seconds);
    }

    void Fire(Unit target)
    {
        m_interval = 0;
        m_attackCount++;
        int targetTeamId = target.GetTeam().GetId();
        // The flag is only ever added here, so a second shot at the same team does not cancel a
        // body turn still under way.
        m_canTurnBody |= m_attackTargetTeamId != targetTeamId;
        m_attackTargetTeamId = targetTeamId;

        m_owner.GetTeam().OnVoiceTip(EUnitVOState.AttackOnce);
        if (m_owner.GetDamageRange() < 1)
            FireDirect(target);
        else
            FireArea(target.GetPosition());
        m_owner.PostAnimation(StageUnitAnimationStateDefine.Attack);
        m_owner.ExcuteSkillOnReload();
    }

    void FireDirect(Unit target)
    {
        // The chance is taken before the aiming skills run, but the two buffs below are read after
        // them, so those skills can still affect the buffs for this shot.
        float rate = HitChance(target);
        m_owner.ExcuteSkillOnAimEnemy(m_owner, target);
        target.ExcuteSkillOnBeAim(m_owner);

        BuffItem? sureHit = m_owner.GetTeam().GetBuffedHit();
        // The buff with the higher priority settles the shot: the shooter's makes it a hit, the
        // target's a miss. With no such buff the computed chance stands.
        if (Buff.GetTopPriority(sureHit, target.GetBuffIncline()) is { } top)
            rate = top == sureHit ? 1 : 0;

        if (GameManager.GetRandom(0f, 1f) < rate)
            m_owner.FireAt(target);
        else
            m_owner.Miss(target);
    }

    float HitChance(Unit target)
    {
        // A hit rate of 0.7 with a buff of 0.1 against a dodge of 0.2 gives 0.6, before the tank
        // gun's own factors.
        float rate = m_owner.GetHitRate() + m_owner.GetBuffedHitRate() - target.GetTeam().GetDodge();
        if (m_owner.Armament.GetBulletID() == BulletIds.TankGun)
        {
            if (target.IsStandingInfantry)
                rate *= DataInScript.Instance.SpecialHitRate_Tank_Infantry;
            if (target.IsMovingVehicle)
                rate *= DataInScript.Instance.SpecialHitRate_Tank_Vehicle;
        }
        // The floor comes last, so neither dodge nor the factors can take the chance below it.
        // There is no ceiling; a rate above 1 simply hits.
        return MathF.Max(rate, UnitManager.GetInstance().Rules.HitRateMin);
    }

    void FireArea(Vector2 point)
    {
        // A larger value means a wider spread: 3 with a buff of -1 lands the shot within 2 of the
        // point on each axis, a square rather than a circle.
        float scatter = m_owner.Armament.WeaponConfig.AttackAccuracy + m_owner.GetTeam().GetBuffedAttackAccurancy();
        // A buff that outweighs the weapon's value leaves no scatter, instead of turning the
        // random range inside out.
        scatter = MathF.Max(0, scatter);
        m_owner.FireAt(
            point + new Vector2(GameManager.GetRandom(-scatter, scatter), GameManager.GetRandom(-scatter, scatter))
        );
    }
}
