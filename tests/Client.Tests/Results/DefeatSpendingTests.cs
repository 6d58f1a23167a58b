using Client.Hud.Results;
using Client.Tests.Support;

namespace Client.Tests.Results;

/// <summary>
/// What a defeat's cash buys in the guide: as many troops' next levels as the cash, and the points that troops of one
/// kind share, pay for one after another, never more than they do together.
/// </summary>
public sealed class DefeatSpendingTests : InterfaceTest
{
    const int Troops = 3;
    const int GuidedStatus = 105;

    readonly DataSave save;

    public DefeatSpendingTests()
    {
        save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 5,
            newbieStatus = GuidedStatus,
        };
        save.building = new() { commandLevel = 5 };
        (save.troops, save.researchPoints) = ([], []);
        for (int i = 0; i < Troops; i++)
            save.troops[$"t{i}"] = new()
            {
                troopId = $"t{i}",
                unitId = UnitIds.Riflemen,
                grade = 1,
                level = 1,
            };
        DefeatSpending.Name(null);
    }

    [Theory]
    [InlineData(Troops, Troops, Troops)]
    // The cash pays for two, or the points of the kind for one: the words promise no more.
    [InlineData(2, Troops, 2)]
    [InlineData(Troops, 1, 1)]
    // Nothing pays for a level: nothing is advised.
    [InlineData(0, Troops, 0)]
    [InlineData(Troops, 0, 0)]
    public void The_levels_promised_are_those_paid_for_together(int cashFor, int pointsFor, int promised)
    {
        var next = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem("t0").GetUpLevelItem()!;
        int cash = next.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel);
        int points = next.GetTroopReformReformPoint();
        Assert.True(cash > 0 && points > 0, "the first level of riflemen costs nothing to raise");
        save.player.money = cash * cashFor;
        save.researchPoints[UnitIds.Riflemen] = points * pointsFor;

        var spend = DefeatSpending.Find();
        Assert.Equal(promised, spend?.Troops ?? 0);
        if (spend is { } found)
            Assert.Equal((DefeatSpending.Where.Troop, "t0"), (found.Where, found.TroopId));
    }

    [Fact]
    public void The_way_to_the_base_opens_the_named_counter_first_when_the_cash_raises_it()
    {
        save.troops["tank"] = new()
        {
            troopId = "tank",
            unitId = UnitIds.Tank,
            grade = 1,
            level = 1,
        };
        var data = ZR.GetSingleton<IDataAdapter>();
        var tank = data.GetUnit2ConfItem("tank").GetUpLevelItem()!;
        var rifles = data.GetUnit2ConfItem("t0").GetUpLevelItem()!;
        save.player.money =
            10
            * Math.Max(
                tank.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel),
                rifles.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel)
            );
        save.researchPoints[UnitIds.Tank] = tank.GetTroopReformReformPoint();
        save.researchPoints[UnitIds.Riflemen] = rifles.GetTroopReformReformPoint() * Troops;

        // Named by the advice, the tank is led to, whatever the riflemen cost.
        DefeatSpending.Name([UnitIds.Tank]);
        Assert.Equal("tank", DefeatSpending.Find()?.TroopId);
        // A named kind that the cash cannot raise leaves the others, the cheapest first.
        save.researchPoints[UnitIds.Tank] = 0;
        Assert.Equal("t0", DefeatSpending.Find()?.TroopId);
    }
}
