/*
 * Runs a confirm loop over the levels of the owner's chapter. ConfirmLevelAtom picks and sends a
 * level, ConfirmLevelTaskEnd takes the answer and pushes the fall, and AfterLevelEnd loops back
 * or, after the chapter's last level, pushes the rebuild. needConfirmLevel carries the level
 * between these steps and keeps Tick true, so this task outlasts the ones it pushes.
 */
using Client.WorldMap2.Chapters;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Missions;
using Framework.Tasks;
using ZRData.Protocol;

namespace Client.WorldMapClassic.Chapters;

/// <summary>
/// Confirms every won level of a chapter with the server, one after another, each followed by its fall; the last level
/// of a chapter also flies the camera out and rebuilds the world.
/// </summary>
public sealed class ConfirmLevelTask(ChapterManager owner) : TTask(owner)
{
    public int needConfirmLevel;

    /// <summary>A refusal ends the session; one that the server keeps answering ends it past a limit, not never.</summary>
    readonly ConfirmRefusals refusals = new();

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter()
    {
        ZROutput.Log("ConfirmLevelTask");
        return ConfirmLevelAtom() != 0;
    }

    public int ConfirmLevelAtom()
    {
        int c = owner.ChapterId;
        int s = Campaign.GetScheduleIdByChapterId(c);
        // Zero means that no level is left: nothing is sent, and Enter or the next Tick returns
        // false.
        int l = needConfirmLevel = Campaign.GetNeedConfirmLevel(s, c);
        if (l == 0)
            return 0;
        ZROutput.LogWarning("====================================>needConfirmLevel=" + l);
        DataCenter.GetInstance().PlayerCampaignConfirmLevel(s, c, l, ConfirmLevelTaskEnd);
        return l;
    }

    public override bool Tick() => needConfirmLevel != 0;

    public void ConfirmLevelTaskEnd(int code)
    {
        if (code != ResultCode.Success)
        {
            // A true answer asks the adapter again, so the same level is sent once more unless the
            // campaign data has changed; a false one ends the task.
            if (refusals.Refused(needConfirmLevel, code))
                ConfirmLevelAtom();
            else
                needConfirmLevel = 0;
            return;
        }
        refusals.Refused(needConfirmLevel, code);
        // Copied to locals so that the fall and its callback keep this pair, whatever the field
        // holds by then.
        var (c, level) = (owner.ChapterId, needConfirmLevel);
        var node = MissionManager.Instance?.GetPVEMissionById(c, level);
        var fall = new TTask(null);
        var row = Conf.GetInstance().ChapterLevel(c, level);
        // With the remove effect the fall stays empty but is still pushed, since AfterLevelEnd is
        // reached only through its callback. A missing row takes the other branch and gets the
        // full fall.
        if (row?.ConfirmEffect == MapChapterLevelsItem.ConfirmEffectRemove)
            ZROutput.LogWarning($"======Del pve {c},{level}");
        else
        {
            fall.InsertTask(new PVEMissionEndTask(node));
            fall.InsertTask(new PVEMissionDoneEndTask(node));
        }
        TTaskSystem.Required.PushTask(fall, () => AfterLevelEnd(c, level));
    }

    void AfterLevelEnd(int c, int level)
    {
        ZROutput.LogWarning("====================================>ConfirmLevelTaskEnd=" + level);
        if (!UIMapStaticFunction.LevelIsTheLast(c, level))
        {
            ConfirmLevelAtom();
            return;
        }
        var rebuild = new TTask(null);
        // The camera target comes from the current schedule, not from the one that chapter c
        // belongs to; without its row or a camera the rebuild goes ahead with no flight.
        int schedule = Campaign.GetCurScheduleId();
        if (
            Conf.GetInstance().MapSchedule.GetItems().ElementAtOrDefault(schedule - 1) is { } row
            && UIMapStaticFunction.GetStrategyMapCamera() is { } camera
        )
            rebuild.InsertTask(
                new StrategyCameraMoveCurveTask(
                    camera,
                    new(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ()),
                    camera.GetMoveCurveCmp(),
                    inv: true
                )
            );
        bool last = Campaign.ChapterIdIsLastInSchedule(c);
        if (last)
        {
            UIMapCanvas3D.ChapterInfos?.HideChapterGeneralInfo();
            var ends = new TTask(null, EChainType.Synchronize);
            foreach (var chapter in WorldMapManager.Instance?.GetLoadedChapterCmp() ?? [])
                ends.InsertTask(new ChapterEndTask(chapter));
            rebuild.InsertTask(ends);
        }
        rebuild.InsertTask(new RebulitWorldTask(null, last, Campaign.ChapterEndsTheCampaign(c)));
        // Cleared only when the rebuild is done; clearing it sooner would let Tick end this task
        // while the world is still changing.
        TTaskSystem.Required.PushTask(rebuild, () => needConfirmLevel = 0);
    }

    public override void Exit() => ZROutput.Log("ConfirmLevelTask  Exit");
}
