using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapClassic.Unlock;
using Framework.Tasks;

namespace Client.WorldMapClassic;

public sealed partial class WorldMapManager
{
    /// <summary>Asks the server to unlock chapters; the reveal follows its answer, and after a new schedule also the poster.</summary>
    public void NofitySrvUnlockChapters(List<int>? chapterlist, bool unlockImmediate)
    {
        if (chapterlist is not [int first, ..])
        {
            ZROutput.LogError("NofitySrvUnlockChapters Error!!!");
            // Nothing will rise, so the step that waits for the reveal must not wait for ever.
            m_unlockChapterTaskEnd = true;
            return;
        }
        CurUnlockChapterId = first;
        (m_unlockChapterTaskEnd, m_confirmChaptersUnlocked) = (false, false);
        if (unlockImmediate)
            (ccUnlockedFunParam, ConfirmChaptersUnlockedFun) = (true, LoadChapterTask);
        DataCenter
            .GetInstance()
            .PlayerCampaignUnlockChapter(
                Campaign.GetScheduleIdByChapterId(first),
                [.. chapterlist],
                OnUnlockChaptersComplete
            );
    }

    /// <summary>A refused unlock opens nothing: the map goes on rather than reveal a chapter that the save lacks.</summary>
    public void OnUnlockChaptersComplete(int code)
    {
        if (code != 0)
        {
            ConfirmChaptersUnlockedFun = null;
            CurUnlockChapterId = -1;
            m_confirmChaptersUnlocked = true;
            EndReveal();
            return;
        }
        ConfirmChaptersUnlocked = true;
    }

    public bool HandlePosterClosed(UIMessage msg)
    {
        if (m_confirmChaptersUnlocked)
        {
            LoadChapterTask(false);
            return true;
        }
        MapMessageMask.Raise(true);
        (ccUnlockedFunParam, ConfirmChaptersUnlockedFun) = (false, LoadChapterTask);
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
        if (CurUnlockChapterId == -1)
        {
            LoadChapterTerrain(GetUnlockChapters(), false);
            EndReveal();
            return;
        }
        List<int> chapters = [CurUnlockChapterId];
        CurUnlockChapterId = -1;
        var risen = LoadChapterTerrain(chapters, true) ?? [];
        TTaskSystem.Required.PushTask(risen.Count == 0 ? null : new PopupChapterTask(risen), EndReveal);
    }

    void EndReveal()
    {
        m_unlockChapterTaskEnd = true;
        MapMessageMask.Raise(false);
    }
}
