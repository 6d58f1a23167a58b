using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A new player's first look at the map; then one who has won the first chapter up to its last level looks at the
/// chapter's cards, that level's orders and a rival's.
/// </summary>
sealed class MapCardsJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        Enter(SceneKeys.Map);
        Player.Advance(3);
        Look("map-cards-story");
        Player.Tap("Onwards");
        Player.Advance(3);
        Look("map-cards-fresh");
        // The chapter's raised tile throws no slab of shadow on the land beside it.
        Assert.DoesNotContain(
            SceneObject.FindComponents<Engine.Rendering.MeshRenderer>(),
            part => part.SceneObject.Path.EndsWith("Chapter1/Terrain/Tile") && part.CastShadows
        );
        EditSave(save =>
        {
            PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0);
            // A few points spent, so the panel counts down to the daily refill.
            save.player.cost = save.GetPlayerCostMax() - 4;
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        Player.Advance(2);
        Look("map-cards-chapter");
        var camera = NVMapMainCameraManager.Instance!;
        var chapter = NVWorldMapManager.Instance!.GetChapterManagerById(1)!;
        FlyIntoTheFirstChapter();
        Look("map-cards-detail");
        AssertCardsClear(camera, chapter);
        camera.CentreOn(chapter.GetBattlePos(7));
        Player.Advance(2);
        Look("map-cards-seven");

        // The bar's stamina opens the map's stamina panel, and a second tap folds it.
        var bar = SceneObject.FindComponent<Client.UI.PlayerBar.UIWindowPlayerInfo>()!;
        var stamina = SceneObject.FindComponent<NVUIWindowBuyCost>()!;
        Player.Tap(bar.costHintButton);
        Player.Advance(1);
        Assert.True(stamina.objPanel.ActiveSelf);
        Look("map-cards-stamina");
        Player.Tap(bar.costHintButton);
        Player.Advance(1);
        Assert.False(stamina.objPanel.ActiveSelf);
        AssertCardsClear(camera, chapter);
        for (int tries = 0; tries < 5 && !Player.Exists("PveTaskPanel"); tries++)
        {
            Player.TapAt(camera.PlanePointToScreenPoint(chapter.GetBattlePos(7)));
            Player.Step(2);
            Player.Advance(1);
        }
        Player.WaitUntil(() => Player.Exists("PveTaskPanel"), 10, "the orders");
        Player.Advance(1);
        Look("map-cards-orders");
        // The level's card and its orders tell one date and one weather.
        var orders = Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.m_pveTaskWnd!;
        var card = SceneObject.FindComponents<WorldMapLevelInfoManager>().Single(one => one.IsPvE);
        Assert.Equal(card.textDate!.Text, orders.PvEDataText.Text);
        var weather = orders
            .rtWeatherDetail.SceneObject.GetComponentsInChildren<Label>()
            .Single(label => label.SceneObject.Name == "Text_Weather" && label.SceneObject.ActiveInHierarchy);
        Assert.Equal(card.textWeather!.Text, weather.Text);
        Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.m_pveTaskWnd!.OnCloseClick();
        Player.Advance(1);

        // A rival's orders: what the raid pays, its goals, and the attack free of anything over it.
        var rival = SceneObject
            .FindComponents<Client.WorldMap2.Missions.NVPVPMission>()
            .First(node => node.SceneObject.ActiveInHierarchy);
        camera.CentreOn(rival.SceneObject.Position);
        Player.Advance(2);
        var raid = Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.m_pvpTaskWnd!;
        for (int tries = 0; tries < 5 && !raid.m_pvpTaskPanel.ActiveInHierarchy; tries++)
        {
            Player.TapAt(camera.PlanePointToScreenPoint(rival.SceneObject.Position));
            Player.Step(2);
            Player.Advance(1);
        }
        Player.WaitUntil(() => raid.m_pvpTaskPanel.ActiveInHierarchy, 10, "the raid's orders");
        Player.Advance(1);
        Look("map-cards-raid");
        Assert.NotEqual("0", raid.textEnemyPower.Text);
        raid.OnBattleClick();
        WaitForScene(SceneKeys.GameAttack);
        Player.Advance(4);
        Look("map-cards-raid-battle");

        // The rivals on the map stand on the leader board beside the player.
        var rivals = Gate.GetDataSave().pvpEnemies;
        Enter(SceneKeys.Home);
        Player.Advance(3);
        SceneObject.FindComponent<Client.Home.Menu.UIWindowHome>()!.OpenLeaderBoard();
        Player.WaitForText(rivals[0].combatId.Length > 0 ? NameOf(rivals[0]) : "");
        Player.Advance(1);
        Look("map-cards-leaderboard");
    }

    static string NameOf(DataSave.PvPEnemy rival) => Gate.GetDataFile().GetFilePvP(rival.fileId)?.name ?? "";

    /// <summary>
    /// Every card that shows lies whole on the screen, clear of the map's controls, and leaves the campaign levels'
    /// markers free to tap; the stamina panel stays closed until asked for.
    /// </summary>
    static void AssertCardsClear(NVMapMainCameraManager camera, Client.WorldMap2.Chapters.NVChapterManager chapter)
    {
        var cards = SceneObject
            .FindComponents<WorldMapLevelInfoManager>()
            .Where(card => card.IsShown && card.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.Contains(cards, card => card.IsPvE);
        var seven = camera.PlanePointToScreenPoint(chapter.GetBattlePos(7));
        foreach (var card in cards)
        {
            var area = card.SceneObject.GetUIRect().ScreenArea;
            Assert.True(MapLabelCovers.OnScreen(area), $"a card is cut by the screen's edge at {area}");
            Assert.False(MapLabelCovers.Cover(area), $"a card stands under a control at {area}");
            if (!card.IsPvE)
                Assert.False(area.Contains(seven), $"a rival's card hides the last level's marker at {area}");
        }
        Assert.False(
            SceneObject.FindComponent<NVUIWindowBuyCost>()!.objPanel.ActiveSelf,
            "the stamina panel opened by itself"
        );
    }
}
