/*
 * Runs a loop of server confirmations driven by callbacks: ConfirmLevelAtom asks,
 * ConfirmLevelTaskEnd queues the level's end tasks, and AfterLevelEnd either asks for the next
 * level or rebuilds the world. needConfirmLevel ties these together, since Tick keeps the task
 * running while it is not 0. Both the end tasks and the rebuild are pushed to TTaskSystem as
 * separate tasks, so this one stays alive while they play.
 */
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Framework.Tasks;
using ZRData.Protocol;

namespace Client.WorldMap2.Chapters;

/// <summary>
/// Confirms every won level of a chapter with the server, one after another, each followed by its fall; the last
/// level of a chapter also flies the camera out and rebuilds the world.
/// </summary>
public sealed class NVConfirmLevelTask(NVChapterManager owner) : TTask(owner)
{
    public int needConfirmLevel;
    readonly ConfirmRefusals refusals = new();

    static CampaignChapterDataAdapter? Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter()
    {
        EngineLog.Info("----------------ConfirmLevelTask");
        return ConfirmLevelAtom() != 0;
    }

    public int ConfirmLevelAtom()
    {
        int c = owner.ChapterId;
        int s = Campaign?.GetScheduleIdByChapterId(c) ?? 0;
        int l = Campaign?.GetNeedConfirmLevel(s, c) ?? 0;
        // Set even when nothing is left, so that a call from a callback with no level to confirm
        // ends the task through Tick.
        needConfirmLevel = l;
        if (l == 0)
            return 0;
        EngineLog.Info($"----------------ConfirmLevelTask {s} {c} {l}");
        ZROutput.LogWarning("====================================>needConfirmLevel=" + l);
        DataCenter.GetInstance().PlayerCampaignConfirmLevel(s, c, l, ConfirmLevelTaskEnd);
        return l;
    }

    public override bool Tick() => needConfirmLevel != 0;

    public void ConfirmLevelTaskEnd(int code)
    {
        if (code != ResultCode.Success)
        {
            EngineLog.Info("------------PlayerCampaignConfirmLevel Code=" + code);
            // A failed level plays no end tasks: refusals decides whether to ask again for
            // whatever level the campaign data now gives, or to stop by clearing the field.
            if (refusals.Refused(needConfirmLevel, code))
                ConfirmLevelAtom();
            else
                needConfirmLevel = 0;
            return;
        }
        refusals.Refused(needConfirmLevel, code);
        int c = owner.ChapterId;
        int level = needConfirmLevel;
        var node = NVMissionManager.Instance?.GetPVEMissionById(c, level);
        var fall = new TTask(null);
        var row = Conf.GetInstance().ChapterLevel(c, level);
        // With the remove effect, fall stays empty but is still pushed, as its completion is what
        // leads to AfterLevelEnd. A missing row counts as any other effect and gets both end
        // tasks.
        if (row?.ConfirmEffect == MapChapterLevelsItem.ConfirmEffectRemove)
            ZROutput.LogWarning($"======Del pve {c},{level}");
        else
        {
            fall.InsertTask(new NVPVEMissionEndTask(node));
            fall.InsertTask(new NVPVEMissionDoneEndTask(node));
        }
        TTaskSystem.Instance?.PushTask(fall, () => AfterLevelEnd(c, level));
    }

    void AfterLevelEnd(int c, int level)
    {
        ZROutput.LogWarning("====================================>ConfirmLevelTaskEnd=" + level);
        if (!UIMapStaticFunction.LevelIsTheLast(c, level))
        {
            ConfirmLevelAtom();
            return;
        }
        var world = NVWorldMapManager.Instance;
        var rebuild = new TTask(null);
        int schedule = Campaign?.GetCurScheduleId() ?? 0;
        // Schedule ids count from 1; an id of 0 gives index -1 and no row, so the camera flight is
        // left out and the rebuild still runs.
        if (
            Conf.GetInstance().MapSchedule?.GetItems().ElementAtOrDefault(schedule - 1) is { } row
            && NVMapMainCameraManager.Instance is { } camera
        )
            rebuild.InsertTask(
                new NVStrategyCameraMoveCurveTask(
                    camera,
                    new Vector3(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ()),
                    inv: true
                )
            );
        bool last = Campaign?.ChapterIdIsLastInSchedule(c) ?? false;
        if (last)
        {
            world?.BlockAll(true);
            NVUIMapCanvas.Instance?.HideBackWorldMapBtn();
            UIMapCanvas3D.ChapterInfos?.HideChapterGeneralInfo();
            NVMissionManager.Instance?.DestroyPVPMissions();
            // One end task for each loaded chapter, grouped as a single step inserted ahead of the
            // rebuild task.
            var ends = new TTask(null, EChainType.Synchronize);
            foreach (var chapter in world?.GetLoadedChapterCmp() ?? [])
                ends.InsertTask(new NVChapterEndTask(chapter));
            rebuild.InsertTask(ends);
        }
        rebuild.InsertTask(new NVRebulitWorldTask(null, last, Campaign?.ChapterEndsTheCampaign(c) ?? false));
        TTaskSystem.Instance?.PushTask(
            rebuild,
            () =>
            {
                // Cleared only here on the last-level path, which keeps the task alive through the
                // whole rebuild. The unblocking undoes BlockAll(true) from the end of a schedule.
                needConfirmLevel = 0;
                NVWorldMapManager.Instance?.BlockAll(false);
            }
        );
    }

    public override void Exit() => ZROutput.Log("ConfirmLevelTask  Exit");
}
