/*
 * Checks how the team manager finds teams for one another: who is detected, whether a side can
 * still do harm, and which foe a ground team, flak or plane picks. Each test places dummy teams at
 * chosen spots and compares the team id that a search returns with the expected one. The searches
 * within range are run both outside and inside a LogicScope, which stands for being in a tick, and
 * both ways must agree while teams are moved by hand and then drive.
 */
namespace ZRGame.Simulation.Tests.Teams;

public sealed class TeamManagerTests
{
    [Fact]
    public void Detection_needs_range_a_clear_line_and_an_observer_with_eyes()
    {
        using var battle = new TestBattle(TestMaps.Rough);
        // The foe in the open is about 85 from the scout and the one behind the hill 100. The
        // third stands only 20 from the headquarters but some 250 from the scout, so it stays
        // unseen unless the headquarters itself can observe.
        var scout = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, -30);
        battle.AddDummy(Troop.Headquarters, ArmySide.Player, -150, 150);
        var inTheOpen = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 80, -60);
        var behindTheHill = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 0, 70);
        var atHeadquarters = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, -150, 170);

        battle.Step(5);
        Assert.Equal(
            [true, false, false],
            new[] { inTheOpen, behindTheHill, atHeadquarters }.Select(team => team.IsDetected())
        );

        // The headquarters is now the player's only team, so nothing is left that could keep the
        // foe in the open detected.
        battle.Tasks.PostLogicCall(scout.KillDirectly);
        battle.Step(5);
        Assert.False(inTheOpen.IsDetected());
    }

    /// <summary>
    /// A side can still win while one of its teams that may move could hurt a foe that holds ground, and never by a
    /// gun that cannot leave its place, by a foe that no bullet of its own harms, or against mines alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { Troop.Truck }, new[] { Troop.Tank }, false)]
    [InlineData(new[] { Troop.Truck }, new[] { Troop.Tank, Troop.Rifles }, true)]
    [InlineData(new[] { Troop.Truck, Troop.Howitzer }, new[] { Troop.Tank }, true)]
    [InlineData(new[] { Troop.Tower }, new[] { Troop.Rifles }, false)]
    [InlineData(new[] { Troop.Fighter }, new[] { Troop.Rifles }, true)]
    [InlineData(new[] { Troop.Truck }, new[] { Troop.Mine }, true)]
    [InlineData(new Troop[] { }, new[] { Troop.Rifles }, false)]
    public void A_side_can_still_harm_while_a_free_team_could_hurt_a_foe_on_the_ground(
        Troop[] own,
        Troop[] foes,
        bool expected
    )
    {
        // The rows differ by one troop at a time: a truck against a tank gives false, but adding
        // rifles to the foes or a howitzer to the own side gives true. A truck against a lone mine
        // also expects true, and a side without teams expects false.
        using var battle = new TestBattle();
        foreach (var (troop, i) in own.Select((troop, i) => (troop, i)))
            battle.AddDummy(troop, ArmySide.Player, 40 * i, -100);
        foreach (var (troop, i) in foes.Select((troop, i) => (troop, i)))
            battle.AddDummy(troop, ArmySide.Enemy, 40 * i, 100);

        Assert.Equal(expected, battle.Teams.CanStillHarm(ArmySide.Player));
    }

    [Fact]
    public void The_ground_search_weighs_distance_harm_and_the_corridor()
    {
        using var battle = new TestBattle();
        var rifles = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        battle.AddDummy(Troop.Mine, ArmySide.Enemy, 0, -40);
        var tank = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 45).GetId();
        var truck = battle.AddDummy(Troop.Truck, ArmySide.Enemy, 100, 0).GetId();
        var teams = battle.Teams;

        // The mine at 40 is nearer than the tank at 45, yet the tank is picked.
        Assert.Equal(tank, teams.SearchEnemy(rifles, false, false, canDestroyFirst: false));
        // Putting foes that the rifles can destroy first outweighs distance: the truck at 100
        // beats the tank at 45. With the range check on, the truck drops out and the tank is
        // picked again.
        Assert.Equal(truck, teams.SearchEnemy(rifles, false, false, canDestroyFirst: true));
        Assert.Equal(tank, teams.SearchEnemy(rifles, false, checkAttackRange: true, canDestroyFirst: true));
        // A corridor of 40 along (1, 0) holds only the truck; turned round to (-1, 0) it holds
        // nobody, which gives NoTeam rather than the nearest foe outside it.
        Assert.Equal(truck, teams.SearchEnemy(rifles, false, false, false, 40, 1, 0));
        Assert.Equal(Team.NoTeam, teams.SearchEnemy(rifles, false, false, false, 40, -1, 0));
    }

    [Fact]
    public void The_searches_within_range_answer_in_a_tick_as_the_walk_of_every_team_does()
    {
        using var battle = new TestBattle();
        // The fixed seed gives the same spots on each run, so a mismatch can be repeated.
        var random = new System.Random(3);
        Troop[] troops = [Troop.Rifles, Troop.Tank, Troop.Truck, Troop.Flak, Troop.Howitzer, Troop.Fighter, Troop.Mine];
        // Seven troops against two sides put each troop on both: number 0 is the player's rifles,
        // number 7 the enemy's.
        var teams = Enumerable
            .Range(0, 90)
            .Select(i =>
                battle.AddDummy(troops[i % troops.Length], i % 2 == 0 ? ArmySide.Player : ArmySide.Enemy, 0, 0)
            )
            .ToList();
        // On a coarse lattice, and beyond the field, many foes stand together or at the same distance from a searcher;
        // those that move away leave the others of their square out of the order in which they joined.
        Vector2 Spot() => new(random.Next(-8, 9) * 40, random.Next(-8, 9) * 40);
        foreach (var team in teams)
            team.SetHeadquartersPosition(Spot());
        var found = 0;
        for (var round = 0; round < 4; round++)
        {
            foreach (var team in teams)
            foreach (
                var (detected, hurt, corridor) in new[] { (false, false, -1f), (true, true, -1f), (false, true, 90f) }
            )
            {
                // The same call is made twice, first outside the scope and then inside it. No team
                // may move between the two, or the answers could differ for that reason alone.
                int Search() => battle.Teams.SearchEnemy(team, detected, true, hurt, corridor, 1, 1);
                int walked = Search();
                using (LogicScope.Enter())
                    Assert.Equal(walked, Search());
                found += walked == Team.NoTeam ? 0 : 1;
            }
            foreach (var team in teams)
                Assert.Equal(Near(team), WithinTick(() => Near(team)));
            // Each round moves another quarter of the teams, those whose index leaves the round's
            // number when divided by 4, while the rest keep their squares.
            foreach (var team in teams.Where((_, i) => i % 4 == round))
                team.SetHeadquartersPosition(Spot());
        }
        // Of 4 × 90 × 3 = 1080 searches at least 200 must find a foe, since two searches that both
        // answer NoTeam would agree without showing much.
        Assert.InRange(found, 200, int.MaxValue);

        // And as they drive, in a tick, across the squares.
        foreach (var team in teams.Where(team => team.unitAttributeItem.Speed > 0))
            battle.Launch(team, team.GetPosition(), Spot());
        for (var tick = 0; tick < 40; tick++)
        {
            battle.Step();
            foreach (var team in teams)
            {
                int walked = battle.Teams.SearchEnemy(team, false, true, true);
                using (LogicScope.Enter())
                    Assert.Equal(walked, battle.Teams.SearchEnemy(team, false, true, true));
                Assert.Equal(Near(team), WithinTick(() => Near(team)));
            }
        }

        (bool, bool, bool) Near(Team team) =>
            (
                battle.Teams.SearchNearTanks(team),
                battle.Teams.SearchNearTeams(team),
                battle.Teams.SearchNearEnemyTeams(team)
            );
    }

    static T WithinTick<T>(Func<T> search)
    {
        using (LogicScope.Enter())
            return search();
    }

    [Fact]
    public void Flak_prefers_fighters_to_bombers_and_bombers_to_the_ground()
    {
        using var battle = new TestBattle();
        var flak = battle.AddDummy(Troop.Flak, ArmySide.Player, 0, 0);

        // Each newcomer stands further off than those before it, at 30, 60 and 90, and must still
        // be picked. The expected value is evaluated first, so the team has joined before the
        // search runs.
        foreach (var (troop, y) in new[] { (Troop.Rifles, 30), (Troop.Bomber, 60), (Troop.Fighter, 90) })
            Assert.Equal(
                battle.AddDummy(troop, ArmySide.Enemy, 0, y).GetId(),
                battle.Teams.SearchEnemy(flak, false, true, true)
            );
    }

    [Theory]
    [InlineData(0, Troop.Tank, Troop.Rifles)]
    [InlineData(1, Troop.Rifles, Troop.Rifles)]
    [InlineData(2, Troop.Tank, Troop.Rifles)]
    [InlineData(3, Troop.Tank, Troop.Tank)]
    public void Air_strategies_pick_by_armour_and_fall_back(int strategy, Troop bombed, Troop strafed)
    {
        using var battle = new TestBattle();
        var plane = battle.AddDummy(Troop.Bomber, ArmySide.Enemy, 0, 50);
        battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        battle.AddDummy(Troop.Tank, ArmySide.Player, 30, 0);
        battle.Step(5);
        var teams = battle.Teams;

        // The rifles are 50 from the plane and the tank about 58. Both searches are asked for the
        // same bomber; only strategies 0 and 2 make them disagree, with the tank to bomb and the
        // rifles to strafe.
        Assert.Equal((int)bombed, teams.GetTeam(teams.SearchEnemyPlaneBomber(plane, strategy))!.unitId);
        Assert.Equal((int)strafed, teams.GetTeam(teams.SearchEnemyPlaneFighter(plane, [], out _, strategy))!.unitId);
    }
}
