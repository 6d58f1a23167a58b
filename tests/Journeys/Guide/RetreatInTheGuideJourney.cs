using Client.Battle;
using Client.Guide;
using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The guide's first level, fought a while and then given up from the pause menu: the retreat is a defeat that says
/// so, with its advice, the guide points its way on, and its way to the base leads there.
/// </summary>
sealed class RetreatInTheGuideJourney : SkippedRoadJourney
{
    bool charged,
        retreated;

    static GameUISettlementDefeat? Defeat =>
        SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true } defeat
            ? defeat
            : null;

    protected override void Play()
    {
        SkipTo((UINewbieEventDefine.NewbieStatuePVE1_1, 0));
        var follower = new GuideFollower(Player, Look) { Fight = FightThenRetreat };
        follower.FollowUntil(
            () => Defeat is not null || (retreated && State.GetSwitchCurrent() != SceneKeys.GameAttack),
            "the verdict of the retreat"
        );
        Assert.True(Defeat is not null, $"the retreat went to {State.GetSwitchCurrent()} with no verdict");
        var defeat = Defeat!;
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the guide's hand on the defeat's way on");
        Assert.False(string.IsNullOrWhiteSpace(defeat.textDefeatReason.Text), "the defeat gives no advice");
        // The lit way on is the one that the advice names: the base where the cash buys a troop's level, else the map.
        var way = defeat.LeadsToTheBase ? defeat.btnGotoBase : defeat.btnGotoMap;
        Assert.True(way.SceneObject.ActiveInHierarchy && way.IsUsable);
        // The mask lays its shade round what the hand asks to be read in the frame after the hand came.
        Player.Step(2);
        foreach (var words in defeat.Verdict)
            Assert.True(GuideShade.LitWhole(words), $"the guide's shade dims the defeat's {words.Name}");
        Look("retreat-defeat");

        int held = HeldTap.Count;
        var scene = defeat.LeadsToTheBase ? SceneKeys.Home : SceneKeys.Map;
        Player.TapAt(GameDriver.PositionOf(way.SceneObject));
        Player.WaitUntil(() => State.GetSwitchCurrent() == scene, 30, "the way on after the retreat");
        Assert.Equal(held, HeldTap.Count);
    }

    /// <summary>Deploys and attacks as a player would, sends the troops in once, and then retreats.</summary>
    void FightThenRetreat(GameUIBase battle)
    {
        if (retreated)
            return;
        if (!battle.IsGameStart || !charged)
        {
            charged = battle.IsGameStart;
            Fight(battle);
            return;
        }
        Player.Advance(5);
        Player.Tap("Pause");
        Look("retreat-paused");
        Player.Tap("PauseMenu/Retreat");
        // A retreat that loses asks first.
        Player.Tap("UIWindowDialog/Retreat");
        retreated = true;
    }
}
