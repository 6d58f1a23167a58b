/*
 * Checks how an assault plan draws its army within its limits, and which shapes a decoy is offered
 * in.
 */
using Client.Tests.Support;
using Content.Army;

namespace Client.Tests.Battle;

public sealed class DefenceTests : InterfaceTest
{
    /// <summary>
    /// In each row one limit binds while the others are loose: budget 1 gives one team and budget 0
    /// none, then the team limit of 3, then the 4 spots.
    /// </summary>
    [Theory]
    [InlineData(1, 99, 20, 1)]
    [InlineData(0, 99, 20, 0)]
    [InlineData(999, 3, 20, 3)]
    [InlineData(999, 99, 4, 4)]
    public void AnAssaultStopsAtItsFirstLimit(int budget, int mostTeams, int spots, int teams) =>
        Assert.Equal(teams, new AssaultPlan("", Level: 3, Star: 0, mostTeams, budget).Draw([], spots).Count);

    [Fact]
    public void AnAssaultDrawsEachUnlockedGroundTroopAtMostTwice()
    {
        var army = new AssaultPlan("", Level: 1, Star: 0, MostTeams: 99, Budget: 999).Draw(
            [Roster.RiflemenId],
            spots: 99
        );

        // Budget, team limit and spots would allow far more than eight, so the two of each kind
        // are what ends the draw. Sorting keeps the order of drawing out of the comparison.
        Assert.Equal(
            ["Courier", "Courier", "Hare", "Hare", "Terrier", "Terrier", "Thorn", "Thorn"],
            army.Select(unit => Roster.ById(unit.UnitId).Name).Order()
        );
    }

    [Fact]
    public void ADecoyIsOfferedOnceForEachShapeItHasLearnt()
    {
        int decoy = Roster.All.First(unit => unit.Class == UnitClasses.Decoy).Id;

        var shapes = GameUIDefence.ShapesOf(GameUIBase.Troop.Of("straw", decoy, Roster.MaxLevel)!).ToList();

        // Several levels can share a shape, so the expected ids are made distinct, and levels
        // without one (id 0 or less) are dropped.
        Assert.Equal(
            Roster.Levels.Select(level => GameUIBase.GetUnitIdForGhost(decoy, level)).Where(id => id > 0).Distinct(),
            shapes.Select(shape => GameUIBase.GetUnitIdForGhost(decoy, shape.unitLv))
        );
        Assert.All(shapes, shape => Assert.True(shape is { ghost: true, troopId: "straw", iconName.Length: > 0 }));
    }
}
