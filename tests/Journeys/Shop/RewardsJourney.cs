using Client.Cameras;
using Client.Cards;
using Client.Cards.Desk;
using Client.Cards.Supply;
using Client.Cards.Warehouse;
using Client.Guide.Skipper;
using Client.Home.Menu;
using Client.Home.Ranks;
using Client.Home.Scene;
using Client.Hud.Results;
using Client.Shop;
using Client.Shop.Achievements;
using Client.Shop.Login;
using Client.Shop.Mail;
using Client.Shop.Popups;
using Client.Shop.Reports;
using Client.UI.Adapters;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Framework.Services;
using Journeys.Battle;
using Salient;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// Every reward of the base by clicks: the day's login reward, a letter read, claimed and deleted, an achievement and a
/// war funds level claimed, cash bought, the leader board, the cup ranks, the warehouse's tabs, and a chest bought at
/// the supply desk with each of its cards.
/// </summary>
sealed class RewardsJourney : AttackJourney
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static DataSave Save => Gate.GetDataSave();

    static UIWindowHome Menu => Window<UIWindowHome>();

    const int Claimed = 2;
    const int Day = 24 * 60 * 60;

    /// <summary>The server's clock is moved on to the next day, which only a developer's server allows.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.medal = 500;
            save.building.commandLevel = 3;
            // Two raids on the base, read and settled, for the battle log to list.
            save.pvpLogs =
            [
                Raid("raid1", "Oberst Falk", won: true, hoursAgo: 5),
                Raid("raid2", "Major Renner", won: false, hoursAgo: 26),
            ];
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.Home);

        ClaimTheDaysReward();
        ClaimAchievementsByTheirMedals();
        ReadClaimAndDeleteALetter();
        OpenTheAchievements();
        ClaimAWarFundsLevel();
        BuyCash();
        OpenTheLeaderBoard();
        OpenTheCupRanks();
        OpenEveryWarehouseTab();
        BuyAChestAtTheDesk();
        WinABattleAndRiseALevel();
        ReadTheBattleReports();
        GoHome();
        LogInAgainThatDayAndTheNext();
    }

    /// <summary>
    /// A second login on the same day brings no drop. The next day's does: the server's clock is moved on while it
    /// runs, since a restarted server starts again at the real time, and the game logs in once more.
    /// </summary>
    void LogInAgainThatDayAndTheNext()
    {
        Restart();
        LogInAgain();
        Enter(SceneKeys.Home);
        PassTheMedals();
        Player.Advance(3);
        Assert.False(Player.Shows("DAILY SUPPLY DROP"));
        Look("rewards-login-same-day");

        Command(done => Gate.PlayerTestClockForward(Day, done));
        Command(Gate.GateSyncTime);
        Command(Gate.GameLogin);
        Enter(SceneKeys.Home);
        Player.WaitUntil(
            () => Player.Shows("DAILY SUPPLY DROP") || MedalPopups.Window.SceneObject.ActiveInHierarchy,
            20,
            "the next day's drop"
        );
        PassTheMedals();
        Player.WaitForText("DAILY SUPPLY DROP");
        Look("rewards-login-next-day");
        Player.Tap(Window<UIWindowLoginReward>().rewardReceiveButton);
        SeeTheRewards("rewards-login-next-day-popup");
        Assert.Equal([1, 1], Save.loginReward.status);
    }

    /// <summary>From the base's map, the first level of the campaign, won; its experience raises the player a level.</summary>
    void WinABattleAndRiseALevel()
    {
        PassTheMedals();
        int level = Save.player.level;
        Player.Tap(Menu.mapButton);
        WaitForScene(SceneKeys.Map);
        Player.Advance(3);
        Look("rewards-map");
        // The front shows the chapters; a tap on the first flies into it, where its levels stand.
        var eye = NVMapMainCameraManager.Instance!.m_camera;
        // The map takes taps once its chapters have risen and its camera is still; a tap that came too soon is
        // tapped again, as a player would.
        var camera = NVMapMainCameraManager.Instance!;
        var world = NVWorldMapManager.Instance!;
        for (int tries = 0; NVMissionManager.Instance?.GetPVEMissionById(1, 1) is null; tries++)
        {
            Assert.True(tries < 5, "The chapter does not open");
            Player.WaitUntil(
                () =>
                    camera.m_cameraState == NVMapMainCameraManager.ECameraState.Normal
                    && world.ThreeDBlock?.ActiveSelf != true,
                30,
                "the map to settle"
            );
            // The map's gestures tell a tap from a press by how long the finger stays.
            Player.HoldAt(ChapterPoint(eye, chapter: 1), 0.1f);
            Player.Advance(5);
        }
        Player.Advance(4);
        Look("rewards-chapter");
        var node = NVMissionManager.Instance!.GetPVEMissionById(1, 1)!;
        Player.TapAt(eye.WorldToScreenPoint(node.SceneObject.Position + new Vector3(0, 0.3f, 0)).XY);
        var orders = NVUIMapCanvas.Instance!.m_pveTaskWnd!;
        Player.WaitUntil(() => orders.SceneObject.ActiveInHierarchy, 10, "the level's orders");
        Player.Advance(1);
        Look("rewards-orders");
        // The first orders may be explained by the guide, tap by tap, and its last tap may lead into the battle.
        while (Player.Exists("GuideTap"))
        {
            Player.Tap("GuideTap");
            Player.Advance(0.5f);
        }
        if (orders.m_btnBattle.SceneObject.ActiveInHierarchy)
            Player.Tap(orders.m_btnBattle);
        WaitForScene(SceneKeys.GameAttack);

        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Charge();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementVictory>() is not null, 300);
        Player.Advance(2);
        Look("rewards-victory");
        Player.Tap("CONTINUE");
        Player.Advance(1.2f);
        for (int seen = 0; !Player.Shows("COLLECT"); seen++)
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"), 10, "a card");
            if (!Player.Shows("COLLECT"))
                Player.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
        }
        Player.Tap("COLLECT");
        Player.Advance(1);
        Player.Tap("CONTINUE");
        WaitToLeaveFor(SceneKeys.Map);
        WaitForScene(SceneKeys.Map);

        Player.WaitForText("LEVEL UP");
        Player.Advance(5);
        Look("rewards-level-up");
        Assert.True(Save.player.level > level);
        Player.Tap("OPEN CHEST");
        OpenTheCards("rewards-level-up");
        Player.WaitUntil(() => !Player.Shows("LEVEL UP"), 10, "the level-up to close");
        Player.Advance(1);
    }

    /// <summary>A point of the screen where a tap reaches the chapter's ground, clear of the enemies' cards over it.</summary>
    static Vector2 ChapterPoint(Engine.Rendering.Camera eye, int chapter)
    {
        const int Step = 24;
        var centre = new Vector2(Screen.Width, Screen.Height) / 2;
        var points =
            from x in Enumerable.Range(1, (int)(Screen.Width / Step) - 1)
            from y in Enumerable.Range(1, (int)(Screen.Height / Step) - 1)
            select new Vector2(x * Step, y * Step);
        Canvases.Refresh();
        return points
            .OrderBy(point => Vector2.Distance(point, centre))
            .First(point =>
                UIEvents.RaycastAll(point).FirstOrDefault().Object?.GetComponentInParents<UIGestures2>() is not null
                && Engine.Physics.Rays.Cast(eye.ScreenPointToRay(point), out var hit, layerMask: Layers.AllMask)
                && hit.Collider.SceneObject.GetComponent<NVChapterButton>()?.m_chapterEntity?.ChapterId == chapter
            );
    }

    /// <summary>The map's battle log lists the fights over the player's base.</summary>
    void ReadTheBattleReports()
    {
        Player.Tap("REPORTS");
        Player.WaitForText("BATTLE REPORTS");
        Player.Advance(1);
        Look("rewards-battle-reports");
        var reports = Window<UIWindowStaffReport>();
        Player.Tap(reports.reportListAnchor.SceneObject.GetComponentsInChildren<UIReportItem>()[0].pulldown);
        Player.Advance(1);
        Look("rewards-battle-report");
        // The back key closes the list, a step back to the map, and asks nothing.
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.False(Player.Shows("BATTLE REPORTS"));
        Assert.False(Player.Shows("QUIT"), "Escape over the battle reports asks to quit");
        Look("rewards-battle-reports-escaped");
    }

    void GoHome()
    {
        Player.Tap("BASE");
        WaitForScene(SceneKeys.Home);
    }

    /// <summary>Taps through a chest's cards, one by one, to its spoils.</summary>
    void OpenTheCards(string picture)
    {
        Player.Advance(1.5f);
        int card = 0;
        while (true)
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"), 10, "a card");
            if (Player.Shows("COLLECT"))
                break;
            if (card++ == 0)
                Look(picture + "-card");
            Player.TapAt(new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f));
            Player.Advance(0.3f);
        }
        Player.Advance(1);
        Look(picture + "-spoils");
        Player.Tap("COLLECT");
        Player.Advance(1.5f);
    }

    DataSave.PvPLog Raid(string id, string attacker, bool won, int hoursAgo) =>
        new()
        {
            logId = id,
            attackId = 990000 + id.Length,
            attackName = attacker,
            attackLevel = 4,
            combatPower = 420,
            result = won ? 0 : 1,
            time = Gate.GetServerTime() - hoursAgo * 3600,
            read = 1,
            claim = 1,
        };

    static string AchievementName(DataSave.Achievement level) =>
        ZR.GetSingleton<IDataAdapter>()
            .GetAchievementList()
            .SelectMany(levels => levels)
            .First(view => view.GetId() == level.achievementId && view.GetLevel() == level.achievementLevel)
            .GetName();

    void ClaimTheDaysReward()
    {
        Player.WaitForText("DAILY SUPPLY DROP");
        int medals = Save.player.medal;
        Player.Tap(Window<UIWindowLoginReward>().rewardReceiveButton);
        SeeTheRewards("rewards-login-popup");
        Assert.Equal([1], Save.loginReward.status);
        Assert.True(Save.player.medal > medals || Save.player.money > 0);
    }

    void ReadClaimAndDeleteALetter()
    {
        PassTheMedals();
        Player.Tap(Menu.mailButton);
        var mailbox = Window<UIWindowMail>();
        Player.WaitUntil(() => mailbox.SceneObject.ActiveInHierarchy && Player.Shows("Your first command"));
        Look("rewards-mailbox");
        Player.Tap("Your first command");
        var letter = Window<UIWindowMailContent>(CanvasNames.Over);
        Player.WaitUntil(() => letter.reciveButton.SceneObject.ActiveInHierarchy);
        // The letter's header names its sender, as its row does, and not the player it went to.
        Assert.Equal("High Command", letter.sender.m_label!.Text);
        // Its clock says that it is the letter's age, not a time left to claim it in.
        Assert.EndsWith(" ago", letter.mailTime.m_label!.Text);
        Look("rewards-letter");

        int money = Save.player.money;
        Player.Tap(letter.reciveButton);
        Player.WaitUntil(() => Save.player.money > money);
        Player.Advance(letter.LstReward.Count + 1);
        Look("rewards-letter-claimed");
        Player.Tap(letter.exitButton!);
        Player.Advance(1);

        // The claimed letter's row offers its deletion once the mailbox has the server's word of the claim.
        static bool Deletable(UIMailItem item) =>
            item.deleteButton is { } delete && delete.SceneObject.ActiveInHierarchy;
        Player.WaitUntil(
            () => mailbox.SceneObject.GetComponentsInChildren<UIMailItem>().Any(Deletable),
            15,
            "the claimed letter's delete button"
        );
        var row = mailbox.SceneObject.GetComponentsInChildren<UIMailItem>().Single(Deletable);
        int letters = Gate.GetDataMail().Count();
        Player.Tap(row.deleteButton!);
        Player.WaitUntil(() => Gate.GetDataMail().Count() < letters, 15, "the server's answer to the deletion");
        Player.Advance(1);
        Assert.Equal(letters - 1, Gate.GetDataMail().Count());
        Look("rewards-mailbox-after");

        // The staff's letter is read after the base has shown the achievements and paid them: it says none waits.
        Player.Tap(Player.Texts.First(text => text.EndsWith(" new honours", StringComparison.Ordinal)));
        Player.WaitUntil(() => letter.SceneObject.ActiveInHierarchy && Player.Shows("Well done, Commander."));
        Player.Advance(1);
        Assert.False(Player.Shows("waits"), string.Join(" | ", Player.Texts));
        // It names each achievement that it tells of, with its reward as the base writes it.
        Assert.Equal("Staff Office", letter.sender.m_label!.Text);
        var told = Save.achievements.SelectMany(levels => levels).Where(level => level.achievementState > 0).ToList();
        Assert.Contains(
            told,
            level => letter.mailContent.m_label!.Text.Contains(AchievementName(level), StringComparison.Ordinal)
        );
        Assert.Contains(", reward ", letter.mailContent.m_label!.Text);
        Look("rewards-achievement-letter");
        Player.Tap(letter.exitButton!);
        Player.Advance(1);
        Player.Tap(mailbox.exitButton!);
        Player.Advance(1);
    }

    int ClaimedLevels => Save.achievements.SelectMany(group => group).Count(one => one.achievementState == Claimed);

    /// <summary>The base announces each achievement level reached with a medal, which claims it.</summary>
    void ClaimAchievementsByTheirMedals()
    {
        int claimed = ClaimedLevels;
        var medal = MedalPopups.Window;
        Player.WaitUntil(() => medal.SceneObject.ActiveInHierarchy, 10, "the medal of an achievement");
        Player.WaitUntil(() => medal.continueButton.Enabled, 10);
        Look("rewards-medal");
        PassTheMedals();
        Player.WaitUntil(() => ClaimedLevels > claimed);
    }

    void PassTheMedals() => MedalPopups.PassAll(Player);

    void OpenTheAchievements()
    {
        PassTheMedals();
        Player.Tap(Menu.achievementButton);
        var window = Window<UIWindowAchievement>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("rewards-achievements");
        Player.Tap(window.exitButton!);
        Player.Advance(1);
    }

    void ClaimAWarFundsLevel()
    {
        PassTheMedals();
        int medals = Save.player.medal;
        Player.WaitUntil(() => Menu.growthGiftButton.SceneObject.ActiveInHierarchy);
        Player.Tap(Menu.growthGiftButton);
        Player.WaitForText("WAR FUNDS");
        Look("rewards-war-funds");
        Player.Tap("CLAIM");
        SeeTheRewards("rewards-war-funds-popup");
        Assert.True(Save.player.medal > medals);
    }

    void BuyCash()
    {
        PassTheMedals();
        int money = Save.player.money;
        Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
        Player.WaitForText("QUARTERMASTER");
        Player.Tap("Pay Envelope");
        Player.WaitForText("BUY CASH");
        Look("rewards-buy-cash");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        Player.WaitUntil(() => Save.player.money > money);
        Player.Advance(1);
        Player.Tap(Window<UIWindowIAP>().exitButton!);
        Player.Advance(1);
    }

    void OpenTheLeaderBoard()
    {
        PassTheMedals();
        Player.Tap(Menu.leaderBoardButton);
        var board = Window<UIWindowLeaderBoard>();
        Player.WaitUntil(() => board.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("rewards-leader-board");
        Player.Tap(board.exitButton!);
        Player.Advance(1);
    }

    void OpenTheCupRanks()
    {
        PassTheMedals();
        var bar = Window<UIWindowPlayerInfo>();
        Player.Tap(bar.teamInfo.gloryInfoButton);
        Player.WaitUntil(() => bar.rewardInfo.ActiveInHierarchy);
        Look("rewards-cup-ranks");
        Player.Tap(bar.rewardInfo.GetComponentsInChildren<Button>().Single());
        Player.Advance(1);
        Assert.False(bar.rewardInfo.ActiveInHierarchy);
    }

    void OpenEveryWarehouseTab()
    {
        PassTheMedals();
        Player.Tap(Menu.warehouseButton);
        UIWindowCardWarehouse window = Window<UIWindowCardWarehouseResearchPoints>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("rewards-warehouse-first-visit");
        // The first visit is introduced, line by line, and a tap anywhere moves on.
        var story = Window<UIWindowStory>();
        while (story.SceneObject.ActiveInHierarchy)
        {
            Player.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
            Player.Advance(1);
        }
        // The talk's taps read on: no note that they were held outstays it over the cards.
        Assert.Null(Client.Guide.HeldNote.Shown);
        Look("rewards-warehouse-research");
        Player.Tap(window.blueprintButton);
        window = Window<UIWindowCardWarehouseBlueprint>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("rewards-warehouse-blueprints");
        // Escape closes a tab as it closes the research tab, and asks nothing.
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.False(window.SceneObject.ActiveInHierarchy, "Escape leaves the blueprints open");
        Assert.False(Player.Shows("QUIT"), "Escape over the blueprints asks to quit");
        Player.Tap(Menu.warehouseButton);
        window = Window<UIWindowCardWarehouseResearchPoints>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Player.Tap(window.expPointsButton);
        window = Window<UIWindowCardWarehouseExpPoints>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("rewards-warehouse-elite");
        Player.Tap(window.exitButton!);
        Player.Advance(1);
    }

    void BuyAChestAtTheDesk()
    {
        PassTheMedals();
        Player.Tap(Home.GetCard()!.GetSceneNode());
        Player.WaitUntil(() => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen, 20, "the supply desk");
        Player.Advance(1);
        Look("rewards-desk");
        var bag = DeskSceneHelper.Instance.GetBags()[0];
        Player.Tap(bag.GetSceneNode());
        Player.Advance(0.8f);
        Look("rewards-desk-crate");
        int medals = Save.player.medal;
        Player.Tap(SceneObject.FindComponent<Client.Technology.Chests.UIWindowCardDialog>()!.rightButton.SceneObject);
        Player.WaitUntil(() => GameUIBlueprintChest3.UIBlueprintChestWnd is not null, 10, "the chest window");
        Player.Advance(2.5f);
        int card = 0;
        while (true)
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"), 10, "a card");
            if (Player.Shows("COLLECT"))
                break;
            Look($"rewards-chest-card{++card}");
            Player.TapAt(new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f));
            Player.Advance(0.3f);
        }
        Assert.True(card > 0);
        Player.Advance(1);
        Look("rewards-chest-spoils");
        Player.Tap("COLLECT");
        Player.Advance(1.5f);
        Assert.True(Save.player.medal < medals);
        Player.Tap("BACK");
        Player.WaitUntil(() => !DeskSceneHelper.Instance.IsOpen, 5, "the desk to close");
        Player.Advance(1);
    }

    void SeeTheRewards(string picture)
    {
        Player.WaitForText("REWARDS");
        var popup = Window<UIWindowReceiveRewards>();
        Player.WaitUntil(() => popup.exitButton!.Interactable, 10);
        Look(picture);
        Player.Tap(popup.exitButton!);
        Player.Advance(1);
        Assert.False(popup.SceneObject.ActiveInHierarchy);
    }
}
