using Client.WorldMap2.Camera;

namespace Client.WorldMap2.Init;

/// <summary>Places the map camera over one level, tilted to a chapter's view.</summary>
static class LevelCamera
{
    static readonly Vector3 ChapterTilt = new(MapViews.ChapterPitch, 0, 0);

    /// <param name="far">The level's second, farther position.</param>
    public static void Place(int chapter, int level, bool far = false)
    {
        var row = Conf.GetInstance().ChapterLevel(chapter, level);
        if (
            (far ? row?.LevelCameraPos1 : row?.LevelCameraPos) is [float x, float y, float z, ..]
            && NVMapMainCameraManager.Instance is { } camera
        )
        {
            camera.FocusChapter = chapter;
            camera.SetCameraPos(new Vector3(x, y, z), ChapterTilt);
            LevelsClearOfPanels.Watch(camera);
        }
        else if (NVMapMainCameraManager.Instance is not null)
            AppLog.Error($"Level {chapter}-{level} has no camera on the map.");
    }

    /// <summary>Tells the map's nodes the camera's level of detail, and forgets the battle.</summary>
    public static void Settle(bool announce)
    {
        ZROutput.Log("SendMessage:MapShowLayerChanged");
        if (announce && NVMapMainCameraManager.Instance is { } camera)
            TMessageDispatcher.Instance?.SendMessage(EUIMessageID.NVMapLodChanged, null, [camera.GetMapLodLevel()]);
        var cache = UIMapCrossSceneDataCache.Instance;
        cache.FromBattleScene = false;
        cache.ResetCurBattleInfo();
    }
}
