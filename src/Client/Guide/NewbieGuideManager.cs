using System.Globalization;

namespace Client.Guide;

/// <summary>Which campaign levels may start to unlock only at a step of the guide.</summary>
public sealed class NewbieGuideManager : SceneComponent
{
    static NewbieGuideManager? instance;

    public readonly Dictionary<string, CLimitUnlock> UnlockLimitDatas = [];

    /// <summary>Made on first use.</summary>
    public static NewbieGuideManager Instance =>
        instance.IfAlive() ?? new SceneObject(nameof(NewbieGuideManager)).AddComponent<NewbieGuideManager>();

    protected override void OnCreate()
    {
        if (instance.IsAlive() && instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;
    }

    /// <summary>A duplicate that goes must not take the live one's place with it.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Reads "status-sub,schedule-chapter-level"; any other shape is logged and adds nothing.</summary>
    public void AddUnlockLimitData(string param)
    {
        if (Parse(param) is not { } limit)
        {
            AppLog.Error("===>TriggerParams:" + param + "    Format Error!");
            return;
        }
        UnlockLimitDatas[limit.Key] = limit;
    }

    static CLimitUnlock? Parse(string param)
    {
        if (param.Split(',') is not [var step, var level])
            return null;
        if (step.Split('-') is not [var status, var sub] || level.Split('-') is not [var schedule, var chapter, var id])
            return null;
        int[] numbers = new int[5];
        string[] texts = [status, sub, schedule, chapter, id];
        for (int i = 0; i < texts.Length; i++)
            if (!int.TryParse(texts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        return new CLimitUnlock(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]);
    }

    /// <summary>A level without a limit may always unlock; one with a limit only at its step.</summary>
    public bool CanTriggerLevelUnlock(int scheduleId, int chapterId, int levelId) =>
        !UnlockLimitDatas.TryGetValue(CLimitUnlock.MakeKey(scheduleId, chapterId, levelId), out var limit)
        || (Newbie.GetNewbieStatus() == limit.NewbieStatus && Newbie.GetNewbieStatusSub() == limit.NewbieStatusSub);

    /// <summary>The step of the guide at which a level may unlock.</summary>
    public sealed record CLimitUnlock(int NewbieStatus, int NewbieStatusSub, int ScheduleId, int ChapterId, int LevelId)
    {
        public string Key => MakeKey(ScheduleId, ChapterId, LevelId);

        public static string MakeKey(int scheduleId, int chapterId, int levelId) =>
            string.Create(CultureInfo.InvariantCulture, $"{scheduleId}-{chapterId}-{levelId}");
    }
}
