using Client.Guide;
using Client.WorldMap;
using Client.WorldMapClassic;
using Salient;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The first map under --dev, come back to from the tutorial's first battle: its calendar stands over the old film
/// while the server is told, and goes before the map is built anew.
/// </summary>
sealed class MapClassicCalendarJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
            (save.player.newbieStatus, save.player.newbieStatusSub) = (UINewbieEventDefine.NewbieStatuePVE0_1, 0)
        );
        UIMapCrossSceneDataCache.Instance.FromBattleScene = true;
        Enter(SceneKeys.MapClassic);
        var manager = WorldMapManager.Instance;
        Assert.NotNull(manager?.NewbieCalendar);
        Player.WaitUntil(() => manager.NewbieCalendar.ActiveInHierarchy, 10, "the calendar");
        Player.Advance(2);
        Look("mapclassic-calendar");
        Player.WaitUntil(() => !manager.NewbieCalendar.ActiveInHierarchy, 20, "the calendar to go");
    }
}
