/*
 * Reads the star rows from the loaded tables and checks how their bonuses grow. Bonus turns one
 * cell into a number, and the first test compares it across neighbouring stars for each troop. The
 * second test checks that units which are not troops have no such row.
 */
using System.Globalization;
using Content.Army;

namespace Content.Tests.Army;

/// <summary>The star rows that the troop screens add to the shown values, so that a star raise shows on the bars.</summary>
public class StarBonusTests : IClassFixture<BalanceTests.GameTables>
{
    static readonly string[] Bodies = ["Health", "Attack", "Armor", "Range", "Speed", "View"];

    /// <summary>
    /// A missing row fails the test and names the unit and star, while a row without the field
    /// counts as a bonus of 0.
    /// </summary>
    static float Bonus(int unit, int star, string body)
    {
        var row = Conf.GetInstance().UnitStarAttribute.IndexIdLevel.Find(unit, star);
        Assert.True(row is not null, $"unit {unit} has no row for star {star}");
        return row!.HasField(body) ? float.Parse(row.GetFieldString(body), CultureInfo.InvariantCulture) : 0;
    }

    [Fact]
    public void Every_troop_has_a_row_for_each_star_that_starts_at_nothing_and_adds_with_every_star()
    {
        foreach (var unit in Roster.Troops)
        {
            Assert.All(Bodies, body => Assert.Equal(0, Bonus(unit.Id, 0, body)));
            for (int star = 1; star <= Roster.MaxStars; star++)
            {
                var (before, after) = (star - 1, star);
                // No value may fall from one star to the next, and at least one must rise, or the
                // raise would not show.
                Assert.All(Bodies, body => Assert.True(Bonus(unit.Id, after, body) >= Bonus(unit.Id, before, body)));
                Assert.Contains(Bodies, body => Bonus(unit.Id, after, body) > Bonus(unit.Id, before, body));
            }
        }
    }

    [Fact]
    public void Defences_have_no_star_rows_because_their_values_read_those_rows_by_level()
    {
        // Everything in the roster that is not a troop. A row for star 1 would share its key with
        // level 1, so none may exist.
        var defences = Roster.All.Except(Roster.Troops);
        Assert.All(
            defences,
            defence => Assert.Null(Conf.GetInstance().UnitStarAttribute.IndexIdLevel.Find(defence.Id, 1))
        );
    }
}
