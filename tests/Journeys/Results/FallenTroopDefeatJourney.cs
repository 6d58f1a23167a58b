using System.Numerics;
using Client.Hud.Results;
using Journeys.Battle;

namespace Journeys.Results;

/// <summary>
/// Two troops take the field and one charges alone and falls; the battle is lost after that. The defeat counts both as
/// having fought, so that its words on what to raise never say that the fallen one stayed out of the battle.
/// </summary>
sealed class FallenTroopDefeatJourney : AttackJourney
{
    const float FallSeconds = 300;

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        var charging = Cards.MinBy(card => card.m_unitInfo.Cost)!.m_unitInfo;
        var waiting = Cards
            .Where(card => card.m_unitInfo.Id != charging.Id)
            .MinBy(card => card.m_unitInfo.Cost)!
            .m_unitInfo;
        Drop(charging.Id, OnScreen("H5"));
        Drop(waiting.Id, OnScreen("H3"));
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");

        var team = OwnTeams.Single(team => team.GetTroopId() == charging.TroopId);
        var target = Enemies.MinBy(enemy => Vector2.Distance(enemy.GetPosition(), team.GetPosition()))!;
        Trace(OnScreen(team), OnScreen(target));
        Release();
        // The logic lets a fallen troop go from its lists a tick after its last man falls.
        Player.WaitUntil(
            () => OwnTeams.All(own => own.GetTroopId() != charging.TroopId),
            FallSeconds,
            "the charging troop to fall"
        );
        Assert.Contains(OwnTeams, own => own.GetTroopId() == waiting.TroopId && !own.IsDeath());

        Battle.OnPvEFail();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementDefeat>() is not null, 30, "the defeat");
        Player.Advance(1);
        Assert.Equal(
            new[] { charging.TroopId, waiting.TroopId }.Order(),
            (DefeatSpending.FoughtTroops ?? new HashSet<string>()).Order()
        );
    }
}
