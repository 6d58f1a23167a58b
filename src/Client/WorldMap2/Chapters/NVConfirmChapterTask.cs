/*
 * Asks the server to confirm one chapter at a time and loops through its own callbacks.
 * ConfirmChapterAtom sends a request, ConfirmChapterTaskEnd takes the answer, and the camera
 * move's completion calls ConfirmChapterAtom again. needConfirmChapter holds the chapter in hand,
 * and Tick keeps the task alive until it is 0.
 */
using Client.WorldMap2.Camera;
using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>Confirms every finished chapter with the server, one after another, each followed by a camera move.</summary>
public sealed class NVConfirmChapterTask(NVWorldMapManager? owner = null) : TTask(owner)
{
    public int needConfirmChapter;
    readonly ConfirmRefusals refusals = new();

    static CampaignChapterDataAdapter? Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter()
    {
        ZROutput.Log("ConfirmChapterTask");
        return ConfirmChapterAtom() != 0;
    }

    public int ConfirmChapterAtom()
    {
        int c = Campaign?.GetNeedConfirmChapter() ?? 0;
        // Stored before the request goes out, because the callback reads it; 0 also ends the task
        // through Tick.
        needConfirmChapter = c;
        if (c == 0)
            return 0;
        ZROutput.Log("=====Start Confirm Chapter " + c);
        DataCenter
            .GetInstance()
            .PlayerCampaignConfirmChapter(Campaign!.GetScheduleIdByChapterId(c), c, ConfirmChapterTaskEnd);
        return c;
    }

    public override bool Tick() => needConfirmChapter != 0;

    public void ConfirmChapterTaskEnd(int code)
    {
        if (!refusals.Refused(needConfirmChapter, code))
        {
            needConfirmChapter = 0;
            return;
        }
        int s = Campaign?.GetScheduleIdByChapterId(needConfirmChapter) ?? 0;
        // Schedule ids count from 1, so schedule 2 reads index 1; an id of 0 gives index -1, hence
        // no row and no camera move.
        var row = Conf.GetInstance().MapSchedule?.GetItems().ElementAtOrDefault(s - 1);
        var camera = NVMapMainCameraManager.Instance;
        if (row is null || camera is null)
        {
            ConfirmChapterAtom();
            return;
        }
        var t = new Vector3(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ());
        ZROutput.LogWarning("ConfirmChapterTask camera " + t);
        TTaskSystem.Instance?.PushTask(new NVStrategyCameraMoveToTask(camera, t), () => ConfirmChapterAtom());
    }

    public override void Exit() => ZROutput.Log("ConfirmChapterTask  Exit");
}
