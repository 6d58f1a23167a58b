using Client.Shop.Popups;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;
using Server.Game;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A new account past the guide finds the money that the server has laid out beside the first chapter, and a tap on a
/// point pays it. Then the same on the first map, its spy window and its war reports.
/// </summary>
sealed class MoneyPointJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        Assert.Empty(Gate.GetDataSave().resources);
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
            save.achievements = [];
            var chapter = new DataSave.CampaignChapter { chapterId = 1 };
            chapter.levels[1] = new DataSave.CampaignLevel { levelId = 1 };
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
        });
        // The login that follows the guide's end finds the first points laid out; later ones come by the clock.
        var points = Gate.GetDataSave().resources;
        Assert.Equal(MoneyPoints.Rule.FirstPoints, points.Count);

        Enter(SceneKeys.Map);
        Player.Advance(3);
        Player.WaitUntil(
            () => SceneObject.FindComponents<NVMoneyButton>().Length == points.Count,
            10,
            "the money points"
        );
        Look("money-points");
        var money = Player.Find<NVMoneyButton>();
        // A turn that spans one long frame can pass unseen: turn again until the view has come closer.
        var view = Engine.Rendering.Camera.Main!.SceneObject;
        var far = view.Position;
        for (int turn = 0; turn < 10 && Vector3.Distance(view.Position, far) < 0.5f; turn++)
        {
            Player.Wheel(ScreenPointOf(money.SceneObject), 2);
            Player.Advance(1);
        }
        Assert.True(Vector3.Distance(view.Position, far) >= 0.5f, "the view never came closer");
        Look("money-points-close");
        // The chapter's panel gives way to the player bar rather than slide under it.
        var panel = Client.WorldMap.UIMapCanvas3D.ChapterInfo(1)!;
        var bar = MapLabelCovers.PlayerBar();
        Assert.NotNull(bar);
        Assert.True(
            panel.Opacity == 0 || !panel.SceneObject.GetUIRect().ScreenArea.Overlaps(bar.Value),
            "the chapter's panel shows under the player bar"
        );
        // On the map a touch that spans one long frame is a press: tap again until the collect is under way.
        Collect(
            money,
            () => money.bClick || !money.IsAlive(),
            () => TapOnMap(money.SceneObject),
            "money-point-collected"
        );
        Assert.Equal(MoneyPoints.Rule.FirstPoints - 1, SceneObject.FindComponents<NVMoneyButton>().Length);

        // The first map lays out what is left.
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);
        var classic = Player.Find<MapResourceMissionButton>();
        Collect(
            classic,
            () => classic.bClick || !classic.IsAlive(),
            () => Player.Tap(classic),
            "mapclassic-money-point-collected"
        );

        // No map lays out spy nodes: the developer's way opens the first map's spy window over it.
        UIWindowSpyDispatch.OpenForDeveloper();
        var spies = Player.Find<UIWindowSpyDispatch>();
        Look("mapclassic-spy-window");
        Player.Tap("BACK TO THE MAP");
        Player.WaitUntil(() => !spies.SceneObject.ActiveInHierarchy, 5, "the spy window to close");

        // The first map's own battle log.
        Player.Tap("BtnBattleLog");
        Player.WaitForText("No one has attacked your base yet.");
        Look("mapclassic-war-reports");
    }

    /// <summary>Taps a point until its collect begins; a picture of its amount rising, and its marker is gone.</summary>
    void Collect(SceneComponent button, Func<bool> begun, Action tap, string picture)
    {
        var save = Gate.GetDataSave();
        var (before, held) = (save.player.money, save.resources.Count);
        int worth = save.resources.Values.First().value;
        for (int tries = 0; tries < 5 && !begun(); tries++)
        {
            tap();
            Player.Advance(0.5f);
        }
        Player.WaitUntil(() => Gate.GetDataSave().player.money != before, 10, "the point's money");
        // The player reads what the point paid, and the bar's cash rises once he has taken it.
        var paid = Player.Find<UIWindowReceiveRewards>();
        Player.WaitForText("MONEY POINT COLLECTED");
        Player.WaitUntil(() => paid.exitButton!.Interactable, 10, "the pop-up's way on");
        Assert.True(
            Player.Shows(Client.Global.GetMoneyText(worth)),
            $"the pop-up shows {string.Join(" | ", Player.Texts)}"
        );
        Assert.Equal(Client.Global.GetMoneyText(before), CashOnTheBar);
        Look(picture);
        Player.Tap(paid.exitButton!);
        Player.WaitUntil(() => !paid.SceneObject.ActiveInHierarchy, 5, "the pop-up to close");
        string after = Client.Global.GetMoneyText(before + worth);
        Player.WaitUntil(() => CashOnTheBar == after, 5, $"the bar's cash to reach {after}");
        Player.WaitUntil(() => !button.IsAlive(), 10, "the point to be collected");
        Assert.Equal(held - 1, Gate.GetDataSave().resources.Count);
        Assert.Equal(before + worth, Gate.GetDataSave().player.money);
    }

    static string CashOnTheBar =>
        SceneObject
            .FindComponent<Client.UI.PlayerBar.UIWindowPlayerInfo>()!
            .steelInfo.SceneObject.GetComponentsInChildren<Label>()
            .Select(label => label.Text)
            .First(text => text.EndsWith('K'));

    /// <summary>The live map takes taps through its own gestures, which hit the marker's collider as its camera sees it.</summary>
    void TapOnMap(SceneObject marker)
    {
        Player.TapAt(ScreenPointOf(marker));
        Player.Step(2);
    }

    static Vector2 ScreenPointOf(SceneObject marker)
    {
        var centre = marker.GetComponentInChildren<Engine.Physics.Collider>()?.Bounds.Center ?? marker.Position;
        return NVMapMainCameraManager.Instance!.PlanePointToScreenPoint(centre);
    }
}
