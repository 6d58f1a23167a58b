using Client.DevTools.Windows;
using Client.Hud.Results;
using Journeys.Battle;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer asks the list for the tie's panel and wins the first level by the battle's win button: the verdict stands
/// on the tie's panel, which plays the win's own stars and rewards, and only for that one win.
/// </summary>
sealed class TieTestJourney : AttackJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        DeveloperWindows.Get("Tie panel, at the next win")!.Open();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Player.Tap("WinTest");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementTie>() is not null, 30);
        Player.Advance(2);
        Look("devtools-tie");
        var tie = SceneObject.FindComponent<GameUISettlementTie>()!;
        Assert.NotNull(tie.GetComponent<GameUISettlementVictory>());
        Assert.All(
            SceneObject.FindComponents<GameUISettlementVictory>(),
            panel => Assert.NotNull(panel.GetComponent<GameUISettlementTie>())
        );
        Player.Tap("CONTINUE");
        Player.Advance(1.2f);
        Look("devtools-tie-chest");
    }
}
