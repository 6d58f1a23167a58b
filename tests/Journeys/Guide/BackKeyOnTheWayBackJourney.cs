using Client.Guide;
using Client.Troops.Detail;

namespace Journeys.Guide;

/// <summary>
/// Back at the base after the raids, a troop raised in its detail: the lesson points at the detail's back button
/// ("Close this: your cash raises another troop"), and once the promotion's banner has gone the back key closes the
/// detail as that tap does, where it did nothing while the lesson held the player there. The lesson goes on to the
/// next troop.
/// </summary>
[HeadlessOnly]
sealed class BackKeyOnTheWayBackJourney : SkippedRoadJourney
{
    /// <summary>The guide's status whose lesson sends the player on a raid, and back to the base before level 1-3.</summary>
    const int RaidLesson = ZRData.Save.GuideSteps.Garrison;

    static UIWindowTroopsShow2? Details =>
        SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true } details
            ? details
            : null;

    static bool PointsAt(Button? button) =>
        button is not null
        && SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target
        && target.IsWithin(button.SceneObject);

    protected override void Play()
    {
        SkipTo((RaidLesson, ZRData.Save.GuideSteps.GarrisonRivals));
        EditSave(save =>
        {
            save.player.money = Math.Max(save.player.money, 20_000);
            foreach (var troop in save.troops.Values)
                save.researchPoints[troop.unitId] = Math.Max(save.researchPoints.GetValueOrDefault(troop.unitId), 200);
        });
        Restart();
        LogInAgain();
        AwaitTheAccount();

        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () => Details is { } details && PointsAt(details.exitButton),
            "the hand on the back button of a raised troop's detail"
        );
        // The promotion's banner takes the first press of the key for itself while it runs; a player reads it out.
        Player.Advance(7);
        Look("back-key-way-back-before");
        var raised = Details!.m_zrTroop;
        Player.Press(Key.Escape);
        Player.Advance(1.5f);
        Look("back-key-way-back-after");
        Assert.False(Player.Shows("Are you sure you want to close the game?"), "the back key asked to close the game");
        // The base opens the next troop's detail in the same window, as the tap on the back button does.
        Assert.True(
            Details is { } next && next.m_zrTroop != raised,
            "the back key left the raised troop's detail open while the guide pointed at its back button"
        );
    }
}
