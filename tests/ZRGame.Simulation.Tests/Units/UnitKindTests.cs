namespace ZRGame.Simulation.Tests.Units;

public sealed class UnitKindTests : IDisposable
{
    readonly RecordingStages stages = new();
    readonly TestBattle battle;

    public UnitKindTests() =>
        battle = new TestBattle(
            tables: tables =>
            {
                tables[Troop.Flak].Attributes.WeaponEx = tables[Troop.Rifles].Attributes.WeaponEx;
                tables.AddSkill("SkillProbeMine", "BuffShowMine", 0, skillValue: 60);
            },
            beforeStart: stages.Install
        );

    public static TheoryData<Troop> EveryTroop => [.. Enum.GetValues<Troop>()];

    public void Dispose() => battle.Dispose();

    [Theory]
    [MemberData(nameof(EveryTroop))]
    public void AUnitKilledDirectlyLeavesTheField(Troop troop)
    {
        battle.Add(troop, ArmySide.Enemy, 0, 0).KillDirectly();
        battle.Step(7 * TestBattle.TicksPerSecond);

        Assert.Empty(UnitManager.GetInstance().GetAllUnits());
        Assert.Empty(battle.Errors);
    }

    [Theory]
    [InlineData(Troop.Rifles, 1.1f, 2.7f)]
    [InlineData(Troop.Howitzer, 6.7f, 9)]
    public void TheFirstShotWaitsForTheStartTimeAndOneInterval(Troop troop, float earliest, float latest)
    {
        var unit = Player(troop);
        unit.StartAttack(Enemy(Troop.Tank, 0, 50).GetId(), 1);
        var start = battle.Tick;

        Assert.True(battle.RunUntil(() => stages.Shots.Count > 0));
        Assert.InRange((battle.Tick - start) * TimeManager.DeltaTime, earliest, latest);
    }

    [Theory]
    [InlineData(Troop.Tank, true)]
    [InlineData(Troop.AssaultGun, false)]
    public void OnlyATurretShootsForShowWhileDriving(Troop troop, bool shoots)
    {
        var tank = Player(troop);
        tank.FakeTargetTeamID = Enemy(Troop.Tank, 180, 60).GetId();
        tank.GetTeam().SetUnitWayPoints([Vector2.Zero, new(0, 200)]);
        tank.StartMove(1);
        battle.Step(80);

        Assert.Equal(shoots ? [Bullet.FlyInfo.NoTarget] : [], stages.Shots.Select(shot => shot.Flight.m_tarId));
        Assert.InRange(SimMath.Angle(tank.GunDirection, tank.GetDirection()), 0, 1);
    }

    [Fact]
    public void AUnitOnTheVerySpotOfItsTargetKeepsItsFacingAndFires()
    {
        var unit = Player(Troop.Rifles);
        var target = Enemy(Troop.Tower, 0, 0);
        unit.SetPosition(target.GetPosition());
        unit.StartAttack(target.GetId(), 1);

        Assert.True(battle.RunUntil(() => stages.Shots.Count > 0, 5));
        Assert.Equal(Vector2.UnitY, unit.GetDirection());
    }

    [Fact]
    public void InfantryChangesWeaponsWithItsBuff()
    {
        var soldier = Player(Troop.Rifles);
        soldier.StartAttack(Enemy(Troop.Tank, 0, 50).GetId(), 1);
        var buff = soldier.Give("BuffUseWeaponEx");
        battle.Step(3);
        Assert.Equal(BulletIds.ArtilleryShell, soldier.GetCurrentWeapon()!.GetBulletID());

        soldier.RemoveBuff(buff);
        battle.Step(3);
        Assert.Equal([2, 1], stages.Sent(soldier, GameCommand.Unit_SwitchWeapon));
    }

    [Theory]
    [InlineData(Troop.Bomber, BulletIds.TankGun, 1)]
    [InlineData(Troop.Tank, BulletIds.ArtilleryShell, 0)]
    public void AnAntiAircraftGunPicksItsWeaponByItsTarget(Troop target, int bulletId, float northward)
    {
        var gun = Player(Troop.Flak);
        gun.StartAttack(Enemy(target, 100, 0).GetId(), 1);
        battle.Step(10);
        Assert.True(battle.RunUntil(() => stages.Shots.Count > 0));

        var shot = stages.Shots[0];
        Assert.Equal(bulletId, shot.Config.BulletId);
        Assert.Equal(northward, shot.Flight.m_defalutForward.Y, 0.2f);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void AMineGoesOffUnlessItIsSwept(bool shotFirst, bool swept, int blasts)
    {
        var mine = Enemy(Troop.Mine, 0, 0).First();
        if (shotFirst)
            mine.Hit(1000);
        battle.Step(30);
        var trucks = battle.AddDummy(Troop.Truck, ArmySide.Player, 0, -100);
        if (swept)
            trucks.Give("BuffMineClearance");

        // Right on top of the mine, where there is no direction to it.
        MoveTo(trucks, Vector2.Zero);
        battle.Step(5);

        Assert.True(mine.IsDeath());
        Assert.Equal(
            Enumerable.Repeat(mine.GetDirection(), blasts),
            stages.Shots.Select(shot => shot.Flight.m_defalutForward)
        );
        Assert.Equal(swept, trucks.First().GetCurrentHp() > 0);
    }

    [Fact]
    public void AMineShowsWhileAProbingTeamIsNear()
    {
        var mine = Enemy(Troop.Mine, 0, 50).First();
        var sappers = Player(Troop.Rifles).GetTeam();
        sappers.InitSkill("SkillProbeMine", 1);
        battle.Step(3);
        MoveTo(sappers, new Vector2(0, -100));
        battle.Step(3);

        Assert.Equal([true, false], stages.Sent(mine, StageUnitAnimationStateDefine.Expose));
    }

    [Fact]
    public void AFortressSheltersATeamUntilItFalls()
    {
        var fortress = Enemy(Troop.Fortress, 10, 10);
        var garrison = Enemy(Troop.Rifles, 50, 50);
        fortress.SetTeamToCity(garrison);

        Assert.Equal(new Vector2(17.5f, 7.7f), garrison.First().GetPosition());
        Assert.True(garrison.CitySupport(900));
        Assert.True(fortress.First().IsDeath());
        Assert.False(garrison.CitySupport(1));
    }

    [Fact]
    public void AShorterPathReplacesALongerOneWholeInEveryUnit()
    {
        var team = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        team.SetUnitWayPoints([Vector2.Zero, new(0, 100), new(100, 100), new(100, 0)]);
        team.SetUnitWayPoints([Vector2.Zero, new(0, 150)]);

        var speed = (team.GetBuffedSpeed(), team.unitAttributeItem.AcceleratedSpeed);
        var planned = UnitMove
            .RecalPath(team.GetAngularSpeed(), speed.Item1, speed.Item2, [Vector2.Zero, new(0, 150)], team.CanMoveBack)
            .ToArray();
        foreach (var unit in team.GetUnit())
            Assert.Equal(
                planned.Select(node => node.Position + unit.PositionInTeam),
                unit.WayPoints.ToArray().Select(node => node.Position)
            );
    }

    static void MoveTo(Team team, Vector2 position)
    {
        foreach (var unit in team.GetUnit())
            unit.SetPosition(position);
        team.LayoutUnit();
    }

    // A bullet that has struck is fired again; it must come back with a new id and its own flight, or it would
    // strike at the old one's time, or never, and the next shot would find no spare.
    [Fact]
    public void AShotThatHasStruckIsFiredAgainAsANewOne()
    {
        var rifle = Player(Troop.Rifles);
        rifle.StartAttack(Enemy(Troop.Tank, 0, 50).GetId(), 1);
        Assert.True(battle.RunUntil(() => stages.Shots.GroupBy(shot => shot.Bullet).Any(uses => uses.Count() >= 3)));

        Assert.Equal(stages.Shots.Select(shot => shot.Id).Order(), stages.Shots.Select(shot => shot.Id).Distinct());
        foreach (var uses in stages.Shots.GroupBy(shot => shot.Bullet))
        foreach (var (fired, again) in uses.Zip(uses.Skip(1)))
            Assert.InRange(again.Tick - fired.Tick, fired.Flight.m_tickCount, int.MaxValue);
        Assert.Empty(battle.Errors);
    }

    Unit Player(Troop troop) => battle.AddDummy(troop, ArmySide.Player, 0, 0).First();

    Team Enemy(Troop troop, float x, float y) => battle.AddDummy(troop, ArmySide.Enemy, x, y);
}
