/*
 * Sets the map up from the cached battle within the call, so WrapTask returns null instead of a
 * task to run.
 */
using Client.WorldMap.Tasks;
using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>Back from a battle: the camera over the level that was fought.</summary>
public sealed class NVWorldMapInitFromBattleEnd : TaskWrap
{
    public override TTask? WrapTask()
    {
        if (ownerList is not [NVWorldMapManager manager, ..])
            return null;
        ZROutput.Log("WorldMapInitFromBattleEnd");
        var cache = UIMapCrossSceneDataCache.Instance;
        manager.CurBackInChapterId = cache.CurBattleChapterId;
        LevelCamera.Place(cache.CurBattleChapterId, cache.CurBattleChapterLevelId);
        manager.InitWorldTerrianLayout();
        // Comes last because Settle resets the cached battle, whose chapter and level are read
        // above.
        LevelCamera.Settle(announce: true);
        return null;
    }
}
