namespace ZRGame.Simulation.Tests.AI;

public sealed class LongRangeGunTests
{
    const float Range = 160;

    /// <summary>
    /// A gun sets up within its range of the enemy and shells it, whether it was sent at the enemy, along a line drawn
    /// through it, or both, and never rolls on into it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_gun_sent_at_the_enemy_sets_up_in_range_and_fires(bool ordered, bool drawn)
    {
        using var battle = new TestBattle(tables: tables => tables[Troop.Howitzer].Attributes.ViewRange = 200);
        var gun = battle.Add(Troop.Howitzer, ArmySide.Player, 0, -180);
        var enemy = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 120);
        float health = Health(enemy);
        Vector2[]? route = drawn ? [new(0, -100), new(0, 120), new(0, 160)] : null;

        battle.Tasks.PostTaskLogicTeamLaunch(gun.GetId(), route, ordered ? enemy.GetId() : Team.NoTeam);
        battle.Step();
        Assert.True(battle.RunUntil(() => gun.TeamState == TeamStates.Hold, 90), $"{gun.TeamState}");
        var setUp = gun.GetPosition();
        battle.RunUntil(() => Health(enemy) < health, 30);

        Assert.InRange(Vector2.Distance(setUp, enemy.GetPosition()), Range - 10, Range + 2);
        Assert.True(Health(enemy) < health, "the gun set up but never fired");
        Assert.Equal(setUp, gun.GetPosition());
        Assert.Empty(battle.Errors);
    }

    /// <summary>
    /// A gun sent at an enemy that lies in its range but out of anyone's sight closes in until it sees it, and shells it,
    /// whether it was sent by a line that ends on the enemy or by the enemy alone: it never sets up for what it cannot see.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gun_sent_at_an_enemy_it_cannot_see_closes_in_and_fires(bool drawn)
    {
        const float View = 90;
        using var battle = new TestBattle(tables: tables => tables[Troop.Howitzer].Attributes.ViewRange = View);
        var gun = battle.Add(Troop.Howitzer, ArmySide.Player, 0, -150);
        var enemy = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 0);
        float health = Health(enemy);
        Vector2[]? route = drawn ? [new(0, -150), new(0, -75), new(0, 0)] : null;

        battle.Tasks.PostTaskLogicTeamLaunch(gun.GetId(), route, enemy.GetId());
        battle.Step();
        bool fired = battle.RunUntil(() => Health(enemy) < health, 120);

        float distance = Vector2.Distance(gun.GetPosition(), enemy.GetPosition());
        Assert.True(fired, $"the gun stood {distance:0} from the enemy in {gun.TeamState}, and never fired");
        Assert.InRange(distance, 30, View + 2);
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void A_gun_drives_its_whole_line_past_what_it_cannot_shell()
    {
        using var battle = new TestBattle(tables: tables => tables[Troop.Howitzer].Attributes.ViewRange = 200);
        var gun = battle.Add(Troop.Howitzer, ArmySide.Player, 0, -180);
        // Off to the side of the line, and out of its corridor.
        battle.AddDummy(Troop.Tank, ArmySide.Enemy, 190, 40);

        battle.Launch(gun, new Vector2(0, -100), new Vector2(0, 0));
        battle.Step();
        Assert.True(battle.RunUntil(() => gun.TeamState == TeamStates.Hold, 90));

        Assert.InRange(Vector2.Distance(gun.GetPosition(), Vector2.Zero), 0, 10);
    }

    /// <summary>Set up for an enemy that is then gone, a gun sent along a line drives on to the next one ahead.</summary>
    [Fact]
    public void A_gun_drives_on_along_its_line_once_its_target_is_gone()
    {
        using var battle = new TestBattle(tables: tables => tables[Troop.Howitzer].Attributes.ViewRange = 200);
        var gun = battle.Add(Troop.Howitzer, ArmySide.Player, 0, -180);
        var first = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 0);
        var second = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 150);

        battle.Launch(gun, new Vector2(0, -100), new Vector2(0, 200));
        battle.Step();
        Assert.True(battle.RunUntil(() => gun.TeamState == TeamStates.Hold, 90));
        Assert.InRange(Vector2.Distance(gun.GetPosition(), first.GetPosition()), Range - 10, Range + 2);

        foreach (var unit in first.GetUnit().ToList())
            unit.KillDirectly();
        Assert.True(battle.RunUntil(() => gun.TeamState == TeamStates.Launch, 10));
        Assert.True(battle.RunUntil(() => gun.TeamState == TeamStates.Hold, 90));
        Assert.InRange(Vector2.Distance(gun.GetPosition(), second.GetPosition()), Range - 10, Range + 2);
        Assert.Empty(battle.Errors);
    }

    /// <summary>
    /// A gun sent at an enemy already inside its least range sets up where it stands, by a line or by the enemy alone,
    /// and shells what else lies in its range, where it used to drive on past the enemy to the end of its line.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gun_sent_at_an_enemy_too_close_sets_up_and_shells_what_else_it_can(bool drawn)
    {
        using var battle = new TestBattle(tables: tables => tables[Troop.Howitzer].Attributes.ViewRange = 200);
        var gun = battle.Add(Troop.Howitzer, ArmySide.Player, 0, -180);
        var start = gun.GetPosition();
        var close = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, -160);
        var other = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 60, -80);
        float health = Health(other);
        Vector2[]? route = drawn ? [new(0, -100), new(0, 100)] : null;

        battle.Tasks.PostTaskLogicTeamLaunch(gun.GetId(), route, close.GetId());
        battle.Step();
        bool fired = battle.RunUntil(() => Health(other) < health, 30);

        Assert.True(fired, $"the gun stood at {gun.GetPosition()} in {gun.TeamState}, and never fired");
        Assert.Equal(TeamStates.Hold, gun.TeamState);
        Assert.InRange(Vector2.Distance(start, gun.GetPosition()), 0, 5);
        Assert.False(close.IsDeath());

        // With nothing else to shell, the gun stays set up beside the enemy it cannot hit rather than roll on past it.
        foreach (var unit in other.GetUnit().ToList())
            unit.KillDirectly();
        battle.RunUntil(() => gun.TeamState != TeamStates.Hold, 10);
        Assert.Equal(TeamStates.Hold, gun.TeamState);
        Assert.InRange(Vector2.Distance(start, gun.GetPosition()), 0, 5);
        Assert.Empty(battle.Errors);
    }

    static float Health(Team team) => team.GetUnit().Sum(unit => unit.GetCurrentHp());
}
