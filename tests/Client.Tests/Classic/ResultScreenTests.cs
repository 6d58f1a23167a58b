/*
 * Checks the classic result screens, along with the grading and parameter parsing behind them.
 * Screen makes a screen from the template that belongs to a ClassicResult and runs one frame; a
 * test then feeds it results, mostly as a dictionary of text values, and reads labels, images and
 * active flags back by node name or path. Those names must match the templates, so renaming a node
 * there breaks the lookups here. Confirmation is observed by setting SettlementOnYes before the
 * click that should raise it.
 */
using Client.Classic;
using Client.Classic.Results;
using Client.Tests.Support;

namespace Client.Tests.Classic;

/// <summary>The earlier result screens, each made from its real template on the settlement canvas.</summary>
public sealed class ResultScreenTests : InterfaceTest
{
    /// <summary>
    /// T must be the component that the template for this result carries; otherwise GetComponent
    /// gives null, and the test fails at its first use of the screen.
    /// </summary>
    T Screen<T>(ClassicResult result)
        where T : SceneComponent
    {
        var screen = BuiltInResources
            .Load<Template>(ClassicResults.TemplateOf(result))!
            .Instantiate(Canvases.Main.Object)
            .GetComponent<T>()!;
        Player.Step();
        return screen;
    }

    /// <summary>
    /// Collects the text of every node with this name, the view itself included, in the order the
    /// tree is walked. Each such node must carry a Label, or the read throws.
    /// </summary>
    static string[] Texts(SceneObject view, string name) =>
        [
            .. view.DescendantsAndSelf()
                .Where(node => node.Name == name)
                .Select(node => node.GetComponent<Label>()!.Text),
        ];

    /// <summary>Each screen that finds its parts by name finds every one in its template.</summary>
    [Fact]
    public void Each_screen_finds_every_part_that_it_binds_by_name()
    {
        // The capture starts before the first screen is made, so errors logged while a screen
        // binds its parts are caught as well as those from RefreshUI.
        using var log = new ZRLibrary.Logging.LogCapture();
        Screen<GameUISettlement1>(ClassicResult.Second).RefreshUI();
        Screen<GameUISettlement2>(ClassicResult.Reward).RefreshUI();
        var statistics = Screen<GameUISettlement3>(ClassicResult.Statistics);
        statistics.RefreshUI();
        Screen<GameUISettlement4>(ClassicResult.Evaluation).RefreshUI();
        Assert.Empty(log.Errors);
        // The paths are built from the screen's own constants, so the template is checked against
        // the very names the code searches for.
        const string own = $"{GameUISettlement3.StatisticsInfo}/{GameUISettlement3.SelfSide}";
        const string list = $"{GameUISettlement3.ListViewport}/{GameUISettlement3.ListContent}";
        Assert.NotNull(
            statistics
                .SceneObject.Find(
                    $"{own}/{GameUISettlement3.ArmyList}/{list}/{GameUISettlement3.ArmyIcon}/{GameUISettlement3.ArmyIconPicture}"
                )
                ?.GetComponent<Image>()
        );
        // One kill row in the template must hold two pictures with the same name, and each needs
        // an Image; a node with the right name but no Image is not counted.
        var killRow = statistics.SceneObject.Find(
            $"{own}/{GameUISettlement3.KillList}/{list}/{GameUISettlement3.KillRow}"
        )!;
        Assert.Equal(
            2,
            killRow
                .DescendantsAndSelf()
                .Count(node => node.Name == GameUIUnitKillInfo.IconPicture && node.GetComponent<Image>() is not null)
        );
        // These two screens share the statistics panel's name from ResultParts. Fresh copies are
        // searched without running a frame, so the part must be in the template itself.
        foreach (var result in (ClassicResult[])[ClassicResult.Second, ClassicResult.Reward])
            Assert.NotNull(
                BuiltInResources
                    .Load<Template>(ClassicResults.TemplateOf(result))!
                    .Instantiate(Canvases.Main.Object)
                    .Find(ResultParts.StatisticsPanel)
            );
    }

    [Fact]
    public void The_first_screen_shows_one_view_and_signs_only_its_medals()
    {
        var screen = Screen<GameUISettlement>(ClassicResult.First);
        // The overload with one number shows the failed view, and the medals lost get a minus
        // sign: 25 becomes "-25".
        screen.InitResult(25);
        Assert.Equal(
            (true, false, false),
            (screen.FailedView.ActiveSelf, screen.AchievementView.ActiveSelf, screen.GoodsView.ActiveSelf)
        );
        Assert.Equal(["-25"], Texts(screen.FailedView.Find("Medal")!, "Num"));

        // The same screen is used again, so the four-number overload must also hide the failed
        // view. Gold and Iron show their plain numbers; only Metal, the fourth value, gets a plus.
        screen.InitResult(1, 2, 3, 4);
        Assert.True(screen.AchievementView.ActiveSelf && !screen.FailedView.ActiveSelf);
        Assert.Equal(["1"], Texts(screen.AchievementView.Find("Gold")!, "Num"));
        Assert.Equal(["2"], Texts(screen.AchievementView.Find("Iron")!, "Num"));
        Assert.Equal(["+4"], Texts(screen.AchievementView.Find("Metal")!, "Num"));
    }

    /// <summary>
    /// The part after the colon decides: 0 and the unreadable x both add no item, while 2 adds one.
    /// The goods view opens in every case, even with nothing in it.
    /// </summary>
    [Theory]
    [InlineData("Supply:0", 0)]
    [InlineData("Supply:2", 1)]
    [InlineData("Supply:x", 0)]
    public void Goods_from_texts_add_an_item_for_a_non_zero_third_value(string third, int items)
    {
        var screen = Screen<GameUISettlement>(ClassicResult.First);
        // The fourth text ends at its colon, so an empty value must be accepted without an error.
        screen.InitResultTemp("Gold:5", "Oil:6", third, "Blueprints:");
        Player.Step();
        Assert.Equal(items, screen.ItemCount);
        Assert.True(screen.GoodsView.ActiveSelf);
    }

    [Fact]
    public void The_second_screen_turns_to_its_blueprints_then_confirms_after_the_level_up()
    {
        var screen = Screen<GameUISettlement1>(ClassicResult.Second);
        bool confirmed = false;
        screen.SettlementOnYes = () => confirmed = true;
        // The bars split the blueprints into three entries, of which one is counted. Only 1-1:2
        // has exactly one colon; the others have none or two.
        screen.InitResult(
            new()
            {
                ["Result"] = "1",
                ["Exp"] = "10",
                ["UnitBlueprint"] = "1-1:2|bad|2-1:3:4",
            }
        );
        Assert.True(screen.ShowsFirstPage);
        // The same button does two jobs: the first click turns to the blueprint page, and the
        // second one, made there, confirms.
        screen.OnClickContinus();
        Player.Step();
        Assert.True(screen.ShowsSecondPage);
        Assert.Equal(1, screen.BlueprintCount);
        screen.OnClickContinus();
        Assert.True(confirmed);
    }

    [Fact]
    public void The_second_screens_gains_count_up_in_turn_and_end_on_their_values()
    {
        var screen = Screen<GameUISettlement1>(ClassicResult.Second);
        screen.InitResult(
            new()
            {
                ["Result"] = "1",
                ["Exp"] = "300",
                ["CombatPower"] = "40",
                ["Money"] = "900",
            }
        );
        // The labels are looked up anew on each call, so every reading shows the texts at that
        // moment.
        string[] Gains() => Texts(screen.SceneObject.Find("MissionComplete")!.Find("Page1")!, "Text_EXP");
        // At 0.8 seconds the first gain is still short of +300, while the other two already read
        // their full values. Four more seconds are enough for all to settle, and the rolled value
        // must end exactly on its target.
        Player.Advance(0.8f);
        var rolling = Gains();
        Assert.NotEqual("+300", rolling[0]);
        Assert.StartsWith("+", rolling[0]);
        Assert.Equal(["+40", "+900"], rolling[1..]);
        Player.Advance(4);
        Assert.Equal(["+300", "+40", "+900"], Gains());
    }

    [Fact]
    public void A_failure_without_a_task_shows_the_task_as_failed()
    {
        var screen = Screen<GameUISettlement1>(ClassicResult.Second);
        // No task key is given, so the task falls back to its failed picture instead of hiding
        // both. The combat power is shown without a plus on this failed result.
        screen.InitResult(new() { ["Result"] = "2", ["CombatPower"] = "5" });
        var failed = screen.SceneObject.Find("MissionFailed/Task_Normal")!;
        Assert.Equal(
            (false, true),
            (failed.Find("Task_NormalReward")!.ActiveSelf, failed.Find("Task_NormalRewardFailed")!.ActiveSelf)
        );
        Assert.Equal("5", screen.SceneObject.Find("MissionFailed/Image_Medal/Text_EXP")!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// The number at the end of the name carries the state: 01 gives the side's own colour, 02 the
    /// enemy's and 05 that of the dead. The picture always goes back to the 01 name, so only the
    /// background tells them apart.
    /// </summary>
    [Theory]
    [InlineData("Tank_01", "Tank_01", "self")]
    [InlineData("Tank_02", "Tank_01", "enemy")]
    [InlineData("Tank_05", "Tank_01", "death")]
    public void Icon_names_take_the_intact_picture_and_the_colour_of_their_state(
        string name,
        string sprite,
        string colour
    )
    {
        var screen = Screen<GameUISettlement3>(ClassicResult.Statistics);
        Assert.Equal(sprite, GameUISettlement3.FormatIconName(name));
        var expected = colour switch
        {
            "self" => screen.m_selfColorBG,
            "enemy" => screen.m_enemyColorBG,
            _ => screen.m_deathColorBG,
        };
        Assert.Equal(expected, screen.GetColorBGByIconName(name));
    }

    [Fact]
    public void Statistics_replace_what_was_shown_and_size_the_kill_list()
    {
        var screen = Screen<GameUISettlement3>(ClassicResult.Statistics);
        // Result "1" with pve set puts the screen in its won state before the statistics are
        // filled in.
        screen.InitResult(new() { ["Result"] = "1" }, "", "", "", "", "1", "", "", pve: true);
        // Builds a row whose number of kills is the only thing that varies, so the count that
        // comes back shows which row was kept.
        UnitKillInfo Row(int kills) =>
            new("Tank_01", 3, "Tank", "Badger", 7, [.. Enumerable.Repeat("Rifle_02", kills)]);
        // Three rows are shown and then one. The second call must clear the first, or Single
        // fails; the content's height must follow too, ending at 64 for the one row left.
        screen.InitStatisticsInfo(["Tank_01"], ["Rifle_02"], [Row(1), Row(2), Row(3)], []);
        screen.InitStatisticsInfo(["Tank_01"], ["Rifle_02"], [Row(2)], []);
        var row = Assert.Single(screen.SelfKillRows);
        Assert.Equal((2, 5), (row.Kills.Count, row.StarsShown));
        var content = screen.SceneObject.Find("StatisticsInfo/Image_Self/ScrollView_KillStatistics/Viewport/Content")!;
        Assert.Equal(64, content.GetUIRect().SizeDelta.Y);
    }

    [Fact]
    public void A_tap_on_the_won_chest_opens_it_as_ok_does()
    {
        var screen = Screen<GameUISettlement3>(ClassicResult.Statistics);
        // With pve set the chest is the one under MissionComplete_PVE, which is the path searched
        // below.
        screen.InitResult(new() { ["Result"] = "1" }, "", "", "", "", "1", "", "", pve: true);
        bool confirmed = false;
        screen.SettlementOnYes = () => confirmed = true;
        var chest = screen.SceneObject.Find("MissionComplete_PVE/RawImage_Box")!;
        // As a won chest shows it; with no chest to open, the screen goes on at once.
        chest.SetActive(true);
        Player.Step();

        // The tap goes through the player's input rather than a direct call, so the chest must
        // really be able to receive it. Confirming also hides the OK button.
        Player.Tap(chest);
        Assert.True(confirmed);
        Assert.False(screen.SceneObject.Find("Button_OK")!.ActiveSelf);
    }

    [Fact]
    public void A_raid_won_at_the_worst_marks_every_condition_c()
    {
        var screen = Screen<GameUISettlement4>(ClassicResult.Evaluation);
        // Every measure is at its bad end: 900 seconds, 0.9 of the player's side destroyed, only
        // 0.1 of the enemy's, and no side or back hits. Each gives a C, and so does the total,
        // whose mark is a picture name.
        screen.InitBattleVictory(
            false,
            1,
            1,
            [],
            second: 900,
            playerDestory: 0.9f,
            enemyDestory: 0.1f,
            sideAndBackCount: 0
        );
        Player.Step();
        Assert.Equal(["C", "C", "C", "C"], screen.Marks);
        Assert.Equal("bg_Cji_01", screen.TotalMark);
    }

    /// <summary>
    /// A bar includes its own value: 60 still earns S. 90 misses the first bar but meets 120,
    /// giving A, and 181 is past the last one, giving C.
    /// </summary>
    [Theory]
    [InlineData(90, Grade.A)]
    [InlineData(60, Grade.S)]
    [InlineData(181, Grade.C)]
    public void Time_is_graded_against_three_bars(float seconds, Grade grade) =>
        Assert.Equal(grade, Grades.AtMost(seconds, [60, 120, 180]));

    /// <summary>
    /// Only one bar is given and 10 does not reach 50. The missing bars must count as not met
    /// instead of causing an index error.
    /// </summary>
    [Fact]
    public void Short_bars_grade_c_rather_than_fail() => Assert.Equal(Grade.C, Grades.AtLeast(10, [50]));

    [Fact]
    public void The_reward_screen_signs_gains_only_on_success_and_lights_the_stars_of_done_tasks()
    {
        var screen = Screen<GameUISettlement2>(ClassicResult.Reward);
        string Text(string path) => screen.SceneObject.Find(path)!.GetComponent<Label>()!.Text;
        // On a failed result the experience still has its plus, and only the combat power loses
        // it.
        screen.InitResult(
            new()
            {
                ["Result"] = "2",
                ["Exp"] = "3",
                ["CombatPower"] = "5",
            },
            pve: false
        );
        Assert.Equal(("+3", "5"), (Text("MissionFailed/Image_EXP/Text"), Text("MissionFailed/Image_Medal/Text")));

        // The same screen takes a second result, and the gains are now read under MissionComplete,
        // all three with a plus.
        screen.InitResult(
            new()
            {
                ["Result"] = "1",
                ["Exp"] = "3",
                ["CombatPower"] = "5",
                ["Money"] = "7",
                ["BoxTask1"] = "1",
                ["BoxTask2"] = "0",
                ["BoxTask3"] = "1",
            },
            pve: false
        );
        var gains = screen.SceneObject.Find("MissionComplete")!;
        Assert.Equal(
            ["+3", "+5", "+7"],
            [
                Text("MissionComplete/Image_EXP/Text_EXP"),
                Text("MissionComplete/Image_Medal/Text_EXP"),
                Text("MissionComplete/Image_Money/Text_EXP"),
            ]
        );
        // The handler is called directly with the message that marks the animation's end, so the
        // second page opens without waiting for the animation.
        screen.HandleUISettlementMCAniEnd(new UIMessage(EUIMessageID.UISettlementMCAniEnd, null));
        var page = gains.Find("Page2")!;
        Assert.True(page.ActiveSelf);
        // Tasks 1 and 3 are done and 2 is not. The lights are switched as whole objects, but the
        // title pictures by their Image's Enabled flag, so the two need different checks.
        Assert.Equal([true, false, true], [.. new[] { 1, 2, 3 }.Select(i => page.Find($"Image{i}_Light")!.ActiveSelf)]);
        Assert.Equal(
            [true, false, true],
            [.. new[] { 1, 2, 3 }.Select(i => page.Find($"Text_Title{i}/Image")!.GetComponent<Image>()!.Enabled)]
        );
    }

    /// <summary>
    /// A null tens value means that the tens picture must be hidden, as for 7. For 42 the digits
    /// are split into 4 and 2, each with its own sprite name.
    /// </summary>
    [Theory]
    [InlineData(7, null, "bg_djshuzi_07")]
    [InlineData(42, "bg_djshuzi_04", "bg_djshuzi_02")]
    public void A_level_is_shown_in_digits(int level, string? tens, string ones)
    {
        var screen = Screen<GameUISettlement2>(ClassicResult.Reward);
        screen.SetPlayerLevel(level);
        var digits = screen.SceneObject.Find("UpgradeLV/Firstep/Level")!;
        var tensImage = digits.Find("Image_Tens")!;
        Assert.Equal(tens is not null, tensImage.ActiveSelf);
        if (tens is not null)
            Assert.Equal(tens, tensImage.GetComponent<Image>()!.Sprite?.Name);
        Assert.Equal(ones, digits.Find("Image_Single")!.GetComponent<Image>()!.Sprite?.Name);
    }

    /// <summary>
    /// A missing amount becomes 0. An empty text gives the id -1, while text that is there but not
    /// a number gives 0, so the two cases can be told apart.
    /// </summary>
    [Theory]
    [InlineData("3:1", 3, 1)]
    [InlineData("3", 3, 0)]
    [InlineData("", -1, 0)]
    [InlineData("x:y", 0, 0)]
    public void Task_values_read_what_they_can(string value, int id, int amount) =>
        Assert.Equal((id, amount), ResultParameters.Pair(value));

    [Fact]
    public void The_reward_screens_read_their_tasks_and_chest_alike_and_leave_other_keys()
    {
        // All cases go into one object in turn, and the checks after the loop read what they add
        // up to. Box is the zero-based index, so BoxTask3 gives 2; it stays null for keys that are
        // not box tasks.
        var tasks = new SettlementTasks();
        (string Key, string Value, bool Taken, int? Box)[] cases =
        [
            ("RewardTaskType", "1", true, null),
            ("RewardTask1", "7:1", true, null),
            ("RewardTask2", "8", true, null),
            ("BoxTask3", "1", true, 2),
            ("BoxTask1", "0", true, 0),
            ("BoxId", "200", true, null),
            ("RewardBox", "x", false, null),
            ("Exp", "5", false, null),
        ];
        // A false result leaves the key to the caller, as with Exp. RewardBox is refused too,
        // although it resembles the keys that are taken.
        foreach (var (key, value, taken, box) in cases)
        {
            Assert.Equal(taken, tasks.Read(key, value, out var boxTask));
            Assert.Equal(box, boxTask);
        }
        Assert.Equal(1, tasks.EliteType);
        // The amount after the colon says whether the task is done: 7:1 is done, while 8 has no
        // amount and counts as not done. BoxTask2 was never read, so its place stays false.
        Assert.Equal([new PvPEliteTask(7, true), new PvPEliteTask(8, false)], tasks.EliteTasks);
        Assert.Equal([false, false, true], tasks.BoxTasks);
        Assert.Equal(200, tasks.BoxId);

        // The elite type outlives a clear: only the screen that resets it does so.
        tasks.Clear();
        Assert.Equal((1, SettlementTasks.NoBox, 0), (tasks.EliteType, tasks.BoxId, tasks.EliteTasks.Count));
        Assert.Equal([false, false, false], tasks.BoxTasks);
    }
}
