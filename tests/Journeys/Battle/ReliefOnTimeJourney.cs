using Client.Hud.Notices;
using ZRGame.Simulation.Kernel;

namespace Journeys.Battle;

/// <summary>
/// Harrow Wood's relief, counted down while the battle stands still as it does under a pop-up or a scene of the
/// script: the countdown runs on, and the relief sets out as it reads 0.
/// </summary>
sealed class ReliefOnTimeJourney : AttackJourney
{
    protected override void Play()
    {
        StartHarrowWood();
        ReinforcementTimer? tip = null;
        Player.WaitUntil(
            () => (tip = SceneObject.FindComponent<ReinforcementTimer>()) is { SceneObject.ActiveInHierarchy: true },
            60,
            "the relief's countdown"
        );
        Player.Advance(2);
        Look("relief-countdown");

        int enemies = Enemies.Count;
        TaskManager.GetInstance().PostTaskLogicPauseTick();
        float left = tip!.SecondsLeft;
        float held = 0;
        while (tip.IsAlive() && held < 400)
        {
            left = tip.SecondsLeft;
            Player.Step();
            held += Clock.DeltaTime;
        }
        Assert.False(tip.IsAlive(), "the relief's countdown never ended");
        Assert.True(left <= 2 * Clock.DeltaTime, $"the relief set out with {left:0.0} s still on its countdown");

        TaskManager.GetInstance().PostTaskLogicRecoverTick();
        Player.WaitUntil(() => Enemies.Count > enemies, 10, "the relief");
        Player.Advance(3);
        Look("relief-arrived");
    }
}
