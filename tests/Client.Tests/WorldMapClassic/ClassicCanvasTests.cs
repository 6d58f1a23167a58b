/*
 * Checks small pieces of the first map's canvas on scene objects built by hand, with the save
 * written directly where a button reads it. The scene tests attach a component, let Player.Step
 * run a frame so that it loads, and then read what was shown or hidden. The parsing and placing
 * helpers are static and are called without a scene.
 */
using Client.Tests.Support;
using Client.WorldMapClassic.Canvas;

namespace Client.Tests.WorldMapClassic;

/// <summary>The first map's canvas: the blur behind its windows, the objects it hides, and the button that goes.</summary>
public sealed class ClassicCanvasTests : InterfaceTest
{
    [Fact]
    public void A_window_with_the_blur_control_blurs_the_map_while_it_shows_and_the_canvas_hides_its_test_objects()
    {
        var eye = new SceneObject("Main Camera");
        var blur = eye.AddComponent<CameraBlur>();
        blur.Enabled = false;
        var test = new SceneObject("Test");
        // The null entries beside the real blur and test object make the canvas step over empty
        // slots in both arrays.
        var canvas = new SceneObject("UIMapCanvas").AddComponent<UIMapCanvas>(c =>
            (c.WorldMapBlurs, c.testObj) = ([null, blur], [test, null])
        );
        var window = new SceneObject("Window");
        // Switched off before the control is added, so that the blur comes on at the
        // SetActive(true) below and not during the step.
        window.SetActive(false);
        window.AddComponent<UIMapAutoBlurControl>();
        Player.Step();
        Assert.False(test.ActiveSelf);

        window.SetActive(true);
        Assert.True(blur.Enabled);
        window.SetActive(false);
        Assert.False(blur.Enabled);
        canvas.SceneObject.DestroyNow();
    }

    [Fact]
    public void The_advanced_search_button_takes_itself_away()
    {
        var button = new SceneObject("AdvanceSearch");
        button.AddComponent<UIMapBtn_AdvanceSearchEnemy>();
        Player.Step();
        Assert.False(button.ActiveSelf);
    }

    [Theory]
    [InlineData(80, false)]
    [InlineData(81, true)]
    public void The_battle_log_button_shows_after_the_raid_lesson_with_a_badge_of_medals_owed(int status, bool shown)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { newbieStatus = status };
        // An unclaimed report counts when it owes medals, so the first and third give 2. The badge
        // shows that number of reports, not the 7 medals they carry.
        save.pvpLogs =
        [
            new() { claim = 0, rewardMedal = 5 },
            new() { claim = 0, rewardMedal = 0 },
            new() { claim = 0, rewardMedal = 2 },
            new() { claim = 1, rewardMedal = 9 },
        ];
        var item = new SceneObject("BattleLog");
        var badge = item.AddChild("Badge");
        var number = badge.AddComponent<Label>();
        var list = new SceneObject("Reports").AddComponent<Client.WorldMap2.Windows.NVUIWarReportWindow>();
        var button = item.AddComponent<Button>();
        item.AddComponent<UIMapBtn_Battlelog>(log =>
            (log._logNumPanel, log._logNum, log._battlelogBtn, log.warReportWnd) = (badge, number, button, list)
        );
        Player.Step();

        Assert.Equal(shown, item.ActiveSelf);
        Assert.Equal(2, UIMapBtn_Battlelog.UnclaimedRewards(save.pvpLogs));
        if (shown)
            Assert.Equal((true, "2"), (badge.ActiveSelf, number.Text));
    }

    /// <summary>
    /// The 0, 0 rows stand for a null result, since a theory row cannot hold the nullable pair
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("3-7", 3, 7)]
    [InlineData("3-7-1", 0, 0)]
    [InlineData("37", 0, 0)]
    [InlineData("a-7", 0, 0)]
    public void The_developers_typed_battle_is_a_chapter_and_a_level_or_nothing(string text, int chapter, int level) =>
        Assert.Equal(chapter == 0 ? null : (chapter, level), UIMapCanvas.TryParseChapterLevel(text));

    [Fact]
    public void The_developers_level_buttons_stand_eight_a_row_and_offer_the_levels_of_the_table()
    {
        // The width is (1136 - 9 * 10) / 8 = 130.75. Number 9 stands one column in, at 130.75 +
        // 10, and 16 already begins the next row, 50 further in Y, so the row follows from the
        // number divided by eight, counting from 0.
        var ninth = UIMapCanvas.LevelButtonPlace(9, 1136, 640);
        Assert.Equal((140.75f, 490f, 130.75f), (ninth.X, ninth.Y, ninth.Width));
        Assert.Equal(540f, UIMapCanvas.LevelButtonPlace(16, 1136, 640).Y);
        Assert.Equal(Content.Levels.Campaign.Missions.Count, UIMapCanvas.QuickLevels(1));
        Assert.Equal(0, UIMapCanvas.QuickLevels(99));
    }
}
