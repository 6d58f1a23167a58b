using Client.Shop.Reports;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// A raid on the player's own garrison watched from his base as it happens, on the server program run alone with its
/// made-up raider, and the live scene walked at each step: the base while the program fights the raid, the base as
/// its news comes, the garrison's report, the raid's report among the war reports, and the replay of that raid from
/// its button.
/// </summary>
sealed class RaidWatchedWiringJourney : Journeys.Startup.RaidedOnTheServerProgramJourney
{
    readonly SortedSet<string> findings = new(StringComparer.Ordinal);

    static IReadOnlyDictionary<string, string> Excused => WiringJourney.ModelsMeant;

    protected override void Play() => WiringJourney.Walked(Tour, findings, Excused);

    void Judge(string where) => WiringJourney.Judge(Player, findings, Excused, where, Look);

    void Tour()
    {
        SkipPastTheGuide();
        StationTheHeadquarters();
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Judge("own base before the raid");

        // The first login that finds the garrison only starts its count; the one a day later claims the raid, which
        // the program fights after its answer, while the player stands at his base.
        Command(Gate.GameLogin);
        Command(done => Gate.PlayerTestClockForward(DaySeconds, done));
        Command(Gate.GateSyncTime);
        Command(Gate.GameLogin);
        Assert.Empty(Save.pvpLogs);
        Judge("own base while raided");

        Player.WaitUntil(() => Save.pvpLogs.Count > 0, RaidPatience, "the raid's news at the base");
        Judge("own base as the raid's news comes");
        var raid = Assert.Single(Save.pvpLogs);
        Assert.NotEqual("", raid.replayFileId);

        PassTheOtherPopUps();
        Judge("garrison report");
        LeaveTheGarrisonReport();

        TourTheRaidsReportAndReplay();
    }

    /// <summary>Taps through the report and the secretary's line over it until nothing covers the base.</summary>
    void LeaveTheGarrisonReport()
    {
        string[] waysOn = ["CLAIM", "COLLECT", "CONTINUE", "UNDERSTOOD"];
        for (float waited = 0; Client.UI.Windows.IIdleScene.Current?.GetSceneHomeIdle() == false; waited += 0.5f)
        {
            Assert.True(waited < 30, $"the base stays covered: {string.Join(" | ", Player.Texts)}");
            if (waysOn.FirstOrDefault(Player.CanPress) is { } way)
                TapWhileFree(way);
            else
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
        Judge("own base after the raid");
    }

    /// <summary>
    /// Taps a way on that is still free a moment after it was seen, where it stands then. The report's dialog may be
    /// going already, from a tap by its side: its button stands free for a frame of its fading, and a tap that waited
    /// for the button to stand still found none and failed.
    /// </summary>
    void TapWhileFree(string way)
    {
        Player.Advance(0.2f);
        if (Player.CanPress(way) && Player.Find(way) is var button && GameDriver.ObstacleTo(button) is null)
            Player.TapAt(GameDriver.PositionOf(button));
    }

    /// <summary>The raid among the war reports, unfolded, and replayed from the record that the program filed with it.</summary>
    void TourTheRaidsReportAndReplay()
    {
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        Player.Tap("REPORTS");
        var reports = Window<UIWindowStaffReport>();
        Player.WaitUntil(() => reports.SceneObject.ActiveInHierarchy, 10, "the war reports");
        Player.Advance(1);
        Judge("war reports after the raid");
        var row = Assert.Single(reports.reportListAnchor.SceneObject.GetComponentsInChildren<UIReportItem>());
        Player.Tap(row.pulldown);
        Player.Advance(1);
        Judge("raid's report unfolded");
        Player.Tap(row.replay);
        WaitForScene(SceneKeys.GameReplay);
        Player.Advance(6);
        Judge("replay of the raid");
    }
}
