using Client.Battle;
using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>
/// A raid whose one troop charges a rival's garrison of nests and guns and falls: with nothing left to send, the
/// battle is lost at once, and the defeat and its result come as they come for a retreat.
/// </summary>
sealed class RaidAllFallenJourney : AttackJourney
{
    const float FallSeconds = 200;

    /// <summary>A headquarters behind two nests and two anti-tank guns.</summary>
    static int[] Garrison => [Headquarters, Nest, Nest, Gun, Gun];

    static int Nest => Content.Army.Roster.All.First(unit => unit.Name == "Strongpoint").Id;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End;
            foreach (var troop in save.troops.Keys.ToList())
                save.troops.Remove(troop);
        });
        GiveTroops(Riflemen);
        PlantTheRaid(ground: 1, "weather1", Garrison);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        DeployAll();
        Assert.Single(OwnTeams);
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.WaitUntil(() => Battle.m_bGameOver, FallSeconds, "the raid to end with its one troop fallen");
        Assert.Equal((1, 1), Battle.gameStatistics!.PlayerTally);
        Assert.Contains(Enemies, enemy => !enemy.IsDeath());
        Player.WaitForText("DEFEAT");
        Look("defeat");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Player.Advance(2);
        Look("result");
    }
}
