using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapClassic.Unlock;
using Framework.Tasks;

namespace Client.WorldMapClassic;

public sealed partial class WorldMapManager
{
    /// <summary>Asks the server to unlock chapters; the reveal follows its answer, and after a new schedule also the poster.</summary>
    public void NofitySrvUnlockChapters(List<int>? chapterlist, bool unlockImmediate) =>
        unlock.Send(chapterlist, unlockImmediate, LoadChapterTask, OnUnlockChaptersComplete);

    public void OnUnlockChaptersComplete(int code)
    {
        if (!unlock.Answer(code))
            EndReveal();
    }

    public bool HandlePosterClosed(UIMessage msg)
    {
        if (unlock.Confirmed)
        {
            LoadChapterTask(false);
            return true;
        }
        MapMessageMask.Raise(true);
        unlock.RevealWhenConfirmed(LoadChapterTask, immediate: false);
        return true;
    }

    /// <summary>The reveal: the old world dissolves unless the unlock was immediate, the camera goes to the schedule, the chapter rises.</summary>
    public void LoadChapterTask(bool im)
    {
        int s = Campaign.GetCurScheduleId();
        if (
            UIMapStaticFunction.GetStrategyMapCamera() is not { } camera
            || Conf.GetInstance().MapSchedule.GetItems().ElementAtOrDefault(s - 1) is not { } row
        )
        {
            Rise();
            return;
        }
        var move = new StrategyCameraMoveToTask(
            camera,
            new(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ())
        );
        var tasks = TTaskSystem.Required;
        tasks.PushTask(im ? null : new WorldMapDissolve(), () => tasks.PushTask(move, Rise));
    }

    /// <summary>With nothing waiting to rise, the saved chapters come back rather than leave the world empty.</summary>
    void Rise()
    {
        if (unlock.ChapterId == -1)
        {
            LoadChapterTerrain(GetUnlockChapters(), false);
            EndReveal();
            return;
        }
        List<int> chapters = [unlock.ChapterId];
        unlock.ChapterId = -1;
        var risen = LoadChapterTerrain(chapters, true) ?? [];
        TTaskSystem.Required.PushTask(risen.Count == 0 ? null : new PopupChapterTask(risen), EndReveal);
    }

    void EndReveal()
    {
        unlock.TaskEnded = true;
        MapMessageMask.Raise(false);
    }
}
