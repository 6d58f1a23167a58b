using Client.Cameras.Home;
using Client.Cards.Warehouse;
using Client.Home.Garrison;
using Client.Home.Menu;
using Client.Home.Options;
using Client.Home.Preview;
using Client.Home.Ranks;
using Client.Home.Scene;
using Client.Home.Training;
using Client.Home.Views;
using Client.Shop.Achievements;
using Client.Shop.Mail;
using Client.Troops.Defences;
using Client.Troops.Detail;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using Salient;
using Server.Storage;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The base by clicks, from the map: the camera, a troop, the headquarters and a defence, the menu's screens, stamina,
/// the garrison's new posts and a defence of one, the leader board, a visit by the developer's panel and back, and a
/// level-up that the server raises.
/// </summary>
sealed class HomeRoadJourney : GameJourney
{
    const string Rival = "Oberst Brandt";

    /// <summary>As a developer, so that the garrison offers new posts at once.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        int glyphsSide = GlyphsSide();
        EditSave(save =>
        {
            // Past the whole guide, whose lessons would stand over the screens.
            (save.player.newbieStatus, save.player.medal, save.player.cost) = (
                Client.Guide.Skipper.ZRSkipNewbie.DoneStatus,
                500,
                0
            );
            save.building.commandLevel = 5;
            // No daily drop on the way in.
            save.loginReward.status.Clear();
            // No achievement to announce: its medal would stand over the base at any moment.
            save.achievements = [];
        });
        Command(Gate.PlayerShelterTaskRefresh);
        AddRival();
        ComeFromTheMap();

        OrbitAndZoom();
        SelectATroop();
        SelectTheHeadquarters();
        SelectADefence();
        OpenTheMenusScreens();
        BuyStamina();
        OfferNewPosts();
        DefendAPost();
        ReadTheBoardAndVisit();
        GainALevel();
        // An atlas that grows starts afresh: every text on the screen is drawn again and the atlas sent whole.
        Assert.True(
            GlyphsSide() == glyphsSide,
            $"the glyphs' atlas grew from {glyphsSide} to {GlyphsSide()} a side past the login"
        );
    }

    /// <summary>The side of the one picture that holds every glyph, which each label draws from.</summary>
    static int GlyphsSide() => SceneObject.FindComponent<Engine.UI.Label>()!.MainTexture.Width;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static OmniCamera Camera => Engine.Rendering.Camera.Main!.SceneObject.GetComponent<OmniCamera>()!;

    static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    void ComeFromTheMap()
    {
        Enter(SceneKeys.Map);
        Player.Advance(2);
        Look("home-road-map");
        // The map takes no tap while its schedule's poster runs, as a player who taps too early finds.
        for (int taps = 0; taps < 10 && State.GetSwitchTo() != SceneKeys.Home; taps++)
        {
            Player.Tap("BASE");
            Player.Advance(1);
        }
        WaitForScene(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Look("home-road-base");
    }

    void OrbitAndZoom()
    {
        float heading = Camera.ViewRotation;
        Input.FeedMouseMove(Middle + new Vector2(200, 0));
        Input.FeedMouseButton(MouseButton.Right, down: true);
        Player.MoveTo(Middle + new Vector2(200, 160), frames: 12);
        Input.FeedMouseButton(MouseButton.Right, down: false);
        Player.Step(2);
        Assert.NotEqual(heading, Camera.ViewRotation);
        float zoom = Camera.GetScale();
        for (int notch = 0; notch < 4; notch++)
        {
            Player.Wheel(Middle, 1);
            Player.Step(3);
        }
        Player.Advance(1);
        Assert.True(Camera.GetScale() < zoom, $"the zoom stayed at {Camera.GetScale()}");
        Look("home-road-turned");
        Camera.Reset();
        Player.Advance(3);
    }

    void SelectATroop()
    {
        var troop = Home.GetTroops().Values.First();
        var place = troop.GetSlotAnchor()!.Position;
        Camera.SetCenter(new Vector2(place.X, place.Z));
        Player.Advance(2);
        Player.Tap(troop.GetModelParent().Parent!);
        var detail = Window<UIWindowTroopsShow2>();
        Player.WaitUntil(() => detail.SceneObject.ActiveSelf);
        Player.Advance(2);
        Look("home-road-troop");
        Player.Tap("Exit");
        Player.WaitUntil(() => !detail.SceneObject.ActiveSelf);
        Camera.Reset();
        Player.Advance(3);
    }

    void SelectTheHeadquarters()
    {
        Player.Tap(Home.GetCommand()!.GetSceneNode());
        Player.WaitForText("HEADQUARTERS LEVEL");
        Player.Advance(1);
        Look("home-road-headquarters");
        Player.Tap("BACK");
        Player.Advance(1);
    }

    void SelectADefence()
    {
        var defence = Home.GetDefences().Values.First();
        Player.Tap(defence.GetSceneNode());
        var detail = Window<UIWindowDefenceShow>();
        Player.WaitUntil(() => detail.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("home-road-defence");
        Player.Tap("BACK");
        Player.WaitUntil(() => !detail.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
    }

    /// <summary>Every entry of the menu that has its own screen, each opened and closed again by its back button.</summary>
    void OpenTheMenusScreens()
    {
        var menu = Window<UIWindowHome>();
        OpenAndClose<UIWindowAchievement>(menu.achievementButton, "home-road-medals");
        OpenAndClose<UIWindowMail>(menu.mailButton, "home-road-mail");
        OpenAndClose<UIWindowOptionsDialog>(menu.optionButton, "home-road-options", CanvasNames.Over);
        OpenAndClose<UIWindowCardWarehouseResearchPoints>(menu.warehouseButton, "home-road-warehouse");
        OpenAndClose<UIWindowTrainingLevel>(menu.training, "home-road-training");
    }

    void OpenAndClose<T>(Button button, string look, string canvas = CanvasNames.Main)
        where T : UIWindowExit
    {
        Player.Tap(button);
        var window = Window<T>(canvas);
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look(look);
        HearTheIntroduction();
        Player.Tap(window.exitButton!);
        Player.WaitUntil(() => !window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
    }

    /// <summary>A screen opened for the first time on this device may be introduced in a few lines: click through them.</summary>
    void HearTheIntroduction()
    {
        var story = UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory));
        for (int clicks = 0; clicks < 20 && story is { SceneObject.ActiveInHierarchy: true }; clicks++)
        {
            Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Player.Advance(0.6f);
        }
        Player.Advance(0.5f);
    }

    void BuyStamina()
    {
        var bar = Window<UIWindowPlayerInfo>();
        int before = Gate.GetDataSave().player.cost;
        Player.Tap(bar.buyCostButton);
        Player.WaitForText("REFILL STAMINA");
        Look("home-road-stamina");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        Player.WaitUntil(() => Gate.GetDataSave().player.cost > before);
        Player.Advance(1);
    }

    /// <summary>The server's level-up, raised while the player is at home, pops up by itself.</summary>
    void GainALevel()
    {
        int now = Gate.GetServerTime();
        EditSave(save =>
        {
            var before = (save.player.level, save.player.exp);
            save.player.level++;
            global::Server.Game.ServerEvents.RaiseLevelUp(save, before, now);
        });
        Player.WaitForText("LEVEL UP");
        Look("home-level-up");
    }

    /// <summary>A commander ahead of the player, with a squad, a tank and a gun in a base of the sixth level.</summary>
    void AddRival() =>
        Server.Administer(store =>
        {
            int id = store.Accounts.Create(userId: 990001);
            var stored = new StoredSave(store, id, Conf.GetInstance());
            var save = stored.Save;
            (save.player.name, save.player.level, save.player.combatPower) = (Rival, 24, 99000);
            save.building.commandLevel = 6;
            save.troops["squad"] = new()
            {
                troopId = "squad",
                unitId = UnitIds.Riflemen,
                level = 1,
                grade = 1,
                slot = 0,
            };
            save.troops["tank"] = new()
            {
                troopId = "tank",
                unitId = 1,
                level = 1,
                grade = 1,
                slot = 2,
            };
            save.defences[15] = new()
            {
                unitId = 15,
                level = 1,
                grade = 1,
            };
            stored.WriteChanges();
        });

    void OfferNewPosts()
    {
        Player.Tap(Window<UIWindowHome>().defenseButton);
        Player.WaitForText("Next change in");
        Look("home-garrison-window");
        var list = Window<UIWindowStaffDefence>().ShelterList;
        int medals = Gate.GetDataSave().player.medal;
        Player.Tap(list.refreshButton);
        Player.WaitForText("New posts now?");
        Look("home-garrison-offer");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        Player.WaitUntil(() => Gate.GetDataSave().player.medal < medals);
        Player.Advance(1);
        Assert.False(Player.Shows("New posts now?"));
        Assert.NotEmpty(list.RefreshTaskItems);
    }

    void DefendAPost()
    {
        var list = Window<UIWindowStaffDefence>().ShelterList;
        // The second row, which shows without scrolling.
        var row = list.RefreshTaskItems[int.Min(1, list.RefreshTaskItems.Count - 1)];
        Player.Tap(row);
        Player.Advance(0.5f);
        Look("home-garrison-chosen");
        Assert.Equal(row.TaskId, list.shelterMap.ShelterTaskId);
        Player.Tap(list.shelterMap.GetDefenceButton());
        WaitForScene(SceneKeys.GameDefence);
        Player.Advance(2);
        Look("home-garrison-defence");
        Enter(SceneKeys.Home);
        Player.Advance(1);
        Player.Advance(1);
        Journeys.Shop.MedalPopups.PassAll(Player);
    }

    /// <summary>
    /// The board ranks the first commander but offers no visit; the developer's panel visits, and the visited base is
    /// the player's own.
    /// </summary>
    void ReadTheBoardAndVisit()
    {
        Player.Tap(Window<UIWindowHome>().leaderBoardButton);
        Player.WaitForText(Rival);
        Look("home-leaderboard-window");
        var board = Window<UIWindowLeaderBoard>();
        Assert.All(board.LeaderList.Rows, row => Assert.False(row.visitButton.SceneObject.ActiveInHierarchy));
        int troops = Home.GetTroops().Count;
        board.Close();
        Player.Advance(1);

        Engine.Rendering.Camera.Main!.SceneObject.GetComponent<UIHome3>()!.OnGoPreview();
        WaitForScene(SceneKeys.HomePreview);
        Player.Advance(2);
        var visited = ZRSceneHomePreview.Current!;
        Assert.Equal(5, visited.CommandLevel);
        Assert.Equal(troops, visited.GetTroops().Count);
        Look("home-visited-base");

        Player.Tap(Window<UIWindowPlayerInfoPreview>().backBaseButton);
        WaitForScene(SceneKeys.Home);
        Player.Advance(1);
        Player.Advance(1);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Look("home-back-from-visit");
    }
}
