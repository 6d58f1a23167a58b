using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Journeys.Guide;

namespace Journeys.WorldMap;

/// <summary>
/// The orders of a generated level, Pine Hollow, mark on their picture the enemy troops that hold its field, as the
/// orders of the levels written by hand do, and say that the fight runs against no clock. The orders of a level won
/// already say that its rewards are paid for the first win only; those of a level not won yet say nothing of it.
/// </summary>
sealed class EnemyOnTheOrdersJourney : SkippedRoadJourney
{
    const int Chapter = 2,
        Level = 2;

    protected override void Play()
    {
        SkipPastTheGuide();
        OpenLevels(1, Content.Levels.Campaign.Missions.Count);
        OpenLevels(Chapter, Level);
        EditSave(save => save.building.commandLevel = Math.Max(save.building.commandLevel, 4));
        MapSteps.GoToTheMap(Player, WaitForScene);
        var orders = OpenOrders(Chapter, Level);
        Player.WaitUntil(() => orders.m_mapPreview is not null, 20, $"the picture on the orders of {Chapter}-{Level}");
        Player.Advance(1);
        Look("pine-hollow-orders");
        Assert.True(orders.m_previewTroops.Count >= 3, $"the orders mark {orders.m_previewTroops.Count} troops");
        // An attack of the campaign runs against no clock, and its orders say so.
        Assert.Equal("None: fight to the end", orders.TimeLimitText.Text);
        Assert.False(
            Player.Shows(FirstWinOnly),
            "the orders of a level not won say that it pays on the first win only"
        );
        orders.OnCloseClick();
        Player.Advance(1);

        // The guide won 1-1 for the player.
        OpenOrders(1, 1);
        Player.WaitForText(FirstWinOnly, 10);
        Player.Advance(1);
        Look("won-level-orders");
    }

    const string FirstWinOnly = "Paid for the first win only";

    /// <summary>The orders as the level's node on the map opens them.</summary>
    static NVUIWindowPVETask OpenOrders(int chapter, int level)
    {
        var node = new SceneObject("Level").AddComponent<NVPVEMission>();
        node.SetMissionData(
            new NVPVEMissionData(
                null,
                null,
                NVMapMissionData.EMissionState.Opened,
                chapter,
                level,
                needLevel: 1,
                rewardMoney: 0,
                NVPVEMissionData.EPVEMarkType.Infantry
            )
        );
        Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.OpenPvEDispatchWnd(node);
        node.SceneObject.Destroy();
        return SceneObject.FindComponent<NVUIWindowPVETask>()!;
    }
}
