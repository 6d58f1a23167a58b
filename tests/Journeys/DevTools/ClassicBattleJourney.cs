using Client.Classic;
using Client.Classic.Cameras;
using Journeys.Battle;
using Salient;

namespace Journeys.DevTools;

/// <summary>Plays the first level as a classic battle with each older camera, and ends it on each earlier result screen.</summary>
sealed class ClassicBattleJourney : AttackJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Fight(new ClassicOptions(ClassicOptions.FirstCamera, ClassicResult.First), "first");
        Fight(new ClassicOptions(ClassicOptions.SecondCamera, ClassicResult.Second), "second");
    }

    void Fight(ClassicOptions options, string name)
    {
        ClassicBattle.Options = options;
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Look($"classic-{name}-deployment");
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);
        Assert.NotNull(options.Camera == 1 ? CameraController.Instance : CameraController2.Instance);
        Charge();
        Look($"classic-{name}-battle");
        Assert.Contains(OwnTeams, team => team.TeamState == ZRGame.Simulation.Teams.TeamStates.Launch);
        Player.WaitUntil(() => Battle.m_bGameOver, 300);
        Player.Advance(4);
        Look($"classic-{name}-result");
    }
}
