using Client.Battle;
using Client.Hud.Results;
using ZRGame.Simulation.Kernel;

namespace Journeys.Battle;

/// <summary>
/// An attacker who never advances loses when the clock runs out, and is shown the result. A verdict may already be on
/// its way when the player asks to retreat: the question then goes as the battle ends under it.
/// </summary>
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
        int time = (int)DataInScript.Instance.BattleTime;
        Player.WaitUntil(() => GameTimer.Instance!.GetTimeUsed() >= time - 3, 200);
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Assert.True(Player.Shows("Fight on"));
        // The question holds the clock, so the verdict that was under way is given as the clock gives it.
        ((GameUIAttack)Battle).OnTimeOver();
        Assert.True(Battle.m_bGameOver);
        Player.WaitForText("DEFEAT");
        Player.WaitUntil(() => !Player.Shows("Fight on"), 5, "the retreat question to go");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Player.Advance(2);
        Look("result");
    }
}
