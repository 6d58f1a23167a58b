using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Unlock;
using Framework.Tasks;

namespace Client.WorldMap2;

public sealed partial class NVWorldMapManager
{
    /// <summary>Asks the server to unlock the chapters; their pop-up follows its answer, and after a new schedule also the poster.</summary>
    public void NofitySrvUnlockChapters(List<int>? chapterlist, bool unlockImmediate) =>
        unlock.Send(chapterlist, unlockImmediate, LoadChapterTask, OnUnlockChaptersComplete);

    public void OnUnlockChaptersComplete(int code)
    {
        ZROutput.Log("SRV OnUnlockChaptersComplete");
        if (!unlock.Answer(code))
            EndChapterPopup();
    }

    public bool HandlePosterClosed(UIMessage msg)
    {
        ZROutput.Log($"HandlePosterClosed:{unlock.Confirmed}");
        if (unlock.Confirmed)
        {
            LoadChapterTask(false);
            return true;
        }
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, 0, [1]);
        maskRaised = true;
        unlock.RevealWhenConfirmed(LoadChapterTask, immediate: false);
        return true;
    }

    /// <summary>The chapter's pop-up: the old world dissolves unless the unlock was immediate, the camera goes to the schedule, the chapter rises.</summary>
    public void LoadChapterTask(bool im)
    {
        ZROutput.Log("worldMap Unlock Task end");
        BlockAll(true);
        if (NVMapMainCameraManager.Instance is not { } camera)
        {
            EndChapterPopup();
            return;
        }
        var target = NVMapMainCameraManager.ScheduleCamera(Campaign.GetCurScheduleId()) ?? camera.CameraPos;
        var move = new NVStrategyCameraMoveToTask(camera, target);
        ZROutput.Log("===============================================================>Start Dissolve Task!");
        var tasks = TTaskSystem.Required;
        tasks.PushTask(im ? null : new NVWorldMapDissolve(), () => tasks.PushTask(move, PopUpChapter));
    }

    void PopUpChapter()
    {
        if (unlock.ChapterId == -1)
        {
            // Nothing waits to rise: bring back the saved chapters rather than leave the world empty and blocked.
            LoadChapterTerrain(GetUnlockChapters(), false);
            EndChapterPopup();
            return;
        }
        List<int> chapters = [unlock.ChapterId];
        unlock.ChapterId = -1;
        chapters.ForEach(id => AppLog.Info($"Need lockedChapters:{id}"));
        var risen = LoadChapterTerrain(chapters, true) ?? [];
        TTaskSystem.Required.PushTask(PopupStep(risen), EndChapterPopup);
    }

    static TTask? PopupStep(List<NVChapterManager> risen) => risen.Count == 0 ? null : new NVPopupChapterTask(risen);

    void EndChapterPopup()
    {
        unlock.TaskEnded = true;
        BlockAll(false);
        if (!maskRaised)
            return;
        maskRaised = false;
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, 0, [0]);
    }
}
