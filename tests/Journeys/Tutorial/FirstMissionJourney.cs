using Client.Guide;
using Journeys.Battle;

namespace Journeys.Tutorial;

/// <summary>The first mission's lessons lead through deployment, and a new player's troops are enough to win it.</summary>
sealed class FirstMissionJourney : AttackJourney
{
    const int FightSeconds = 180;
    const int SecondsBetweenOrders = 15;

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Player.WaitForText("onto a green spot");
        Player.Advance(3);
        Look("deploy");

        Trace(Player.Find<NewbieDragHand>().ScreenRoute());
        Release();
        Player.WaitForText("then press Attack");
        DeployAll();
        Look("deployed");
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Look("advance");

        Charge();
        Player.WaitForText("The wheel zooms");
        Look("tip");
        for (var second = 1; second < FightSeconds && !Battle.m_bGameOver; second++)
        {
            if (second % SecondsBetweenOrders == 0)
                Charge();
            Player.Advance(1);
        }
        Player.WaitForText("VICTORY");
        Assert.Null(SceneObject.FindInScene("Canvas/NewbiePvEManager")!.FindDeep("Note"));
    }
}
