using Client.Home.Garrison;
using Client.Home.Menu;
using Client.Home.Preview;
using Client.Home.Ranks;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Salient;
using Server.Storage;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The base's garrison and leader board by clicks: new posts, a defence of a post, and a visit to the first
/// commander's base and back, and a level-up that the server raises.
/// </summary>
sealed class HomeRoadJourney : GameJourney
{
    const string Rival = "Oberst Brandt";

    /// <summary>As a developer, so that the garrison offers new posts at once.</summary>
    protected override GameOptions Options => new() { Developer = true };

    static T Window<T>(string canvas = CanvasNames.Main)
        where T : UIWindow => UIWindowWrapper.GetWindow<T>(null, canvas);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            // Past the guide's step that shows the garrison button.
            (save.player.newbieStatus, save.player.medal) = (120, 500);
            save.building.commandLevel = 5;
            // No daily drop on the way in.
            save.loginReward.status.Clear();
        });
        Command(Gate.PlayerShelterTaskRefresh);
        AddRival();
        Enter(SceneKeys.Home);
        Player.Advance(1);

        OfferNewPosts();
        DefendAPost();
        VisitTheFirstCommander();
        GainALevel();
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
    }

    void VisitTheFirstCommander()
    {
        Player.Tap(Window<UIWindowHome>().leaderBoardButton);
        Player.WaitForText(Rival);
        Look("home-leaderboard-window");
        var board = Window<UIWindowLeaderBoard>();
        var rival = board.LeaderList.Rows.First(row => row.playerName.m_label!.Text == Rival);
        Player.Tap(rival.visitButton);
        WaitForScene(SceneKeys.HomePreview);
        Player.Advance(2);
        var visited = ZRSceneHomePreview.Current!;
        Assert.Equal(6, visited.CommandLevel);
        Assert.Equal(2, visited.GetTroops().Count);
        Look("home-visited-base");

        Player.Tap(Window<UIWindowPlayerInfoPreview>().backBaseButton);
        WaitForScene(SceneKeys.Home);
        Player.Advance(1);
        Look("home-back-from-visit");
    }
}
