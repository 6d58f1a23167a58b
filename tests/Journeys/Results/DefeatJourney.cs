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
        // The advice names the enemy's strongest kind and what beats it.
        Assert.True(Player.Shows("Their strongest"));
        Assert.False(Player.Find<GameUISettlementDefeat>().CupGroup.SceneObject.ActiveSelf);

        Command(Gate.GameLogin);
        Assert.Equal(money, Gate.GetDataSave().player.money);
        Assert.False(Gate.GetDataSave().campaigns[1].chapters[1].levels[1].complete);
        Player.Tap("BASE");
        WaitToLeaveFor(SceneKeys.Home);
    }
}
