/*
 * Maps the name in a buff row to a factory that builds the matching buff for an owner. The helpers
 * at the end turn a quantity, an effect or a small delegate into such a factory, so that most
 * kinds are one line in the table and need no class. Create looks the name up and runs the
 * factory; the buff then acts on its owner through the delegate it was given. A new kind needs an
 * entry here, or Create returns null for it.
 */
namespace ZRGame.Simulation.Buffs;

/// <summary>Every buff kind, under the name that the buff table calls it by.</summary>
public static class BuffCatalog
{
    /// <summary>
    /// Owner and row arrive only when a buff is created; what the kind does is fixed when the table
    /// is built.
    /// </summary>
    delegate Buff Factory(SkillBuffOwner owner, BuffItem row);

    /// <summary>
    /// Names match exactly, case included, and a name entered twice would silently keep the later
    /// factory. Entries that cast the value to int drop its fraction, so 2.9 counts as 2.
    /// BuffPathType does not subtract its value when withdrawn but sets the path type to 0.
    /// BuffDuel passes -1 when no int has been set as Param. BuffEnemyReloadCDU is a plain Buff,
    /// which keeps its time and active flag but changes nothing on the owner.
    /// </summary>
    static readonly Dictionary<string, Factory> Kinds = new()
    {
        ["BuffAirAttackTime"] = Raises(BuffedQuantity.AirAttackTime),
        ["BuffAngularSpeed"] = Raises(BuffedQuantity.AngularSpeed),
        ["BuffAttackAccurancy"] = Raises(BuffedQuantity.AttackAccurancy),
        ["BuffAttackRange"] = Raises(BuffedQuantity.AttackRange),
        ["BuffCritDamage"] = Raises(BuffedQuantity.CritDamage),
        ["BuffCritRate"] = Raises(BuffedQuantity.CritRate),
        ["BuffCritResistance"] = Raises(BuffedQuantity.CritResistance),
        ["BuffDamage"] = Raises(BuffedQuantity.Damage),
        ["BuffDamageDeepen"] = Raises(BuffedQuantity.DamageDeepen),
        ["BuffDamageRange"] = Raises(BuffedQuantity.DamageRange),
        ["BuffDEFUp"] = Raises(BuffedQuantity.DEFUp),
        ["BuffDodge"] = Raises(BuffedQuantity.Dodge),
        ["BuffEnemyViewDown"] = Raises(BuffedQuantity.EnemyViewDown),
        ["BuffHitRate"] = Raises(BuffedQuantity.HitRate),
        ["BuffIgnoreMoraleDEF"] = Raises(BuffedQuantity.IgnoreMoraleDEF),
        ["BuffMoraleConsumeFront"] = Raises(BuffedQuantity.MoraleConsumeFront),
        ["BuffSpeedUp"] = Raises(BuffedQuantity.SpeedUp),
        ["BuffViewUp"] = Raises(BuffedQuantity.ViewUp),
        ["BuffBeHitPunish"] = Lowers(BuffedQuantity.BeHitPunish),
        ["BuffDamageReduce"] = Lowers(BuffedQuantity.DamageReduce),
        ["BuffRangeDamageReduce"] = Lowers(BuffedQuantity.RangeDamageReduce),
        ["BuffReloadCDR"] = Lowers(BuffedQuantity.ReloadTime),
        ["BuffSupply"] = Lowers(BuffedQuantity.Supply),
        ["BuffAirAttackable"] = Grants(BuffEffect.AirAttackable),
        ["BuffAPDS"] = Grants(BuffEffect.APDS),
        ["BuffArmorType"] = Grants(BuffEffect.ArmorType),
        ["BuffBlindAttack"] = Grants(BuffEffect.BlindAttack),
        ["BuffCrit"] = Grants(BuffEffect.Crit),
        ["BuffCritFree"] = Grants(BuffEffect.CritFree),
        ["BuffFeignDeath"] = Grants(BuffEffect.FeignDeath),
        ["BuffForestUnstoppable"] = Grants(BuffEffect.ForestUnstoppable),
        ["BuffGroundAttackable"] = Grants(BuffEffect.GroundAttackable),
        ["BuffHawkeye"] = Grants(BuffEffect.Hawkeye),
        ["BuffHit"] = Grants(BuffEffect.Hit),
        ["BuffIncline"] = Grants(BuffEffect.Incline),
        ["BuffInvincible"] = Grants(BuffEffect.Invincible),
        ["BuffInvincibleFortress"] = Grants(BuffEffect.InvincibleFortress),
        ["BuffJungleShooter"] = Grants(BuffEffect.JungleShooter),
        ["BuffKill"] = Grants(BuffEffect.Kill),
        ["BuffMineClearance"] = Grants(BuffEffect.MineClearance),
        ["BuffNearAttackable"] = Grants(BuffEffect.NearAttackable),
        ["BuffUndead"] = Grants(BuffEffect.Undead),
        ["BuffUseWeaponEx"] = Grants(BuffEffect.UseWeaponEx),
        ["BuffWolfer"] = Grants(BuffEffect.Wolfer),
        ["BuffWPMoveReduce"] = Grants(BuffEffect.WPMoveReduce),
        ["BuffWPReduce"] = Grants(BuffEffect.WPReduce),
        ["BuffArmorIgnore"] = Modifies((owner, row, sign) => owner.ChangeArmorIgnore(sign * (int)row.Value)),
        ["BuffAugment"] = Modifies((owner, row, sign) => owner.ChangeAugment(sign * (int)row.Value)),
        ["BuffSubCost"] = Modifies((owner, row, sign) => owner.ChangeSubCost(sign * (int)row.Value)),
        ["BuffDamageFix"] = Modifies((owner, row, sign) => owner.ChangeDamageFix(sign * (int)row.Value, row.ValueEx)),
        ["BuffMoraleLimit"] = Modifies((owner, row, sign) => owner.ChangeMoraleLimit(sign * row.Value)),
        ["BuffSpeedUpValue"] = Modifies((owner, row, sign) => owner.ChangeSpeedUpValue(sign * row.Value)),
        ["BuffShowMine"] = Modifies((owner, _, sign) => owner.ChangeShowMine(sign)),
        ["BuffPathType"] = Modifies((owner, row, sign) => owner.ChangePathType(sign > 0 ? (int)row.Value : 0)),
        ["BuffGrounded"] = Switches((owner, on) => owner.AddBuffGrounded(on)),
        ["BuffLightUnitMoraleBlow"] = Switches((owner, on) => owner.ChangeLightUnitMoraleBlow(on)),
        ["BuffMediumUnitMoraleBlow"] = Switches((owner, on) => owner.ChangeMediumUnitMoraleBlow(on)),
        ["BuffHeavyUnitMoraleBlow"] = Switches((owner, on) => owner.ChangeHeavyUnitMoraleBlow(on)),
        ["BuffRecovery"] = ActsOnce((owner, buff) => owner.ApplyBuffRecovery(buff)),
        ["BuffMoraleRecover"] = ActsOnce((owner, buff) => owner.ApplyMoraleRecover(buff)),
        ["BuffRangeAttackAdditive"] = ActsOnce((owner, buff) => owner.ApplyBuffRangeAttackAdditive(buff)),
        ["BuffDuel"] = ActsOnce((owner, buff) => owner.AddBuffDuel(buff.Param as int? ?? -1)),
        ["BuffRecover"] = (owner, row) => new BuffRecover(owner, row),
        ["BuffEnemyReloadCDU"] = (owner, row) => new Buff(owner, row),
    };

    /// <summary>
    /// The table's own key collection, not a copy.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Kinds.Keys;

    /// <summary>A buff that has not been entered yet, or null for a name that is no kind.</summary>
    public static Buff? Create(SkillBuffOwner owner, BuffItem row) =>
        Kinds.GetValueOrDefault(row.BuffName)?.Invoke(owner, row);

    /// <summary>
    /// The sign turns one delegate into both directions: a value of 0.2 adds 0.2 with sign 1 and
    /// takes the same 0.2 back with sign -1. The row's category goes along with both calls.
    /// </summary>
    static Factory Raises(BuffedQuantity quantity) =>
        Modifies((owner, row, sign) => owner.ChangeValue(quantity, row.Category, sign * row.Value));

    /// <summary>
    /// The mirror of Raises, so rows hold the size of a reduction as a positive number: 0.2 adds
    /// -0.2 with sign 1 and returns 0.2 with sign -1.
    /// </summary>
    static Factory Lowers(BuffedQuantity quantity) =>
        Modifies((owner, row, sign) => owner.ChangeValue(quantity, row.Category, -sign * row.Value));

    /// <summary>
    /// Hands over the whole row rather than an amount. A sign that is not positive passes null, so
    /// that call names the effect but not the row being withdrawn.
    /// </summary>
    static Factory Grants(BuffEffect effect) =>
        Modifies((owner, row, sign) => owner.ChangeEffect(effect, sign > 0 ? row : null));

    /// <summary>
    /// For kinds that are only on or off; the row's value plays no part.
    /// </summary>
    static Factory Switches(Action<SkillBuffOwner, bool> set) => Modifies((owner, _, sign) => set(owner, sign > 0));

    /// <summary>
    /// The buffs of one kind share a single change delegate, so it must keep nothing about a
    /// particular buff and work only from its arguments.
    /// </summary>
    static Factory Modifies(ModifierBuff.Change change) => (owner, row) => new ModifierBuff(owner, row, change);

    /// <summary>
    /// The action gets the buff itself instead of the row and a sign, because a skill may set Param
    /// or Position on it after creation, as a duel does with its challenger's id.
    /// </summary>
    static Factory ActsOnce(Action<SkillBuffOwner, Buff> act) => (owner, row) => new OneShotBuff(owner, row, act);
}
