using System.Globalization;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A player who has spent the day's free searches taps the search on the map: the map asks before it spends medals,
/// shows the price on its button, and searches once the player agrees.
/// </summary>
sealed class PaidSearchJourney : GameJourney
{
    const int Medals = 5000;
    const int Searched = 40;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0);
            save.player.medal = Medals;
            save.player.enemyRefreshCount = Searched;
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var camera = NVMapMainCameraManager.Instance!;
        var chapter = NVWorldMapManager.Instance!.GetChapterManagerById(1)!;
        for (int tries = 0; tries < 5 && !InDetail(camera); tries++)
        {
            Player.TapAt(
                camera.PlanePointToScreenPoint(
                    chapter.SceneObject.Find("Chapter1_N01")!.Position + new Vector3(0, 0.9f, 0)
                )
            );
            Player.Step(2);
            Player.Advance(1);
        }
        Player.WaitUntil(
            () => NVWorldMapManager.Instance?.BtnSearchPvP is { ActiveInHierarchy: true },
            10,
            "the search button"
        );
        var missions = NVMissionManager.Instance!;
        Player.WaitUntil(() => missions.PVPSearchEnable, 10, "the map taking searches");

        // With the day's free searches spent, the clock counts down to the next free one, and no count stands above.
        Player.Advance(1);
        Assert.True(Player.Shows("Free search in"), "the clock does not say that it counts to a free search");
        Assert.False(Player.Shows("Free searches left"), "free searches are counted when none is left");
        Look("paid-search-clock");

        Player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        Player.Advance(1);
        var confirm = missions.searchConfirmWindow;
        Assert.NotNull(confirm);
        Assert.True(confirm.SceneObject.ActiveInHierarchy, "the paid search asks first");
        int price = NVMissionManager.GetRefreshCost(Searched);
        Assert.True(price > 0);
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), confirm.m_textMedalNum.Text);
        Look("paid-search-asks");

        Player.Tap(confirm.btnSearch);
        Player.Advance(1);
        Assert.False(confirm.SceneObject.ActiveInHierarchy);
        Player.WaitUntil(() => Save.player.enemyRefreshCount > Searched, 20, "the server's answer to the search");
        Assert.Equal(Medals - price, Save.player.medal);
        Look("paid-search-done");
    }

    static bool InDetail(NVMapMainCameraManager camera) =>
        camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail;

    static DataSave Save => ZRData.Network.DataCenter.GetInstance().GetDataSave();
}
