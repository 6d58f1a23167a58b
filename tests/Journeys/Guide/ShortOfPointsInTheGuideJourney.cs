using Client.Battle;
using Client.Guide;
using Client.Guide.Story;
using Client.Home.Scene;
using Client.Hud.Results;
using Client.UI.Adapters;
using Client.UI.Dialogs;
using Framework.Services;

namespace Journeys.Guide;

/// <summary>
/// Level 1-4 lost in the guide with its troops at their first level and the cash to raise them, but one kind holding
/// none of the points that its next level asks for, and the medals that make them up: the defeat sends the player to
/// the base, and the guide leads the troops of that kind through their upgrades too, by the medals that the commit
/// offers, rather than leave them behind for the lessons, which hold every other way to their points.
/// </summary>
/// <remarks>
/// The battle is lost at once, from a skip to its lesson: the lessons before it hand out chests whose points would
/// make up the shortfall of a kind that needs a few, and the before-battle lead would raise those troops first.
/// </remarks>
sealed class ShortOfPointsInTheGuideJourney : ShortOfPointsRoad
{
    protected override void Play()
    {
        var (troopId, follower) = ToTheMakeUp();
        var save = Gate.GetDataSave();
        int medals = save.player.medal;
        Player.Advance(1);
        Look("short-of-points-make-up");

        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button after the upgrades");
        Console.WriteLine(
            $"Troop {troopId} at level {save.troops[troopId].level}; medals {medals} to {save.player.medal}."
        );
        Assert.True(save.troops[troopId].level > 1, "the troop short of points was left at its first level");
        Assert.True(save.player.medal < medals, "no medals made up the points");
        Look("short-of-points-map");
    }
}

/// <summary>
/// The same defeat, where the player turns down the medals that make up the missing points by the question's cancel:
/// the tap is not held, no medals go, and the guide goes on to the map, as it does after a restart, rather than hold
/// the player at the question.
/// </summary>
sealed class DeclineMedalsInTheGuideJourney : ShortOfPointsRoad
{
    protected override void Play()
    {
        var (troopId, follower) = ToTheMakeUp();
        var save = Gate.GetDataSave();
        int medals = save.player.medal;
        var dialog = SceneObject.FindComponent<UIWindowDialog>()!;
        Look("decline-medals-question");
        Player.Tap(dialog.leftButton);
        Player.Advance(1);
        Assert.False(dialog.SceneObject.ActiveInHierarchy, "the cancel left the medals' question open");
        Assert.False(Player.Shows("Not yet"), string.Join(" | ", Player.Texts));
        Look("decline-medals-cancelled");

        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button after the medals were declined");
        Assert.Equal(1, save.troops[troopId].level);
        Assert.Equal(medals, save.player.medal);
        Look("decline-medals-map");
    }
}

/// <summary>Level 1-4 lost with one kind of troop bare of points, up to the medals' question for them.</summary>
abstract class ShortOfPointsRoad : SkippedRoadJourney
{
    const int Medals = 500;

    protected static bool PointsAtTheMap =>
        ZRSceneHome3.Current?.GetStory()?.Current is StoryEnterMap { curElement: 1, CoveredBy: null }
        && GuideFollower.Hands is [var hand]
        && hand.GetComponent<Client.Guide.Overlays.ZRStoryHandleWrapper>() is not null;

    static bool PointsAtTheMakeUp =>
        SceneObject.FindComponent<UIWindowDialog>() is { SceneObject.ActiveInHierarchy: true } dialog
        && dialog.researchPointsExchange.ActiveSelf
        && SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target
        && target.IsWithin(dialog.rightButton.SceneObject);

    /// <summary>Plays to the guide's hand on the medals that make up the bare troop's points; returns that troop.</summary>
    protected (string TroopId, GuideFollower Follower) ToTheMakeUp()
    {
        SkipTo((UINewbieEventDefine.NewbieStatuePVE1_4, 0));
        EditSave(save =>
        {
            save.player.money = Math.Max(save.player.money, 20_000);
            save.player.medal = Math.Max(save.player.medal, Medals);
            foreach (var troop in save.troops.Values)
            {
                troop.level = 1;
                save.researchPoints[troop.unitId] = Math.Max(save.researchPoints.GetValueOrDefault(troop.unitId), 200);
            }
        });
        // The kind left bare is one whose next level the headquarters opens: the skip's kinds differ from run to run.
        var data = ZR.GetSingleton<IDataAdapter>();
        var save = Gate.GetDataSave();
        var shortTroop = save
            .troops.Values.OrderBy(troop => troop.troopId, StringComparer.Ordinal)
            .First(troop => data.GetUnit2ConfItem(troop.troopId).CanUpgradeShow());
        EditSave(save => save.researchPoints[shortTroop.unitId] = 0);
        Restart();
        LogInAgain();
        AwaitTheAccount();
        save = Gate.GetDataSave();
        string troopId = shortTroop.troopId;
        Assert.False(
            ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(troopId).IsUpgradeSufficeBlueprint(),
            "the troop left bare holds the points of its next level"
        );

        var follower = new GuideFollower(Player, Look) { Fight = LoseAtTheStart };
        follower.FollowUntil(() => DefeatInTheGuideJourney.Defeat is not null, "the defeat");
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the defeat's way on");
        var defeat = DefeatInTheGuideJourney.Defeat!;
        Assert.True(defeat.LeadsToTheBase, $"the defeat does not lead to the base: {defeat.textDefeatReason.Text}");
        DefeatInTheGuideJourney.AssertOneWayLit(defeat);
        // The cash alone raises none of the bare kind: the advice says that medals make up its points.
        Assert.Contains("with medals for the research points that are short", defeat.textDefeatReason.Text);
        Look("short-of-points-defeat");

        follower.FollowUntil(() => PointsAtTheMakeUp, "the hand on the medals that make up the missing points");
        Assert.True(Player.Shows("Your medals make up the missing points"), string.Join(" | ", Player.Texts));
        return (troopId, follower);
    }

    /// <summary>Deploys as a player would, and loses the battle as soon as it has begun.</summary>
    void LoseAtTheStart(GameUIBase battle)
    {
        if (battle.IsGameStart)
            battle.OnPvEFail();
        else
            Fight(battle);
    }
}
