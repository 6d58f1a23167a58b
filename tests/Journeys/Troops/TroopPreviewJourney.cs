using Client.Guide;
using Client.Home.Menu;
using Client.Home.Preview;
using Client.Home.Ranks;
using Client.Troops.Preview;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Server.Storage;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Troops;

/// <summary>
/// A visit by clicks: the leader board's first commander, a tap on one of his troops for its read-only detail, a
/// tap on a skill for its card, and back to the visited base and home.
/// </summary>
sealed class TroopPreviewJourney : GameJourney
{
    const string Rival = "Major Keller";
    const string RivalTroop = "Grey Wolves";

    static T Window<T>(string canvas = CanvasNames.Main)
        where T : UIWindow => UIWindowWrapper.GetWindow<T>(null, canvas);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 5);
            save.loginReward.status.Clear();
        });
        AddRival();
        Enter(SceneKeys.Home);
        Journeys.Shop.MedalPopups.PassAll(Player);

        Player.Tap(Window<UIWindowHome>().leaderBoardButton);
        Player.WaitForText(Rival);
        var board = Window<UIWindowLeaderBoard>();
        Player.Tap(board.LeaderList.Rows.First(row => row.playerName.m_label!.Text == Rival).visitButton);
        WaitForScene(SceneKeys.HomePreview);
        Player.Advance(2);

        var visited = ZRSceneHomePreview.Current!;
        Player.Tap(visited.GetTroops()["squad"].GetModelParent().Parent!);
        var preview = UIMain.GetInstance()!.Get<UIWindowTroopsShowPreview>(nameof(UIWindowTroopsShowPreview))!;
        Player.WaitUntil(() => preview.SceneObject.ActiveInHierarchy);
        Player.Advance(2);
        Player.WaitForText(RivalTroop);
        Assert.Equal(3, preview.m_unitConfItem.GetStar());
        Look("troop-preview");

        var skill = preview.unitSkillItemLists.First(item => item.SceneObject.ActiveInHierarchy);
        Player.Tap(skill.SceneObject);
        Player.Advance(1);
        Look("troop-preview-skill");
        // A tap beside the card closes it.
        Player.Tap("UIWindowSuspensionMask(Clone)");
        Player.Advance(1);
        Player.Tap("Exit");
        Player.Advance(1);
        Assert.False(preview.SceneObject.ActiveInHierarchy);
        Assert.True(Window<UIWindowPlayerInfoPreview>().SceneObject.ActiveInHierarchy);
        Look("troop-preview-closed");

        Player.Tap(Window<UIWindowPlayerInfoPreview>().backBaseButton);
        WaitForScene(SceneKeys.Home);
    }

    void AddRival() =>
        Server.Administer(store =>
        {
            int id = store.Accounts.Create(userId: 990002);
            var stored = new StoredSave(store, id, Conf.GetInstance());
            var save = stored.Save;
            (save.player.name, save.player.level, save.player.combatPower) = (Rival, 30, 999000);
            save.building.commandLevel = 6;
            save.troops["squad"] = new()
            {
                troopId = "squad",
                troopName = RivalTroop,
                unitId = UnitIds.Riflemen,
                level = 3,
                grade = 1,
                reform = 2,
                star = 3,
                slot = 0,
            };
            stored.WriteChanges();
        });
}
