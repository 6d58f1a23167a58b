using Client.Battle;
using Client.Guide;
using Client.Guide.Skipper;
using Client.Shop.Reports;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Windows;
using Content.Levels;
using Journeys.Battle;
using Journeys.Guide;
using Salient;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The first chapter from a new account's first start: the tutorial won by clicks, the calendar, the first two levels
/// and the three rivals played from the map, a raid's war report replayed, the chapter finished and the next one
/// opened. The guide's lessons in the base are passed with the developer's skip.
/// </summary>
sealed class CampaignJourney : AttackJourney
{
    const int Chapter = GuideLevels.Chapter;
    const int Stronghold = GuideLevels.Stronghold;

    /// <summary>Long enough for a level-up that comes with the map to have filled its bar and shown the new level.</summary>
    const float LevelUpSeconds = 4;

    GuideFollower follower = null!;

    /// <summary>As a developer, whose skip of the guide's base lessons the server takes.</summary>
    protected override GameOptions Options => new() { Developer = true };

    static (int Status, int Sub) Status =>
        (Gate.GetDataSave().player.newbieStatus, Gate.GetDataSave().player.newbieStatusSub);

    static bool OnTheMap => State.GetSwitchCurrent() == SceneKeys.Map && NVWorldMapManager.Instance is not null;

    protected override void Play()
    {
        follower = new(Player, Look) { Fight = Fight };
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
        WinTheTutorial();
        SeeTheCalendar();

        SkipTheBaseLessons(71, 0);
        PlayFromTheMap(1, until: (72, 0));
        SkipTheBaseLessons(81, 0);
        PlayFromTheMap(2, until: (82, 0));
        // The garrison lesson stations the defence that raiders will later attack.
        follower.FollowUntil(() => Status.CompareTo((82, 1)) >= 0, "the garrison lesson");
        SkipTheBaseLessons(82, 2);
        BeatTheRivals();
        SkipTheBaseLessons(110, 0);
        // The raid lesson that follows is the guide's own road, walked by the road journey; here the guide is let go.
        SkipTheBaseLessons(ZRSkipNewbie.DoneStatus, 0);
        WinTheStronghold();
        WinTheRestOfTheChapter();
        SeeTheChapterCompleted();
        OpenTheNextChapter();
        // Until the guide has let the map go, its hands mask the reports button.
        Player.Tap("PveTaskPanel/Buttons/Secondary");
        Player.Advance(1);
        ReplayARaid();
    }

    static bool GuideShows =>
        SceneObject
            .FindComponents<Client.Guide.NewbieGuideManager1>()
            .Any(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy);

    static NVUIWindowPVPTask? PvPWindow => Client.WorldMap2.Canvas.NVUIMapCanvas.Instance?.m_pvpTaskWnd;

    static bool AttackWaits =>
        GuideFollower.Hands.Count == 0
        && PvPWindow is { } window
        && window.m_pvpTaskPanel.ActiveInHierarchy
        && GameDriver.ObstacleTo(window.m_btnBattle.SceneObject) is null;

    static NVMapMainCameraManager Camera => NVMapMainCameraManager.Instance!;

    void TapOnMap(Vector3 place)
    {
        Player.TapAt(Camera.PlanePointToScreenPoint(place));
        Player.Step(2);
    }

    /// <summary>The guide points at each rival that is left; the attack is played like any battle.</summary>
    void BeatTheRivals()
    {
        Assert.Equal(3, Gate.GetDataSave().pvpEnemies.Count);
        bool beaten() => Status.CompareTo((82, 3)) >= 0 && OnTheMap;
        float spent = 0;
        while (!beaten())
        {
            Assert.True(spent < 1200, $"the three rivals are not beaten; the guide stands at {GuideFollower.Where}");
            // Only the first rival's orders lead to the attack by a guide; the next ones wait for the player.
            if (AttackWaits)
            {
                // The first rival's guide comes up a moment after its orders.
                Player.Advance(1);
                spent += 1;
                if (!AttackWaits)
                    continue;
                Look($"campaign-rival-{Gate.GetDataSave().pvpEnemies.Count(enemy => enemy.state == 1) + 1}");
                if (AttackWaits)
                    Player.Tap(PvPWindow!.m_btnBattle);
            }
            else
            {
                spent += follower.FollowOneStep(() => beaten() || AttackWaits);
                // A rival's orders open once the server has said what its garrison holds; a second tap meanwhile
                // would only ask again.
                if (PvPWindow is { } window)
                    Within(
                        5,
                        () => window.m_pvpTaskPanel.ActiveInHierarchy || beaten() || GameUIBase.Instance.IsAlive()
                    );
            }
        }
        Player.Advance(2);
        Look("campaign-rivals-beaten");
    }

    /// <summary>
    /// Raiders come for a stationed garrison some hours after the last look at it; the war report of their raid opens
    /// from the map's reports button, and its replay comes back to the map.
    /// </summary>
    void ReplayARaid()
    {
        const int NineHours = 9 * 3600;
        StationAGarrison();
        Command(Gate.GameLogin);
        Command(done => Gate.PlayerTestClockForward(NineHours, done));
        Command(Gate.GameLogin);
        // The server fights the raid after it has answered the login.
        Player.WaitUntil(
            () =>
            {
                if (Gate.GetDataSave().pvpLogs.Count > 0)
                    return true;
                Command(Gate.GameLogin);
                return false;
            },
            60,
            "a raid's war report"
        );
        Enter(SceneKeys.Map);
        Player.Advance(2);
        Player.Tap("REPORTS");
        Player.WaitUntil(() => SceneObject.FindComponent<UIReportItem>() is not null, 10, "the war report list");
        Player.Advance(1);
        Look("campaign-war-reports");
        var report = Player.Find<UIReportItem>();
        Player.Tap(report.pulldown);
        Player.WaitUntil(() => report.replay.SceneObject.ActiveInHierarchy, 10, "the war report's details");
        Player.Advance(1);
        Look("campaign-war-report");
        Player.Tap(report.replay);
        WaitForScene(SceneKeys.GameReplay);
        Player.Advance(6);
        Look("campaign-replay");
        Player.Tap("Speeds/X4");
        Player.WaitUntil(() => ((Client.Battle.GameReplay)Battle).m_bFinish, 600, "the replay's end");
        Player.Advance(2);
        Look("campaign-replay-end");
        Player.Tap("Finish/Leave");
        WaitForScene(SceneKeys.Map);
        Player.Advance(2);
        Look("campaign-back-from-replay");
    }

    /// <summary>
    /// What the guide's garrison lessons in the base end with, which the skip passed by: the headquarters and the
    /// player's troops laid out on a post and saved.
    /// </summary>
    void StationAGarrison()
    {
        var save = Gate.GetDataSave();
        var posts = ZRData.Tables.Conf.GetInstance().ShelterTask;
        var task = posts.IndexShelterTaskId.Find(save.player.shelterTaskId) is { HoldsAGarrison: true } own
            ? own
            : posts.GetItems().First(one => one.HoldsAGarrison);
        int post = task.GetFieldInt("ShelterTaskId");
        int[] spots = task.DefenceSpots;
        ZRData.Save.DataSave.PvPTroop[] troops =
        [
            new()
            {
                unitId = Headquarters,
                unitLevel = save.building.commandLevel,
                position = spots[0],
            },
            .. save
                .troops.Values.Take(spots.Length - 1)
                .Select(
                    (troop, index) =>
                        new ZRData.Save.DataSave.PvPTroop
                        {
                            troopId = troop.troopId,
                            unitId = troop.unitId,
                            unitLevel = troop.level,
                            unitStar = troop.star,
                            position = spots[index + 1],
                        }
                ),
        ];
        Command(done => Gate.PvPDefense(post, "", troops, 0, done));
    }

    /// <summary>
    /// Flies into the chapter, taps its stronghold level, and fights it from the orders' battle button. A new player's
    /// first troops may not carry it; a lost battle is then reported won with the developer's test action, as the
    /// levels before it were.
    /// </summary>
    void WinTheStronghold()
    {
        CollectWhatPopsUp();
        var chapter = NVWorldMapManager.Instance!.GetChapterManagerById(Chapter)!;
        OpenOrders(chapter, Stronghold);
        // The stronghold's orders open with a guide to the weather, page by page.
        for (int page = 0; page < 10 && GuideShows; page++)
        {
            Look($"campaign-orders-1-{Stronghold}-guide-{page}");
            follower.FollowOneStep(() => !GuideShows);
        }
        Look($"campaign-orders-1-{Stronghold}");
        var battle = Player.Find("PveTaskPanel/Buttons/Primary");
        if (GameDriver.ObstacleTo(battle) is { } obstacle)
        {
            // A new player's headquarters may be below the level's own.
            Console.WriteLine($"1-{Stronghold}'s battle button {obstacle}");
            Player.Tap("PveTaskPanel/Buttons/Secondary");
            Player.Advance(1);
            Command(done => Gate.PlayerCampaignComplete(1, Chapter, Stronghold, 3, done));
            Enter(SceneKeys.Map);
            return;
        }
        Player.Tap(battle);
        WaitForScene(SceneKeys.GameAttack);
        follower.FollowUntil(() => GameUIBase.Instance is { m_bGameOver: true }, "the stronghold's battle");
        Player.WaitUntil(() => Player.Shows("VICTORY") || Player.Shows("DEFEAT"), 30, "the stronghold's verdict");
        bool won = Player.Shows("VICTORY");
        Look(won ? $"campaign-1-{Stronghold}-won" : $"campaign-1-{Stronghold}-lost");
        if (won)
        {
            follower.FollowUntil(() => OnTheMap, "the map after the stronghold");
            return;
        }
        // Nothing is pointed at after a defeat: the player goes back to the map of their own accord.
        Player.Tap("WORLD MAP");
        WaitForScene(SceneKeys.Map);
        Command(done => Gate.PlayerCampaignComplete(1, Chapter, Stronghold, 3, done));
        Enter(SceneKeys.Map);
    }

    /// <summary>Levels that the chapter has past its stronghold are won with the developer's test action.</summary>
    void WinTheRestOfTheChapter()
    {
        if (Campaign.Missions.Count == Stronghold)
            return;
        CollectWhatPopsUp();
        for (int level = Stronghold + 1; level <= Campaign.Missions.Count; level++)
        {
            // The map opens a level once the one before it is won; with no map between the wins, it is opened here.
            OpenLevels(Chapter, level);
            Command(done => Gate.PlayerCampaignComplete(1, Chapter, level, 3, done));
        }
        Enter(SceneKeys.Map);
    }

    /// <summary>
    /// Takes the spoils and chests that the skipped wins left to show, one screen at a time, until the map has stood
    /// quiet for some seconds: they come up one after another as the map settles.
    /// </summary>
    void CollectWhatPopsUp()
    {
        const float Quiet = 4;
        // Levels gained at once open a chest each, with many cards to turn.
        const float MostSeconds = 300;
        // "Click to continue" is a chest's card, turned by a tap; "Continue" reads on in a talk that the chapter opens.
        string[] waysOn = ["COLLECT", "OPEN CHEST", "CARRY ON", "CONTINUE", "Click to continue", "Continue"];
        // A way on that is still covered, by another pop-up or by the map's block while it settles, is waited for.
        string? Open() => waysOn.FirstOrDefault(Player.CanPress);
        bool Covered() => waysOn.Any(Player.Exists);
        bool looked = false;
        for (float quiet = 0, spent = 0; quiet < Quiet; spent += 0.5f)
        {
            Assert.True(
                spent < MostSeconds,
                $"the map never settles: {string.Join(" | ", Player.Texts)}; {string.Join("; ", waysOn.Where(Player.Exists).Select(Player.WhyNot))}"
            );
            if (Open() is { } way)
            {
                if (!looked)
                    Look("campaign-spoils");
                looked = true;
                Player.Tap(way);
                quiet = 0;
            }
            else if (Covered())
                quiet = 0;
            else
                quiet += 0.5f;
            Player.Advance(0.5f);
        }
    }

    /// <summary>
    /// Flies into a chapter from the overview, drags its level into view, and taps it. The spoils of the skipped wins
    /// come up while the map settles and take the taps that meet them, so each tap is tried again after them.
    /// </summary>
    void OpenOrders(NVChapterManager chapter, int level)
    {
        bool InDetail() => Camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail;
        for (int attempt = 0; attempt < 5; attempt++)
        {
            CollectWhatPopsUp();
            if (!InDetail())
            {
                MapSteps.DragIntoView(Player, Camera, chapter.GetBattlePos(level));
                TapOnMap(chapter.GetBattlePos(level));
                if (!Within(8, InDetail))
                    continue;
                Player.Advance(3);
                Look($"campaign-chapter-{chapter.ChapterId}");
            }
            MapSteps.DragIntoView(Player, Camera, chapter.GetBattlePos(level));
            TapOnMap(chapter.GetBattlePos(level));
            if (Within(8, () => Player.Exists("PveTaskPanel")))
            {
                Player.Advance(1);
                return;
            }
        }
        Assert.Fail($"the orders of {chapter.ChapterId}-{level} never open: {string.Join(" | ", Player.Texts)}");
    }

    /// <summary>Whether a condition comes true within some game seconds.</summary>
    bool Within(float seconds, Func<bool> condition)
    {
        for (float waited = 0; waited < seconds; waited += 0.25f)
        {
            if (condition())
                return true;
            Player.Advance(0.25f);
        }
        return condition();
    }

    void SeeTheChapterCompleted()
    {
        // A level-up won in the chapter's last battle comes first, with its chest; the poster waits for it to close.
        string[] levelUpWays = ["OPEN CHEST", "Click to continue", "COLLECT", "CONTINUE"];
        for (float waited = 0; waited < 60; waited += 0.5f)
        {
            if (SceneObject.FindComponent<UIWindowChapterCompleted>() is { WindowPanel.ActiveInHierarchy: true })
                break;
            if (levelUpWays.FirstOrDefault(Player.CanPress) is { } way)
                Player.Tap(way);
            Player.Advance(0.5f);
        }
        Player.WaitUntil(
            () => SceneObject.FindComponent<UIWindowChapterCompleted>() is { WindowPanel.ActiveInHierarchy: true },
            5,
            "the chapter-completed window"
        );
        var poster = Player.Find<UIWindowChapterCompleted>();
        Player.Advance(1.5f);
        Look("campaign-chapter-completed");
        // The poster stands for its film's running time and then lets the map go on; the level that the chapter's
        // rewards brought waits for it, and comes up once it has closed.
        Assert.True(Within(30, () => !poster.WindowPanel.ActiveInHierarchy), "the poster never lets go");
        Player.Advance(2);
        Look("campaign-after-the-poster");
        CollectWhatPopsUp();
        Look("campaign-after-chapter");
    }

    void OpenTheNextChapter()
    {
        CollectWhatPopsUp();
        // A later chapter's terrain is laid out while the map comes up, after its first touches.
        Player.WaitUntil(
            () => NVWorldMapManager.Instance?.GetChapterManagerById(Chapter + 1) is not null,
            30,
            $"chapter {Chapter + 1} on the map"
        );
        var next = NVWorldMapManager.Instance!.GetChapterManagerById(Chapter + 1);
        Assert.NotNull(next);
        // Out to the overview, where a tap on the next chapter flies into it.
        for (
            int notch = 0;
            notch < 8 && Camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail;
            notch++
        )
        {
            Player.Wheel(new Vector2(Screen.Width / 2f, Screen.Height / 2f), -2);
            Player.Advance(0.5f);
        }
        Player.Advance(2);
        Look("campaign-overview-after-chapter");
        OpenOrders(next, 1);
        Look("campaign-orders-2-1");
    }

    /// <summary>
    /// Until the map shows the calendar, which stands for some seconds only. The tutorial's battle fights itself, so
    /// the follower only waits in it, and so sees the battle end and the map open.
    /// </summary>
    void WinTheTutorial()
    {
        var fight = follower.Fight;
        follower.Fight = null;
        follower.FollowUntil(
            () => Player.Exists("NewbieCalendar") || Status.Status >= 50 && OnTheMap,
            "the map after the tutorial"
        );
        follower.Fight = fight;
    }

    /// <summary>The calendar stands over the map for some seconds as the map opens, under the old film's look.</summary>
    void SeeTheCalendar()
    {
        Player.WaitUntil(() => Player.Exists("NewbieCalendar"), 20, "the calendar");
        Assert.False(Player.Exists("For_1st_loading"), "the calendar's picture comes too late");
        Look("campaign-calendar");
        Player.WaitUntil(() => !Player.Exists("NewbieCalendar"), 30, "the calendar to close");
        Player.WaitUntil(() => Status.Status > 50, 20, "the calendar's report");
        Player.Advance(3);
        Look("campaign-after-calendar");
    }

    /// <summary>Skips the guide up to the status, and opens the map afresh, as the skip leaves the guide's screens behind.</summary>
    void SkipTheBaseLessons(int status, int sub)
    {
        var skipper = ZRSkipNewbie.Instance;
        (skipper.skipState, skipper.skipSubState) = (status, sub);
        skipper.SkipNewbie();
        Player.WaitUntil(() => !skipper.IsSkipping, 60, $"the skip to {status}.{sub}");
        Assert.False(skipper.Failed, $"the skip to {status}.{sub} failed at {Status}");
        Assert.Equal((status, sub), Status);
        Enter(SceneKeys.Map);
        // A schedule's poster stands over the map the first time that the map opens on it.
        Within(
            15,
            () => SceneObject.FindComponent<UIWindowChapterCompleted>() is not { WindowPanel.ActiveInHierarchy: true }
        );
        Player.Advance(LevelUpSeconds);
        Look($"campaign-map-{status}-{sub}");
    }

    /// <summary>Plays a level from the map as the guide leads to it: the marker, the orders, the battle, the way back.</summary>
    void PlayFromTheMap(int level, (int Status, int Sub) until)
    {
        follower.FollowUntil(() => Status.CompareTo(until) >= 0, $"level {Chapter}-{level} won");
        follower.FollowUntil(() => OnTheMap, $"the map after {Chapter}-{level}");
        Player.Advance(LevelUpSeconds);
        Look($"campaign-map-after-{Chapter}-{level}");
    }

    /// <summary>
    /// Plays a battle that nothing points into as a player would: every card that the supply allows on a spot, then
    /// the attack, then each troop sent at its nearest enemy.
    /// </summary>
    void Fight(GameUIBase battle)
    {
        if (battle is GameUIAttack { bNewbieChapter: true })
            return;
        if (Player.Exists("Tray") && Cards.Any(card => battle.CanPlaceTroop(card.m_unitInfo.Cost)))
            DeployAll();
        else if (Player.Exists("StartBattle") && GameDriver.ObstacleTo(Player.Find("StartBattle")) is null)
            Player.Tap("StartBattle");
        else if (State.GetGameAttack().IsPvP() && Enemies.Find(IsHeadquarters) is { } headquarters)
            ChargeAt(headquarters);
        else if (Enemies.Count > 0)
            Charge();
    }

    static bool IsHeadquarters(ZRGame.Simulation.Teams.Team team) => team.unitId == Headquarters && !team.IsDeath();

    /// <summary>
    /// A rival falls with its headquarters; a raid that only wears the base down runs out of time for fewer stars.
    /// </summary>
    void ChargeAt(ZRGame.Simulation.Teams.Team target)
    {
        foreach (var team in OwnTeams.Where(team => !team.IsDeath()))
        {
            if (Battle.m_bGameOver)
                return;
            Trace(OnScreen(team), OnScreen(target));
            Release();
        }
    }
}
