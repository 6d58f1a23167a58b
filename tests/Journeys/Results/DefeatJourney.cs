using Client.Hud.Results;
using Journeys.Battle;
using ZRGame.Flow;

namespace Journeys.Results;

/// <summary>Sends one troop against the first mission's three, and goes home with nothing.</summary>
sealed class DefeatJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        int money = Gate.GetDataSave().player.money;
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(Cards.MinBy(card => card.m_unitInfo.Cost)!.m_unitInfo.Id, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Charge();

        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementDefeat>() is not null, 300);
        Player.Advance(1);
        Look("defeat");
        // The advice names the enemy's kind that beat the player, and what beats it.
        var advice = Player.Find<GameUISettlementDefeat>().textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Assert.True(DefeatWords.Opens(advice), $"the advice names no enemy's kind: {advice}");
        // The troop was destroyed in the fight: the kind that did it is the one named, whatever it cost, where anything
        // beats it.
        var harm = Client.Battle.GameUIBase.Required.Harm;
        Assert.NotEmpty(harm.WorthByKind);
        int worst = harm.WorthByKind.OrderByDescending(kind => kind.Value).ThenBy(kind => kind.Key).First().Key;
        if (DefeatAdvice.Counters(worst, new HashSet<int>(), new HashSet<int>()).Count > 0)
        {
            Assert.StartsWith("What hurt you most: ", advice);
            Assert.Contains($"({DefeatAdvice.Name(worst)})", advice);
        }
        Assert.False(Player.Find<GameUISettlementDefeat>().CupGroup.SceneObject.ActiveSelf);

        Command(Gate.GameLogin);
        Assert.Equal(money, Gate.GetDataSave().player.money);
        Assert.False(Gate.GetDataSave().campaigns[1].chapters[1].levels[1].complete);
        Player.Tap("BASE");
        WaitToLeaveFor(SceneKeys.Home);
    }
}
