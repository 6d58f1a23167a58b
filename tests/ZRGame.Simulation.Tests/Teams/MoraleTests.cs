/*
 * Checks how a team loses morale, from being aimed at over time and from single hits. The tests
 * place dummy teams, which start at full morale facing up the y axis, then start and end aims or
 * report hits by hand and read GetMorale. Aiming works only as the battle is stepped, while a
 * reported hit may count at once. One test also looks inside Morale to check how lists of aimers
 * are shared and passed on.
 */
namespace ZRGame.Simulation.Tests.Teams;

/// <summary>
/// The numbers are those that Morale_BeDamage takes for the side that was hit.
/// </summary>
public sealed class MoraleTests
{
    const int Front = 1;
    const int Side = 0;
    const int Back = -1;

    /// <summary>
    /// The victim faces +y, so (0, 50) aims at its front, (50, 0) at its flank and (0, -50) at its
    /// back. A floor of 100 means that this aimer does not frighten this victim at all.
    /// </summary>
    [Theory]
    [InlineData(Troop.Rifles, Troop.Rifles, 0, 50, 50)]
    [InlineData(Troop.Rifles, Troop.Rifles, 50, 0, 25)]
    [InlineData(Troop.Rifles, Troop.Rifles, 0, -50, 0)]
    [InlineData(Troop.Tank, Troop.Rifles, 0, -50, 25)]
    [InlineData(Troop.AssaultGun, Troop.Tank, 0, 50, 25)]
    [InlineData(Troop.AssaultGun, Troop.Tank, 50, 0, 0)]
    [InlineData(Troop.AssaultGun, Troop.Rifles, 0, -50, 100)]
    [InlineData(Troop.Howitzer, Troop.Tank, 0, -50, 100)]
    [InlineData(Troop.Rifles, Troop.Tank, 0, -50, 100)]
    [InlineData(Troop.Tank, Troop.Tower, 0, -50, 100)]
    [InlineData(Troop.Tower, Troop.Tank, 0, 50, 50)]
    public void Being_aimed_at_drains_to_a_floor_set_by_the_threat(
        Troop aimer,
        Troop victim,
        float x,
        float y,
        float floor
    )
    {
        using var battle = new TestBattle();
        var team = battle.AddDummy(victim, ArmySide.Player, 0, 0);

        battle.AddDummy(aimer, ArmySide.Enemy, x, y).StartAimTarget(team.GetId());
        // Long enough to reach the floor and stay there: 3 points every 2 seconds, the frontal
        // drain of rifles on rifles, would need 34 seconds from 100 to 50.
        battle.Step(120 * TestBattle.TicksPerSecond);

        Assert.Equal(floor, team.GetMorale());
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void The_drain_follows_the_facing_and_ends_with_the_aim()
    {
        using var battle = new TestBattle();
        var team = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        var aimer = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 0, 50);

        aimer.StartAimTarget(team.GetId());
        battle.Step(2 * TestBattle.TicksPerSecond);
        Assert.Equal(97, team.GetMorale());

        // Turning round puts the aimer at its back. The loss comes in lumps, not evenly: nothing
        // for 5 seconds, then 8 points on the next step.
        team.SetDirectionImmediately(-Vector2.UnitY);
        battle.Step(5 * TestBattle.TicksPerSecond);
        Assert.Equal(97, team.GetMorale());
        battle.Step();
        Assert.Equal(89, team.GetMorale());

        aimer.EndAimTarget();
        // Without an aimer the morale neither falls further nor recovers during these steps.
        battle.Step(100);
        Assert.Equal(89, team.GetMorale());
    }

    [Fact]
    public void A_team_made_after_one_left_does_not_inherit_its_aimers()
    {
        using var battle = new TestBattle();
        var gone = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        var aimer = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 0, 50);
        aimer.StartAimTarget(gone.GetId());
        // The aimer is never told to stop, so its aim at the lost team is still open when the next
        // one is made. The destroy task is posted and takes effect in the step.
        battle.Tasks.PostTaskLogicTeamDestroy(gone.GetId(), null);
        battle.Step();

        var next = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        battle.Step(10 * TestBattle.TicksPerSecond);
        Assert.Equal(Morale.Full, next.GetMorale());

        // Aimed at as any team is: one aimer drains it as it would have drained the first.
        aimer.StartAimTarget(next.GetId());
        battle.Step(2 * TestBattle.TicksPerSecond);
        Assert.Equal(97, next.GetMorale());
        Assert.Empty(battle.Errors);
    }

    // A team holds a list of aimers only while someone aims at it: the list of one whose last aimer turned away is
    // the next aimed team's, empty, and the first drains again as any team does when it is aimed at once more.
    [Fact]
    public void A_team_lends_its_list_of_aimers_on_when_the_last_one_turns_away()
    {
        // Found by name, so renaming the field breaks this test at run time and not at build time.
        var aimers = typeof(Morale).GetField(
            "m_moraleMap",
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
        )!;
        using var battle = new TestBattle();
        var first = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        // The pairs stand 300 apart, so each team has just its own aimer.
        var second = battle.AddDummy(Troop.Rifles, ArmySide.Player, 300, 0);
        var aimer = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 0, 50);
        var other = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 300, 50);
        // Teams that nobody aims at hold one shared object. It has to stay empty, since an aimer
        // put into it would count for all of them.
        var unaimed = aimers.GetValue(first.Morale);
        Assert.Same(unaimed, aimers.GetValue(second.Morale));

        aimer.StartAimTarget(first.GetId());
        var list = aimers.GetValue(first.Morale);
        Assert.NotSame(unaimed, list);
        battle.Step(2 * TestBattle.TicksPerSecond);
        Assert.Equal(97, first.GetMorale());

        aimer.EndAimTarget();
        // The list goes back at once, without a step, so the next team aimed at can take it
        // straight away.
        Assert.Same(unaimed, aimers.GetValue(first.Morale));
        other.StartAimTarget(second.GetId());
        Assert.Same(list, aimers.GetValue(second.Morale));
        battle.Step(2 * TestBattle.TicksPerSecond);
        // The second team loses only its own 3 points and the first loses none, so no aimer was
        // left in the list passed on.
        Assert.Equal((97, 97), (first.GetMorale(), second.GetMorale()));

        aimer.StartAimTarget(first.GetId());
        battle.Step(2 * TestBattle.TicksPerSecond);
        Assert.Equal((94, 94), (first.GetMorale(), second.GetMorale()));
        Assert.Empty(battle.Errors);
    }

    [Theory]
    [InlineData(Troop.Howitzer, Troop.Rifles, Front, 75)]
    [InlineData(Troop.AssaultGun, Troop.Tank, Front, 75)]
    [InlineData(Troop.AssaultGun, Troop.Tank, Back, 50)]
    [InlineData(Troop.Rifles, Troop.Howitzer, Front, 0)]
    [InlineData(Troop.Howitzer, Troop.Tank, Front, 95)]
    [InlineData(Troop.Bomber, Troop.Tank, Front, 85)]
    [InlineData(Troop.Fighter, Troop.Tank, Front, 97)]
    public void Some_hits_drain_at_once(Troop shooter, Troop victim, int side, float left)
    {
        using var battle = new TestBattle();
        var team = battle.AddDummy(victim, ArmySide.Player, 0, 0);

        // No step follows, so only an immediate loss shows. The side comes from the argument and
        // not from where the shooter stands: the assault gun takes 25 from the front and 50 from
        // the back out of the same place.
        team.Morale_BeDamage(battle.AddDummy(shooter, ArmySide.Enemy, 0, 50).GetId(), side);

        Assert.Equal(left, team.GetMorale());
    }

    [Fact]
    public void An_ordinary_flank_hit_counts_only_after_a_delay()
    {
        using var battle = new TestBattle();
        var team = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        var shooter = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 50, 0).GetId();

        team.Morale_BeDamage(shooter, Side);
        // One tick short of 2 seconds the second hit still costs nothing. It does not restart the
        // delay either, as a hit one tick later counts.
        battle.Step(2 * TestBattle.TicksPerSecond - 1);
        team.Morale_BeDamage(shooter, Side);
        Assert.Equal(100, team.GetMorale());

        battle.Step();
        team.Morale_BeDamage(shooter, Side);
        team.Morale_BeDamage(shooter, Back);
        // The two hits after the delay cost 25 between them, not 25 each.
        Assert.Equal(75, team.GetMorale());
    }
}
