using Client.UI.GuidePanels;
using Client.WorldMap.Windows;
using Salient;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The first map's guide under --dev: each step's panel tells what to do, a hand that waits for its step to be under
/// way, and the money lesson's panel that holds the player back until every point is collected.
/// </summary>
sealed class MapClassicGuideJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        OpenLevels(1, 2);
        EnterAt(status: 3, sub: 0);
        var attack = Player.Find<UIWindowNewbieGuide3>();
        Assert.Equal("Attack level 2: tap it on the map and send your troops in.", attack.CommandText.Text);
        Look("mapclassic-guide-attack");

        // The twelfth level's step keeps its hand back until the step is under way.
        OpenLevels(1, 12);
        EnterAt(status: 20, sub: 0);
        var waiting = Player.Find<UIWindowNewbieGuide20>();
        Assert.False(waiting.SceneObject.Find(UIWindowNewbieGuideBase.HandName)!.ActiveSelf);
        EnterAt(status: 20, sub: 1);
        var going = Player.Find<UIWindowNewbieGuide20>();
        Assert.True(going.SceneObject.Find(UIWindowNewbieGuideBase.HandName)!.ActiveSelf);
        // The fight path waits for the guide to be past its levels.
        Assert.False(Player.Find<Client.WorldMap.Widgets.MapButtonNewbie>().btn.Interactable);
        Look("mapclassic-guide-hand");

        // With money still on the map the way home holds, and the panel says why. The lesson's hands darken all but
        // the points, so the journey presses the way home as its button would.
        EditSave(save => save.resources["money1"] = new DataSave.Resource { resourceId = "money1", value = 250 });
        EnterAt(status: 13, sub: 0);
        var money = Player.Find<UIWindowNewbieGuide13>();
        Assert.Equal("Money lies on the map: tap every point to collect it.", money.CommandText.Text);
        Look("mapclassic-guide-money");
        Player.Find<UIWindowMap>().GotoFoundation();
        Player.Advance(1);
        Assert.Equal(SceneKeys.MapClassic, State.GetSwitchCurrent());
        Assert.Equal("Must collect all money!", money.CommandText.Text);
        Look("mapclassic-guide-money-held");
    }

    /// <summary>Sets the guide's status and comes to the first map by way of the base, as the guide would.</summary>
    void EnterAt(int status, int sub)
    {
        EditSave(save => (save.player.newbieStatus, save.player.newbieStatusSub) = (status, sub));
        if (State.GetSwitchCurrent() == SceneKeys.MapClassic)
            Enter(SceneKeys.Home);
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);
    }
}
