using Client.Classic;
using Client.Classic.Cameras;
using Client.Classic.Panel;
using Client.Classic.Results;
using Client.Classic.Tokens;
using Client.Classic.Touch;
using Client.DevTools.Overlays;
using Journeys.Battle;
using Salient;
using ZRGame.Flow;

namespace Journeys.DevTools;

/// <summary>
/// Plays the first level as a classic battle: each older camera, the earlier touch control, and each earlier result
/// screen at the end of a battle of its own.
/// </summary>
class ClassicBattleJourney : AttackJourney
{
    const int FightSeconds = 300;
    const int SecondsBetweenOrders = 10;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Fight(ClassicOptions.FirstCamera, ClassicResult.First, LeaveFirst);
        Fight(ClassicOptions.SecondCamera, ClassicResult.Second, LeaveSecond);
        Fight(ClassicOptions.FirstCamera, ClassicResult.Reward, LeaveReward);
        Fight(ClassicOptions.SecondCamera, ClassicResult.Statistics, LeaveStatistics);
        GiveTroops(Fighter);
        Fight(ClassicOptions.SecondCamera, ClassicResult.Evaluation, LeaveEvaluation, withPlane: true);
    }

    void Fight(int camera, ClassicResult result, Action leave, bool withPlane = false)
    {
        string name = $"classic-{camera}-{result.ToString().ToLowerInvariant()}";
        ClassicBattle.Options = new ClassicOptions(camera, result);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        if (withPlane)
            Drop(Fighter, GameDriver.PositionOf(Player.Find("Aircraft1")));
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);
        Assert.NotNull(camera == ClassicOptions.FirstCamera ? CameraController.Instance : CameraController2.Instance);
        Assert.NotNull(Battle.GetComponent<GameUITokenControl>());
        Assert.NotEmpty(ClassicTokens.Instance!.All);
        if (withPlane)
            SendPlane(name);
        if (camera == ClassicOptions.FirstCamera && result == ClassicResult.First)
            Fly(name);
        Charge();
        Look($"{name}-battle");
        Assert.Contains(OwnTeams, team => team.TeamState == ZRGame.Simulation.Teams.TeamStates.Launch);
        // A troop whose target has fallen stands still, so the charge is renewed until the last enemy falls.
        for (int second = 0; second < FightSeconds && Result() is null; second++)
        {
            if (second % SecondsBetweenOrders == SecondsBetweenOrders - 1 && !Battle.m_bGameOver)
                Charge();
            Player.Advance(1);
        }
        Player.WaitUntil(() => Result() is not null, 30);
        Player.Advance(2.5f);
        Look($"{name}-result");
        leave();
        WaitToLeaveFor(SceneKeys.Map);
    }

    /// <summary>Selects the plane's button and taps the ground ahead: the plane flies, and its button cools down.</summary>
    void SendPlane(string name)
    {
        var button = Player.Find("GameUISkill").GetComponent<GameUISkillButton>()!;
        Look($"{name}-panel");
        Player.Tap(button);
        Assert.Equal(GameUISkillButtonGroup.EButtonState.Selected, button.ButtonState);
        Look($"{name}-skill-selected");
        var plane = OwnTeams.Single(team => team.unitId == Fighter);
        var start = plane.GetPosition();
        Player.TapAt(OnScreen(Enemies[0]));
        Assert.Equal(GameUISkillButtonGroup.EButtonState.Released, button.ButtonState);
        Assert.True(button.IsCooling);
        Player.Advance(2);
        Look($"{name}-skill-sent");
        Assert.NotEqual(start, plane.GetPosition());
    }

    /// <summary>
    /// Switches on the developer's keyframed flight: the camera flies to its first pose, follows it, and gets the view
    /// back when the flight has ended and taken itself away.
    /// </summary>
    void Fly(string name)
    {
        var panel = Player.Find<BattleOverlayPanel>();
        var eye = CameraController.Instance!.SceneObject.GetComponentInChildren<Engine.Rendering.Camera>()!.SceneObject;
        panel.Set(BattleOverlayPanel.CameraFlight, true);
        Player.Step();
        var flight = Client.Cameras.CameraAnimation.Instance;
        Assert.NotNull(flight);
        // Past the flight there and its hold, halfway through the flight itself.
        Player.Advance(4);
        var rig = flight.SceneObject;
        Assert.True(rig.IsAlive(), "the flight ended early");
        Assert.True(
            Vector3.Distance(eye.Position, rig.Position) < FlightFollowMetres,
            $"the camera stands {Vector3.Distance(eye.Position, rig.Position):N0} m from the flight"
        );
        Look($"{name}-flight");
        Player.Advance(3);
        Assert.Null(Client.Cameras.CameraAnimation.Instance);
        Assert.False(rig.IsAlive(), "the flight did not take itself away");
        panel.Set(BattleOverlayPanel.CameraFlight, false);
    }

    const float FlightFollowMetres = 15;

    static SceneComponent? Result() =>
        (SceneComponent?)SceneObject.FindComponent<GameUISettlement>()
        ?? (SceneComponent?)SceneObject.FindComponent<GameUISettlement1>()
        ?? (SceneComponent?)SceneObject.FindComponent<GameUISettlement2>()
        ?? (SceneComponent?)SceneObject.FindComponent<GameUISettlement3>()
        ?? SceneObject.FindComponent<GameUISettlement4>();

    void LeaveFirst()
    {
        Player.Tap("STATISTICS");
        Player.Advance(0.5f);
        Look("classic-first-statistics");
        Player.Tap("CombatStat/Close");
        Player.Tap("OK");
    }

    void LeaveSecond()
    {
        Player.Tap("CONTINUE");
        Player.Advance(0.5f);
        // The blueprints' page comes only when the win gave blueprints.
        if (Player.Exists("CONTINUE"))
        {
            Look("classic-second-blueprints");
            Player.Tap("CONTINUE");
        }
    }

    void LeaveReward()
    {
        Player.WaitForText("CONTINUE");
        Look("classic-reward-buttons");
        Player.Tap("CONTINUE");
    }

    /// <summary>A campaign battle's view has no statistics button, so the panel is opened as its button would.</summary>
    void LeaveStatistics()
    {
        SceneObject.FindComponent<GameUISettlement3>()!.OnStatisticsClick();
        Player.Advance(0.5f);
        Look("classic-statistics-panel");
        Player.Tap("BACK");
        Player.Tap("OK");
    }

    void LeaveEvaluation() => Player.Tap("CONTINUE");
}
