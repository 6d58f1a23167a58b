using Client.WorldMap.Tasks;
using Client.WorldMapClassic.Camera;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>A return from a campaign battle: the camera over the level just fought, in the chapter's detail.</summary>
public sealed class WorldMapInitFromBattleEnd : TaskWrap
{
    const float ReturnFov = 40;

    public override TTask? WrapTask()
    {
        if (ownerList.FirstOrDefault() is not WorldMapManager manager)
            return null;
        var cache = UIMapCrossSceneDataCache.Instance;
        Enter(manager, cache.CurBattleChapterId, cache.CurBattleChapterLevelId);
        return null;
    }

    /// <summary>Into a chapter's detail over one of its levels; a level without a row leaves the camera where it is.</summary>
    public static void Enter(WorldMapManager manager, int chapter, int level)
    {
        manager.CurBackInChapterId = chapter;
        var row = Conf.GetInstance().ChapterLevel(chapter, level);
        if (row is not null)
        {
            var target = new Vector3(row.GetLevelCameraPosX(), row.GetLevelCameraPosY(), row.GetLevelCameraPosZ());
            UIMapStaticFunction.GetStrategyMapCamera()?.SetCameraPos(target, ReturnFov);
        }
        manager.InitWorldTerrianLayout();
        UIMapCanvas3D.ChapterInfo(chapter)?.ExeHide();
        TMessageDispatcher.Instance?.SendMessage(
            EUIMessageID.MapShowLayerChanged,
            null,
            [(int)StrategyMapCamera.ShowLayer.Detail]
        );
        FinishReturn();
    }

    public static void FinishReturn()
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        cache.FromBattleScene = false;
        cache.ResetCurBattleInfo();
    }
}
