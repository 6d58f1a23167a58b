using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Journeys.Guide;

namespace Journeys.WorldMap;

/// <summary>
/// The orders of a generated level, Pine Hollow, mark on their picture the enemy troops that hold its field, as the
/// orders of the levels written by hand do, and say that the fight runs against no clock.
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
        var orders = OpenOrders();
        Player.WaitUntil(() => orders.m_mapPreview is not null, 20, $"the picture on the orders of {Chapter}-{Level}");
        Player.Advance(1);
        Look("pine-hollow-orders");
        Assert.True(orders.m_previewTroops.Count >= 3, $"the orders mark {orders.m_previewTroops.Count} troops");
        // An attack of the campaign runs against no clock, and its orders say so.
        Assert.Equal("None: fight to the end", orders.TimeLimitText.Text);
    }

    /// <summary>The orders as the level's node on the map opens them.</summary>
    static NVUIWindowPVETask OpenOrders()
    {
        var node = new SceneObject("Level").AddComponent<NVPVEMission>();
        node.SetMissionData(
            new NVPVEMissionData(
                null,
                null,
                NVMapMissionData.EMissionState.Opened,
                Chapter,
                Level,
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
