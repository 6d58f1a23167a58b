using Client.Guide;
using Client.Guide.Story;
using Client.Home.Scene;
using Client.UI.Dialogs;

namespace Journeys.Guide;

/// <summary>
/// Called back to the base before level 1-3 with every troop below its enemy's level and the cash to raise them, but
/// one kind holding none of the points that its next level asks for, and the medals that make them up: the guide leads
/// that troop through its upgrade too, by the medals that its commit offers, rather than leave it behind for the
/// lessons, which hold every other way to its points.
/// </summary>
sealed class ShortOfPointsInTheGuideJourney : SkippedRoadJourney
{
    /// <summary>The guide's status whose lesson sends the player on a raid, and back to the base before level 1-3.</summary>
    const int RaidLesson = 82;

    const int Medals = 500;

    static bool PointsAtTheMap =>
        ZRSceneHome3.Current?.GetStory()?.Current is StoryEnterMap { curElement: 1, CoveredBy: null }
        && GuideFollower.Hands is [var hand]
        && hand.GetComponent<Client.Guide.Overlays.ZRStoryHandleWrapper>() is not null;

    static bool PointsAtTheMakeUp =>
        SceneObject.FindComponent<UIWindowDialog>() is { SceneObject.ActiveInHierarchy: true } dialog
        && dialog.researchPointsExchange.ActiveSelf
        && SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target
        && target.IsWithin(dialog.rightButton.SceneObject);

    protected override void Play()
    {
        SkipTo((RaidLesson, 2));
        string shortTroop = "";
        EditSave(save =>
        {
            save.player.money = Math.Max(save.player.money, 20_000);
            save.player.medal = Math.Max(save.player.medal, Medals);
            foreach (var troop in save.troops.Values)
            {
                troop.level = 1;
                save.researchPoints[troop.unitId] = Math.Max(save.researchPoints.GetValueOrDefault(troop.unitId), 200);
            }
            var bare = save.troops.Values.OrderBy(troop => troop.troopId, StringComparer.Ordinal).Last();
            save.researchPoints[bare.unitId] = 0;
            shortTroop = bare.troopId;
        });
        Restart();
        LogInAgain();
        AwaitTheAccount();
        var save = Gate.GetDataSave();

        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => PointsAtTheMakeUp, "the hand on the medals that make up the missing points");
        int medals = save.player.medal;
        Assert.True(Player.Shows("Your medals make up the missing points"), string.Join(" | ", Player.Texts));
        Player.Advance(1);
        Look("short-of-points-make-up");

        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button after the upgrades");
        Console.WriteLine(
            $"Troop {shortTroop} at level {save.troops[shortTroop].level}; medals {medals} to {save.player.medal}."
        );
        Assert.True(save.troops[shortTroop].level > 1, "the troop short of points was left at its first level");
        Assert.True(save.player.medal < medals, "no medals made up the points");
        Look("short-of-points-map");
    }
}
