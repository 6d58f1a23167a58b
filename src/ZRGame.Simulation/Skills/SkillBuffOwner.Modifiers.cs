using System.Collections.ObjectModel;

namespace ZRGame.Simulation.Skills;

public abstract partial class SkillBuffOwner
{
    public void ChangeAugment(int value) => augment += value;

    public int GetBuffedAugment() => augment;

    public void ChangeSubCost(int value) => subCost += value;

    public int GetBuffedSubCost() => subCost;

    public void ChangePathType(int value) => pathType = value;

    public int GetBuffedPathType() => pathType;

    public void ChangeSpeedUpValue(float value) => speedUpValue += value;

    public float GetBuffedSpeedUpValue() => speedUpValue;

    public void ChangeMoraleLimit(float value) => moraleLimit += value;

    public float GetBuffedMoraleLimitValue() => moraleLimit;

    public void ChangeLightUnitMoraleBlow(bool value) => bLightUnitMoraleBlow = value;

    public bool GetBuffedLightUnitMoraleBlow() => bLightUnitMoraleBlow;

    public void ChangeMediumUnitMoraleBlow(bool value) => bMediumUnitMoraleBlow = value;

    public bool GetBuffedMediumUnitMoraleBlow() => bMediumUnitMoraleBlow;

    public void ChangeHeavyUnitMoraleBlow(bool value) => bHeavyUnitMoraleBlow = value;

    public bool GetBuffedHeavyUnitMoraleBlow() => bHeavyUnitMoraleBlow;

    public void ChangeShowMine(int value) => showMineBuffCount += value;

    public bool GetBuffedShowMine() => showMineBuffCount > 0;

    /// <summary>A positive armour type is added, a negated one taken off once.</summary>
    public void ChangeArmorIgnore(int armorType)
    {
        if (armorType > 0)
            (armorIgnores ??= []).Add(armorType);
        else
            armorIgnores?.Remove(-armorType);
    }

    /// <summary>The armour types that this owner's shots go straight through.</summary>
    public IReadOnlyList<int> GetBuffedArmorIgnore() => armorIgnores ?? (IReadOnlyList<int>)[];

    /// <summary>A positive armour type gets the factor, a negated one loses it.</summary>
    public void ChangeDamageFix(int armorType, float value)
    {
        if (armorType > 0)
            (damageFixes ??= [])[armorType] = value;
        else
            damageFixes?.Remove(-armorType);
    }

    /// <summary>Damage factors by armour type, which replace those of the bullet.</summary>
    public IReadOnlyDictionary<int, float> GetBuffedDamageFix() =>
        damageFixes ?? (IReadOnlyDictionary<int, float>)ReadOnlyDictionary<int, float>.Empty;
}
