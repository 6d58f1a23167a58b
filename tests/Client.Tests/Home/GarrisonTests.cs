/*
 * Drives the garrison window with real tables and map previews, and with a save made up for the
 * test. The constructor loads the assets, fills the save, picks five posts and registers a control
 * that records refresh requests instead of sending them. A test then calls Offer to write the
 * tasks into the save and Open to have the window read them, in that order; after a change to the
 * save it opens the window again or draws the map again. From the window the checks go on to the
 * list, its rows and the shelter map, and a few static helpers are tested on their own.
 */
using Client.Home.Garrison;
using Client.Home.Menu;
using Client.Tests.Support;
using Client.WorldMap2.Missions;
using Content.Home.Garrison;
using Framework.Controls;

namespace Client.Tests.Home;

/// <summary>The garrison window over the real tables, content and map previews.</summary>
public sealed class GarrisonTests : InterfaceTest
{
    /// <summary>
    /// The shared save that the windows read, kept here so that a test can change it between two
    /// openings.
    /// </summary>
    readonly DataSave save;
    /// <summary>
    /// Ids of posts that can hold a garrison, in table order. Offer takes them from the front, so
    /// posts[0] is in the list whenever at least one task is offered.
    /// </summary>
    readonly List<int> posts;
    readonly RecordingControl control = new();

    /// <summary>
    /// The map previews are loaded before a window opens, because the shelter map draws its picture
    /// from them. The lists of the save are set to empty ones, so a test starts with no troops,
    /// raids or events.
    /// </summary>
    public GarrisonTests()
    {
        StartAssets();
        ZRGame.Assets.AssetGame.GetInstance()?.LoadMapPreviewConf();
        save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { medal = 50, newbieStatus = 120 }, new() { commandLevel = 5 });
        (save.troops, save.pvpLogs, save.events, save.pvpEnemies, save.achievements) = ([], [], [], [], []);
        // Two troops stand in the garrison, which is where the 2 markers expected on a stationed
        // post come from.
        save.pvpTroops =
        [
            new()
            {
                unitId = 21,
                unitLevel = 3,
                position = 12,
            },
            new()
            {
                unitId = 11,
                unitLevel = 3,
                position = 20,
            },
        ];
        // Filtered by the table's own flag and not by fixed ids, so the tests follow the table.
        // Five are taken because the longest list offered here has five tasks.
        posts =
        [
            .. Conf.GetInstance()
                .ShelterTask.GetItems()
                .Where(post => post.HoldsAGarrison)
                .Select(post => post.GetFieldInt("ShelterTaskId"))
                .Take(5),
        ];
        GarrisonWindows.AddToBase(Canvases.Main.Object.Parent!);
        control.Initialize(null);
        ZRCore.Instance.RegsiterControl(control);
        Player.Step();
    }

    /// <summary>
    /// The control is registered in a shared place, so it is taken out before the base class clears
    /// up; otherwise the next test would meet it.
    /// </summary>
    public override void Dispose()
    {
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    /// <summary>Holds the events that the screens post, in place of a server.</summary>
    sealed class RecordingControl : ControlWrapper
    {
        public List<object> Posted { get; } = [];

        /// <summary>
        /// Only the refresh request is recorded. An empty list therefore means that no refresh was
        /// asked for, not that nothing at all was posted.
        /// </summary>
        protected override void RegisterEvent() => control.Register<PlayerRefreshShelterEvent>(Record);

        protected override void UnregisterEvent() => control.Unregister<PlayerRefreshShelterEvent>(Record);

        void Record(PlayerRefreshShelterEvent evt) => Posted.Add(evt);
    }

    /// <summary>
    /// Writes the first posts into the save as today's tasks. An index of -1 matches no task, so no
    /// state becomes 1 and the current task is 0, which stands for nothing stationed. With count 3
    /// and index 0, posts[0] is stationed and posts[1] and posts[2] are left as new offers. The
    /// window sees the change only once it is opened again.
    /// </summary>
    void Offer(int count, int stationedIndex = -1, int refreshedHoursAgo = 3)
    {
        var weathers = Conf.GetInstance().ShelterTaskWeatherEffect.GetItems();
        // The remainder lets the weathers start over when there are more tasks than weathers.
        save.shelterTasks = posts
            .Take(count)
            .Select(
                (post, index) =>
                    new DataSave.ShelterTask
                    {
                        shelterTaskId = post,
                        weatherEffectId = weathers[index % weathers.Count].WeatherEffectId,
                        state = index == stationedIndex ? 1 : 0,
                    }
            )
            .ToDictionary(task => task.shelterTaskId);
        save.shelterTaskCurrent = stationedIndex >= 0 ? posts[stationedIndex] : 0;
        int now = DataCenter.GetInstance().GetServerTime();
        // The refresh time is kept on the save's daily clock, so the server time is converted
        // before the hours are taken off. Three hours ago is 10800 seconds earlier.
        save.player.shelterTaskRefreshTime = save.ToDailyClock(now) - refreshedHoursAgo * 3600;
    }

    /// <summary>
    /// Opens the window and lets one step pass, so that texts filled in during a step can be read.
    /// </summary>
    UIWindowStaffDefence Open()
    {
        var window = UIWindowWrapper.GetWindow<UIWindowStaffDefence>();
        window.Open();
        Player.Step();
        return window;
    }

    static bool Selected(UIShelterTaskItem row) => row.selectedState.ActiveSelf;

    [Fact]
    public void The_developers_sheet_shows_every_post_as_a_card_with_its_bonus_and_state()
    {
        Offer(3, stationedIndex: 0);
        // The three cards get different states: the first is stationed, the second is plain and
        // the third is marked new. That is why the icons expected below are shown, hidden, shown.
        foreach (var (task, index) in save.shelterTasks.Values.Select((task, index) => (task, index)))
            (task.defenceEffectId, task.flagNew) = (index + 1, index == 2 ? 1 : 0);
        Client.DevTools.Windows.DeveloperWindows.Get("Garrison posts as cards")!.Open();
        var sheet = Canvases.Dialog.Object.Children.Single(child => child.Name.StartsWith("ShelterCards"));
        Player.Step();
        var cards = sheet.GetComponentsInChildren<UIShelterListItem>().ToList();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, card => Assert.Contains("defence +", card.staffEffectDec.m_label!.Text));
        // The two buttons exclude each other: a stationed post offers an update of its defence,
        // the others offer to set one up.
        Assert.Equal([true, false, false], cards.Select(card => IsShown(card.updateDefenceButton)));
        Assert.Equal([false, true, true], cards.Select(card => IsShown(card.defenceButton)));
        Assert.Equal([true, false, true], cards.Select(card => IsShown(card.taskStatusIcon)));
        Assert.Equal(
            ["Stationed", "New"],
            new[] { cards[0], cards[2] }.Select(card => card.taskStatusName.m_label!.Text)
        );

        // A click on a post that is not stationed must close the sheet and lead to the real
        // garrison window.
        cards[1].defenceButton.Click();
        Player.Step();
        Assert.False(sheet.IsAlive());
        Assert.True(IsShown(UIWindowWrapper.GetWindow<UIWindowStaffDefence>()));
    }

    [Fact]
    public void With_nothing_stationed_every_task_is_new_and_the_first_is_shown()
    {
        Offer(3);
        var list = Open().ShelterList;
        Assert.True(IsShown(list.curNoTaskItemHint));
        Assert.False(IsShown(list.curShelterItem));
        Assert.Equal(posts.Take(3), list.RefreshTaskItems.Select(row => row.TaskId));
        Assert.True(Selected(list.RefreshTaskItems[0]));
        // Selection, map and current task id must name the same post; a list that marks one row
        // and draws another would fail here.
        Assert.Equal(posts[0], list.shelterMap.ShelterTaskId);
        Assert.Equal(posts[0], list.CurrentTaskId);
        Assert.True(IsShown(list.refreshTaskTime));
        Assert.NotNull(list.shelterMap.Picture);
        // Nothing stands at the post, so no delivery is due there.
        Player.Step();
        Assert.Equal("None until stationed", list.shelterMap.shelterMoneyTimeValue.m_label!.Text);
        Assert.Contains("until then no rival can find your base", list.curNoTaskItemHint.m_label!.Text);
    }

    /// <summary>
    /// The post is dated by the level that the player has reached, also at the base, where no map is open: after the
    /// second level was won, and before the map opens the third, the second's day.
    /// </summary>
    [Fact]
    public void A_post_is_dated_by_the_campaign_also_away_from_the_map()
    {
        // Dropped before the campaigns are set, so that progress held from an earlier test cannot
        // decide the date.
        Client.WorldMap.CampaignChapterDataAdapter.DestroyInstance();
        var chapter = new DataSave.CampaignChapter { chapterId = 1 };
        for (int level = 1; level <= 2; level++)
            chapter.levels[level] = new() { levelId = level, complete = true };
        // Levels 1 and 2 of the first chapter are complete and level 3 is absent, the state just
        // before the map opens the next level.
        save.campaigns = new()
        {
            [1] = new() { scheduleId = 1, chapters = { [1] = chapter } },
        };
        Offer(3);
        Assert.Equal("15 September 1939", Open().ShelterList.shelterMap.BattleData.Text);
    }

    [Fact]
    public void A_stationed_task_alone_leaves_no_new_task_and_a_tap_moves_the_selection()
    {
        // The only task is the stationed one, so it fills the current row and the list of new
        // tasks gives way to its hint.
        Offer(1, stationedIndex: 0);
        var list = Open().ShelterList;
        Assert.True(IsShown(list.curShelterItem));
        Assert.True(IsShown(list.noRefreshTaskHint));
        Assert.False(list.refreshItemAnchor.SceneObject.ActiveSelf);

        Offer(5, stationedIndex: 0);
        list = Open().ShelterList;
        // Five tasks less the stationed one leave four rows, and the anchor has to grow to exactly
        // that height.
        Assert.Equal(new Vector2(UIShelterList.RowWidth, 4 * UIShelterList.RowHeight), list.refreshItemAnchor.Size);
        Assert.True(Selected(list.curShelterItem));
        Player.Step();
        Assert.Matches("^\\d+h \\d+m", list.shelterMap.shelterMoneyTimeValue.m_label!.Text);
        // The rows leave out the stationed post, so their index lags by one: row 2 holds posts[3].
        list.RefreshTaskItems[2].GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(Selected(list.curShelterItem));
        Assert.True(Selected(list.RefreshTaskItems[2]));
        Assert.Equal(posts[3], list.shelterMap.ShelterTaskId);
    }

    [Fact]
    public void An_empty_task_list_shows_both_hints_and_offers_no_defence()
    {
        // Without tasks there is no post to draw, so the picture is null, the defence button is
        // off and no current row is given out.
        Offer(0);
        var list = Open().ShelterList;
        Assert.True(IsShown(list.curNoTaskItemHint));
        Assert.True(IsShown(list.noRefreshTaskHint));
        Assert.Null(list.shelterMap.Picture);
        Assert.False(list.shelterMap.GetDefenceButton().Interactable);
        Assert.Null(list.GetCurShelterItem());

        // A refresh that brings nothing new keeps the stationed task chosen.
        Offer(1, stationedIndex: 0);
        list = Open().ShelterList;
        list.RefreshCallBack(false);
        Assert.True(Selected(list.curShelterItem));
    }

    [Fact]
    public void Troop_markers_stand_only_on_a_stationed_task_and_come_back_once_each()
    {
        // The second post is offered but not stationed, which gives the test a map without markers
        // to switch to.
        Offer(2, stationedIndex: 0);
        var map = Open().ShelterList.shelterMap;
        Assert.Equal(2, map.PreviewTroops.Count);

        map.InitShelterTaskMap(posts[1]);
        Assert.Empty(map.PreviewTroops);
        // Drawn twice on purpose. The markers must stay at 2 and the preview at one child, so a
        // new drawing has to clear the old one first.
        map.InitShelterTaskMap(posts[0]);
        map.InitShelterTaskMap(posts[0]);
        Assert.Equal(2, map.imgMap.SceneObject.GetComponentsInChildren<UIMapPreviewTroop>().Length);
        Assert.Single(map.imgMap.SceneObject.Children, child => child.Name.StartsWith("MapPreview"));
    }

    [Fact]
    public void Locked_cells_are_hidden_on_the_copy_so_a_richer_player_sees_them_again()
    {
        Offer(1, stationedIndex: 0);
        var map = Open().ShelterList.shelterMap;
        // The shared template that the previews are copied from. Cells hidden on it by mistake
        // would stay hidden in later copies.
        var template = ZRGame
            .Assets.AssetGame.GetInstance()!
            .GetTemplateMapPreview(Conf.GetInstance().ShelterTask.IndexShelterTaskId.Find(posts[0])!.Map + "_Defend")!;
        // Counts the active cells on a fresh copy, so the number tells the state of the template
        // and not that of the map on show.
        int Active() =>
            template
                .Instantiate()
                .GetComponentsInChildren<MapPreviewConfItem>()
                .Count(cell => cell.SceneObject.ActiveSelf);
        int before = Active();

        // Level 1 may hide cells that level 5 showed. The template's count must not move, neither
        // now nor after the rise to level 10.
        save.building.commandLevel = 1;
        map.InitShelterTaskMap(posts[0]);
        int fewArrows = map.Arrows.Count;
        Assert.Equal(before, Active());

        save.building.commandLevel = 10;
        map.InitShelterTaskMap(posts[0]);
        // The higher level may bring more arrows but never fewer. Equality is allowed, because a
        // post need not have arrows that depend on the level.
        Assert.True(map.Arrows.Count >= fewArrows);
        Assert.Equal(before, Active());
    }

    /// <summary>
    /// A claim time of 0 means that none is set and gives the whole period. Otherwise the rest is
    /// the difference: 1600 - 1000 = 600, while 900 - 1000 would be -100 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, DataSave.ShelterMoneyPeriod)]
    [InlineData(1600, 1000, 600)]
    [InlineData(900, 1000, 0)]
    public void The_next_delivery_counts_down_and_stops_at_zero(int timeClaim, int now, int seconds) =>
        Assert.Equal(seconds, UIShelterTaskMap.ClaimSeconds(timeClaim, now));

    /// <summary>A post not yet stationed has no room for cash; one that has says what it holds of what it can.</summary>
    [Theory]
    [InlineData(0, 0, "None until stationed")]
    [InlineData(0, 1600, "0K/1,600K")]
    [InlineData(300, 1600, "300K/1,600K")]
    public void Area_cash_says_something_true_before_any_cash(int current, int most, string text) =>
        Assert.Equal(text, UIShelterTaskMap.AreaCashText(current, most));

    /// <summary>
    /// Entries are parted by semicolons, name and value by a comma. With two entries the last one,
    /// "Sight", stands in the labels read here and the first has its own line, state1. A single
    /// entry uses only state3, and "Clear" has no value and shows neither line.
    /// </summary>
    [Theory]
    [InlineData("Speed,-10%;Sight,-15", true, true, "Sight", "-15")]
    [InlineData("Speed,-10%", false, true, "Speed", "-10%")]
    [InlineData("Clear", false, false, "", "")]
    public void The_weather_text_fills_its_lines(string weather, bool first, bool second, string title, string value)
    {
        Offer(1, stationedIndex: 0);
        var row = Open().ShelterList.curShelterItem;
        // Blanked first, because opening the window has already filled the row with its own
        // weather. The empty texts expected for "Clear" would otherwise depend on that.
        row.weatherEffectSpeedTitle.SetLabelDirectly("");
        row.weatherEffectSpeedValue.SetLabelDirectly("");
        row.ShowWeatherLines(weather);
        Assert.Equal(first, row.state1.ActiveSelf);
        Assert.Equal(second, row.state3.ActiveSelf);
        Assert.Equal(title, row.weatherEffectSpeedTitle.m_label!.Text);
        Assert.Equal(value, row.weatherEffectSpeedValue.m_label!.Text);
    }

    /// <summary>
    /// The letter right after "PvP_" decides: "PvP_D01_A" goes by its D and not by the A at the
    /// end. A name that does not fit the pattern gives null.
    /// </summary>
    [Theory]
    [InlineData("PvP_D01_A", "PreBattle_Lable_Terrain1")]
    [InlineData("PvP_C02", "PreBattle_Lable_Terrain3")]
    [InlineData("pvp_x", null)]
    public void The_terrain_follows_the_first_letter_of_the_map_name(string map, string? terrain) =>
        Assert.Equal(terrain, UIShelterTaskItem.TerrainOf(map));

    [Fact]
    public void Only_units_of_the_players_side_are_listed_as_banned()
    {
        Offer(1, stationedIndex: 0);
        var row = Open().ShelterList.curShelterItem;
        var units = Conf.GetInstance().UnitInfo.GetItems();
        // Alliance 0 is the player's side. Both units come from the table, so the test holds no
        // unit ids of its own.
        int own = units.First(unit => unit.Alliance == 0).UnitId;
        int enemy = units.First(unit => unit.Alliance != 0).UnitId;

        // A ban that concerns only the enemy counts as no ban for the player, so the hint for an
        // empty list has to show.
        row.SetProhibitUseUnit([enemy]);
        Assert.Empty(row.BannedUnits);
        Assert.True(IsShown(row.noProhibitUnitHint));
        row.SetProhibitUseUnit([own, enemy]);
        Assert.Single(row.BannedUnits);
        Assert.False(IsShown(row.noProhibitUnitHint));
    }

    [Fact]
    public void An_instant_offer_asks_first_and_is_sent_only_with_the_medals()
    {
        Offer(3, stationedIndex: 0);
        var list = Open().ShelterList;
        // Without medals the request must stop at the dialog about the shortage, and nothing may
        // be posted.
        save.player.medal = 0;
        list.OnRefreshTask();
        Assert.Empty(control.Posted);
        LetFadesEnd();
        Assert.True(IsShown(Window<UIWindowLackIAPDialog>()));

        save.player.medal = 500;
        list = Open().ShelterList;
        // With enough medals the refresh still waits for the right button. The single event at the
        // end also proves that the first attempt sent nothing late.
        list.OnRefreshTask();
        var dialog = Window<UIWindowDialog>();
        Assert.True(IsShown(dialog));
        dialog.rightButton.OnClick.Invoke();
        Assert.IsType<PlayerRefreshShelterEvent>(Assert.Single(control.Posted));
    }

    /// <summary>
    /// Index 0 shows the stationed post itself, so the question is about deploying again; index 1
    /// shows another post, so it is about moving the garrison there.
    /// </summary>
    [Theory]
    [InlineData(0, "MsgGarrisonRedeploy_Lable_Title")]
    [InlineData(1, "MsgGarrisonChangeMap_Lable_Title")]
    public void Deploying_over_a_garrison_asks_which_way_first(int shown, string question)
    {
        Offer(2, stationedIndex: 0);
        var map = Open().ShelterList.shelterMap;
        map.InitShelterTaskMap(posts[shown]);
        map.OnClickUpdateDefence();
        var dialog = Window<UIWindowDialog>();
        Assert.Equal(ZR.GetSingleton<ILanguageAdapter>().GetGlobal(question), dialog.title.m_label!.Text);
        Assert.False(UIWindowWrapper.GetWindow<UIWindowHome>().defenseCostUpHint.SceneObject.ActiveSelf);
        // Takes back the deployment that the question has left pending.
        map.OnCancelClickImplement();
    }

    /// <summary>
    /// The group is matched without regard to case, so "d" finds the fourth material. "E" has none
    /// and falls back to index 0.
    /// </summary>
    [Theory]
    [InlineData("C", 2)]
    [InlineData("d", 3)]
    [InlineData("E", 0)]
    public void Each_terrain_group_has_its_material_and_others_take_the_first(string group, int index)
    {
        var materials = HomeShelterMapPreview.Instance!;
        Material[] all = [materials.matPreviewA, materials.matPreviewB, materials.matPreviewC, materials.matPreviewD];
        Assert.Same(all[index], materials.GetMatByGourp(group));
    }
}
