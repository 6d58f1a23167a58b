/*
 * Walks the unit table and sets the price that the screen's data adapter gives beside the one that
 * DataSave works out from the same tables. For each step it compares money and points, then the
 * medals asked for missing money, and last the screen's own verdict on whether the points suffice.
 */
using Client.Technology.Creation;
using Client.Technology.Shortage;
using Client.Tests.Support;

namespace Client.Tests.Technology;

/// <summary>The troop-creation screen and the server price a troop alike, or the server refuses and the player is cut off.</summary>
public sealed class CreationPriceTests : InterfaceTest
{
    [Fact]
    public void Screen_and_server_ask_the_same_money_points_and_medals_for_every_unit_and_grade()
    {
        var tables = Conf.GetInstance();
        var data = ZR.GetSingleton<IDataAdapter>();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.researchPoints) = (new(), []);
        int checkedSteps = 0;
        foreach (var step in tables.UnitModel.GetItems().Where(step => step is { Reform: 0, Grade: >= 1 }))
        {
            // Leaves out steps whose unit is unknown, has a negative quality or cannot reach the
            // level.
            if (tables.UnitInfo.FindById(step.UnitId) is not { Quality: >= 0 } info || step.Level > info.UnitMaxLevel)
                continue;
            var item = data.GetUnit2ConfItem(step.UnitId, step.Grade, 0, 0);
            var (money, points) = DataSave.CalcTroopCreationPrice(tables, step.UnitId, step.Level);
            Assert.Equal(
                (money, points),
                (item.GetCreateCost().Get(ZREnum.ResourceType.Steel), item.GetTroopReformReformPoint())
            );
            // Nothing, half, the exact price and one more: at a price of 100 the shortfalls are
            // 100, 50, 0 and 0.
            foreach (int held in (int[])[0, money / 2, money, money + 1])
            {
                // Set before the comparison, because ShortageRoutes.Missing is given only the cost
                // and has to take the money held from the save.
                save.player.money = held;
                Assert.Equal(
                    DataSave.CalcMoneyShortfallMedals(held, money, tables),
                    ShortageRoutes.MedalPrice(ShortageRoutes.Missing(item.GetCreateCost()))
                );
            }
            Assert.Equal(item.GetCurResearchPoints() >= points, UIWindowArmyTroopsCreate.IsResearchPointsEnough(item));
            checkedSteps++;
        }
        // Keeps the test from passing because the filters above left little or nothing to compare.
        Assert.True(checkedSteps > 40, $"only {checkedSteps} steps");
    }
}
