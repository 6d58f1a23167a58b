/*
 * Resolves a hit on a unit, from the shell's arrival to the lost hit points and, if it is fatal,
 * the kill. OnCommand passes a hurt command to OnHurt, whose OnDamage runs the steps in order:
 * BeginStrike finds the attacker, RollDamage and ScaleDamage work out the amount, OverrideDamage
 * lets buffs replace it and TakeDamage applies it. A Strike passed by reference carries the amount
 * between them. The order matters because skill hooks run between the buff reads. TakeDamage
 * writes the outcome back into the HitInfo, where OnHurt reads it.
 */
namespace ZRGame.Simulation.Units;

public abstract partial class Unit
{
    /// <summary>A team this many levels above its attacker can still take critical hits.</summary>
    const int MaxCritLevelGap = 3;

    /// <summary>
    /// Serves as the owner id of a shell and, in the stage event, as the attacking team's id when
    /// no attacker is found.
    /// </summary>
    const int NoAttacker = -1;

    public int GetArmorType() => m_team.GetArmorType();

    /// <summary>The <see cref="HitSide"/> of the team that a hit travelling this way strikes.</summary>
    public int GetHitType(Vector2 hitDirection) =>
        DataInScript.Instance.GetFrontSideBackHitInfo(SimMath.Normalize(hitDirection), m_team.GetDirection());

    /// <summary>
    /// A side that is neither back nor side gets the front value.
    /// </summary>
    public float GetArmorOnHit(Vector2 hitDirection) =>
        GetHitType(hitDirection) switch
        {
            HitSide.Back => Attributes.DEFBack,
            HitSide.Side => Attributes.DEFSide,
            _ => Attributes.DEF,
        };

    /// <summary>Takes a hit and reports whether the unit is out of hit points.</summary>
    public bool OnHurt(object? param)
    {
        // A param of another type becomes null; OnDamage then does nothing and the call just
        // reports the state of the hit points.
        var hitInfo = param as Bullet.HitInfo;
        OnDamage(hitInfo);
        // TakeDamage has set bHurt by now. A survivor reacts if the damage was above zero, a unit
        // out of hit points until m_death is set.
        if (hitInfo != null && (HasHp ? hitInfo.bHurt : !m_death))
            PostAnimation(StageUnitAnimationStateDefine.Damage, hitInfo);
        // HasHp needs at least 1, so a unit left with 0.4 is reported as finished.
        return !HasHp;
    }

    // Skill hooks add and remove buffs along the way, so every buffed value is read as late as it is needed.
    public void OnDamage(Bullet.HitInfo? hitInfo)
    {
        if (hitInfo == null)
            return;

        Strike strike = BeginStrike(hitInfo);
        RollDamage(ref strike);
        ScaleDamage(ref strike);
        // Comes before OverrideDamage so that a buff added by a dying skill still counts for this
        // hit. Morale has not yet reduced the damage, so the unit may survive after all.
        if (strike.Damage >= m_hp)
            ExcuteSkillOnDying();
        // Without an attacker the kill, invincible and undead buffs are not consulted.
        if (strike.Attacker is { } attacker)
            strike.Damage = OverrideDamage(strike, attacker);
        if (hitInfo.bHitDirection)
            ShowImpact(strike);
        TakeDamage(strike);
    }

    /// <summary>Shells the enemies around the buff's position, in nobody's name.</summary>
    public override void ApplyBuffRangeAttackAdditive(Buff buff)
    {
        if (m_weapon is { } weapon)
        {
            Vector2 centre = buff.Position;
            float radius = buff.GetBuffItem().Value;
            foreach (
                Unit target in UnitManager.GetInstance().SearchUnitInRange(centre, radius, weapon.GetTargetArmySide())
            )
            {
                // One record per target, as the falloff differs and TakeDamage writes its outcome
                // into the record and may keep it.
                var hitInfo = Bullet.HitInfo.Rent();
                hitInfo.bulletOwnerId = NoAttacker;
                hitInfo.bulletId = BulletIds.ArtilleryShell;
                hitInfo.bulletType = -1;
                hitInfo.ap = weapon.WeaponConfig.ATK;
                hitInfo.critRate = -1;
                // The line from this unit to the centre, the same for every target, picks the
                // armour that is struck.
                hitInfo.direction = centre - m_position;
                // The distance goes in as a share of the radius: 30 from the centre with a radius
                // of 60 gives 0.5.
                hitInfo.ApplyFalloff(SimMath.Length(target.m_position - centre) / radius);
                Bullet.Strike(target, hitInfo);
            }
        }
        RemoveBuff(buff);
    }

    Strike BeginStrike(Bullet.HitInfo hitInfo)
    {
        Unit? attacker = UnitManager.GetInstance().GetUnit(hitInfo.bulletOwnerId);
        // Without an attacker there is no team facing to go by, so the shell's direction decides.
        int side = GetHitType(attacker?.m_team.GetDirection() ?? hitInfo.direction);
        if (attacker == null)
            ZROutput.LogWarning("No attacker hit!!!");
        attacker?.ExcuteSkillOnHitEnemy(this, side);
        ExcuteSkillOnBeHit(attacker, side);
        // Read after both hooks, so a buff they change counts; the answer then holds for the whole
        // hit.
        return new Strike(hitInfo, attacker, side, IgnoresDefence: attacker?.GetBuffedAPDS() != null);
    }

    void RollDamage(ref Strike strike)
    {
        (Bullet.HitInfo hit, Unit? attacker, _, bool ignoresDefence) = strike;
        float ap = hit.ap * (attacker?.GetBuffedDamage() ?? 1);
        float armor = GetArmorOnHit(hit.direction);
        if (!ignoresDefence)
        {
            // The reduced ap also feeds the critical formula below.
            if (!hit.bHitDirection)
                ap *= m_team.GetBuffedRangeDamageReduce();
            armor *= m_team.GetBuffedDEFUp();
        }

        int armorType = GetArmorType();
        (float armorIgnore, float damageFix) = UnitManager.GetInstance().Rules.Penetration(hit.bulletId, armorType);
        if (attacker != null)
        {
            if (attacker.GetBuffedArmorIgnore().Contains(armorType))
                armorIgnore = 1;
            // A buff's entry for this armour type replaces the table's factor rather than
            // multiplying it.
            damageFix = attacker.GetBuffedDamageFix().GetValueOrDefault(armorType, damageFix);
        }
        // With ap 100, armour 40, armorIgnore 0.25 and damageFix 1.2 this gives (100 - 30) * 1.2 =
        // 84. Armour above ap gives 0, which also rules out a critical hit.
        strike.Damage = MathF.Max(0, (ap - armor * (1 - armorIgnore)) * damageFix);

        if (strike.Damage > 0 && attacker != null && RollCrit(strike, attacker))
        {
            if (!attacker.m_team.IsDeath())
                attacker.m_team.OnVoiceTip(EUnitVOState.CritAttack);
            attacker.ExcuteSkillOnCritEnemy(this, strike.Side);
            ExcuteSkillOnBeCrit();
            strike.IsCrit = true;
            // Armour drops out here: ap 100, damageFix 1.2 and a critical bonus of 0.5 give 180.
            // The hooks above run first, so their buffs count.
            strike.Damage = ap * damageFix * (1 + hit.critDamage * attacker.GetBuffedCritDamage());
        }
    }

    bool RollCrit(in Strike strike, Unit attacker)
    {
        // A level 10 team can take critical hits from level 7, but not from level 6.
        if (m_team.unitLv - attacker.m_team.unitLv > MaxCritLevelGap)
            return false;

        float resistance = Attributes.CritResistance + (strike.IgnoresDefence ? 0 : m_team.GetBuffedCritResistance());
        float chance = strike.Hit.critRate * attacker.GetCritRate() - resistance;
        BuffItem? crit = attacker.GetBuffedCrit();
        BuffItem? critFree = strike.IgnoresDefence ? null : m_team.GetBuffedCritFree();
        // The stronger of the two buffs replaces the computed chance outright.
        if (Buff.GetTopPriority(crit, critFree) is { } top)
            chance = top == crit ? 1 : 0;
        return GameManager.GetRandom(0f, 1f) < chance;
    }

    void ScaleDamage(ref Strike strike)
    {
        if (strike.Hit.bulletId == BulletIds.ArtilleryShell)
        {
            if (IsMovingVehicle)
                strike.Damage *= DataInScript.Instance.SpecialAP_Artillery_Vehicle;
            if (IsStandingInfantry)
                strike.Damage *= DataInScript.Instance.SpecialAP_Artillery_Infantry;
        }

        // Bonus and reduction add up instead of multiplying: 1.3 and 0.8 give 1.1, not 1.04.
        float factor = strike.Attacker?.GetBuffedDamageDeepen() ?? 1;
        if (!strike.IgnoresDefence)
            factor += GetBuffedDamageReduce() - 1;
        // Stacked reductions can pass 100 %; that stops the hit but must not heal.
        strike.Damage = MathF.Max(0, strike.Damage * factor);

        // A hit brought to nothing by armour or reductions still does this fixed amount, unless
        // OverrideDamage cancels it.
        if (strike.Damage <= 0 && strike.Attacker?.m_team.GetBuffedWolfer() is { } wolfer)
            strike.Damage = wolfer.Value;
    }

    internal bool IsMovingVehicle => CurrentSpeed > 0 && IsInCategory(UnitCategories.Vehicles);

    internal bool IsStandingInfantry => CurrentSpeed <= 0 && IsInCategory(UnitCategories.Infantry);

    /// <summary>Lets the strongest of the kill, invincible and undead buffs decide the hit.</summary>
    float OverrideDamage(in Strike strike, Unit attacker)
    {
        BuffItem? kill = attacker.GetBuffedKill();
        if (strike.IgnoresDefence)
            return kill != null ? m_hp : strike.Damage;

        BuffItem? fortress = GetBuffedInvincibleFortress();
        // With the unit at level 10 and a Value of 3, attackers from level 7 up get past the
        // fortress.
        if (fortress != null && attacker.m_team.unitLv >= m_team.unitLv - fortress.Value)
            fortress = null;
        BuffItem? undead = m_team.GetBuffedUndead();

        BuffItem? top = Buff.GetTopPriority(kill, GetBuffedInvincible(), fortress, undead);
        if (top == null)
            return strike.Damage;
        if (top == kill)
            return m_hp;
        // Undead leaves 1 hit point, the least that HasHp accepts: at 50, a hit of 80 becomes 49.
        // The other two buffs stop the hit.
        return top == undead ? MathF.Min(strike.Damage, MathF.Max(0, m_hp - 1)) : 0;
    }

    void ShowImpact(in Strike strike)
    {
        // Zero damage is tested first, so a critical hit that a buff cancelled shows as a jump.
        string impact =
            strike.Damage <= 0 ? Impact.Jump
            : strike.IsCrit ? Impact.Crit
            : Impact.Hit;
        Bullet.ShowBlast(strike.Hit.bulletStage, impact);
        if (impact != Impact.Hit)
            PostCommand(GameCommand.Unit_BeAttacked, impact);
    }

    void TakeDamage(in Strike strike)
    {
        (Bullet.HitInfo hit, Unit? attacker, int side, _) = strike;
        // A morale reduction of 0.3, half ignored by the attacker, leaves 0.15, so 200 damage
        // becomes 170.
        float moraleReduce = m_team.GetMoraledDamageReduce() * (1 - (attacker?.GetBuffedIgnoreMoraleDEF() ?? 0));
        float damage = strike.Damage * (1 - moraleReduce);
        // Taken before the change, so that another shell on a unit already out of hit points is no
        // second kill.
        bool hadHp = HasHp;
        ChangeHp(-damage);

        m_team.OnCommand(GameCommand.Team_BeAttacked, hit);
        // A fighter's hit weighs on morale even when it does no damage.
        if (attacker != null && (damage > 0 || attacker.GetUnitType() == UnitTypes.Fighter))
            m_team.Morale_BeDamage(attacker.m_team.GetId(), side);

        bool killed = hadHp && !HasHp;
        if (killed)
            m_team.Morale_UnitDie();
        StageEvent
            .GetInstance()
            .FireOnHit(
                attacker?.m_team.GetId() ?? NoAttacker,
                m_team.GetId(),
                GetHitType(hit.direction),
                killed,
                GetUnitType()
            );

        attacker?.FinishAttack(this, damage, side);
        if (killed)
        {
            // Kept until the death is shown, which may be a tick later.
            hit.Hold();
            KilledByBullet?.Release();
            KilledByBullet = hit;
            attacker?.ExcuteSkillOnKillEnemy(this);
        }

        hit.bHurt = damage > 0;
        // The computed damage, not the hit points lost, which are fewer on overkill and none while
        // m_invincible is set.
        hit.hpChange = -damage;
        hit.bCrit = strike.IsCrit;
    }

    /// <summary>
    /// Runs on the attacker, so the skills and the voice tip here are those of its side.
    /// </summary>
    void FinishAttack(Unit casualty, float damage, int side)
    {
        if (damage > 0)
        {
            ExcuteSkillOnDamageEnemy(casualty, side);
        }
        else
        {
            ExcuteSkillOnNoDamageEnemy();
            m_team.OnVoiceTip(EUnitVOState.CannotBreakEnemy);
        }
        ExcuteSkillOnFinishAttack();
    }

    /// <summary>One hit while it is resolved. Its side goes by the attacking team's facing, not by the shell's flight.</summary>
    record struct Strike(Bullet.HitInfo Hit, Unit? Attacker, int Side, bool IgnoresDefence)
    {
        public float Damage;
        public bool IsCrit;
    }
}
