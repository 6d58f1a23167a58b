/*
 * Opens the campaign level window and the raid window on a staged map canvas and checks what they
 * show. xUnit builds a new instance for each test, so the constructor fills the save and stages
 * the canvas anew. Most raid tests store a garrison with HoldDefence under an id, open a rival of
 * the same id, then read the window's labels, children and marker list. Opening a second enemy in
 * the same window is how the tests show that nothing of the first stays behind. A few tests skip
 * the windows and check the figures and texts behind them directly.
 */
using Client.Tests.Support;
using Client.WorldMap2.Windows;
using Support.Scenes;
using static Client.WorldMap.UIMapPreviewAward;
using static Client.WorldMap2.Windows.NVUIWindowPVPTask;

namespace Client.Tests.WorldMap;

/// <summary>The two dispatch windows over the real tables and content, as the map canvas opens them.</summary>
public sealed class DispatchWindowTests : InterfaceTest
{
    /// <summary>
    /// Holds the staged windows, PvE and PvP. Both stay the same objects while a test opens one
    /// enemy after another.
    /// </summary>
    readonly MapWindowSamples samples;
    /// <summary>
    /// The save that DataCenter hands out, not one made here. Tests write into it to set the
    /// weather, campaign progress, stamina or lesson that a window should follow.
    /// </summary>
    readonly DataSave save;

    public DispatchWindowTests()
    {
        StartAssets();
        // The player and building are filled in before the stage is made, so the windows never
        // meet a save without them.
        save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new(), new() { commandLevel = 5 });
        (save.player.cost, save.player.combatPower, save.player.shelterTaskId) = (12, 420, 2);
        samples = MapWindowSamples.SetStage(Canvases);
        // Runs one frame on the new stage before any test opens a window.
        Player.Step();
    }

    /// <summary>
    /// Makes a garrison troop whose level is fixed at 2, which matters where strengths are
    /// compared: the script test sets level 3 against it. Two troops of one garrison need different
    /// cells.
    /// </summary>
    static DataSave.PvPTroop Troop(int unit, int cell) =>
        new()
        {
            unitId = unit,
            unitLevel = 2,
            position = cell,
        };

    /// <summary>
    /// Counts arrows and targets together, going by object names. Contains, not equality, lets
    /// names with an added suffix such as "(Clone)" match. Troop markers are left out.
    /// </summary>
    static int Marks(SceneObject panel) =>
        panel
            .GetComponentsInChildren<Image>()
            .Count(image =>
                image.SceneObject.Name.Contains("UIMapPreviewArrow")
                || image.SceneObject.Name.Contains("UIMapPreviewTarget")
            );

    [Fact]
    public void A_level_shows_its_picture_and_markers_and_a_second_level_replaces_every_one()
    {
        // The callback lets the helper run frames while the picture is being made. Plain OpenPvE
        // takes no callback and returns without waiting for the picture.
        samples.OpenPvEWithPicture(1, 2, () => Player.Step());
        var pve = samples.PvE;
        Assert.NotNull(pve.m_mapPreview);
        Assert.NotEmpty(pve.m_previewTroops);
        Assert.NotEmpty(pve.textEnemyName.Text);

        // A level opened while the last one's picture is still being made leaves nothing of that one.
        samples.OpenPvE(1, 3);
        // One frame only, so that level 3's picture has begun but is not waited for when level 2
        // is opened again.
        Player.Step();
        samples.OpenPvEWithPicture(1, 2, () => Player.Step());
        // Two children with this prefix would mean that the picture of level 3 arrived after all,
        // beside that of level 2.
        Assert.Single(pve.m_pveTaskPanel.Children, child => child.Name.StartsWith("MapPreview"));
        Assert.All(pve.m_previewTroops, troop => Assert.True(troop.IsAlive()));
        // The list and the tree are counted separately: a marker that the window forgot but did
        // not destroy would show in the tree alone and make this number larger than the list's.
        int markers = pve.m_pveTaskPanel.GetComponentsInChildren<UIMapPreviewTroop>().Length;
        Assert.Equal(pve.m_previewTroops.Count, markers);

        // Closing has to clear both the window's reference and the objects in the panel, so both
        // are checked.
        pve.OnCloseClick();
        Assert.Null(pve.m_mapPreview);
        Assert.Empty(pve.m_pveTaskPanel.GetComponentsInChildren<UIMapPreviewTroop>());
    }

    /// <summary>A defence's picture marks the headquarters to hold, and the enemy's ways to it.</summary>
    [Fact]
    public void A_defence_shows_the_headquarters_that_it_holds_and_the_enemys_ways_to_it()
    {
        samples.OpenPvEWithPicture(1, 5, () => Player.Step());
        var pve = samples.PvE;
        Assert.NotNull(pve.m_mapPreview);
        // The single troop marker is the headquarters, so the enemy appears in this picture only
        // through arrows and targets.
        Assert.Single(pve.m_previewTroops);
        // Marks adds both kinds up, so two is the least for a way with one arrow and one target.
        Assert.True(Marks(pve.m_pveTaskPanel) >= 2, "the defence's picture has no arrow or target");
    }

    [Fact]
    public void Arrows_and_targets_go_with_the_picture_instead_of_piling_up()
    {
        // The first argument is the id that Enemy("base") refers to below. Then come the holder's
        // name, the post, the weather id, here empty, and the troops.
        MapWindowSamples.HoldDefence("base", "Brandt", 2, "", Troop(21, 12));
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("base", 460), () => Player.Step());
        var panel = samples.PvP.m_pvpTaskPanel;
        int once = Marks(panel);
        // Without this check the comparison below could pass with zero marks on both sides.
        Assert.True(once > 0, "the raid map has arrows and a target");

        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("base", 460), () => Player.Step());
        // The same rival is opened twice, so the right number is known: marks left from the first
        // opening would give twice as many.
        Assert.Equal(once, Marks(panel));
        samples.PvP.OnCloseClick();
        Assert.Equal(0, Marks(panel));
    }

    /// <summary>Each panel that opens over the raid's orders shades the picture's arrows, target and troops too.</summary>
    [Fact]
    public void A_panel_over_the_orders_lies_over_every_mark_of_the_picture()
    {
        MapWindowSamples.HoldDefence("base", "Brandt", 2, "", Troop(21, 12));
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("base", 460), () => Player.Step());
        var pvp = samples.PvP;
        // Openers and panels are paired by position, so both arrays must keep the same order and
        // length. Zip stops at the shorter one without an error, and a panel added to one array
        // alone would go untested.
        Action[] openers = [pvp.OnClickBox, pvp.OnClickPvPRewardCompare, pvp.OnClickAwardMoney];
        SceneObject[] panels = [pvp.objBoxInfo, pvp.objPvPRewardCompare, pvp.pvpmoneyDesc.SceneObject];
        foreach (var (open, panel) in openers.Zip(panels))
        {
            open();
            // Only direct children of the panel are taken, because sibling indices can be compared
            // only under one parent. The picture itself, named "MapPreview_...", does not match
            // the longer "UIMapPreview".
            var marks = pvp
                .m_pvpTaskPanel.Children.Where(child =>
                    child.Name.Contains("UIMapPreview", StringComparison.Ordinal) && child.ActiveSelf
                )
                .ToList();
            // Troop markers carry the same name part, so a count above that of the troops proves
            // that arrows or targets are in the list as well.
            Assert.True(marks.Count > pvp.m_previewTroops.Count, "the raid map has troops, arrows and a target");
            // A later sibling is drawn over an earlier one, so every mark needs a lower index than
            // the panel that should shade it.
            Assert.All(
                marks,
                mark => Assert.True(mark.SiblingIndex < panel.SiblingIndex, $"{mark.Name} is over {panel.Name}")
            );
            // Hides the panel again so that the next one is opened over the bare orders.
            panel.SetActive(false);
        }
    }

    [Fact]
    public void Each_fill_sets_every_row_again_and_a_bad_file_leaves_nothing_of_the_last_enemy()
    {
        var pvp = samples.PvP;
        MapWindowSamples.HoldDefence("strong", "Brandt", 2, "", Troop(21, 12));
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("strong", combatIndex: 2000, cups: 400), () => Player.Step());
        // The rows have no fields of their own and are reached from labels inside them: two
        // parents up for the cups, one for the cost. A change in the template's nesting makes
        // these point at other objects.
        var rows = new[] { pvp.textCupNum2.SceneObject.Parent!.Parent!, pvp.LevelCostText.SceneObject.Parent! };
        // The rows are switched off by hand, so only a fill that sets them again can bring them
        // back for the same rival.
        foreach (var row in rows)
            row.SetActive(false);

        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("strong", combatIndex: 2000, cups: 400), () => Player.Step());
        Assert.All(rows, row => Assert.True(row.ActiveInHierarchy, row.Name));
        Assert.NotEmpty(pvp.m_previewTroops);

        // Three bytes are far too short for a garrison, so the file exists but cannot be read.
        // That differs from an id with no file at all.
        DataCenter.GetInstance().GetDataFile().AddFile("broken", "BattleData", "PvPDefense-V1", [1, 2, 3]);
        // Capturing starts before the window is opened, since the error is logged during the
        // opening.
        using var log = new ZRLibrary.Logging.LogCapture();
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("broken", 500), () => Player.Step());
        Assert.Contains(log.Errors, line => line.Contains("FilePvP is null"));
        Assert.Null(pvp.m_mapPreview);
        Assert.Empty(pvp.m_previewTroops);
        // A garrison that cannot be read also keeps the panel from showing, so the orders of
        // "strong" do not stand there under the new rival's name.
        Assert.False(IsShown(pvp.m_pvpTaskPanel.GetComponent<UIRect>()!));
    }

    /// <summary>
    /// A garrison level is fought under the shelter's weather, not the one its row names: its card on the map reads the
    /// weather where the orders do, and both tell the player the weather of the battle.
    /// </summary>
    [Theory]
    [InlineData(6, "weather2", "Rain")]
    [InlineData(2, "weather5", "Rain")]
    public void A_levels_card_and_orders_tell_one_weather(int level, string shelterWeather, string shown)
    {
        // Set before the window opens, because the orders are filled on opening.
        save.player.shelterWeatherEffectId = shelterWeather;
        samples.OpenPvE(1, level);
        // The list of chapters counts from zero, so index 0 is the chapter that OpenPvE calls 1.
        var row = Conf.GetInstance().MapChapterLevels[0]!.IndexLevelId.Find(level)!;
        string card = Client.WorldMap2.Missions.LevelSigns.WeatherName(
            Client.WorldMap2.Missions.LevelSigns.WeatherId(row)
        );
        // The template has several weather layouts, each with its own label. Single fails if none
        // is active and also if two are shown at once.
        var orders = samples
            .PvE.rtWeatherDetail.SceneObject.GetComponentsInChildren<Label>()
            .Single(label => label.SceneObject.Name == "Text_Weather" && label.SceneObject.ActiveInHierarchy);
        Assert.Equal((shown, shown), (card, orders.Text));
    }

    /// <summary>
    /// A rival's strength is that of the garrison that the attack meets, whatever its cups: a made-up rival of a new
    /// player holds no cups, and its orders read "0" though it has troops.
    /// </summary>
    [Fact]
    public void A_rivals_strength_is_its_garrisons_and_grows_with_its_troops()
    {
        var pvp = samples.PvP;
        MapWindowSamples.HoldDefence("one", "Brandt", 2, "", Troop(21, 12));
        // Combat index and cups are both zero, so the strength shown can come from neither and has
        // to be worked out from the stored troops.
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("one", combatIndex: 0, cups: 0), () => Player.Step());
        int one = DataSave.Strength([Troop(21, 12)], Conf.GetInstance());
        // Rules out that the comparison passes because both sides are zero.
        Assert.True(one > 0);
        Assert.Equal(Client.Global.GetSI(one), pvp.textEnemyPower.Text);

        // Two fighting troops and a headquarters are expected to read as exactly twice the single
        // troop, so the headquarters adds nothing to the strength.
        MapWindowSamples.HoldDefence(
            "two",
            "Brandt",
            2,
            "",
            Troop(21, 12),
            Troop(21, 13),
            Troop(ZRData.Tables.UnitIds.Headquarters, 14)
        );
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("two", combatIndex: 0, cups: 0), () => Player.Step());
        Assert.Equal(Client.Global.GetSI(2 * one), pvp.textEnemyPower.Text);
    }

    /// <summary>
    /// A raid is dated by the level that the player has reached, with the year of its chapter, and names its post's ground while that ground's season
    /// holds on the date; out of season, the ground that the campaign fights on then. Post 6 is autumn country, post 2
    /// summer fields, at four points of the first chapter. The picture shows the post's field on the ground named.
    /// </summary>
    [Theory]
    [InlineData(6, 1, "12 September 1939", "Summer fields", "PvP_A01_1_2")]
    [InlineData(6, 5, "20 October 1939", "Autumn country", "PvP_B01_1_2")]
    [InlineData(6, 6, "2 December 1939", "Snowfields", "PvP_C01_1_2")]
    [InlineData(6, 7, "18 March 1940", "Snowfields", "PvP_C01_1_2")]
    [InlineData(2, 6, "2 December 1939", "Snowfields", "PvP_C00_4_1")]
    [InlineData(2, 7, "18 March 1940", "Summer fields", "PvP_A00_4_1")]
    public void A_raids_date_and_season_follow_the_campaign(int post, int open, string date, string ground, string look)
    {
        // The adapter is a singleton, so it is made for this test and destroyed in the finally
        // block, even when a check fails. Otherwise the next case would find it still there.
        var campaign = Client.WorldMap.CampaignChapterDataAdapter.CreateInstance();
        try
        {
            var chapter = new DataSave.CampaignChapter { chapterId = 1 };
            // Each level before the open one is complete. With open = 5, levels 1 to 4 are
            // complete and level 5 is entered but not won.
            for (int level = 1; level <= open; level++)
                chapter.levels[level] = new() { levelId = level, complete = level < open };
            save.campaigns = new()
            {
                [1] = new() { scheduleId = 1, chapters = { [1] = chapter } },
            };
            // Post 6 or post 2 is set here, and the expected map name changes with it: "01_1_2"
            // for 6 and "00_4_1" for 2.
            MapWindowSamples.HoldDefence("post", "Brandt", post, "weather2", Troop(21, 12));
            samples.OpenPvPWithPicture(MapWindowSamples.Enemy("post", 460), () => Player.Step());

            var shown = samples
                .PvP.rtWeatherDetail.SceneObject.GetComponentsInChildren<Label>()
                .Single(label => label.SceneObject.Name == "Text_Terrain" && label.SceneObject.ActiveInHierarchy);
            Assert.Equal((date, ground), (samples.PvP.BattleData.Text, shown.Text));
            // The picture is an instance of a template, hence the "(Clone)" after its name.
            Assert.Equal($"MapPreview_{look}(Clone)", samples.PvP.m_mapPreview?.Name);
            var attack = new ZRGame.Flow.State.GameAttack();
            // The fifth character of the map's name is its ground: "PvP_A01_1_2" gives "A", which
            // goes with summer fields in the cases above, "B" with autumn and "C" with snow.
            attack.InitializePvP("c-post", 7, look[4..5]);
            // Builds the map's name a second way, from the post's map and the attack's ground, so
            // the picture and the battle cannot name different fields.
            Assert.Equal(look, Client.WorldMap2.Missions.LevelSigns.RaidMap(save.GetPvPMap(post), attack.GetGround()));
        }
        finally
        {
            Client.WorldMap.CampaignChapterDataAdapter.DestroyInstance();
        }
    }

    /// <summary>
    /// A level's enemy reads on the raid's scale: every enemy team of its script, at the enemy level set before it,
    /// counted as a garrison of those troops would be. The player's own teams and a missing script count nothing.
    /// </summary>
    [Fact]
    public void A_levels_enemy_strength_is_that_of_its_scripts_enemy_teams_on_the_raids_scale()
    {
        var script = new Template("GameEventManager_sample");
        var step = script.Root.AddChild("Step1");
        // The level has to stand before the teams in the script, since a team counts at the enemy
        // level set ahead of it.
        step.AddChild("Level").AddComponent<ZRGame.ScriptedEvents.Handlers.GEHandlerSetTeamLevel>().LevelEnemy = 3;
        // Two enemy teams and one player team of the same unit: the sum must be that of two
        // troops, and three would mean that the player's team was counted.
        Put<ZRGame.ScriptedEvents.Handlers.GEHandlerCreateTeamEnemy>(step, 21, 21);
        Put<ZRGame.ScriptedEvents.Handlers.GEHandlerCreateTeamPlayer>(step, 21);
        static DataSave.PvPTroop AtThree() => new() { unitId = 21, unitLevel = 3 };
        int garrison = DataSave.Strength([AtThree(), AtThree()], Conf.GetInstance());
        // Shows that level 3 is worth more than level 2, so the next check would fail if the
        // script's level were ignored.
        Assert.True(garrison > DataSave.Strength([Troop(21, 12), Troop(21, 13)], Conf.GetInstance()));
        Assert.Equal(garrison, Client.WorldMap2.Missions.EnemyStrength.OfScript(script));
        // A missing script gives null, not zero, and a caller has to handle that.
        Assert.Null(Client.WorldMap2.Missions.EnemyStrength.OfScript(null));

        samples.OpenPvE(1, 2);
        var level = ZRGame.Assets.AssetGame.GetInstance()!.GetTemplateGameEventPvE(1, 2);
        // A level without a script would turn into 0 here and fail the next check.
        int shown = Client.WorldMap2.Missions.EnemyStrength.OfScript(level) ?? 0;
        Assert.True(shown > 0);
        Assert.Equal(Client.Global.GetSI(shown), samples.PvE.textEnemyPower.Text);

        // Adds a handler of the given type under the step, with one child for each unit carrying
        // that unit's id.
        static void Put<T>(SceneObject step, params int[] units)
            where T : SceneComponent, new()
        {
            var create = step.AddChild(typeof(T).Name).AddComponent<T>();
            foreach (int unit in units)
                create.SceneObject.AddChild("Team").AddComponent<ZRGame.ScriptedEvents.Markers.GETeam>().UnitId = unit;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("Weather_NoSuchRow")]
    public void A_weather_that_is_empty_or_unknown_clears_the_weather_of_the_enemy_before(string calmWeather)
    {
        // Only a weather that bans units puts ban icons in the window, and the test needs some to
        // see them cleared.
        var stormy = Conf.GetInstance().ShelterTaskWeatherEffect.GetItems().First(row => row.BanUnitId.Length > 0);
        MapWindowSamples.HoldDefence("stormy", "Brandt", 2, stormy.WeatherEffectId, Troop(21, 12));
        MapWindowSamples.HoldDefence("calm", "Vogt", 2, calmWeather, Troop(21, 12));
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("stormy", 460), () => Player.Step());
        // Both kinds of icon must be there first, or their absence after the second rival would
        // prove nothing.
        Assert.NotEmpty(MapPreviewSteps.BanIcons(samples.PvP.rtWeatherDetail));
        Assert.NotEmpty(WeatherIcons());

        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("calm", 460), () => Player.Step());
        Assert.Empty(MapPreviewSteps.BanIcons(samples.PvP.rtWeatherDetail));
        Assert.Empty(WeatherIcons());

        // Searches the window anew at each call, so the same helper serves before and after the
        // second rival. Hidden layouts may keep their icons, so only active ones count.
        IEnumerable<Image> WeatherIcons() =>
            samples
                .PvP.rtWeatherDetail.SceneObject.GetComponentsInChildren<Image>()
                .Where(image => image.SceneObject.Name == "Image_Weather" && image.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_turned_down_stamina_warning_leaves_the_attack_button_working()
    {
        MapWindowSamples.HoldDefence("base", "Brandt", 2, "", Troop(21, 12));
        samples.OpenPvPWithPicture(MapWindowSamples.Enemy("base", 460), () => Player.Step());
        // The stamina is taken away after the window has opened, so the click itself meets the
        // shortage and raises the warning.
        save.player.cost = 0;
        samples.PvP.OnBattleClick();
        // The button stays off while the warning waits for an answer, which stops a second click.
        Assert.False(samples.PvP.m_btnBattle.Enabled);

        samples.PvP.Cancel();
        // The button is checked only once the warning's fade has ended.
        LetFadesEnd();
        Assert.True(samples.PvP.m_btnBattle.Enabled);
    }

    [Theory]
    [InlineData(82, 2, true)]
    [InlineData(120, 0, true)]
    [InlineData(82, 1, false)]
    [InlineData(130, 0, false)]
    public void A_rival_opened_in_a_lesson_tells_the_map_to_take_its_hand_away(int status, int sub, bool told)
    {
        var manager = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        // Started, it would build the world from bundles that this test has not opened.
        manager.Enabled = false;
        // The manager is destroyed in the finally block, so a failed case does not leave it for
        // the next one to find.
        try
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (status, sub);
            MapWindowSamples.HoldDefence("base", "Brandt", 2, "", Troop(21, 12));
            samples.OpenPvPWithPicture(MapWindowSamples.Enemy("base", 460), () => Player.Step());
            // Left standing, the lesson's hand and its mask would cover the raid guide's pages for good.
            Assert.Equal(told, manager.userClickPvPTearchPoint);
        }
        finally
        {
            manager.SceneObject.DestroyNow();
        }
    }

    [Theory]
    [InlineData(1200, 1, 12)]
    [InlineData(1200, 0.5, 6)]
    [InlineData(0, 1, 5)]
    public void Cups_follow_the_gap_between_the_two_sides(int combatIndex, double tired, int cups)
    {
        var factors = (A: 10d, B: 5d, C: 100d, D: 30d, G: 10d, H: 2d);
        // With the player at 1000 cups, a combat index of 1200 gives 12, and tired = 0.5 halves
        // that to 6. An index of 0, far below the player, still gives 5 and not a negative number.
        Assert.Equal(cups, DataSave.PvPCups(factors, tired, level: 10, playerCups: 1000, combatIndex));
    }

    /// <summary>A garrison that holds nothing yet says why there is no plunder, rather than "plunder 0K".</summary>
    [Theory]
    [InlineData(700, 200, false, 200, "A win pays: raid prize 500K + plunder 200K")]
    [InlineData(600, 100, true, 200, "A win pays: raid prize 500K + plunder 100K, cut to today's limit")]
    [InlineData(500, 0, false, 0, "A win pays: raid prize 500K; no funds yet, they come hourly")]
    public void The_pay_note_splits_a_win_and_says_when_the_garrison_holds_nothing(
        int paid,
        int plunder,
        bool capped,
        int held,
        string note
    ) => Assert.Equal(note, PayNote(paid, plunder, capped, held));

    /// <summary>
    /// A box's points as the orders show them run from the fewest to the most that the server draws: a chance of one
    /// more shows as a range, one with nothing sure too.
    /// </summary>
    [Fact]
    public void A_chance_of_one_more_point_shows_as_the_range_that_the_server_draws()
    {
        // Count and extra of a place are added: 2 + 1.25 = 3.25 shows as 3 to 4, 0.5 alone as 0 to
        // 1, a plain 6 as 6 to 6, and 1 + 0.3 as 1 to 2.
        var box = new BoxInfoItem
        {
            Count0A = 6,
            Extra1A = 0.5f,
            Count2A = 2,
            Extra2A = 1.25f,
            Count0G = 1,
            Extra0G = 0.3f,
        };
        // The order is checked too: research runs from place 2 down to place 0, and blueprints
        // follow.
        Assert.Equal(
            [
                ("Research2", EAwardType.ResearchPoint, 3, 4, "A"),
                ("Research3", EAwardType.ResearchPoint, 0, 1, "B"),
                ("Research4", EAwardType.ResearchPoint, 6, 6, "C"),
                ("Blueprin4", EAwardType.Blueprint, 1, 2, "C"),
            ],
            MapPreviewSteps.AwardsOf(box, truncate: false)
        );
        // The second argument of Draw is the roll, from 0 up to but not including 1, so the lowest
        // roll and the largest double below 1 give both ends. For 3.25 these are 3 and 4.
        foreach (float count in new[] { 6f, 0.5f, 3.25f, 1.3f })
            Assert.Equal(
                BoxInfoItem.Bounds(count),
                (BoxInfoItem.Draw(count, 0), BoxInfoItem.Draw(count, Math.BitDecrement(1.0)))
            );
    }

    /// <summary>
    /// Money is written one way on every screen, the level's orders as the victory after it: grouped, with the K of
    /// the thousands right after the digits.
    /// </summary>
    [Theory]
    [InlineData(800, 800, "800K")]
    [InlineData(1200, 1200, "1,200K")]
    [InlineData(3, 7, "3K-7K")]
    [InlineData(0, 0, "0K")]
    public void Money_reads_alike_on_every_screen(int least, int most, string text)
    {
        Assert.Equal(text, Global.GetMoneyRange(least, most));
        Assert.Equal(text, UIMapPreviewAward.NumberText(EAwardType.Money, least, most));
        // What follows takes a single amount, so the range case, 3 to 7, ends here.
        if (least != most)
            return;
        Assert.Equal(text, Global.GetMoneyText(least));

        samples.OpenPvE(1, 2);
        // The window is compared with the level's own reward, not with the amount of the case.
        var row = Conf.GetInstance().MapChapterLevels.ElementAt(0)!.IndexLevelId.Find(2)!;
        Assert.Equal(Global.GetMoneyText(row.RewardMoney), samples.PvE.textMoneyNum.Text);
    }

    /// <summary>The steps that fill both windows' weather and box lines find every part that they fill in the templates.</summary>
    [Fact]
    public void The_weather_bans_and_box_lines_fill_every_part_of_both_windows()
    {
        // A weather with bans is needed, since the icons and the hidden "nothing banned" part are
        // checked below.
        var weather = Conf.GetInstance().ShelterTaskWeatherEffect.GetItems().First(row => row.BanUnitId.Length > 0);
        int boxId = Conf.GetInstance().MapChapterLevels.ElementAt(0)!.IndexLevelId.Find(2)!.RewardBox;
        var box = Conf.GetInstance().BoxInfo.IndexBoxId.Find(boxId)!;
        // A part missing from the template fails here with a null reference, which is how a
        // renamed part is noticed.
        static string Text(SceneObject layout, string part) => layout.Find(part)!.GetComponent<Label>()!.Text;
        foreach (
            var (detail, content) in ((UIRect, UIRect)[])
                [
                    (samples.PvE.rtWeatherDetail, samples.PvE.rtBoxInfoContent),
                    (samples.PvP.rtWeatherDetail, samples.PvP.rtBoxInfoContent),
                ]
        )
        {
            MapPreviewSteps.FillBans(detail, weather);
            var icons = MapPreviewSteps.BanIcons(detail);
            Assert.NotEmpty(icons);
            Assert.All(icons, icon => Assert.NotNull(icon.Find(MapPreviewSteps.BanPicture)?.GetComponent<Image>()));
            // The line for a weather without bans must give way once there are icons.
            Assert.False(detail.SceneObject.Find(MapPreviewSteps.NothingBanned)!.ActiveSelf);

            // Effects are separated by semicolons, and a comma parts each name from its figure.
            // Their number picks the layout: "Speed,+5;Range,-1" holds two and uses
            // WeatherLayouts[2].
            foreach (
                var (description, rows) in (ValueTuple<string, int>[])
                    [("", 0), ("Speed,+5", 1), ("Speed,+5;Range,-1", 2)]
            )
            {
                MapPreviewSteps.ShowWeatherLayout(detail, weather.WeatherEffectId, description, "a");
                var layout = detail.SceneObject.Find(MapPreviewSteps.WeatherLayouts[rows])!;
                Assert.True(layout.ActiveSelf);
                Assert.NotNull(layout.Find(MapPreviewSteps.WeatherIcon)?.GetComponent<Image>());
                Assert.NotEmpty(Text(layout, MapPreviewSteps.WeatherLine));
                Assert.NotEmpty(Text(layout, MapPreviewSteps.TerrainLine));
                for (int row = 0; row < rows; row++)
                {
                    // The label names depend on the layout as well as the row, so both numbers are
                    // passed.
                    var (line, figure) = MapPreviewSteps.EffectParts(rows, row);
                    Assert.Equal(
                        row == 0 ? ("Speed", "+5") : ("Range", "-1"),
                        (Text(layout, line), Text(layout, figure))
                    );
                }
            }

            MapPreviewSteps.FillAwards(content, boxId, truncate: false);
            // The template row stays among the children beside the filled rows, hence one more
            // than the awards.
            Assert.Equal(MapPreviewSteps.AwardsOf(box, false).Count() + 1, content.SceneObject.ChildCount);
            Assert.NotNull(content.SceneObject.Find(MapPreviewSteps.AwardTemplate));
        }
    }
}
