using Client.Guide;
using Client.Hud.Results;

namespace Journeys.Guide;

/// <summary>
/// The stronghold lost past the guide with millions in hand, every troop at the headquarters' cap and none of the kinds
/// that beat the enemy, as a player meets it: the advice says that the base can form one, the cash line says what it
/// buys, and BASE opens the forming of that kind in an empty bay.
/// </summary>
sealed class DefeatFormsTheCounterJourney : SkippedRoadJourney
{
    /// <summary>Thirteen million, in the thousands that the save counts cash in.</summary>
    const int Cash = 13_000;

    protected override void Play()
    {
        SkipPastTheGuide();
        EnterCampaignBattle(GuideLevels.Chapter, GuideLevels.Stronghold);
        WaitForDeployment();
        // Away from the base, whose bays would follow the change: tanks alone, which beat nothing that the stronghold holds, so that its counters stand in empty bays.
        EditSave(save =>
        {
            save.player.money = Cash;
            foreach (
                string id in save.troops.Where(pair => pair.Value.unitId != Tank).Select(pair => pair.Key).ToList()
            )
                save.troops.Remove(id);
        });
        var defeat = LoseAtOnce();
        string advice = defeat.textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Look("defeat-forms-the-counter");

        var spend = DefeatSpending.Find();
        Assert.True(spend is { Where: DefeatSpending.Where.Form }, $"the cash forms no counter: {advice}");
        string kind = DefeatAdvice.Name(spend!.Value.UnitId);
        var own = Gate.GetDataSave().troops.Values.Select(troop => DefeatAdvice.Name(troop.unitId)).ToHashSet();
        Assert.DoesNotContain(kind, own);
        Assert.True(Results.DefeatWords.Opens(advice), $"the advice names no enemy's kind: {advice}");
        Assert.Contains($"What beats it: {kind}", advice);
        Assert.Contains("at your base and bring", advice);
        string cash = Client.Global.GetMoneyText(Gate.GetDataSave().player.money);
        // The unit is named as the formation screen shows it, with its kind.
        string unit = DefeatAdvice.NameWithKind(spend.Value.UnitId);
        Assert.Contains($"You hold {cash} cash, enough to form a new {unit} troop in an empty bay", advice);
        Assert.True(defeat.LeadsToTheBase);

        var forming = FollowToTheForming(defeat);
        Assert.Equal(spend.Value.UnitId, forming.SelectedUnit?.GetUnitId());
        Assert.True(
            Player.Shows(unit[..unit.IndexOf(" (", StringComparison.Ordinal)]),
            "the formation names another unit"
        );
        Look("defeat-forms-the-counter-base");
    }
}
