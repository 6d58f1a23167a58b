using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Server.Commands;

namespace Journeys.WorldMap;

/// <summary>
/// On a slow line a quick second tap on a rival base, while the first waits for what the attack would win, asks
/// nothing more: the orders open once, with the rival's defence on them.
/// </summary>
sealed class EnemyDoubleTapJourney : SearchJourney
{
    const string Asked = "PvPGetShelterMoney";
    const float DoubleTapGap = 0.4f;

    protected override void Play()
    {
        var (_, missions) = OpenTheMapForSearches(medals: 5000, searched: 0);
        SearchOnce(missions);
        var rival = missions.ShownPvPBases().FirstOrDefault(NVMissionManager.StandsFree);
        Assert.NotNull(rival);
        var point = NVMissionManager.SeenArea(rival)!.Value.Center;

        int asked = SlowLine.CountAsked(
            CommandTable.Game,
            Asked,
            () =>
            {
                Player.TapAt(point);
                Player.Advance(DoubleTapGap);
                Player.TapAt(point);
                Player.WaitUntil(() => Orders?.m_pvpTaskPanel.ActiveInHierarchy == true, 10, "the rival's orders");
                // Any second answer would come in well within this.
                Player.Advance(3);
                Look("enemy-double-tap");
            }
        );
        Assert.Equal(1, asked);
        Assert.True(Orders!.m_pvpTaskPanel.ActiveInHierarchy, "the rival's orders did not stay open");
    }

    static Client.WorldMap2.Windows.NVUIWindowPVPTask? Orders => NVUIMapCanvas.Instance?.m_pvpTaskWnd;
}
