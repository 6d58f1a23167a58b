using Client.Battle;
using Client.WorldMap2.Canvas;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Level 1-3 lost while the guide leads to it: the defeat lights one way on, the one that its advice names, and the
/// map that the player comes back to lights only the level that its hand points at, not BASE beside it.
/// </summary>
sealed class DefeatAtTheThirdLevelJourney : SkippedRoadJourney
{
    const int ThirdLevel = ZRData.Save.GuideSteps.ToLevel3;

    protected override void Play()
    {
        SkipTo((ThirdLevel, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Lose };
        follower.FollowUntil(() => DefeatInTheGuideJourney.Defeat is not null, "the defeat at 1-3");
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the defeat's way on");
        DefeatInTheGuideJourney.AssertOneWayLit(DefeatInTheGuideJourney.Defeat!);
        Look("third-defeat");

        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
            "the map's hand on 1-3 again"
        );
        Player.Advance(1);
        Assert.Single(GuideFollower.Hands);
        var foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation;
        Assert.False(GuideShade.Lit(foundation.SceneObject), "BASE stands lit beside the hand on the level");
        Look("third-defeat-map");
        Assert.Equal(ThirdLevel, Status);
    }

    /// <summary>The troops go in as a player sends them, and the battle is lost as soon as it starts.</summary>
    void Lose(GameUIBase battle)
    {
        if (battle.IsGameStart)
            battle.OnPvEFail();
        else
            Fight(battle);
    }
}
