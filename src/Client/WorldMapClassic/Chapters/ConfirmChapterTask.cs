/*
 * Works through the chapters awaiting confirmation as a loop of callbacks: Enter sends the first
 * request, ConfirmChapterTaskEnd takes the answer, and the end of its camera move sends the next.
 * The shared needConfirmChapter holds the chapter in flight. Tick keeps the task running until
 * that field is zero.
 */
using Client.WorldMap2.Chapters;
using Client.WorldMapClassic.Camera;
using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>Confirms every finished chapter with the server, one after another, each followed by a camera move.</summary>
public sealed class ConfirmChapterTask(WorldMapManager? owner = null) : TTask(owner)
{
    public int needConfirmChapter;
    readonly ConfirmRefusals refusals = new();

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter()
    {
        ZROutput.Log("ConfirmChapterTask");
        return ConfirmChapterAtom() != 0;
    }

    public int ConfirmChapterAtom()
    {
        // Set before the request goes out, because the callback reads the chapter from this field.
        int c = needConfirmChapter = Campaign.GetNeedConfirmChapter();
        if (c == 0)
            return 0;
        ZROutput.Log("=====Start Confirm Chapter " + c);
        DataCenter
            .GetInstance()
            .PlayerCampaignConfirmChapter(Campaign.GetScheduleIdByChapterId(c), c, ConfirmChapterTaskEnd);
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
        int s = Campaign.GetScheduleIdByChapterId(needConfirmChapter);
        // Schedule ids count from 1, so schedule 3 reads index 2; an id of 0 gives index -1, which
        // yields null and skips the camera move.
        var row = Conf.GetInstance().MapSchedule.GetItems().ElementAtOrDefault(s - 1);
        if (row is null || UIMapStaticFunction.GetStrategyMapCamera() is not { } camera)
        {
            ConfirmChapterAtom();
            return;
        }
        var to = new Vector3(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ());
        TTaskSystem.Required.PushTask(new StrategyCameraMoveToTask(camera, to), () => ConfirmChapterAtom());
    }

    public override void Exit() => ZROutput.Log("ConfirmChapterTask  Exit");
}
