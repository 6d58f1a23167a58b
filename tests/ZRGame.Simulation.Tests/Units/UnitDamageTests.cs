namespace ZRGame.Simulation.Tests.Units;

/// <summary>The victim is a tank: 400 hit points, armour 30, 20 and 10, of which a cannon round ignores half.</summary>
public sealed class UnitDamageTests : IDisposable
{
    readonly KillCounter host = new();
    readonly TestBattle battle;
    readonly Unit attacker;
    readonly Unit victim;

    public UnitDamageTests()
    {
        battle = new TestBattle(host: host);
        attacker = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, -30).First();
        victim = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 30).First();
    }

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0, 50, 85)]
    [InlineData(50, 5, 90)] // A long flight, a little off square, is still a hit on the side.
    [InlineData(0, -50, 95)]
    public void ArmourDependsOnWhereTheShellComesFrom(float x, float y, float damage)
    {
        var hit = victim.Hit(100, attacker, new Vector2(x, y));

        Assert.Equal(-damage, hit.hpChange);
        Assert.Equal(400 - damage, victim.GetCurrentHp());
    }

    [Theory]
    [InlineData(10, "", 0)]
    [InlineData(10, "attackers:BuffWolfer:7", 7)]
    [InlineData(100, "attacker:BuffDamage:0.5", 135)]
    [InlineData(100, "attacker:BuffArmorIgnore:2.7", 100)]
    [InlineData(100, "attacker:BuffDamageFix:2", 8.5f)]
    [InlineData(100, "victims:BuffDEFUp:1", 70)]
    [InlineData(100, "attacker:BuffDamageDeepen:0.5 victim:BuffDamageReduce:0.25", 106.25f)]
    [InlineData(100, "victim:BuffDamageReduce:1.5", 0)]
    [InlineData(100, "attacker:BuffCrit:0", 150)]
    [InlineData(100, "victim:BuffInvincible:0", 0)]
    [InlineData(100, "victim:BuffInvincibleFortress:-1", 0)]
    [InlineData(100, "victim:BuffInvincibleFortress:0", 85)]
    [InlineData(100, "attacker:BuffAPDS:0 victim:BuffInvincible:0 victims:BuffDEFUp:1 victim:BuffDamageReduce:0.5", 85)]
    [InlineData(10, "attacker:BuffKill:0 victim:BuffInvincible:0", 400)]
    [InlineData(900, "victims:BuffUndead:0", 399)]
    [InlineData(100, "victims:BuffUndead:0", 85)]
    public void BuffsShapeTheDamage(float ap, string buffs, float damage)
    {
        foreach (var entry in buffs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split(':')))
        {
            var unit = entry[0].StartsWith("attacker") ? attacker : victim;
            SkillBuffOwner owner = entry[0].EndsWith('s') ? unit.GetTeam() : unit;
            owner.Give(entry[1], float.Parse(entry[2]));
        }

        victim.Hit(ap, attacker);

        Assert.Equal(damage, 400 - victim.GetCurrentHp(), 3);
    }

    [Fact]
    public void AKillIsReportedOnceAndTheWreckIsClearedAway()
    {
        victim.Give("BuffRecover", 1);
        var fatal = victim.Hit(1000, attacker);
        victim.Hit(1000, attacker);
        battle.Step(12);
        victim.StartMove(1);

        Assert.Equal((1, 0f, UnitStateName.Die), (host.Kills, victim.GetCurrentHp(), victim.StateName));
        Assert.Same(fatal, victim.KilledByBullet);
        battle.Step(6);
        Assert.DoesNotContain(victim, victim.GetTeam().GetUnit());
        Assert.Null(UnitManager.GetInstance().GetUnit(victim.GetId()));
    }

    [Theory]
    [InlineData(2, 0, 70)]
    [InlineData(7.8f, 0, 35)]
    [InlineData(11, 11, 0)]
    public void ABlastWeakensTowardItsRim(float x, float y, float ap)
    {
        var gun = battle.AddDummy(Troop.Howitzer, ArmySide.Player, 0, -100).First();
        var target = battle
            .Add(Troop.Truck, ArmySide.Enemy, 100, 0, info => (info.UnitCount, info.AIClass) = (1, ""))
            .First();
        var friend = battle.AddDummy(Troop.Truck, ArmySide.Player, 100, 0).First();
        target.GetTeam().Give("BuffCritFree");

        gun.FireAt(target.GetPosition() + new Vector2(x, y));
        battle.Step(10);

        Assert.Equal(ap, target.HP - target.GetCurrentHp(), 2);
        Assert.Equal(friend.HP, friend.GetCurrentHp());
    }

    sealed class KillCounter : SilentHost
    {
        public int Kills { get; private set; }

        public override void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType) =>
            Kills += killedUnit ? 1 : 0;
    }
}
