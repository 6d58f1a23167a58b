using Client.Cards.Lottery;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>A player past the guide opens the card lottery from the map's chests button and comes back to the map.</summary>
sealed class MapChestsJourney : GameJourney
{
    protected override void Play()
    {
        LogInPastTheGuide();
        EditSave(save => save.player.medal = 500);
        Enter(SceneKeys.Map);
        Player.Advance(3);
        var map = NVUIMapCanvas.Instance!.m_objWndMap!;
        var chests = map.Find(MapLabelCovers.ChestsButton)!;
        Assert.True(chests.ActiveInHierarchy);
        Player.Tap(chests);
        Player.WaitUntil(() => UIWindowCardLottery.IsOpen, 10, "the card lottery");
        // The map's own buttons step aside while the lottery stands over it, once its window has loaded and opened.
        Player.WaitUntil(() => !map.ActiveInHierarchy, 10, "the map's buttons to step aside for the lottery");
        Player.Advance(1.5f);
        Look("map-chests-lottery");
        Player.Tap("BACK");
        Player.WaitUntil(
            () => !UIWindowCardLottery.IsOpen && map.ActiveInHierarchy,
            10,
            "the lottery to close and the map's buttons to come back"
        );
        Look("map-chests-after");
        // In the guide the button stands aside: the guide leads to the first chest at the base.
        EditSave(save => save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus - 1);
        Player.Advance(0.2f);
        Assert.False(chests.ActiveInHierarchy);
    }
}
