using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>The end of the tutorial's first battle on the map: the calendar, then the first-loading picture.</summary>
public sealed class NVWorldMapNewbieEndBattle(NVWorldMapManager owner) : TTask(owner)
{
    const float CalendarSeconds = 8.7f;
    const float LoadingSeconds = 2;

    /// <summary>The first level's marker, named after its template.</summary>
    const string LevelNode = Client.WorldMap.MapDynamicResSet.TankLevel;
    const int FirstChapter = Client.Guide.GuideLevels.Chapter;

    readonly NVWorldMapManager manager = owner;
    bool confirmEnd;
    float enterTime;
    bool playNB;
    bool NBComplete;
    float NBStartTime = -10000;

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
            if (Clock.Time - enterTime >= CalendarSeconds && confirmEnd)
            {
                (playNB, NBStartTime) = (true, Clock.Time);
                manager.PlayForFirstLoadingAniamtion();
            }
            return true;
        }
        NBComplete = Clock.Time - NBStartTime >= LoadingSeconds;
        return !NBComplete;
    }

    public override void Exit()
    {
        manager.SceneObject.Find(LevelNode)?.SetActive(false);
        manager.CloseCalendar();
        manager.CloseForFirstLoading();
        // The front that the calendar told of stands on the land once it has gone, its panel clear of the calendar.
        manager.LoadChapterTerrain([FirstChapter], false);
        NVWorldMapManager.Instance?.ShowBtnFoundation(true);
    }
}
