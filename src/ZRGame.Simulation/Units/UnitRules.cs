using System.Collections.Concurrent;

namespace ZRGame.Simulation.Units;

/// <summary>The table values that every shot and hit consults, read once a battle.</summary>
internal sealed class UnitRules
{
    // The main thread searches for enemies too.
    readonly ConcurrentDictionary<(int BulletId, int ArmorType), (float, float)> penetration = [];

    public float AttackIntervalMin { get; } = DataInScript.Tables.GlobalValueFloat("G_AttackInterval_Min");
    public float AttackIntervalMax { get; } = DataInScript.Tables.GlobalValueFloat("G_AttackInterval_Max");
    public float CritRateMax { get; } = DataInScript.Tables.GlobalValueFloat("G_CritRate_Max");
    public float HitRateMin { get; } = DataInScript.Tables.GlobalValueFloat("G_HitRate");

    /// <summary>The share of the armour that a bullet ignores, and its damage factor. An unknown bullet does no harm.</summary>
    public (float ArmorIgnore, float DamageFix) Penetration(int bulletId, int armorType)
    {
        if (!penetration.TryGetValue((bulletId, armorType), out var values))
        {
            UnitBulletTable bullets = DataInScript.Tables.UnitBullet;
            values = (bullets.GetArmorIgnore(bulletId, armorType), bullets.GetDamageFix(bulletId, armorType));
            penetration.TryAdd((bulletId, armorType), values);
        }
        return values;
    }
}
