using Client.Battle;
using Client.Guide;
using Client.Home.Scene;
using Client.Troops.Detail;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Level 1-6 lost in the guide with cash that raises a troop: the defeat's way to the base opens the troop's details,
/// and the game is quit there and started again. The new run knows nothing of the defeat, and its base points at the
/// map; a tap on the troop that the advice named opens its details all the same, with the guide's hand on its upgrade,
/// where the tap was held with a line that upgrades wait till a battle is lost. Once the cash raises no more, the
/// lesson points at the map again.
/// </summary>
sealed class LeadAfterARestartJourney : SkippedRoadJourney
{
    int fought;

    static UIWindowTroopsShow2? Details =>
        SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true } details
            ? details
            : null;

    protected override void Play()
    {
        SkipTo((105, 0));
        EditSave(save =>
        {
            save.player.money = Math.Max(save.player.money, 20_000);
            foreach (int kind in save.troops.Values.Select(troop => troop.unitId).Distinct())
                save.researchPoints[kind] = Math.Max(save.researchPoints.GetValueOrDefault(kind), 200);
        });
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Lose };
        follower.FollowUntil(() => DefeatInTheGuideJourney.Defeat is not null, "the defeat");
        follower.FollowUntil(
            () => Details is { } details && DefeatInTheGuideJourney.PointsAt(details.advancedButton),
            "the hand on the troop's upgrade that the defeat led to"
        );
        string troopId = Details!.m_zrTroop!.GetTroopId();
        int level = Gate.GetDataSave().troops[troopId].level;
        Console.WriteLine($"The defeat led to troop {troopId} at level {level}; the game starts again.");

        Restart();
        LogInAgain();
        AwaitTheAccount();
        follower.FollowUntil(() => DefeatInTheGuideJourney.PointsAtTheMap, "the base's hand on the map button");
        Assert.Equal(level, Gate.GetDataSave().troops[troopId].level);
        Assert.False(GuideAfterDefeat.Leads, "the lead outlived the run of the game");
        Look("lead-restart-base");

        int held = HeldTap.Count;
        Player.TapAt(PointOn(troopId));
        Player.WaitUntil(
            () => Details is not null || HeldNote.Shown is not null,
            10,
            "an answer to the tap on the troop"
        );
        Assert.True(Details is not null, $"the tap on the troop was held: {string.Join(" | ", Player.Texts)}");
        Assert.Equal(held, HeldTap.Count);
        Assert.Equal(troopId, Details!.m_zrTroop!.GetTroopId());
        Player.WaitUntil(
            () => Details is { } details && DefeatInTheGuideJourney.PointsAt(details.advancedButton),
            10,
            "the hand on the troop's upgrade after the restart"
        );
        Look("lead-restart-troop");

        follower.FollowUntil(
            () => Gate.GetDataSave().troops[troopId].level > level,
            "the troop to rise after the restart"
        );
        follower.FollowUntil(
            () => DefeatInTheGuideJourney.PointsAtTheMap,
            "the base's hand on the map after the upgrades"
        );
        Assert.Null(Details);
        Look("lead-restart-map");
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map");
    }

    /// <summary>
    /// The point nearest the middle of the troop's model where a tap reaches the troop, and not another that stands in
    /// front of it.
    /// </summary>
    static Vector2 PointOn(string troopId)
    {
        const float Step = 12;
        var home = ZRSceneHome3.Current!;
        var centre = GameDriver.PositionOf(home.GetTroops()[troopId].GetModelParent().Parent!);
        Vector2? best = null;
        for (float x = Step / 2; x < Screen.Width; x += Step)
        for (float y = Step / 2; y < Screen.Height; y += Step)
        {
            var point = new Vector2(x, y);
            if (
                (best is not { } so || Vector2.Distance(point, centre) < Vector2.Distance(so, centre))
                && home.TroopAt(point)?.GetTroopId() == troopId
            )
                best = point;
        }
        Assert.True(best is not null, $"no tap reaches troop {troopId}");
        return best!.Value;
    }

    /// <summary>The first battle is lost as soon as it has begun; any after it is fought.</summary>
    void Lose(GameUIBase battle)
    {
        if (battle.IsGameStart && ++fought == 1)
            battle.OnPvEFail();
        else if (Player.Exists("Button_Save"))
            Player.Tap("Button_Save");
    }
}
