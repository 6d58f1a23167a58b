using Client.Hud.Results;
using Client.UI.Adapters;
using Framework.Services;

namespace Journeys.Guide;

/// <summary>
/// Pine Hollow lost with every troop as high as the headquarters lets it rise while its next level waits for the player's, and
/// cash for the headquarters' next level and one troop's: the advice counts the levels held back that the cash left pays
/// for once the headquarters has risen at its own price, and does not promise them all.
/// </summary>
sealed class DefeatWithCashHeldJourney : SkippedRoadJourney
{
    const int HeadquartersLevel = 3;

    protected override void Play()
    {
        SkipPastTheGuide();
        EditSave(save =>
        {
            (save.building.commandLevel, save.player.level) = (
                HeadquartersLevel,
                Content.Progress.Ranks.PlayerLevelFor(HeadquartersLevel + 1) - 1
            );
            // Every land bay holds a troop, so that the cash forms none.
            var taken = save
                .troops.Values.Where(troop =>
                    ZRData.Tables.Conf.GetInstance().UnitInfo.FindById(troop.unitId)?.SlotArea == 1
                )
                .Select(troop => troop.slot)
                .ToHashSet();
            foreach (int slot in Enumerable.Range(0, 8).Where(slot => !taken.Contains(slot)))
                save.troops[$"bay{slot}"] = new()
                {
                    troopId = $"bay{slot}",
                    troopName = $"Bay{slot}",
                    unitId = ZRData.Tables.UnitIds.Riflemen,
                    slot = slot,
                };
            foreach (var troop in save.troops.Values)
            {
                var line = Content.Army.Roster.All.First(unit => unit.Id == troop.unitId);
                (troop.level, troop.grade, troop.reform) = (
                    HeadquartersLevel,
                    line.GradeAt(HeadquartersLevel),
                    line.ReformAt(HeadquartersLevel)
                );
                save.researchPoints[troop.unitId] = 10_000;
            }
        });
        // Cash for the cheapest of the levels held back, and not for two.
        var data = ZR.GetSingleton<IDataAdapter>();
        var prices = Gate.GetDataSave()
            .troops.Keys.Select(id =>
                data.GetUnit2ConfItem(id).GetUpLevelItem()!.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel)
            )
            .Order()
            .ToList();
        Assert.True(prices.Count >= 2, "too few troops to hold back");
        int rise = data.GetCurCommandConfItem().GetUpgradeItem().GetCost().Get(ZREnum.ResourceType.Steel);
        EditSave(save => save.player.money = rise + prices[0] + 1);
        EnterCampaignBattle(2, 2);
        WaitForDeployment();
        var defeat = LoseAtOnce();
        string advice = defeat.textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Look("defeat-with-cash-held");

        Assert.Null(DefeatSpending.Find());
        Assert.DoesNotContain("it buys their next levels", advice);
        Assert.Contains(
            $"once your headquarters rises for {Client.Global.GetMoneyText(rise)}, what is left pays for the next level of one of the {prices.Count} troops held back till then",
            advice
        );
    }
}
