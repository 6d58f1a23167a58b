using Client.Battle;
using Client.Guide;
using Client.Hud.Results;
using Journeys.Battle;

namespace Journeys.Guide;

/// <summary>
/// A raid that a new player ends with part of the enemy's headquarters standing: under the guide's hand on CONTINUE the
/// stars stay lit, so that the won ones are told from the empty sockets.
/// </summary>
sealed class StarsInTheGuideJourney : PvPJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = UINewbieEventDefine.NewbieStatuePVE0_End);
        EnterRaid();
        // One light troop, which dents the headquarters before the clock runs out but does not take it.
        var grids = ZRGame.Maps.MapGroundGridManager.Required;
        var card = Cards.MinBy(card => card.m_unitInfo.Cost)!;
        Drop(card.m_unitInfo.Id, OnScreen(grids.GetGridPosition(grids.GetGreenGridIds().First())));
        Player.Tap("StartBattle");
        Player.Advance(2);
        Charge();
        Player.WaitUntil(() => Battle.m_bGameOver, 300, "the clock to run out");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null, 60, "the result");
        Assert.True(SceneObject.FindComponent<GameUISettlementVictory>() is not null, "the raid was not won");
        var won = SceneObject.FindComponent<GameUISettlementVictory>()!;
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on CONTINUE");
        Player.Advance(1);
        foreach (var socket in won.StarSockets)
            Assert.True(GuideShade.Lit(socket), $"the guide's shade lies over {socket.Name}");
        Look("guide-stars");
    }
}
