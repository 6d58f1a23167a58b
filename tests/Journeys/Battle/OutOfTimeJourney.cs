using Client.Battle;
using Client.Hud.Results;
using ZRGame.Simulation.Kernel;

namespace Journeys.Battle;

/// <summary>An attacker who never advances loses when the clock runs out, and is shown the result.</summary>
[HeadlessOnly]
sealed class OutOfTimeJourney : PvPJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        EnterRaid();
        Player.Tap("AutoDeploy");
        Player.Advance(2);

        Player.Tap("StartBattle");
        Player.WaitUntil(() => Battle.m_bGameOver, 200);
        Assert.Equal((int)DataInScript.Instance.BattleTime, GameTimer.Instance!.GetTimeUsed());
        Player.WaitForText("DEFEAT");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Player.Advance(2);
        Look("result");
    }
}
