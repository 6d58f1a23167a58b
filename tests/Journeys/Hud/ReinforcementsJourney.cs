using Client.Hud.Notices;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>Waits for the enemy's reserve in two levels where it comes in on a row of cells.</summary>
sealed class ReinforcementsJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        foreach (var (chapter, level) in new[] { (5, 17), (6, 8) })
        {
            EnterCampaignBattle(chapter, level);
            WaitForDeployment();
            DeployAll();
            Player.Tap("StartBattle");
            Player.WaitUntil(
                () => SceneObject.FindComponent<ReinforcementTimer>() is { SceneObject.ActiveInHierarchy: true },
                60
            );
            Player.Advance(2);
            Look($"reinforcements-{chapter}-{level}");
        }
    }
}
