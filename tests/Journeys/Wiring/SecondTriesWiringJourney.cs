using Client.Battle;
using Client.Home.Menu;
using Client.Home.Options;
using Client.Hud.Results;
using Client.UI.Dialogs;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Tours what a player comes back to, and walks the live scene in each: the settings' picture quality changed and
/// kept, a troop renamed from its detail, a level lost and fought again from the defeat's own button, and a raid's
/// replay watched at four times its speed to its very end.
/// </summary>
sealed class SecondTriesWiringJourney : WiringJourney
{
    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    static UIWindowHome Menu => Window<UIWindowHome>();

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.level = 30;
            save.building.commandLevel = 3;
            save.loginReward.status.Clear();
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.Home);
        Player.Advance(2);

        TourTheQualityChange();
        TourATroopRenamed();
        TourALevelLostAndRetried();
        TourAReplayToItsEndAtFourTimes();
    }

    void PassTheMedals() => Journeys.Shop.MedalPopups.PassAll(Player);

    void TourTheQualityChange()
    {
        PassTheMedals();
        Player.Tap(Menu.optionButton);
        var options = Window<UIWindowOptionsDialog>(CanvasNames.Over);
        Player.WaitUntil(() => options.SceneObject.ActiveInHierarchy);
        string before = UIWindowOptionsDialog.GetQuality();
        var other = before == "Low" ? options.textureHighButton : options.textureLowButton;
        Player.Tap(other);
        var question = Window<UIWindowDialog>(CanvasNames.Dialog);
        Player.WaitUntil(() => question.SceneObject.ActiveInHierarchy, 10, "the quality's question");
        Player.Advance(0.5f);
        Judge("quality question");
        Player.Tap(question.rightButton);
        Player.WaitUntil(() => UIWindowOptionsDialog.GetQuality() != before, 10, "the quality kept for the next start");
        Player.Advance(0.5f);
        Judge("quality chosen");
        LeaveForTheBase();
    }

    /// <summary>A troop's detail opened from its bay, and the troop given a new name through the name window.</summary>
    void TourATroopRenamed()
    {
        PassTheMedals();
        var (model, troopId) = AnOpenTroop();
        Player.Tap(model);
        var detail = Window<Client.Troops.Detail.UIWindowTroopsShow2>();
        Player.WaitUntil(() => detail.SceneObject.ActiveSelf, 10, "the troop's detail");
        Player.Advance(1);
        Player.Tap("Actions/Rename");
        Player.WaitUntil(() => Player.CanPress("UIWindowEnterName/Ok"), 10, "the name window");
        Judge("rename");
        Player.Type("UIWindowEnterName/Field", "Lancers9");
        Player.Tap("UIWindowEnterName/Ok");
        Player.WaitUntil(() => Save.troops[troopId].troopName == "Lancers9", 10, "the troop's new name");
        Player.Advance(1);
        Judge("troop renamed");
        LeaveForTheBase();
    }

    /// <summary>
    /// The first level begun from its orders on the map, lost with one cheap troop, and begun again from its orders once
    /// the defeat's own button has led back to the map.
    /// </summary>
    void TourALevelLostAndRetried()
    {
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        BeginTheFirstLevel();
        Drop(Cards.MinBy(card => card.m_unitInfo.Cost)!.m_unitInfo.Id, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementDefeat>() is not null, 300, "the defeat");
        Player.Advance(2);
        Judge("level lost");
        Player.Tap("GO BACK");
        WaitForScene(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        Judge("map after the defeat");
        BeginTheFirstLevel();
        Player.Advance(1);
        Judge("level begun again");
        Drop(Cards.MinBy(card => card.m_unitInfo.Cost)!.m_unitInfo.Id, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.Advance(4);
        Judge("level fought again");
        Enter(SceneKeys.Home);
        Player.Advance(2);
    }

    void BeginTheFirstLevel()
    {
        var orders = Journeys.WorldMap.MapSteps.OpenOrders(
            Player,
            1,
            1,
            () => Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player)
        );
        // The first level's orders walk through its pages first, and the last page's tap is the one into battle.
        for (int tries = 0; tries < 6 && Player.Exists("GuideFirstLevel/GuideTap"); tries++)
        {
            Player.Tap("GuideFirstLevel/GuideTap");
            Player.Advance(1);
        }
        if (State.GetSwitchCurrent() == SceneKeys.Map && GameDriver.ObstacleTo(orders.m_btnBattle.SceneObject) is null)
            Player.Tap(orders.m_btnBattle);
        WaitForScene(SceneKeys.GameAttack);
        WaitForDeployment();
    }

    /// <summary>
    /// A raid's record replayed from the war reports at four times its speed, watched to its end, and left for the map by
    /// the end's own button.
    /// </summary>
    void TourAReplayToItsEndAtFourTimes()
    {
        var whileFought = RecordOfARetreatedRaid(() => { });
        // The record as the retreat closed it, with its end, as the server files a raid's.
        var record = ZRGame.Simulation.Kernel.GameManager.GetInstance().GetRecordSave() ?? whileFought;
        Assert.True(record.Length > whileFought.Length, "the retreat added nothing to the raid's record");
        FileTheReplay("second tries", record);
        ReplayTheFirstReport(() => { });
        Player.Advance(2);
        Player.Tap("Speeds/X4");
        Player.Advance(2);
        Judge("replay at four times");
        Player.WaitUntil(() => ((GameReplay)Battle).m_bFinish, 300, "the replay's end");
        Player.Advance(2);
        Judge("replay ended");
        Player.Tap("To the map");
        WaitForScene(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        Judge("map after the replay");
    }
}
