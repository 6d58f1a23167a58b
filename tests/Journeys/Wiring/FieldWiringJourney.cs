using Client.Hud.Results;
using Content.Army;
using ZRGame.Flow;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.AI.Aircraft;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Journeys.Wiring;

/// <summary>
/// Tours what the first tour leaves unseen, and walks the live scene after each screen: a new account's first lesson,
/// a defeat, a battle where every troop of the roster fights, on both sides, with every defence and both planes'
/// strikes, the campaign's scripted defence, the map's panels (a level's orders, the search for rivals, a rival's
/// orders, the war reports), the base's pop-ups and its other buttons, the research tree, a troop's detail, and the
/// film of the campaign's next part.
/// </summary>
sealed class FieldWiringJourney : WiringJourney
{
    /// <summary>Enough supply for every troop of the player's side at once.</summary>
    const int EveryArmSupply = 500;

    /// <summary>A level of the first chapter whose field has a green spot for each kind of the player's side.</summary>
    const int EveryArmLevel = 7;

    /// <summary>Raids held at the base, enough for the honour's first medal.</summary>
    const int HeldRaids = 5;

    const int FightRounds = 6;
    const float FightRound = 10;
    const float FrontLine = 60;
    const float TroopGap = 36;
    const int TroopsInLine = 8;

    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    protected override void Tour()
    {
        LogInAsGuest();
        TourTheFirstLesson();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.level = 30;
            save.building.commandLevel = 10;
            save.loginReward.status.Clear();
        });
        TourADefeat();
        TourEveryArm();
        TourACampaignDefence();
        TourTheMapsPanels();
        TourTheBasesPopUps();
        TourTheOtherBaseButtons();
        TourTheResearchTree();
        TourATroop();
        TourTheNextSchedulesFilm();
    }

    /// <summary>
    /// The base as a player who held a rival's raids meets it on a new day: the day's drop, and the medal of the
    /// honour for the held base.
    /// </summary>
    void TourTheBasesPopUps()
    {
        EditSave(save =>
        {
            save.loginReward.status = [ZRData.Save.DataSave.LoginReward.Unclaimed];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        var drop = Window<Client.Shop.Login.UIWindowLoginReward>();
        Player.WaitUntil(() => drop.SceneObject.ActiveInHierarchy, 10, "the day's drop");
        Player.Advance(1);
        Judge("daily drop");
        Player.Tap(drop.rewardReceiveButton);
        Player.Advance(2);
        // The rival's raids, held, as the server files them for another player's report, and tells the player.
        int accountId = Gate.GetAccountId();
        Server.EditSave(accountId, save => save.stat.pvpDefenceWin += HeldRaids);
        Server.Administer(store => store.TellPlayer(accountId, $"account {accountId} held a raid"));
        // The drop's rewards are shown first, and the medal waits for them to close.
        var rewards = Window<Client.Shop.Popups.UIWindowReceiveRewards>();
        var medal = Journeys.Shop.MedalPopups.Window;
        for (float waited = 0; waited < 30 && !medal.SceneObject.ActiveInHierarchy; waited += 0.5f)
        {
            if (rewards.SceneObject.ActiveInHierarchy && GameDriver.ObstacleTo(rewards.exitButton!.SceneObject) is null)
                Player.Tap(rewards.exitButton!);
            Player.Advance(0.5f);
        }
        Assert.True(medal.SceneObject.ActiveInHierarchy, "the honour's medal never comes");
        Player.Advance(1);
        Judge("medal");
        Journeys.Shop.MedalPopups.PassAll(Player);
    }

    /// <summary>Each page of the research tree, a unit's details with its folds, and the window that forms a troop.</summary>
    void TourTheResearchTree()
    {
        var home = Client.Home.Scene.ZRSceneHome3.Current!;
        Player.Tap(home.GetUnitTree()!.GetSceneNode());
        Player.Advance(1.5f);
        for (int tries = 0; tries < 4 && Player.Exists("StoryMask"); tries++)
        {
            Player.Tap("StoryMask");
            Player.Advance(0.5f);
        }
        var tree = WindowInPlace<Client.Technology.Tree.UIWindowTechnologyTree3>();
        foreach (var tab in (string[])["Infantry", "Artillery", "Air", "Tanks"])
        {
            Player.Tap(tab);
            Player.Advance(1);
            Judge($"research tree {tab.ToLowerInvariant()}");
        }
        Player.Tap(
            tree.GetUnitItemObjList().First(pair => pair.Key.GetUnitId() == Tank && pair.Key.GetGrade() == 1).Value
        );
        var details = WindowInPlace<Client.Technology.Details.UIWindowTechnologyUnitShow>();
        Player.WaitUntil(() => details.SceneObject.ActiveInHierarchy, 10, "a unit's details");
        Player.Advance(1);
        Judge("unit details");
        Player.Tap("Properties/Fold");
        Player.Advance(1);
        Judge("unit details' properties");
        Player.Tap("FORM TROOP");
        Player.Advance(1.5f);
        Judge("forming a troop");
        LeaveForTheBase();
    }

    /// <summary>A troop's detail from its bay, its advance and star panels, and the pop-ups that tell of a new level and star.</summary>
    void TourATroop()
    {
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(AnOpenTroop().Model);
        var detail = Window<Client.Troops.Detail.UIWindowTroopsShow2>();
        Player.WaitUntil(() => detail.SceneObject.ActiveSelf, 10, "the troop's detail");
        Player.Advance(2);
        Judge("troop detail");
        foreach (
            var (name, action) in new[] { ("troop advance", "Actions/Advance"), ("troop star", "Actions/RisingStar") }
        )
        {
            if (!Player.CanPress(action))
                continue;
            Player.Tap(action);
            Player.Advance(1.5f);
            Judge(name);
            Player.Press(Key.Escape);
            Player.Advance(1.5f);
        }
        Client.Troops.Classic.UIWindowCompleteEffect.OpenLevelForDeveloper();
        Player.Advance(1);
        Judge("troop's new level");
        // The developer's pop-up stands until the back key closes it.
        Player.Press(Key.Escape);
        Player.Advance(1);
        Client.Troops.Classic.UIWindowCompleteEffect.OpenStarForDeveloper();
        Player.Advance(1);
        Judge("troop's new star");
        // The developer's pop-up stands until the back key closes it.
        Player.Press(Key.Escape);
        Player.Advance(1);
        LeaveForTheBase();
    }

    /// <summary>The base's buttons that the first tour leaves untapped, each that shows, and left by the back key.</summary>
    void TourTheOtherBaseButtons()
    {
        var menu = Window<Client.Home.Menu.UIWindowHome>();
        foreach (
            var (name, button) in new (string, Engine.UI.Button?)[]
            {
                ("garrison posts", menu.defenseButton),
                ("newbie gift", menu.newbieGift),
                ("login award", menu.loginAwardButton),
                ("time-limited award", menu.timeLimitedAward),
                ("weekly award", menu.weeklyAward),
                ("pay award", menu.payAward),
                ("repair", menu.repairButton),
                ("story", menu.storyButton),
                ("rating", menu.evaluateButton),
                ("forum", menu.forumButton),
            }
        )
        {
            if (
                button is not { SceneObject.ActiveInHierarchy: true }
                || GameDriver.ObstacleTo(button.SceneObject) is not null
            )
                continue;
            Player.Tap(button);
            Player.Advance(1.5f);
            Judge(name);
            LeaveForTheBase();
        }
    }

    /// <summary>
    /// The first chapter won to its last level, and the map opened: the next part of the campaign comes with its film
    /// and its poster.
    /// </summary>
    void TourTheNextSchedulesFilm()
    {
        EditSave(save =>
        {
            var tables = ZRData.Tables.Conf.GetInstance();
            save.campaigns.Clear();
            var first = tables.MapSchedule.GetItems()[0];
            foreach (int chapter in first.GetChapterList())
            foreach (int level in global::Server.Game.CampaignProgress.LevelIds(tables, chapter))
            {
                var schedule = global::Server.Game.CampaignProgress.Open(save, first.ScheduleId, chapter, level);
                schedule.chapters[chapter].levels[level].star = ZRData.Save.DataSave.MostBattleStars;
                global::Server.Game.CampaignProgress.Win(save, tables, schedule, chapter, level);
            }
            global::Server.Game.CampaignProgress.Sort(save);
        });
        Enter(SceneKeys.Map);
        Player.WaitUntil(
            () =>
                SceneObject.FindComponent<Client.WorldMap.Windows.UIWindowChapterCompleted>()
                    is { WindowPanel.ActiveInHierarchy: true },
            60,
            "the next schedule's poster"
        );
        Player.Advance(1);
        Judge("next schedule's film");
    }

    /// <summary>A new account's first battle, the lesson that the guide fights with its own talk and hands.</summary>
    void TourTheFirstLesson()
    {
        EnterCampaignBattle(0, 1);
        Player.WaitForText("First Light");
        Player.Advance(FightRound);
        Judge("first lesson");
        Player.WaitForText("Good morning", 60);
        Player.Advance(2);
        Judge("first lesson's talk");
    }

    /// <summary>The campaign's scripted defence held by the veterans, from their placing to its verdict.</summary>
    void TourACampaignDefence()
    {
        EnterCampaignDefence(ZRGame.Assets.ScriptNames.ScriptedDefence.Level);
        DeployEachKind();
        Judge("campaign defence deployment");
        Engine.Maths.Dice.Seed(1);
        Player.Tap("Button_Save");
        Player.Advance(FightRound);
        Judge("campaign defence");
        for (int round = 0; round < FightRounds * 2 && !Battle.m_bGameOver; round++)
        {
            Charge();
            Player.Advance(FightRound);
        }
        Player.WaitUntil(() => Decided, 60, "the verdict of the campaign defence");
        Player.Advance(2);
        Judge("campaign defence verdict");
    }

    /// <summary>
    /// On the map past the first chapter's sixth level: a level's orders opened by a tap and backed out of, a search
    /// for rivals, and a found rival's orders.
    /// </summary>
    void TourTheMapsPanels()
    {
        EditSave(save =>
        {
            PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0);
            save.player.medal = 5000;
            save.player.enemyRefreshCount = 0;
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var orders = Journeys.WorldMap.MapSteps.OpenOrders(
            Player,
            1,
            7,
            () => Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player)
        );
        Judge("level orders");
        // The last level's orders open with a word on the weather first.
        for (int tries = 0; tries < 3 && Player.Shows("Tap to go on"); tries++)
        {
            Player.Tap("GuideLastLevel/GuideTap");
            Player.Advance(1);
        }
        Player.Tap(orders.BtnBack);
        Player.Advance(1.5f);

        var missions = Client.WorldMap2.Missions.NVMissionManager.Instance!;
        Player.WaitUntil(() => missions.PVPSearchEnable, 10, "the map taking searches");
        Journeys.WorldMap.MapSteps.Search(Player, missions);
        WaitForTheMapToTakeTouches();
        Player.Advance(1);
        Judge("rivals found");
        var rival = missions.ShownPvPBases().FirstOrDefault(Client.WorldMap2.Missions.NVMissionManager.StandsFree);
        Assert.NotNull(rival);
        Player.TapAt(Client.WorldMap2.Missions.NVMissionManager.SeenArea(rival)!.Value.Center);
        var raid = Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.m_pvpTaskWnd!;
        Player.WaitUntil(() => raid.m_pvpTaskPanel.ActiveInHierarchy, 10, "the rival's orders");
        Player.Advance(1);
        Judge("rival orders");
        Player.Press(Key.Escape);
        Player.Advance(1.5f);

        Player.Tap("REPORTS");
        Player.Advance(1.5f);
        Judge("war reports");
        Player.Press(Key.Escape);
        Player.Advance(1.5f);
    }

    static bool Decided =>
        SceneObject.FindComponent<GameUISettlementVictory>() is not null
        || SceneObject.FindComponent<GameUISettlementDefeat>() is not null;

    static IEnumerable<UnitLine> TroopsOf(int side) => Roster.Troops.Where(line => line.Side == side);

    /// <summary>
    /// Every troop of the player's side deployed by hand, in two waves, against every troop of the other side and every
    /// defence, which the enemy is given on the field; both planes strike, and the fight runs until it is decided.
    /// </summary>
    void TourEveryArm()
    {
        var ours = TroopsOf(Roster.Allies).Where(line => !line.Class.Flies).Select(line => line.Id).ToArray();
        var planes = TroopsOf(Roster.Allies).Where(line => line.Class.Flies).Select(line => line.Id).ToArray();
        GiveVeterans([.. ours, .. planes]);
        EnterCampaignBattle(1, EveryArmLevel);
        WaitForDeployment();
        Battle.ResetCost(EveryArmSupply, 0);
        var offered = Cards.Select(card => card.m_unitInfo.Id).ToHashSet();
        Drop(planes[0], GameDriver.PositionOf(Player.Find("Aircraft1")));
        Drop(planes[1], GameDriver.PositionOf(Player.Find("Aircraft2")));
        DeployEachKind();
        Player.Tap("StartBattle");
        Player.Advance(3);
        var fielded = OwnTeams.Select(team => team.unitId).ToHashSet();
        var kinds = ours.Concat(planes).Where(offered.Contains).DistinctBy(id => Roster.ById(id).Class).ToList();
        Assert.True(
            fielded.IsSupersetOf(kinds),
            $"not every arm took the field: {string.Join(", ", kinds.Except(fielded))}"
        );

        // What an attack does not field, as the decoys that only a defence lays, the enemy fields.
        GiveTheEnemyEveryArm(ours.Where(id => !offered.Contains(id)));
        Player.Advance(2);
        Judge("every arm");
        Charge();
        Strike("Plane1");
        Strike("Plane2");
        Player.Advance(8);
        Judge("every arm fighting");
        // Troops that have beaten what stood before them stand idle until they are sent on.
        for (int round = 0; round < FightRounds && !Battle.m_bGameOver; round++)
        {
            Player.Advance(FightRound);
            if (!Battle.m_bGameOver)
                Charge();
        }
        Judge("every arm after the fight");
        if (!Battle.m_bGameOver)
        {
            Player.Tap("Pause");
            Player.Tap("PauseMenu/Retreat");
            Player.WaitForText("Fight on");
            Player.Tap("UIWindowDialog/Retreat");
        }
        Player.WaitUntil(() => Decided, 60, "the verdict of the battle of every arm");
        Player.Advance(2);
        Judge("every arm decided");
    }

    /// <summary>One card of each kind of unit on a green spot of its own.</summary>
    void DeployEachKind()
    {
        var grids = ZRGame.Maps.MapGroundGridManager.Required;
        var placed = new HashSet<int>();
        foreach (
            int spot in grids
                .GetGreenGridIds()
                .Where(id => grids.GetGridState(id) != ZRGame.Maps.MapGroundGrid.EGridState.Gray)
        )
        {
            if (Cards.Find(card => !placed.Contains(card.m_unitInfo.Id)) is not { } card)
                return;
            placed.Add(card.m_unitInfo.Id);
            Drop(card.m_unitInfo.Id, OnScreen(grids.GetGridPosition(spot)));
        }
    }

    /// <summary>Troops at the top level, grade and stars, so that each brings every skill of its kind.</summary>
    void GiveVeterans(params int[] unitIds) =>
        EditSave(save =>
        {
            foreach (var (index, unitId) in unitIds.Index())
            {
                var line = Roster.ById(unitId);
                save.troops[$"veteran{index}"] = new ZRData.Save.DataSave.Troop
                {
                    troopId = $"veteran{index}",
                    unitId = unitId,
                    level = Roster.MaxLevel,
                    grade = line.GradeAt(Roster.MaxLevel),
                    reform = line.ReformAt(Roster.MaxLevel),
                    star = Roster.MaxStars,
                };
            }
        });

    /// <summary>
    /// Every troop of the other side and every defence put on the field for the enemy, as a level's reinforcements
    /// are, in lines ahead of the enemy's own.
    /// </summary>
    static void GiveTheEnemyEveryArm(IEnumerable<int> more)
    {
        var tasks = TaskManager.GetInstance();
        var lines = TroopsOf(Roster.Axis)
            .Concat(more.Select(Roster.ById))
            .Concat(Roster.All.Where(line => line.Class.Branch == Branch.Defences))
            .OrderBy(line => line.Class.Flies)
            .ToList();
        var enemy = Enemies.Where(team => !team.IsDeath()).Select(team => team.GetPosition()).ToList();
        var middle = enemy.Aggregate(Vector2.Zero, (sum, place) => sum + place) / Math.Max(1, enemy.Count);
        var toward = Vector2.Normalize(-middle);
        var across = new Vector2(toward.Y, -toward.X);
        foreach (var (index, line) in lines.Index())
        {
            float side = (index % TroopsInLine - (TroopsInLine - 1) / 2f) * TroopGap;
            float depth = FrontLine - index / TroopsInLine * TroopGap;
            tasks.PostTaskLogicTeamCreate(
                new Team.CreateInfo
                {
                    UnitId = line.Id,
                    UnitLv = Roster.MaxLevel,
                    UnitCount = line.Class.Count,
                    ArmySide = ArmySide.Enemy,
                    CreatePosition = middle + toward * depth + across * side,
                    CreateDirection = toward,
                    FormationClass = nameof(TeamFormationImpl),
                    AIClass = line.Body switch
                    {
                        BodyKind.Fighter => nameof(TeamAIAttackerPlaneFighter),
                        BodyKind.Bomber => nameof(TeamAIAttackerPlaneBomber),
                        _ => nameof(TeamAIAttacker),
                    },
                }
            );
        }
    }

    /// <summary>Calls a plane by its button onto the middle of the field, and lets it fly its strike.</summary>
    void Strike(string button)
    {
        Player.Tap(button);
        if (!Client.Battle.BattleSkillManager.Instance!.IsReadyForPlane())
            return;
        Player.TapAt(OnScreen(Enemies.Where(team => !team.IsDeath()).Select(team => team.GetPosition()).First()));
        Player.Advance(3);
    }

    /// <summary>One troop against the first level's enemy, lost, and its defeat's screen.</summary>
    void TourADefeat()
    {
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(Cards.MinBy(card => card.m_unitInfo.Cost)!.m_unitInfo.Id, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementDefeat>() is not null, 300);
        Player.Advance(2);
        Judge("defeat");
    }
}
