using Client.Guide;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.Home.Scene;
using Client.Troops.Detail;
using Client.UI.Adapters;
using Framework.Services;

namespace Journeys.Guide;

/// <summary>
/// Called back to the base from the map after the raid lesson, with level 1-3 ahead, troops below its enemy's level and the cash to raise
/// them: the base stops on its way to the map, opens the weakest such troop and points through its upgrade with a line
/// that says why, and on through each troop below that level that can still rise. Then the lesson points at the map,
/// and a tap that it holds on a troop, on the empty bay or on the headquarters says why, where it landed.
/// </summary>
sealed class StopBeforeTheBattleJourney : SkippedRoadJourney
{
    /// <summary>The guide's status whose lesson sends the player on a raid, and back to the base before level 1-3.</summary>
    const int RaidLesson = ZRData.Save.GuideSteps.Garrison;

    static bool PointsAtTheMap =>
        ZRSceneHome3.Current?.GetStory()?.Current is StoryEnterMap { curElement: 1, CoveredBy: null }
        && GuideFollower.Hands is [var hand]
        && hand.GetComponent<ZRStoryHandleWrapper>() is not null;

    static bool PointsAt(Button button) =>
        SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target && target.IsWithin(button.SceneObject);

    static UIWindowTroopsShow2? Details =>
        SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true } details
            ? details
            : null;

    protected override void Play()
    {
        // The stop comes only where the lesson calls the player back to the base, here from the map after its raids,
        // and not at a base opened at the game's start.
        SkipTo((RaidLesson, ZRData.Save.GuideSteps.GarrisonRivals));
        // Every troop back at the first level, with cash and points that raise each of them, whatever the skip left.
        EditSave(save =>
        {
            save.player.money = Math.Max(save.player.money, 20_000);
            foreach (var troop in save.troops.Values)
            {
                troop.level = 1;
                save.researchPoints[troop.unitId] = Math.Max(save.researchPoints.GetValueOrDefault(troop.unitId), 200);
            }
        });
        Restart();
        LogInAgain();
        AwaitTheAccount();
        var save = Gate.GetDataSave();
        var before = save.troops.ToDictionary(pair => pair.Key, pair => pair.Value.level);

        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () => Details is { } details && PointsAt(details.advancedButton),
            "the hand on a weaker troop's upgrade at the base"
        );
        Assert.Equal(ZRGame.Flow.SceneKeys.Map, State.GetSwitchFrom());
        int enemy = GuideBeforeBattle.EnemyLevelAhead() ?? 0;
        Assert.True(enemy > 1, $"the enemy ahead stands at level {enemy}, which no troop is below");
        Assert.True(Player.Shows("Below the next enemy's level: raise this troop"), string.Join(" | ", Player.Texts));
        Assert.False(Player.Shows("To the map"), "the map's hand points beside the troop's upgrade");
        Assert.True(save.troops[Details!.m_zrTroop!.GetTroopId()].level < enemy);
        Player.Advance(1);
        Look("stop-before-the-battle-troop");

        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button after the upgrades");
        int risen = save.troops.Sum(pair => pair.Value.level - before[pair.Key]);
        Console.WriteLine(
            $"Enemy level {enemy}; {risen} levels risen; troops at {string.Join(", ", save.troops.Values.Select(troop => troop.level))}."
        );
        Assert.True(risen > 0, "no troop rose before the battle");
        // Each troop still below the enemy's level stays there only because it cannot rise now.
        var data = ZR.GetSingleton<IDataAdapter>();
        foreach (var (id, troop) in save.troops)
            Assert.True(
                troop.level >= enemy || !data.GetUnit2ConfItem(id).CanUpgrade(),
                $"troop {id} at level {troop.level} could still rise"
            );
        Assert.Null(Details);
        Look("stop-before-the-battle-map");

        // What the lesson holds now says why, where it was tapped.
        TapHeld(Player.Find("Empty bay"), "New troops are formed once the lessons end", "stop-before-the-battle-bay");
        var model = ZRSceneHome3.Current!.GetTroops().Values.First().GetModelParent().Parent!;
        TapHeld(model, "Upgrades wait till the lessons end, or a battle is lost", "stop-before-the-battle-held-troop");
        // The headquarters' answer speaks of the headquarters, not of the bays that it stands among.
        TapHeld(
            ZRSceneHome3.Current!.GetCommand()!.GetSceneNode(),
            "the headquarters is raised once the lessons end",
            "stop-before-the-battle-held-headquarters"
        );
        Assert.False(Player.Shows("New troops are formed"), "the headquarters answers with the bays' line");
        follower.FollowUntil(() => State.GetSwitchCurrent() == ZRGame.Flow.SceneKeys.Map, "the map");
    }

    void TapHeld(SceneObject control, string words, string look)
    {
        int before = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(control));
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > before, $"the tap on {control.Name} was lost in silence");
        Assert.True(Player.Shows(words), $"the line at {control.Name}: {string.Join(" | ", Player.Texts)}");
        Assert.True(PointsAtTheMap);
        Look(look);
        Player.Advance(HeldNote.ShowSeconds);
    }
}
