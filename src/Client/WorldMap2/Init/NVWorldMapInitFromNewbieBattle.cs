/*
 * Opens the map over chapter 1 within the call and returns null, without announcing the camera's
 * level of detail.
 */
using Client.WorldMap.Tasks;
using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>The guide's second stage: straight to chapter 1's next level.</summary>
public sealed class NVWorldMapInitFromNewbieBattle : TaskWrap
{
    public override TTask? WrapTask()
    {
        if (ownerList is not [NVWorldMapManager manager, ..])
            return null;
        ZROutput.Log("WorldMapInitFromNewbieBattle");
        manager.CurBackInChapterId = 1;
        var open = CampaignChapterDataAdapter.GetInstance().GetUncompletedLevelsByChapterId(1);
        // With levels 4 and 5 uncompleted, 4 is taken; an empty list falls back to level 1.
        LevelCamera.Place(1, open is [int first, ..] ? first : 1);
        manager.InitWorldTerrianLayout();
        LevelCamera.Settle(announce: false);
        return null;
    }
}
