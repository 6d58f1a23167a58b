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
sealed class PaidSearchJourney : SearchJourney
{
    const int Medals = 5000;
    const int Searched = 40;

    protected override void Play()
    {
        var (camera, missions) = OpenTheMapForSearches(medals: Medals, searched: Searched);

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

    static DataSave Save => ZRData.Network.DataCenter.GetInstance().GetDataSave();
}
