namespace ZRGame.Simulation.Tests.Units;

/// <summary>Short ways to hit units and to hand them buffs and skills that no table holds.</summary>
internal static class UnitProbe
{
    public static Unit First(this Team team) => team.GetUnit()[0];

    /// <summary>Lands a direct cannon hit that cannot be critical, by default on an enemy team's front.</summary>
    public static Bullet.HitInfo Hit(this Unit victim, float ap, Unit? attacker = null, Vector2? direction = null)
    {
        var hit = new Bullet.HitInfo
        {
            bulletOwnerId = attacker?.GetId() ?? -1,
            bulletId = BulletIds.TankGun,
            ap = ap,
            critDamage = 0.5f,
            direction = direction ?? Vector2.UnitY,
            bHitDirection = true,
        };
        victim.OnCommand(GameCommand.Unit_Hurt, hit);
        return hit;
    }

    public static BuffItem Row(
        string name,
        float value = 0,
        int level = 1,
        string category = "",
        bool stacks = false,
        float seconds = 0
    ) =>
        new()
        {
            BuffName = name,
            Value = value,
            ValueEx = 0.1f,
            BuffLevel = level,
            Category = category,
            Stackable = stacks ? 1 : 0,
            LastTime = seconds,
        };

    public static Buff Give(this SkillBuffOwner owner, BuffItem row)
    {
        var buff = BuffCatalog.Create(owner, row)!;
        owner.AddBuff(buff);
        return buff;
    }

    public static Buff Give(this SkillBuffOwner owner, string name, float value = 0) => owner.Give(Row(name, value));
}
