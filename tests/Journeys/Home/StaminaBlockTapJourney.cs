using Client.UI.PlayerBar;
using Client.WorldMap2.Interface;
using Client.WorldMap2.Windows;
using Driver;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// On the map, a tap anywhere on the player bar's stamina block opens the map's stamina panel: on its meter and on its
/// countdown as well as on its heading. Only the heading's thin line used to answer, so a tap on the rest did nothing.
/// </summary>
sealed class StaminaBlockTapJourney : GameJourney
{
    const int Spent = 2;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0);
            save.player.cost = save.GetPlayerCostMax() - Spent;
            save.achievements = [];
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var panel = SceneObject.FindComponent<NVUIWindowBuyCost>()!;
        var bar = Window<UIWindowPlayerInfo>();
        foreach (
            var (part, where) in new[]
            {
                ("meter", bar.costSlider.SceneObject),
                ("countdown", bar.costRemainTime.SceneObject),
            }
        )
        {
            if (panel.objPanel.ActiveSelf)
                panel.Toggle();
            // Rivals' markers can rise after the map first takes touches, and the map then holds a tap with a note, as a
            // player sees; he taps again once it stands still. Its block can also rise between the press and the
            // release, which then reach neither the block nor the bar: the tap does nothing, and he taps again.
            for (int tries = 0; tries < 3 && !panel.objPanel.ActiveSelf; tries++)
            {
                WaitForTheMapToTakeTouches();
                Player.Advance(1);
                int held = MapBusyNote.Count;
                blockedDuringTheTap = false;
                Player.FrameStepped += WatchTheBlock;
                try
                {
                    Player.TapAt(GameDriver.PositionOf(where));
                }
                finally
                {
                    Player.FrameStepped -= WatchTheBlock;
                }
                Player.Advance(1);
                if (MapBusyNote.Count == held && !blockedDuringTheTap)
                    break;
            }
            Assert.True(panel.objPanel.ActiveSelf, $"a tap on the stamina's {part} opens the map's stamina panel");
        }
        Look("stamina-panel-from-the-meter");
    }

    bool blockedDuringTheTap;

    void WatchTheBlock() => blockedDuringTheTap |= Client.WorldMap2.NVWorldMapManager.Instance is { IsBlocked: true };
}
