using Client.Guide;
using Client.WorldMap;
using Client.WorldMapClassic;
using Salient;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The first map under --dev, come back to from the tutorial's first battle: its calendar stands over the old film
/// while the server is told, flips its days to the last, and goes before the map is built anew.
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
        var flip = manager.NewbieCalendar.GetComponentInChildren<UINewbieCalendarText>(includeInactive: true);
        Assert.NotNull(flip);
        Player.Advance(2);
        Look("mapclassic-calendar");
        Player.Advance(flip.time);
        Assert.True(
            flip.NamesArray.Length > 1 && flip.Index == flip.NamesArray.Length - 1,
            $"the calendar stands on entry {flip.Index} of {flip.NamesArray.Length}"
        );
        Assert.Equal(flip.NamesArray[^1], flip.Name.Text);
        Look("mapclassic-calendar-last");
        Player.WaitUntil(() => !manager.NewbieCalendar.ActiveInHierarchy, 20, "the calendar to go");
    }
}
