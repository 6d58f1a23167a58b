using Client.Hud.Results;
using Journeys.Battle;
using Salient;

namespace Journeys.DevTools;

/// <summary>A developer wins the first level unfought by the battle's win button, and the save has it won.</summary>
sealed class WinTestJourney : AttackJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Assert.False(Player.Exists("WinTest"), "the win button stands under the deployment's reward preview");
        DeployAll();
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Look("devtools-win-test");
        var button = Player.Find("WinTest").GetUIRect().ScreenArea;
        Assert.Null(GameDriver.DeveloperControlOn(button));

        Player.Tap("WinTest");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementVictory>() is not null, 30);
        Player.Advance(2);
        Look("devtools-win-test-won");
        // The battle's developer buttons stay under the verdict.
        var verdict = SceneObject.FindComponent<GameUISettlementVictory>()!.SceneObject.GetUIRect().ScreenArea;
        Assert.Null(GameDriver.DeveloperControlOn(verdict));
        Command(Gate.GameLogin);
        Assert.True(Gate.GetDataSave().campaigns[1].chapters[1].levels[1].complete, "the level is not won");
    }
}
