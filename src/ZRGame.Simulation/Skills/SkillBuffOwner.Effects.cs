/*
 * Keeps at most one buff row for each BuffEffect, in an array indexed by the effect's numeric
 * value. ChangeEffect writes a slot, and the named getters read theirs through GetBuffedEffect,
 * where null means that no buff holds the effect. The array hangs off the rare modifiers, so it
 * appears with the first non-null row and goes when ResetOwner drops them.
 */
namespace ZRGame.Simulation.Skills;

public abstract partial class SkillBuffOwner
{
    /// <summary>The buff entered last holds an effect, and any buff of that effect ends it by leaving.</summary>
    public void ChangeEffect(BuffEffect effect, BuffItem? row)
    {
        // A null row for an owner with no array is skipped, since there is nothing to clear and
        // going on would allocate the modifiers for it. Once the array exists, null is written
        // like any row. An effect's value must lie from 0 to EffectCount - 1, or the index is out
        // of range.
        if (rare?.Effects != null || row != null)
            (Rare.Effects ??= new BuffItem?[EffectCount])[(int)effect] = row;
    }

    /// <summary>
    /// Missing modifiers, a missing array and an empty slot all give null, so asking allocates
    /// nothing.
    /// </summary>
    public BuffItem? GetBuffedEffect(BuffEffect effect) => rare?.Effects?[(int)effect];

    public BuffItem? GetBuffedArmorType() => GetBuffedEffect(BuffEffect.ArmorType);

    public BuffItem? GetBuffedWolfer() => GetBuffedEffect(BuffEffect.Wolfer);

    public BuffItem? GetBuffedIncline() => GetBuffedEffect(BuffEffect.Incline);

    public BuffItem? GetBuffedWPReduce() => GetBuffedEffect(BuffEffect.WPReduce);

    public BuffItem? GetBuffedWPMoveReduce() => GetBuffedEffect(BuffEffect.WPMoveReduce);

    public BuffItem? GetBuffedMineClearance() => GetBuffedEffect(BuffEffect.MineClearance);

    public BuffItem? GetBuffedHawkeye() => GetBuffedEffect(BuffEffect.Hawkeye);

    public BuffItem? GetBuffedForestUnstoppable() => GetBuffedEffect(BuffEffect.ForestUnstoppable);

    public BuffItem? GetBuffedNearAttackable() => GetBuffedEffect(BuffEffect.NearAttackable);

    public BuffItem? GetBuffedAirAttackable() => GetBuffedEffect(BuffEffect.AirAttackable);

    public BuffItem? GetBuffedGroundAttackable() => GetBuffedEffect(BuffEffect.GroundAttackable);

    public BuffItem? GetBuffedInvincible() => GetBuffedEffect(BuffEffect.Invincible);

    public BuffItem? GetBuffedInvincibleFortress() => GetBuffedEffect(BuffEffect.InvincibleFortress);

    public BuffItem? GetBuffedUndead() => GetBuffedEffect(BuffEffect.Undead);

    public BuffItem? GetBuffedFeignDeath() => GetBuffedEffect(BuffEffect.FeignDeath);

    public BuffItem? GetBuffedHit() => GetBuffedEffect(BuffEffect.Hit);

    public BuffItem? GetBuffedCrit() => GetBuffedEffect(BuffEffect.Crit);

    public BuffItem? GetBuffedCritFree() => GetBuffedEffect(BuffEffect.CritFree);

    public BuffItem? GetBuffedUseWeaponEx() => GetBuffedEffect(BuffEffect.UseWeaponEx);

    public BuffItem? GetBuffedKill() => GetBuffedEffect(BuffEffect.Kill);

    public BuffItem? GetBuffedBlindAttack() => GetBuffedEffect(BuffEffect.BlindAttack);

    public BuffItem? GetBuffedJungleShooter() => GetBuffedEffect(BuffEffect.JungleShooter);

    public BuffItem? GetBuffedAPDS() => GetBuffedEffect(BuffEffect.APDS);
}
