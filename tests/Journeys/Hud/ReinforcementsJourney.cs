using Client.Hud.Notices;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>
/// Waits for the enemy's reserve in two levels where it comes in on a row of cells at the top of the view: the row's
/// countdowns write their words once, below the display's top bar, and the tokens of the troops nearby keep off them.
/// </summary>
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
            var tips = SceneObject.FindComponents<ReinforcementTimer>().Where(tip => tip.SceneObject.ActiveInHierarchy);
            var writer = Assert.Single(tips, tip => tip.text.SceneObject.ActiveInHierarchy);
            var top = Client.Hud.HudSpace.FieldCamera!.WorldToViewportPoint(writer.text.SceneObject.Position).Y;
            Assert.True(top < 1 - Content.Hud.BattleHud.TopBand / Screen.DesignHeight, $"the words stand at {top}");
            var words = writer.WordsOnScreen(Client.Hud.HudSpace.FieldCamera!)!.Value;
            var covering = Client.Hud.Tokens.GameUITeamTokenManager.Instance!.ScreenAreas().Where(words.Overlaps);
            Assert.True(!covering.Any(), $"tokens at {string.Join(", ", covering)} cover the countdown at {words}");
        }
    }
}
