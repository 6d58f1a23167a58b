using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>A journey that searches for rival bases on the first chapter's map, past the guide.</summary>
abstract class SearchJourney : GameJourney
{
    /// <summary>
    /// Logs in an account past the guide with these medals and searches spent today, opens the first chapter's map
    /// close up, and waits until it takes searches.
    /// </summary>
    protected (NVMapMainCameraManager Camera, NVMissionManager Missions) OpenTheMapForSearches(int medals, int searched)
    {
        LogInAsGuest();
        EditSave(save =>
        {
            PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0);
            save.player.medal = medals;
            save.player.enemyRefreshCount = searched;
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var camera = NVMapMainCameraManager.Instance!;
        FlyIntoTheFirstChapter();
        Player.WaitUntil(
            () => NVWorldMapManager.Instance?.BtnSearchPvP is { ActiveInHierarchy: true },
            10,
            "the search button"
        );
        var missions = NVMissionManager.Instance!;
        Player.WaitUntil(() => missions.PVPSearchEnable, 10, "the map taking searches");
        return (camera, missions);
    }

    /// <summary>Searches once, as a free search, and waits until the map shows the rivals found and takes touches.</summary>
    protected void SearchOnce(NVMissionManager missions)
    {
        int before = Gate.GetDataSave().player.enemyRefreshCount;
        Player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        Player.Advance(1);
        if (missions.searchConfirmWindow is { SceneObject.ActiveInHierarchy: true } confirm)
            Player.Tap(confirm.btnSearch);
        Player.WaitUntil(
            () => Gate.GetDataSave().player.enemyRefreshCount > before,
            20,
            "the server's answer to the search"
        );
        Player.Advance(1);
        WaitForTheMapToTakeTouches();
        Player.Advance(1);
    }

    protected static bool InDetail(NVMapMainCameraManager camera) =>
        camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail;
}
