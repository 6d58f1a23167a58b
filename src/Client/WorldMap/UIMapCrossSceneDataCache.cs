using Client.WorldMap.Archives;

namespace Client.WorldMap;

/// <summary>What the world map remembers across a battle: which level it started, and how that ended.</summary>
public sealed class UIMapCrossSceneDataCache : SingleActor<UIMapCrossSceneDataCache>
{
    public int CurBattleChapterId;
    public int CurBattleChapterLevelId;

    /// <summary>The battle was begun on the map, not by a shortcut.</summary>
    public bool curBattleDone;

    /// <summary>The battle was won.</summary>
    public bool CurBattleResult;

    public bool FromBattleScene { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!MapLocalArchive.HasInstance)
            MapLocalArchive.CreateInstance();
        if (!MapResourceArchive.HasInstance)
            MapResourceArchive.CreateInstance();
        if (!MapPVPArchive.HasInstance)
            MapPVPArchive.CreateInstance();
    }

    public void ResetCurBattleInfo() =>
        (CurBattleChapterId, CurBattleChapterLevelId, curBattleDone, CurBattleResult) = (0, 0, false, false);
}
