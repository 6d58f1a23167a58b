using Client.Battle;

namespace Journeys.Battle;

/// <summary>
/// A bomber sent, then the battle held under the retreat's question, whose window fades on the frames' clock: the
/// strike's mark stands on the ground until the battle goes on, and goes with the battle's own time after.
/// </summary>
sealed class StrikeMarkHeldJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Bomber);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(Tank, OnScreen("H4"));
        Drop(Bomber, GameDriver.PositionOf(Player.Find("Aircraft1")));
        Player.Tap("StartBattle");
        Player.Advance(3);

        Player.Tap("Plane1");
        Assert.True(BattleSkillManager.Instance!.IsReadyForPlane(), "the bomber is not armed");
        Player.TapAt(OnScreen(Enemies.First(team => !team.IsDeath()).GetPosition()));
        Player.Advance(0.5f);
        Assert.NotNull(SceneObject.FindComponent<StrikeMarkClock>());

        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.WaitForText("Fight on");
        Player.Advance(GameUIBase.StrikeMarkSeconds + 2);
        Assert.True(
            SceneObject.FindComponent<StrikeMarkClock>() is not null,
            "the mark went while the battle was held"
        );
        Look("strike-mark-held");

        // Fighting on lifts the pause too.
        Player.Tap("Fight on");
        Player.Advance(0.5f);
        Assert.True(SceneObject.FindComponent<StrikeMarkClock>() is not null, "the mark went as the battle went on");
        Look("strike-mark-fighting-on");
        Player.Advance(GameUIBase.StrikeMarkSeconds + 1);
        Assert.True(SceneObject.FindComponent<StrikeMarkClock>() is null, "the mark stayed after its time");
        Look("strike-mark-gone");
    }
}
