/*
 * Walks the unit tables and sets the price that the client's unit objects show beside the one that
 * DataSave computes for the same step. The first loop covers each allowed grade, reform and star
 * with its refund, money, points and the medals that make up a shortfall; the second covers the
 * defences. The save data is a singleton that the screen side reads, so the test fills it before
 * it asks for a price.
 */
using Client.Tests.Support;
using Client.Troops.Commit;

namespace Client.Tests.Troops;

/// <summary>
/// The troop screens and the server price each step alike over the whole roster, or the server refuses what a
/// screen allows and the player is cut off.
/// </summary>
public sealed class UpgradePriceTests : InterfaceTest
{
    static bool IsDefence(int unitId) =>
        Content.Army.Roster.All.Any(unit => unit.Id == unitId && unit.Class.Branch == Content.Army.Branch.Defences);

    /// <summary>
    /// What the player holds when a shortfall is priced, from nothing, where the whole cost is
    /// short, up to 1,073,741,823 money and 1000 points.
    /// </summary>
    static readonly (int Money, int Points)[] Stocks = [(0, 0), (150, 1), (5000, 3), (int.MaxValue / 2, 1000)];

    [Fact]
    public void Every_level_step_star_refund_and_defence_upgrade_costs_the_same_on_screen_and_on_the_server()
    {
        var tables = Conf.GetInstance();
        var data = ZR.GetSingleton<IDataAdapter>();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.researchPoints, save.building) = (new(), [], new() { commandLevel = 10 });
        int steps = 0;
        foreach (var model in tables.UnitModel.GetItems().Where(model => model.Grade >= 1))
        {
            // A row exactly at the unit's highest level is still compared; only rows above it, or
            // without a unit entry, are passed over.
            if (tables.UnitInfo.FindById(model.UnitId) is not { } info || model.Level > info.UnitMaxLevel)
                continue;
            var unit = data.GetUnit2ConfItem(model.UnitId, model.Grade, model.Reform, 0);
            Assert.Equal(model.MoneyDismiss, unit.GetDismissReturn().Get(ZREnum.ResourceType.Steel));
            if (unit.GetUpLevelItem() is { } next)
            {
                var cost = DataSave.CalcTroopUpgradePrice(tables, model.UnitId, next.GetLevel());
                Assert.Equal(cost.Money, unit.GetUpLevelCost(next).Get(ZREnum.ResourceType.Steel));
                Assert.Equal(cost.Points, next.GetTroopReformReformPoint());
                foreach (var (money, points) in Stocks)
                {
                    (save.player.money, save.researchPoints[model.UnitId]) = (money, points);
                    // Each shortage stops at zero, so plenty of one does not pay for the other. A
                    // cost of 200 money and 2 points against a stock of 150 and 1 leaves 50 and 1
                    // to buy; against 5000 and 3 it leaves nothing.
                    int server = DataSave.CalcShortfallMedals(
                        tables,
                        model.UnitId,
                        int.Max(0, cost.Money - money),
                        int.Max(0, cost.Points - points)
                    );
                    // AdvanceMedals is handed no stock, so it has to find the one just written to
                    // the save.
                    Assert.Equal(server, UIWindowCompleteEffect1.AdvanceMedals(unit, next));
                }
            }
            // Only troops wear stars: the others have no price for one, on either side.
            for (
                int star = 0;
                unit.GetUpStarItem() is { } raised && tables.UnitStarExp.Find(model.UnitId, star + 1) is { } price;
                star++, unit = raised
            )
            {
                // The raised unit stands one star above the current one: at star 0 it is held
                // against the row for star 1, then becomes the unit of the next turn.
                Assert.Equal(price.StarExp, raised.GetTroopStarExp());
                Assert.Equal(DataSave.StarCommandLevel(tables, star + 1), raised.GetTroopStarCommandLevel());
            }
            steps++;
        }
        // Rows are skipped silently above, so this count keeps the test from passing on a nearly
        // empty table.
        Assert.True(steps > 200, $"only {steps} steps");

        // A defence's next level is its next reform of the first grade, and it costs that level's money.
        save.defences = [];
        int defences = 0;
        foreach (var model in tables.UnitModel.GetItems().Where(model => model.Grade == 1 && IsDefence(model.UnitId)))
        {
            var defence = data.GetDefenceConfItem(model.UnitId, model.Reform);
            var next = tables.UnitModel.IndexUnitIdGrade.Find(model.UnitId, 1, model.Reform + 1);
            // The last reform has no row after it, and a row above the unit's highest level cannot
            // be bought.
            if (next is null || next.Level > tables.UnitInfo.FindById(model.UnitId)!.UnitMaxLevel)
                continue;
            var shown = defence.GetUpgradeItem();
            Assert.Equal(next.Level, shown.GetLevel());
            Assert.Equal(
                DataSave.CalcTroopUpgradePrice(tables, model.UnitId, next.Level).Money,
                shown.GetCost().Get(ZREnum.ResourceType.Steel)
            );
            defences++;
        }
        Assert.True(defences >= 20, $"only {defences} defence steps");
    }
}
