/*
 * Opens the map at the current schedule's first uncompleted chapter, using the farther camera
 * position of the level that GetChapterZoomInLevel gives. All of it happens within the call, so
 * WrapTask returns null, as it does without a manager.
 */
using Client.WorldMap.Tasks;
using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>Into the chapter being fought, at its furthest level.</summary>
public sealed class NVWorldMapInitFromDetail : TaskWrap
{
    public override TTask? WrapTask()
    {
        if (ownerList is not [NVWorldMapManager manager, ..])
            return null;
        ZROutput.Log("NVWorldMapInitFromDetail");
        var campaign = CampaignChapterDataAdapter.GetInstance();
        int chapter = manager.CurBackInChapterId = campaign.GetFirstUnCompletedChapterId(campaign.GetCurScheduleId());
        LevelCamera.Place(chapter, campaign.GetChapterZoomInLevel(chapter), far: true);
        manager.InitWorldTerrianLayout();
        LevelCamera.Settle(announce: true);
        return null;
    }
}
