using Client.Battle.Director;
using Client.Guide;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The guide's road on the server program, timing each way back from a battle to the map: from the battle's close to
/// the first thing on the map that the player can act on, a hand, a talk, a tap label or a cover that takes a tap. The
/// calendar, whose own pace held the player about ten seconds, may not pass <see cref="Bound"/> seconds of the game's
/// clock with nothing to do, nor may the way from it to the hand, but for the time that its loading picture stands
/// waiting for the server's answer, as it says that the front is being drawn up; the other ways back wait on the
/// server's answers, which a loaded machine slows, and are only told.
/// </summary>
sealed class MapReturnWaitsJourney : RoadJourney
{
    /// <summary>Seconds on the map, from its first frame, that a player may stand with nothing to act on.</summary>
    const float Bound = 2.5f;

    protected override bool OnTheServerProgram => true;

    /// <summary>The skipper's wins of the middle levels are developers' commands, which the program takes only so.</summary>
    protected override bool ServerProgramForDevelopers => true;

    readonly List<(string At, float OnTheMap, float Held, double Whole, bool Calendar)> waits = [];
    bool fought;

    /// <summary>The calendar stood, and the wait for the hand is timed on from its end, by a tap or by its time.</summary>
    bool calendarUp;

    /// <summary>The wait timed now is the one from the calendar's end to the hand.</summary>
    bool calendarAfter;
    string? from;
    float mapSince = -1;

    /// <summary>Of the wait timed now, the game's seconds that the loading picture stood waiting for the server.</summary>
    float heldByTheServer;
    float lastFrame;
    System.Diagnostics.Stopwatch? left;

    protected override void Play()
    {
        Player.FrameStepped += Watch;
        try
        {
            base.Play();
        }
        finally
        {
            Player.FrameStepped -= Watch;
        }
        foreach (var (at, onTheMap, held, whole, _) in waits)
            Console.WriteLine(
                $"back on the map at {at}: {onTheMap:0.00} s of the game's clock on the map and {held:0.00} more under "
                    + $"the loading picture waiting for the server, {whole:0.0} s in all"
            );
        Assert.True(waits.Count >= 3, $"only {waits.Count} ways back from a battle were timed");
        Assert.Contains(waits, wait => wait.Calendar);
        var slow = waits.Where(wait => wait.Calendar && wait.OnTheMap > Bound).ToList();
        Assert.True(
            slow.Count == 0,
            $"the map leaves the player with nothing to do for over {Bound} s: {string.Join("; ", slow.Select(wait => $"{wait.At} {wait.OnTheMap:0.00} s"))}"
        );
    }

    void Watch()
    {
        string? scene = State?.GetSwitchCurrent();
        if (scene == SceneKeys.GameAttack)
        {
            (fought, from, mapSince, left) = (true, null, -1, null);
            return;
        }
        if (fought)
        {
            // The battle's close: its scene is left for the switch.
            (fought, from, left) = (false, GuideFollower.Where, System.Diagnostics.Stopwatch.StartNew());
            mapSince = -1;
        }
        if (from is null || left is null)
            return;
        if (scene is not null && scene != SceneKeys.Map)
        {
            from = null;
            return;
        }
        if (scene != SceneKeys.Map || Client.WorldMap2.NVWorldMapManager.Instance is null)
            return;
        if (calendarUp)
        {
            if (GuideFollower.CalendarWaits)
                return;
            (calendarUp, mapSince, lastFrame, heldByTheServer) = (false, Clock.Time, Clock.Time, 0);
        }
        if (mapSince < 0)
            (mapSince, lastFrame, heldByTheServer) = (Clock.Time, Clock.Time, 0);
        // The server's answer comes in the real time of a loaded machine, which the journey's frames outrun: the player
        // waits on it under a picture that says so, and the game's own pace is what the bound holds.
        if (calendarAfter && LoadingWaitsForTheServer())
            heldByTheServer += Clock.Time - lastFrame;
        lastFrame = Clock.Time;
        if (!SomethingToDo())
            return;
        bool calendar = GuideFollower.CalendarWaits || calendarAfter;
        waits.Add(
            (from, Clock.Time - mapSince - heldByTheServer, heldByTheServer, left.Elapsed.TotalSeconds, calendar)
        );
        // Looking steps a frame, which would call this again: the frame drawn last is kept instead.
        Player.SaveDrawnFrame($"returned-{waits.Count}");
        calendarUp = calendarAfter = GuideFollower.CalendarWaits;
        from = calendarUp ? $"{from} after the calendar" : null;
    }

    /// <summary>Whether the first-loading picture after the calendar stands while the game waits for an answer.</summary>
    static bool LoadingWaitsForTheServer() =>
        Client.WorldMap2.NVWorldMapManager.Instance?.For_1st_loading is { ActiveInHierarchy: true }
        && ZRData.Network.DataCenter.GetInstance().IsAwaitingAnswer();

    /// <summary>What a player can act on: a hand, a talk, a label to tap, orders open, or a calendar that a tap ends.</summary>
    bool SomethingToDo() =>
        GuideFollower.Hands.Count > 0
        || GameUIDialogManager.Instance is { IsShowing: true }
        || UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory)) is { SceneObject.ActiveInHierarchy: true }
        || SceneObject
            .FindComponents<NewBieLabelHint>()
            .Any(label => label.OnLabelClick is not null && label.SceneObject.ActiveInHierarchy)
        || GuideFollower.CalendarWaits;
}
