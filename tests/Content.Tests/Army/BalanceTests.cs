/*
 * Tests the balance of the game's units by letting them fight in Skirmish and judging the health
 * left or the time taken. GameTables loads the game's tables once for the class, which the roster
 * and the fights depend on. The tests pick units from the roster by role, by id or by a player's
 * supply.
 */
using Content.Army;
using Content.Progress;

namespace Content.Tests.Army;

public class BalanceTests : IClassFixture<BalanceTests.GameTables>
{
    static IEnumerable<UnitLine> GroundFighters =>
        Roster.Troops.Where(unit => unit.Class is { IsArmed: true, Flies: false });

    /// <summary>
    /// Weapons that fire in an arc are left out as hunters in the counter test, which pits one kind
    /// of unit against another with no spotter beside it.
    /// </summary>
    static bool NeedsSpotter(UnitLine unit) => unit.Class.Weapon.Trajectory == Trajectory.Arc;

    [Fact]
    public void Every_counter_that_a_token_shows_wins_at_equal_cost()
    {
        var upsets =
            from hunter in GroundFighters.Where(unit => !NeedsSpotter(unit))
            from prey in Roster.Troops.Where(unit => hunter.Class.Beats.Contains(unit.Class.Tag))
            let margin = Skirmish.AtEqualCost(hunter, prey).Margin - Skirmish.AtEqualCost(prey, hunter).Margin
            where margin <= 0
            select $"{hunter.Name} against {prey.Name}: {margin:0.00}";

        var report = string.Join('\n', upsets);
        Assert.True(report.Length == 0, report);
    }

    [Fact]
    public void No_line_wins_every_pairing()
    {
        // A unit counts as beaten if a single ground fighter of another tag leaves it with a
        // negative margin.
        var unbeaten = Roster.Troops.Where(unit =>
            !GroundFighters.Any(rival =>
                rival.Class.Tag != unit.Class.Tag && Skirmish.AtEqualCost(unit, rival).Margin < 0
            )
        );

        Assert.Empty(unbeaten.Select(unit => unit.Name));
    }

    [Fact]
    public void Howitzers_crack_a_line_of_nests_that_infantry_of_the_same_cost_cannot()
    {
        var nests = Force(15, 15, 15, 15, 15, 15);

        Assert.True(Skirmish.Fight(Force(5, 2, 2, 5), nests).Margin > 0);
        Assert.True(Skirmish.Fight(Force(2, 2, 2, 2, 2), nests).Margin < 0);
    }

    [Fact]
    public void Fighters_hurt_what_they_strafe()
    {
        // Second is the health share left to the strafed side, so the fighter must take at least
        // half of it.
        Assert.InRange(Skirmish.Fight(Force(17), Force(5)).Second, 0, 0.5f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 2)]
    [InlineData(10, 5)]
    public void Full_armies_fight_for_one_to_three_minutes(int level, int stars)
    {
        var outcome = Skirmish.Fight(FullArmy(Roster.Allies, level), FullArmy(Roster.Axis, level), level, stars);

        // The upper bound lies below Skirmish.TimeLimit, so a fight that runs out of time fails.
        Assert.InRange(outcome.Seconds, 60, 180);
    }

    static UnitLine[] Force(params int[] ids) => [.. ids.Select(Roster.ById)];

    /// <summary>One of each of a side's lines in turn, for as long as the supply lasts.</summary>
    static UnitLine[] FullArmy(int side, int level)
    {
        var supply = Ranks.SupplyAt(level);
        var lines = GroundFighters.Where(unit => unit.Side == side).OrderBy(unit => unit.Unlock).ToList();
        // The supply is paid down as the units are taken, and the first one that cannot be paid
        // ends the army even if a later one is cheaper. With a supply of 10 and costs of 4, 3 and
        // 5, two units are taken. The lines are listed twice, so an army has at most two of each.
        return [.. lines.Concat(lines).TakeWhile(unit => (supply -= unit.Class.Cost) >= 0)];
    }

    public sealed class GameTables
    {
        public GameTables() => ContentBuilder.ForGame().BuildData();
    }
}
