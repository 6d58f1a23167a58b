using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>
/// The end of the tutorial's first battle on the map: the calendar, which a tap ends, then the first-loading picture,
/// under which the first chapter is laid on the land.
/// </summary>
public sealed class NVWorldMapNewbieEndBattle(NVWorldMapManager owner) : TTask(owner)
{
    const float CalendarSeconds = 8.7f;
    const float LoadingSeconds = 2;

    /// <summary>Seconds before a tap ends the calendar, so that the tap that closed the battle's last line does not.</summary>
    const float TapAfter = 1;

    /// <summary>The first-loading picture's seconds after a tap: the player asked to go on, and it need only cover the front's laying.</summary>
    const float LoadingAfterATap = 1;

    /// <summary>The first level's marker, named after its template.</summary>
    const string LevelNode = Client.WorldMap.MapDynamicResSet.TankLevel;
    const int FirstChapter = Client.Guide.GuideLevels.Chapter;

    readonly NVWorldMapManager manager = owner;
    bool confirmEnd;
    float enterTime;
    bool playNB;
    bool NBComplete;
    float NBStartTime = -10000;
    bool frontLaid;
    bool rehearsed;
    bool tapTaken;
    bool tapped;

    public override bool Enter()
    {
        ZROutput.Log("WorldMapNewbieEndBattle");
        enterTime = Clock.Time;
        manager.SceneObject.Find(LevelNode)?.SetActive(false);
        manager.PlayCalendarAniamtion();
        DataCenter.GetInstance().PlayerNewbieComplete(1, 0, _ => confirmEnd = true);
        return true;
    }

    public override bool Tick()
    {
        if (!playNB)
        {
            if (!tapTaken && Clock.Time - enterTime >= TapAfter)
            {
                tapTaken = true;
                manager.TakeCalendarTap(OnCalendarTapped);
            }
            // The first-loading picture comes at once, and stands until the server has taken the guide's step: a
            // calendar that kept waiting for the answer after its tap, its note gone, read as a tap that did nothing.
            if (tapped || Clock.Time - enterTime >= CalendarSeconds)
            {
                (playNB, NBStartTime) = (true, Clock.Time);
                manager.TakeCalendarTap(null);
                manager.PlayForFirstLoadingAniamtion();
            }
            return true;
        }
        // A frame after the picture came, once it stands drawn over the whole map, and the hand in the frame after.
        if (frontLaid && !rehearsed)
        {
            rehearsed = true;
            manager.RehearseTheWayHome();
        }
        if (!frontLaid && Clock.Time > NBStartTime)
            LayTheFront();
        NBComplete = confirmEnd && Clock.Time - NBStartTime >= (tapped ? LoadingAfterATap : LoadingSeconds);
        return !NBComplete;
    }

    public override void Exit()
    {
        manager.SceneObject.Find(LevelNode)?.SetActive(false);
        manager.CloseCalendar();
        manager.CloseForFirstLoading();
        if (!frontLaid)
            LayTheFront();
        NVWorldMapManager.Instance?.ShowBtnFoundation(true);
    }

    /// <summary>The player has read the calendar: the first-loading picture takes its place, and waits for the server.</summary>
    void OnCalendarTapped()
    {
        tapped = true;
        manager.TakeCalendarTap(null);
    }

    /// <summary>
    /// The front that the calendar told of, on the land: under the first-loading picture, which hides the whole map and
    /// the chapter's panel with it, so that the panel never stands over the calendar and the frame that lifts the
    /// covers neither builds the chapter nor puts it on the device.
    /// </summary>
    void LayTheFront()
    {
        frontLaid = true;
        manager.LoadChapterTerrain([FirstChapter], false);
    }
}
