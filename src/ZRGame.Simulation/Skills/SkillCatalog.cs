/*
 * Turns a row of the skill table into a skill object for its owner. Create looks up the row's
 * SkillName in one fixed table of factories and runs the one it finds, which joins owner and row
 * to a skill class and to the events or condition that the entry names. The helpers below the
 * table build those factories, and the predicates after them hold conditions that entries refer to
 * by name. Conditions are only handed on here; when called, they read the current battle through
 * the Map and TeamManager singletons. A skill without an entry comes out of Create as null.
 */
namespace ZRGame.Simulation.Skills;

/// <summary>Every skill, under the name that the skill table calls it by. A skill only decides when its buffs are on.</summary>
public static class SkillCatalog
{
    /// <summary>
    /// The factories sit in a static table and serve all owners, so a factory must keep no state of
    /// one owner. Whatever differs between owners comes in through the two arguments.
    /// </summary>
    delegate Skill Factory(SkillBuffOwner owner, SkillItem row);

    /// <summary>
    /// Has to stay above Kinds, as static fields are initialised in the order they are written.
    /// Below it, the entries would store null, and Create would quietly return null for those
    /// skills.
    /// </summary>
    static readonly Factory Permanent = (o, r) => new PermanentSkill(o, r);
    /// <summary>
    /// A plain Skill, given no event or condition to switch it on. While and Aura also fall back to
    /// it for an owner of the wrong sort. Like Permanent, it must be set before Kinds is built.
    /// </summary>
    static readonly Factory Dormant = (o, r) => new Skill(o, r);

    /// <summary>
    /// Names must match the table's exactly, case included, as in "SkillStrengtheningbomb". The
    /// index syntax lets a repeated key replace the earlier entry without an error. Where the key
    /// is a nameof, renaming the class also changes the key, and rows that carry the old name then
    /// find nothing.
    /// </summary>
    static readonly Dictionary<string, Factory> Kinds = new()
    {
        ["SkillAcePilots"] = Permanent,
        ["SkillAdditionalArmor"] = Permanent,
        ["SkillAim"] = Permanent,
        ["SkillAntiAirGun"] = Permanent,
        ["SkillAntiGround"] = Permanent,
        ["SkillArtilleryAssault"] = Permanent,
        ["SkillAvoidanceDevice"] = Permanent,
        ["SkillBlitzkrieg"] = Permanent,
        ["SkillBravado"] = Permanent,
        ["SkillBurstBomb"] = Permanent,
        ["SkillCamouflageArmor"] = Permanent,
        ["SkillCharge"] = Permanent,
        ["SkillCloseToWar"] = Permanent,
        ["SkillDexterous"] = Permanent,
        ["SkillEnhancedCrawler"] = Permanent,
        ["SkillEnhancedEngine"] = Permanent,
        ["SkillEnhancementEngine"] = Permanent,
        ["SkillExtendedRangeProjectile"] = Permanent,
        ["SkillExtraBombBay"] = Permanent,
        ["SkillFortress"] = Permanent,
        ["SkillGuerrillaWarfare"] = Permanent,
        ["SkillHeavyBomb"] = Permanent,
        ["SkillHighMorale"] = Permanent,
        ["SkillLargeOilTank"] = Permanent,
        ["SkillMineClearance"] = Permanent,
        ["SkillOldDriver"] = Permanent,
        ["SkillPreOrientation"] = Permanent,
        ["SkillRadioBroadcast"] = Permanent,
        ["SkillReinforcedArmor"] = Permanent,
        ["SkillSavingRation"] = Permanent,
        ["SkillScout"] = Permanent,
        ["SkillStrengtheningbomb"] = Permanent,
        ["SkillSuperCannon"] = Permanent,
        ["SkillSupply"] = Permanent,
        ["SkillTheExpansion"] = Permanent,
        ["SkillThrough"] = Permanent,
        ["SkillTrickFlight"] = Permanent,
        ["SkillTungstenPenetrator"] = Permanent,
        ["SkillWolves"] = Permanent,
        ["SkillJungleShooter"] = Dormant,
        ["SkillLogistics"] = Dormant,
        ["SkillWellTrained"] = Dormant,

        // On for one hit of the owner's.
        ["SkillAnnihilation"] = Between(SkillEvent.CritEnemy, SkillEvent.FinishAttack),
        ["SkillLethalShots"] = Between(SkillEvent.CritEnemy, SkillEvent.FinishAttack),
        ["SkillSurpriseStrike"] = Between(SkillEvent.FlankEnemy, SkillEvent.FinishAttack),
        ["SkillVulnerabilityAttack"] = Between(SkillEvent.FlankEnemy, SkillEvent.FinishAttack),
        ["SkillFirstStrike"] = Between(SkillEvent.UnitEnterAttack, SkillEvent.FinishAttack),
        ["SkillHesh"] = Between(SkillEvent.RangeAttackHitDirectly, SkillEvent.FinishAttack),
        ["SkillAPDS"] = ForShot(IsPointBlank),
        ["SkillCloseShot"] = ForShot(IsPointBlank),
        ["SkillHighExplosive"] = ForShot((_, casualty, _) => casualty.IsInCategory(UnitCategories.DefenceBuilding)),
        ["SkillSmash"] = ForShot(
            (attacker, casualty, levels) => attacker.GetTeam().unitLv >= casualty.GetTeam().unitLv + levels
        ),

        // On for one hit on the owner.
        ["SkillSideProtection"] = AgainstHit((_, side) => side != HitSide.Front),
        ["SkillBottomArmor"] = AgainstHit((attacker, _) => attacker?.GetUnitType() == UnitTypes.ATMine),

        // On while the owner is in some state.
        ["SkillCombatService"] = Between(SkillEvent.UnitEnterIdle, SkillEvent.UnitExitIdle),
        ["SkillEmergencyRepair"] = Between(
            SkillEvent.UnitEnterIdle,
            SkillEvent.UnitExitIdle,
            (unit, hpRate) => !unit.IsDeath() && unit.GetCurrentHpRate() < hpRate
        ),
        ["SkillSentry"] = Between(SkillEvent.TeamEnterIdle, SkillEvent.TeamExitIdle),
        ["SkillCreeping"] = Between(
            SkillEvent.TeamEnterIdle | SkillEvent.TeamEnterAttack,
            SkillEvent.TeamExitIdle | SkillEvent.TeamExitAttack
        ),
        ["SkillSmartDriving"] = Between(SkillEvent.TeamEnterMove, SkillEvent.TeamExitMove),
        ["SkillFastReturn"] = Between(SkillEvent.TeamExitAttack, SkillEvent.TeamEnterIdle),
        ["SkillArmorPiercingProjectile"] = Between(
            SkillEvent.UnitEnterAttack,
            SkillEvent.UnitExitAttack,
            (unit, _) => TargetOf(unit)?.GetArmorType() == ArmorTypes.Medium
        ),
        ["SkillClusterGrenade"] = Between(
            SkillEvent.UnitEnterAttack,
            SkillEvent.UnitExitAttack,
            (unit, _) => TargetOf(unit)?.IsInCategory(UnitCategories.Armour) == true
        ),
        ["SkillQuickBattle"] = Between(SkillEvent.UnitEnterMove, SkillEvent.Reload),
        ["SkillVigour"] = Between(SkillEvent.KillEnemy, SkillEvent.Reload),
        ["SkillRage"] = Between(SkillEvent.LastSurvivor, SkillEvent.None),
        ["SkillSurvivor"] = Between(SkillEvent.LastSurvivor, SkillEvent.None),

        // On while something holds, checked every tick.
        ["SkillArtilleryPosition"] = While<Team>((team, _) => Map.GetInstance().IsOnHighGround(team.GetPosition())),
        ["SkillConcealment"] = While<Team>(IsInWoods),
        ["SkillJungleWarfare"] = While<Team>(IsInWoods),
        ["SkillEmergencyMobilization"] = While<Team>(
            (team, _) => IsPlaneActived(team.GetArmySide() == ArmySide.Player ? ArmySide.Enemy : ArmySide.Player)
        ),
        ["SkillEscort"] = While<Unit>(
            (unit, _) => Map.GetInstance().IsPlaneBomberActived.GetValueOrDefault(unit.GetArmySide())
        ),
        ["SkillLoneWolf"] = While<Team>((team, _) => !TeamManager.GetInstance().SearchNearTeams(team)),
        ["SkillSteelTorrent"] = While<Team>((team, _) => TeamManager.GetInstance().SearchNearTanks(team)),
        ["SkillTransfer"] = While<Team>(HasEnemyNear),
        ["SkillWeaponGrenade"] = While<Team>(HasEnemyNear),
        ["SkillWeaponSubmachineGun"] = While<Unit>(
            (unit, range) =>
                TargetOf(unit) is { } target
                && SimMath.Length(target.GetPosition() - unit.GetTeam().GetPosition()) < range
        ),

        // On while the owner keeps shooting at some kind of target.
        ["SkillIntercept"] = AgainstTarget(casualty => casualty.IsInCategory(UnitCategories.Aircraft)),
        ["SkillPlunder"] = AgainstTarget(casualty => !casualty.IsInCategory(UnitCategories.Aircraft)),
        ["SkillSuppress"] = AgainstTarget(casualty => casualty.GetArmorType() == ArmorTypes.Unarmoured),
        ["SkillWeaponMachineGun"] = AgainstTarget(casualty =>
            casualty.IsInCategory(UnitCategories.Infantry) || casualty.GetUnitType() == UnitTypes.ArmedCar
        ),

        // Copies of the buffs for the teams around.
        ["SkillAuraCommandVehicle"] = Aura(new("AuraCommandVehicle", FriendsInView, ShowsTip: true)),
        ["SkillAuraSpeedUp"] = Aura(new("AuraSpeedUp", FriendsInView)),
        ["SkillAuraReloadCDR"] = Aura(new("AuraReloadCDR", FriendsInView, ServesUnits: true)),
        ["SkillProbeMine"] = Aura(new("ShowMine", MinesInRange, ServesUnits: true)),

        // Rules of their own.
        [nameof(SkillAccurateStrike)] = (o, r) => new SkillAccurateStrike(o, r),
        [nameof(SkillAerialView)] = (o, r) => new SkillAerialView(o, r),
        [nameof(SkillBallisticCorrection)] = (o, r) => new SkillBallisticCorrection(o, r),
        [nameof(SkillBelief)] = (o, r) => new SkillBelief(o, r),
        [nameof(SkillBlow)] = (o, r) => new SkillBlow(o, r),
        [nameof(SkillContinuousFiring)] = (o, r) => new SkillContinuousFiring(o, r),
        [nameof(SkillDeterrent)] = (o, r) => new SkillDeterrent(o, r),
        [nameof(SkillDuel)] = (o, r) => new SkillDuel(o, r),
        [nameof(SkillEmergencyAction)] = (o, r) => new SkillEmergencyAction(o, r),
        [nameof(SkillExtraArmor)] = (o, r) => new SkillExtraArmor(o, r),
        [nameof(SkillFireSuppression)] = (o, r) => new SkillFireSuppression(o, r),
        [nameof(SkillFullAttack)] = (o, r) => new SkillFullAttack(o, r),
        [nameof(SkillGroundedGrenade)] = (o, r) => new SkillGroundedGrenade(o, r),
        [nameof(SkillHeroes)] = (o, r) => new SkillHeroes(o, r),
        [nameof(SkillHighSpeedStart)] = (o, r) => new SkillHighSpeedStart(o, r),
        [nameof(SkillInclinedArmor)] = (o, r) => new SkillInclinedArmor(o, r),
        [nameof(SkillMorale)] = (o, r) => new SkillMorale(o, r),
        [nameof(SkillPreJudgment)] = (o, r) => new SkillPreJudgment(o, r),
        [nameof(SkillSmokeBomb)] = (o, r) => new SkillSmokeBomb(o, r),
    };

    /// <summary>
    /// A view of the table's own keys, not a copy. It includes the dormant skills, so a name found
    /// here can be created but need not ever switch its buffs on.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Kinds.Keys;

    /// <summary>Null for a name that is no skill.</summary>
    public static Skill? Create(SkillBuffOwner owner, SkillItem row) =>
        Kinds.GetValueOrDefault(row.SkillName)?.Invoke(owner, row);

    /// <summary>
    /// Either side may join several events with |, as SkillCreeping does to cover both idling and
    /// attacking. An off of None names no event that ends the skill. The optional onlyIf narrows
    /// the start: for SkillEmergencyRepair with a number of 0.5, a living unit at 0.4 of its health
    /// passes, and one at exactly 0.5 does not.
    /// </summary>
    static Factory Between(SkillEvent on, SkillEvent off, Func<Unit, float, bool>? onlyIf = null) =>
        (o, r) => new EventSkill(o, r, on, off, onlyIf);

    /// <summary>
    /// The test gets attacker, casualty and a number, in that order. For SkillSmash with a number
    /// of 2, a level 5 attacker passes against level 3 (5 &gt;= 3 + 2) but not against level 4.
    /// </summary>
    static Factory ForShot(Func<Unit, Unit, float, bool> applies) => (o, r) => new ShotSkill(o, r, applies);

    /// <summary>
    /// The attacker may be null, so a test must allow for it: SkillBottomArmor then fails, while
    /// SkillSideProtection looks at the side alone.
    /// </summary>
    static Factory AgainstHit(Func<Unit?, int, bool> applies) => (o, r) => new GuardSkill(o, r, applies);

    /// <summary>
    /// The test sees only the target, with no shooter and no number. SkillIntercept and
    /// SkillPlunder use the same test, one negated, so a target suits exactly one of them.
    /// </summary>
    static Factory AgainstTarget(Func<Unit, bool> applies) => (o, r) => new TargetSkill(o, r, applies);

    /// <summary>
    /// The type argument says whether a team or a unit may own the skill, and it is checked when
    /// the skill is made. An owner of the other sort gets a dormant skill rather than an error, so
    /// one row can give different classes for a team and for its units.
    /// </summary>
    static Factory While<TOwner>(Func<TOwner, float, bool> holds)
        where TOwner : SkillBuffOwner =>
        (o, r) => o is TOwner owner ? new WatchSkill<TOwner>(owner, r, holds) : Dormant(o, r);

    /// <summary>
    /// Only a team can carry an aura; a unit gets a dormant skill. The rule is built once with the
    /// table and shared by the auras of its entry.
    /// </summary>
    static Factory Aura(AuraSkill.Rule rule) => (o, r) => o is Team team ? new AuraSkill(team, r, rule) : Dormant(o, r);

    /// <summary>
    /// Measured between the two units, and strictly: with a range of 10, a distance of 9.9 passes
    /// and 10 does not.
    /// </summary>
    static bool IsPointBlank(Unit attacker, Unit casualty, float range) =>
        SimMath.Length(casualty.GetPosition() - attacker.GetPosition()) < range;

    /// <summary>
    /// Judges by the team's one position, not by where its units stand. The unused number is there
    /// to fit While.
    /// </summary>
    static bool IsInWoods(Team team, float _) => Map.GetInstance().IsInWoods(team.GetPosition());

    /// <summary>
    /// Ignores the number, so how near counts as near is up to TeamManager.
    /// </summary>
    static bool HasEnemyNear(Team team, float _) => TeamManager.GetInstance().SearchNearEnemyTeams(team);

    /// <summary>
    /// Hands its results over in the caller's list; the range is ignored, as view decides.
    /// </summary>
    static void FriendsInView(Team team, float _, List<int> found) =>
        TeamManager.GetInstance().GetPlayerTeamInView(team, found);

    /// <summary>
    /// Unlike FriendsInView, this one does use the range.
    /// </summary>
    static void MinesInRange(Team team, float range, List<int> found) =>
        TeamManager.GetInstance().GetATMineInRange(team, range, found);

    /// <summary>
    /// A unit aims at a team, looked up by id at each call, so a change of target shows at once.
    /// Callers treat null as a failed condition.
    /// </summary>
    static Team? TargetOf(Unit unit) => TeamManager.GetInstance().GetTeam(unit.TargetTeamID);

    /// <summary>
    /// A side with no entry counts as having no plane. SkillEmergencyMobilization passes the
    /// opposing side, whereas SkillEscort asks about its own side and bombers alone.
    /// </summary>
    static bool IsPlaneActived(int side) =>
        Map.GetInstance().IsPlaneBomberActived.GetValueOrDefault(side)
        || Map.GetInstance().IsPlaneFighterActived.GetValueOrDefault(side);
}
