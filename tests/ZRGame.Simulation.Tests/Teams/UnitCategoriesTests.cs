/*
 * Checks which unit types count as holding ground, by asking a category table that is built once
 * and shared by the rows.
 */
namespace ZRGame.Simulation.Tests.Teams;

public sealed class UnitCategoriesTests
{
    /// <summary>
    /// Aircraft is the only category filled in. The bare 13 among the rows is one of its types, so
    /// it must not hold ground.
    /// </summary>
    static readonly UnitCategoryTable Categories = new ConfBuilder()
        .Add(new UnitCategoryItem { ["CategoryId"] = UnitCategories.Aircraft, UnitTypes = [13, 14, 15] })
        .Build()
        .UnitCategory;

    [Theory]
    [InlineData(UnitTypes.Riflemen, true)]
    [InlineData(UnitTypes.MediumTank, true)]
    [InlineData(UnitTypes.Headquarters, true)]
    [InlineData(UnitTypes.Tower, true)]
    [InlineData(UnitTypes.Sandbag, true)]
    [InlineData(UnitTypes.Fortress, true)]
    [InlineData(13, false)]
    [InlineData(UnitTypes.Fighter, false)]
    [InlineData(UnitTypes.Bomber, false)]
    [InlineData(UnitTypes.ATMine, false)]
    [InlineData(UnitTypes.Juma, false)]
    public void Only_troops_that_can_stand_on_the_ground_hold_it(int unitType, bool holds) =>
        Assert.Equal(holds, Categories.HoldsGround(unitType));
}
