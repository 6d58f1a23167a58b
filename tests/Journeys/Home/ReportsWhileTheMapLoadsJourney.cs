using Client.Home.Menu;
using Client.Shop.Reports;
using Client.UI.Senders;
using Client.UI.Windows;
using Client.WorldMap2.Windows;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The day's drop claimed with a held raid's medals still owed, and at once a quick tap on WORLD MAP as the tap guard
/// lifts, then REPORTS: the map comes, and its reports open on it. The base's war reports, which its queue had ready,
/// came up under the finger and took the tap's release, so that they stood over the base in place of the map.
/// </summary>
sealed class ReportsWhileTheMapLoadsJourney : GameJourney
{
    /// <summary>How long a quick player's finger rests on a button, in seconds.</summary>
    const float TapSeconds = 0.2f;

    const int AnHour = 3600;

    static UIWindowHome Menu => UIWindowWrapper.GetWindow<UIWindowHome>();

    static bool WarReportsShown =>
        SceneObject.FindComponents<NVUIWarReportWindow>().Any(window => window.panel.ActiveInHierarchy);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.achievements = [];
            save.pvpLogs =
            [
                new()
                {
                    logId = "held",
                    attackName = "Rival",
                    rewardMedal = 20,
                    time = (int)System.DateTimeOffset.UtcNow.ToUnixTimeSeconds() - AnHour,
                },
            ];
        });
        Enter(SceneKeys.Home);
        Player.Tap("CLAIM");
        Player.WaitForText("Tap anywhere to continue");
        Player.Advance(1);
        Player.Tap("Continue");
        // Just past the guard that keeps a second tap from the base, and just before the next pop-up's turn.
        Player.Advance(UIWindowHome.TapGuardSeconds + 0.05f);
        Assert.False(WarReportsShown, "the war reports came before the tap");
        Player.PressAt(GameDriver.PositionOf(Menu.mapButton.SceneObject));
        Player.Advance(TapSeconds);
        Look("pressing-world-map");
        Player.Release();
        Assert.True(BusinessProcessorHelper.GapSeconds < UIWindowHome.TapGuardSeconds + 0.05f + TapSeconds);
        Player.Advance(0.1f);
        Assert.False(WarReportsShown, "the base's war reports came up under the tap on WORLD MAP");
        WaitForScene(SceneKeys.Map);
        WaitForTheMapToTakeTouches();
        Player.Advance(1);
        Player.Tap("REPORTS");
        Player.WaitForText("BATTLE REPORTS");
        Player.Advance(1);
        Assert.False(WarReportsShown, "the war reports opened over the map's");
        Look("map-reports");
    }
}
