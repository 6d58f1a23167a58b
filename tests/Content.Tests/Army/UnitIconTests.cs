/*
 * Compares the icon names in the unit tables with the icons that are drawn, and checks the one
 * unit whose icon differs from its class. It works on the tables loaded by the shared fixture, and
 * finds units through the roster by name.
 */
using Content.Army;
using Content.Interface.Kit;

namespace Content.Tests.Army;

public class UnitIconTests : IClassFixture<BalanceTests.GameTables>
{
    static Conf Tables => Conf.GetInstance();

    [Fact]
    public void Every_unit_tag_of_the_tables_names_a_drawn_icon_on_each_side()
    {
        string[] drawn = [.. UnitIcons.Plain.Concat(UnitIcons.Own).Concat(UnitIcons.Enemy).Select(art => art.Name)];
        var missing = Tables
            .UnitInfo.GetItems()
            .Select(row => row.UnitTag)
            .Concat(Tables.UnitModel.GetItems().SelectMany(row => new[] { row.UnitTag, row.BaseUnitIcon }))
            .SelectMany(tag =>
                tag.EndsWith("_01", StringComparison.Ordinal) ? [tag] : new[] { tag, tag + "_01", tag + "_02" }
            )
            .Distinct()
            .Where(name => !drawn.Contains(name));

        Assert.Empty(missing);
    }

    [Fact]
    public void Motorcycles_wear_their_own_icon_and_are_countered_as_the_scout_cars_are()
    {
        var (motorcycles, cars) = (Named("Hare"), Named("Courier"));
        // Both units share a class tag, yet the tables below must give them different icon tags;
        // the class tag alone therefore does not decide the icon.
        Assert.Equal(cars.Class.Tag, motorcycles.Class.Tag);

        Assert.Equal(UnitIcons.Motorcycle, Tables.UnitInfo.FindById(motorcycles.Id)!.UnitTag);
        Assert.All(
            Roster.Levels.Select(level => Tables.UnitModel.Find(motorcycles.Id, level)!),
            row => Assert.Equal((UnitIcons.Motorcycle, UnitIcons.Motorcycle + "_01"), (row.UnitTag, row.BaseUnitIcon))
        );
        Assert.Equal(Tags.Scout, Tables.UnitInfo.FindById(cars.Id)!.UnitTag);

        var (own, carsOwn) = (Counters(motorcycles), Counters(cars));
        // Without this, two empty lists would pass as equal counters.
        Assert.NotEmpty(own.AfraidId);
        Assert.Equal(carsOwn.FavoriteId, own.FavoriteId);
        Assert.Equal(carsOwn.AfraidId, own.AfraidId);
    }

    /// <summary>
    /// Throws if the name is missing from the roster or used twice, so a renamed unit shows up
    /// here.
    /// </summary>
    static UnitLine Named(string name) => Roster.All.Single(unit => unit.Name == name);

    static UnitRestraintItem Counters(UnitLine unit) => Tables.UnitRestraint.UnitIdIndex.Find(unit.Id)!;
}
