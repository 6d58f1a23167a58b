/*
 * Plays dialogues, titles and director operations on the real screens and records in one list what
 * their callbacks report. The constructor places the screens on the main canvas and steps once,
 * after which the singletons can be used. Tests then click, advance the clock or call the
 * director, and compare the record with what is still shown. Most dialogue tests go through Say
 * and Click, which fix the callbacks and the wait before a tap.
 */
using Client.Battle.Director;
using Client.Tests.Support;
using Content.Director;
using Content.Interface.Kit;
using ZRGame.Presentation.Teams;
using ZRGame.ScriptedEvents;

namespace Client.Tests.Director;

public sealed class ScriptScreenTests : InterfaceTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// Builds the screens as a template and instantiates them under the main canvas; the step lets
    /// them start before a test asks for an instance.
    /// </summary>
    public ScriptScreenTests()
    {
        var screens = new Template("Screens").Root;
        DirectorScreens.AddTo(new Panel(screens).Fill());
        screens.Instantiate(Canvases.Main);
        Player.Step();
    }

    static GameUIDialogManager Box => GameUIDialogManager.Instance!;

    [Fact]
    public void A_dialogue_started_as_the_last_one_ends_is_shown_and_completes()
    {
        // The first dialogue's completion callback opens the second, so the box must not hide
        // itself or drop the new callbacks after that call. The first reports nothing, hence the
        // single "0" and "done".
        Box.ShowDialogue([Line("First")], null, () => Say(Line("Second")), sec: false);

        Click();
        Assert.True(Player.Shows("Second"));
        Click();

        Assert.Equal(["0", "done"], heard);
        Assert.False(Box.IsShowing);
    }

    [Fact]
    public void A_page_keeps_to_its_least_and_greatest_times()
    {
        var line = Line("Timed");
        (line.TimeMin, line.TimeMax) = (2, 3);
        Say(line);

        // This click comes after about 0.4 seconds, below the least time of 2, and must be
        // ignored. Three more seconds pass the greatest time, and the page then turns without a
        // click.
        Click();
        Assert.True(Player.Shows("Timed"));
        Player.Advance(3);

        Assert.Equal(["0", "done"], heard);
    }

    /// <summary>
    /// The second click of a double click turns no page, in a sped-up battle too, nor does one that came in the slow
    /// frame that drew the page.
    /// </summary>
    [Fact]
    public void A_double_click_turns_one_page_only()
    {
        Box.ShowDialogue([Line("One"), Line("Two"), Line("Three")], null, () => heard.Add("done"), sec: false);
        Clock.TimeScale = 2;
        try
        {
            // The click turns page one, and the tap right after it must not turn page two.
            Click();
            Player.TapAt(new(500, 400));
            Assert.True(Player.Shows("Two"));

            // The click draws page three and the slow frame then takes half a second. The tap that
            // follows must still be ignored, although more time has passed than Click normally
            // waits.
            Click();
            Player.Stall(0.5f);
            Player.TapAt(new(500, 400));
            Assert.True(Player.Shows("Three"));
        }
        finally
        {
            Clock.TimeScale = 1;
        }
        Click();
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void A_long_line_is_paged_without_loss_and_reported_once()
    {
        // Four paragraphs of some twenty words each are too long for one page, so the loop reads
        // page after page until the box closes. Comparing words, not raw text, allows spaces and
        // line breaks to fall away where a page ends.
        var text = string.Join(
            '\n',
            Enumerable.Range(0, 4).Select(i => $"Paragraph {i} " + string.Join(' ', Enumerable.Repeat("onward", 20)))
        );
        Say(Line(text));

        List<string> pages = [];
        for (; Box.IsShowing; Click())
        {
            pages.Add(Box.m_Dialog_Content[0].Text);
            Assert.InRange(GameUIDialogManager.GetTextLine(Box.m_Dialog_Content[0]), 1, 3);
        }

        Assert.Equal(Words(text), pages.SelectMany(Words));
        Assert.Equal(["0", "done"], heard);

        static string[] Words(string page) => page.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// A title with fades lasts at least 1 second, so 0.5 becomes 1 while 5 stays 5. With neither
    /// time nor fades it ends at once.
    /// </summary>
    [Theory]
    [InlineData(5, true, 5)]
    [InlineData(0.5f, true, 1)]
    [InlineData(0, false, 0)]
    public void A_title_always_ends(float seconds, bool fades, float expected)
    {
        var start = Clock.Time;
        GameUIMapDescManager.Instance!.ShowMapNameAndDesc(
            "Name",
            "",
            "",
            false,
            seconds,
            fades,
            fades,
            () => heard.Add("done")
        );

        Player.WaitUntil(() => heard.Count == 1);

        Assert.Equal(expected, Clock.Time - start, 0.15f);
        Assert.False(Player.Shows("Name"));
    }

    [Fact]
    public void A_skip_reports_every_line_left_and_passes_the_next_skippable_dialogue_until_stopped()
    {
        Box.ShowDialogue(
            [Line("One"), Line("Two"), Line("Three")],
            index => heard.Add($"{index}"),
            () => heard.Add("done"),
            sec: false,
            skippable: true
        );
        Assert.True(Box.skipButton!.SceneObject.ActiveInHierarchy);

        Player.Advance(0.4f);
        Player.Tap(Box.skipButton);
        Assert.Equal(["0", "1", "2", "done"], heard);
        Assert.False(Box.IsShowing || Box.skipButton.SceneObject.ActiveInHierarchy);

        // The next line of the same scene passes by itself; once the scene is over, lines wait for taps again.
        Box.ShowDialogue([Line("Four")], null, () => heard.Add("passed"), sec: false, skippable: true);
        Player.Step();
        Assert.Equal("passed", heard[^1]);
        // Ends the skip that carried over to the last dialogue; without this call "Five" would
        // pass by itself as "Four" did.
        Box.StopSkipping();
        Box.ShowDialogue([Line("Five")], null, () => heard.Add("read"), sec: false, skippable: true);
        Player.Advance(1);
        Assert.True(Player.Shows("Five"));
        Assert.DoesNotContain("read", heard);
    }

    [Fact]
    public void A_dialogue_that_offers_no_skip_shows_none()
    {
        Say(Line("Plain"));
        Assert.False(Box.skipButton!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Gives each operation something it cannot carry out, such as an empty list or an unknown
    /// team. The count is read without a step, so each must call back before it returns, or a
    /// script waiting on it would hang.
    /// </summary>
    [Fact]
    public void Operations_that_cannot_run_complete_at_once()
    {
        var director = new SceneObject().AddComponent<GameUIDirector>();
        var completed = 0;
        TeamStageManager.CreateInstance();

        director.CreateTeamEnemy([], null, false, default, () => completed++);
        director.SetTeamPath("Nobody", [Vector2.One], () => completed++);
        director.CameraSet(1, 0, 0, 0, 0.5f, () => completed++);
        director.CameraRoam(() => completed++);
        director.UIShowDialogue([], null, () => completed++);

        Assert.Equal(5, completed);
    }

    static GEDialogue Line(string text) => new GEDialogue().PageOf(text, withSpeaker: false);

    /// <summary>
    /// Shows one line and records its index and then the end, so a line read to its end leaves "0"
    /// and "done".
    /// </summary>
    void Say(GEDialogue line) =>
        Box.ShowDialogue([line], index => heard.Add($"{index}"), () => heard.Add("done"), sec: true);

    /// <summary>
    /// Waits 0.4 seconds before tapping, so that the tap is not taken for the second half of a
    /// double click.
    /// </summary>
    void Click()
    {
        Player.Advance(0.4f);
        Player.TapAt(new(500, 400));
    }
}
