/*
 * Holds the plain modifiers that buffs set outside the quantity tables, all kept in the rare
 * modifiers. Changers go through Rare, which makes that object when needed, while getters read the
 * nullable field and fall back to 0, false or an empty collection without allocating. Some values
 * add up, others are overwritten, and armour types are kept in a list and a dictionary.
 */
using System.Collections.ObjectModel;

namespace ZRGame.Simulation.Skills;

public abstract partial class SkillBuffOwner
{
    /// <summary>
    /// Adds up, so a buff is undone by passing its value negated: 2 and 3 give 5, and -2 then
    /// leaves 3.
    /// </summary>
    public void ChangeAugment(int value) => Rare.Augment += value;

    public int GetBuffedAugment() => rare?.Augment ?? 0;

    public void ChangeSubCost(int value) => Rare.SubCost += value;

    public int GetBuffedSubCost() => rare?.SubCost ?? 0;

    /// <summary>
    /// Overwrites instead of adding: 1 and then 2 leaves 2, and a later 0 clears it whichever buff
    /// set it.
    /// </summary>
    public void ChangePathType(int value) => Rare.PathType = value;

    public int GetBuffedPathType() => rare?.PathType ?? 0;

    public void ChangeSpeedUpValue(float value) => Rare.SpeedUpValue += value;

    public float GetBuffedSpeedUpValue() => rare?.SpeedUpValue ?? 0;

    public void ChangeMoraleLimit(float value) => Rare.MoraleLimit += value;

    public float GetBuffedMoraleLimitValue() => rare?.MoraleLimit ?? 0;

    public void ChangeLightUnitMoraleBlow(bool value) => Rare.LightUnitMoraleBlow = value;

    public bool GetBuffedLightUnitMoraleBlow() => rare?.LightUnitMoraleBlow ?? false;

    public void ChangeMediumUnitMoraleBlow(bool value) => Rare.MediumUnitMoraleBlow = value;

    public bool GetBuffedMediumUnitMoraleBlow() => rare?.MediumUnitMoraleBlow ?? false;

    public void ChangeHeavyUnitMoraleBlow(bool value) => Rare.HeavyUnitMoraleBlow = value;

    public bool GetBuffedHeavyUnitMoraleBlow() => rare?.HeavyUnitMoraleBlow ?? false;

    public void ChangeShowMine(int value) => Rare.ShowMineBuffCount += value;

    /// <summary>
    /// A count, so with two such buffs the mines stay shown when one leaves. Without modifiers the
    /// comparison is null &gt; 0, which is false.
    /// </summary>
    public bool GetBuffedShowMine() => rare?.ShowMineBuffCount > 0;

    /// <summary>A positive armour type is added, a negated one taken off once.</summary>
    public void ChangeArmorIgnore(int armorType)
    {
        // The list keeps duplicates: 3 added twice and -3 once leaves one 3, so the type is still
        // ignored. Zero takes the removal branch and finds nothing.
        if (armorType > 0)
            (Rare.ArmorIgnores ??= []).Add(armorType);
        else
            rare?.ArmorIgnores?.Remove(-armorType);
    }

    /// <summary>The armour types that this owner's shots go straight through.</summary>
    public IReadOnlyList<int> GetBuffedArmorIgnore() => rare?.ArmorIgnores ?? (IReadOnlyList<int>)[];

    /// <summary>A positive armour type gets the factor, a negated one loses it.</summary>
    public void ChangeDamageFix(int armorType, float value)
    {
        // One factor per type: a second replaces the first, and a single removal, which ignores
        // the value passed, drops the entry.
        if (armorType > 0)
            (Rare.DamageFixes ??= [])[armorType] = value;
        else
            rare?.DamageFixes?.Remove(-armorType);
    }

    /// <summary>Damage factors by armour type, which replace those of the bullet.</summary>
    public IReadOnlyDictionary<int, float> GetBuffedDamageFix() =>
        rare?.DamageFixes ?? (IReadOnlyDictionary<int, float>)ReadOnlyDictionary<int, float>.Empty;
}
