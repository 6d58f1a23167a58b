using Client.Hud.Results;
using Journeys.Home;

namespace Journeys.Battle;

/// <summary>
/// A battle as the game's loop paces it: the deployment standing, every card put down, the fight from the start
/// through the charge to its end, and the result screen. With frames timed it tells the intervals between frames of
/// each, at the game's cap.
/// </summary>
sealed class BattleAtTheCapJourney : AttackJourney
{
    const int StandingFrames = 3 * CapPacer.FrameRate;

    /// <summary>The longest that the fight is watched.</summary>
    const int FightSeconds = 240;

    const int OrderSeconds = 10;

    protected override void Play()
    {
        var paced = new CapPacer(Player);
        LogInAsGuest();
        EnterCampaignBattle(1, 3);
        WaitForDeployment();
        try
        {
            paced.Step("the deployment standing", StandingFrames);
            DeployAll();
            paced.Break();
            paced.Step("the deployment filled", StandingFrames);
            Look("battle-at-the-cap-deployed");
            paced.Break();
            paced.Tap("the fight beginning", GameDriver.PositionOf(Player.Find("StartBattle")));
            paced.Step("the fight beginning", 4 * CapPacer.FrameRate);
            Player.Tap("Pause");
            Player.WaitUntil(() => IsPaused, 5, "the pause");
            paced.Break();
            paced.Step("the pause standing", StandingFrames);
            Look("battle-at-the-cap-pause");
            Player.Press(Key.Enter);
            Player.WaitUntil(() => !IsPaused, 5, "the pause's end");
            paced.Break();
            Charge();
            paced.Break();
            Look("battle-at-the-cap-charge");
            paced.Break();
            // The troops that have taken their first foes are sent on to the next, as a player sends them.
            for (int order = 0; order < FightSeconds / OrderSeconds && !Battle.m_bGameOver; order++)
            {
                if (order > 0 && order % 2 == 0)
                {
                    Charge();
                    paced.Break();
                }
                paced.Step("the fight", OrderSeconds * CapPacer.FrameRate);
            }
            paced.StepUntil(
                "the fight's end",
                () => SceneObject.FindComponent<GameUISettlementVictory>() is not null,
                60,
                "the result screen"
            );
            paced.Step("the result screen", StandingFrames);
            Look("battle-at-the-cap-result");
            paced.Break();
        }
        finally
        {
            foreach (string line in paced.Report())
                Console.WriteLine(line);
        }
    }
}
