using System.Threading;

namespace ZRGame.Simulation.Skills;

public abstract partial class SkillBuffOwner
{
    public void ChangeValue(BuffedQuantity quantity, string category, float value)
    {
        if (Quantity(quantity) is not { } table)
        {
            table = TakeKept(quantity) ?? new CategoryTable(quantity);
            // A longer copy, published whole, so that a reader on another thread sees the old tables or the new.
            var longer = new CategoryTable[quantities.Length + 1];
            quantities.CopyTo(longer, 0);
            longer[^1] = table;
            Volatile.Write(ref quantities, longer);
            Volatile.Write(ref buffedQuantities, buffedQuantities | BitOf(quantity));
        }
        table.Add(category, value);
    }

    /// <summary>A factor, 1 without buffs: values of one category add up, and categories multiply.</summary>
    public float GetBuffedValuePercentage(BuffedQuantity quantity) => Quantity(quantity)?.Product ?? 1;

    /// <summary>An amount, 0 without buffs.</summary>
    public float GetBuffedValueFloat(BuffedQuantity quantity) => Quantity(quantity)?.Sum ?? 0;

    /// <summary>The last life's table of the quantity, emptied; each is taken once, as a quantity has one table.</summary>
    CategoryTable? TakeKept(BuffedQuantity quantity)
    {
        foreach (var table in keptQuantities)
            if (table.Quantity == quantity)
            {
                table.Clear();
                return table;
            }
        return null;
    }

    CategoryTable? Quantity(BuffedQuantity quantity)
    {
        // The bit is set after the table is published, so a table whose bit is seen is there to be found.
        if ((Volatile.Read(ref buffedQuantities) & BitOf(quantity)) == 0)
            return null;
        foreach (var table in Volatile.Read(ref quantities))
            if (table.Quantity == quantity)
                return table;
        return null;
    }

    /// <summary>The quantity's bit; a quantity beyond the bits takes them all, so that it is always looked for.</summary>
    static ulong BitOf(BuffedQuantity quantity) => (uint)quantity < 64 ? 1UL << (int)quantity : ulong.MaxValue;

    public float GetBuffedReloadTime() => GetBuffedValuePercentage(BuffedQuantity.ReloadTime);

    public float GetBuffedViewUp() => GetBuffedValueFloat(BuffedQuantity.ViewUp);

    public float GetBuffedSpeedUp() => GetBuffedValuePercentage(BuffedQuantity.SpeedUp);

    public float GetBuffedAttackRange() => GetBuffedValuePercentage(BuffedQuantity.AttackRange);

    public float GetBuffedCritRate() => GetBuffedValueFloat(BuffedQuantity.CritRate);

    public float GetBuffedCritResistance() => GetBuffedValueFloat(BuffedQuantity.CritResistance);

    public float GetBuffedCritDamage() => GetBuffedValuePercentage(BuffedQuantity.CritDamage);

    public float GetBuffedDEFUp() => GetBuffedValuePercentage(BuffedQuantity.DEFUp);

    public float GetBuffedHitRate() => GetBuffedValueFloat(BuffedQuantity.HitRate);

    public float GetBuffedDodge() => GetBuffedValueFloat(BuffedQuantity.Dodge);

    public float GetBuffedSupply() => GetBuffedValuePercentage(BuffedQuantity.Supply);

    public float GetBuffedDamage() => GetBuffedValuePercentage(BuffedQuantity.Damage);

    public float GetBuffedDamageDeepen() => GetBuffedValuePercentage(BuffedQuantity.DamageDeepen);

    public float GetBuffedDamageReduce() => GetBuffedValuePercentage(BuffedQuantity.DamageReduce);

    public float GetBuffedRangeDamageReduce() => GetBuffedValuePercentage(BuffedQuantity.RangeDamageReduce);

    public float GetBuffedDamageRange() => GetBuffedValuePercentage(BuffedQuantity.DamageRange);

    public float GetBuffedAngularSpeed() => GetBuffedValuePercentage(BuffedQuantity.AngularSpeed);

    public float GetBuffedAirAttackTime() => GetBuffedValuePercentage(BuffedQuantity.AirAttackTime);

    public float GetBuffedBeHitPunish() => GetBuffedValueFloat(BuffedQuantity.BeHitPunish);

    public float GetBuffedMoraleConsumeFront() => GetBuffedValuePercentage(BuffedQuantity.MoraleConsumeFront);

    public float GetBuffedMoraleConsumeSide() => GetBuffedValuePercentage(BuffedQuantity.MoraleConsumeSide);

    public float GetBuffedMoraleConsumeBack() => GetBuffedValuePercentage(BuffedQuantity.MoraleConsumeBack);

    public float GetBuffedIgnoreMoraleDEF() => GetBuffedValueFloat(BuffedQuantity.IgnoreMoraleDEF);

    public float GetBuffedEnemyViewDown() => GetBuffedValueFloat(BuffedQuantity.EnemyViewDown);

    public float GetBuffedAttackAccurancy() => GetBuffedValueFloat(BuffedQuantity.AttackAccurancy);
}
