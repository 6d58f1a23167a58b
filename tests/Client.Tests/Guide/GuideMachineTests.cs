/*
 * Drives the guide's lessons against a save filled by hand. Most tests set the player's saved
 * status with StandAt, build a ZRStory and call its Update themselves, so a lesson is chosen,
 * held, skipped or advanced at known moments. The save and the log are shared, so the constructor
 * fills the one and listens to the other, and Dispose stops listening. The remaining tests call
 * the pieces that lessons are built from: the tap handles with their masks, the readers of layout
 * keywords, the rule for names, and the windows that a lesson brings up or holds back.
 */
using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Guide.Skipper;
using Client.Guide.Story;
using Client.Tests.Support;
using ZRLibrary.Logging;

namespace Client.Tests.Guide;

public sealed class GuideMachineTests : InterfaceTest
{
    /// <summary>
    /// Filled by Keep alone. xUnit builds a new instance for each case, so the list starts empty
    /// and holds only what this case logged.
    /// </summary>
    readonly List<string> warnings = [];

    public GuideMachineTests()
    {
        StartAssets();
        // This is the shared save that StandAt later changes and the story reads, so the parts are
        // set on it in place. The collections are empty rather than null.
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { newbieStatus = 1 }, new() { commandLevel = 1 });
        (save.stat, save.loginReward) = (new(), new());
        (save.achievements, save.troops, save.pvpEnemies, save.pvpLogs, save.events) = ([], [], [], [], []);
        save.shelterTasks = [];
        // The log outlives the test, so this subscription has to be undone in Dispose; otherwise
        // later tests would go on writing into this instance's list.
        AppLog.Written += Keep;
    }

    public override void Dispose()
    {
        AppLog.Written -= Keep;
        base.Dispose();
    }

    /// <summary>
    /// Entries of other severities are dropped, so an assertion on the list shows that the message
    /// was logged as a warning.
    /// </summary>
    void Keep(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Warning)
            warnings.Add(entry.Message);
    }

    /// <summary>
    /// A call that names only the status also sets the sub-status back to 0, so nothing is left
    /// over from an earlier position.
    /// </summary>
    static void StandAt(int status, int sub = 0) =>
        (
            DataCenter.GetInstance().GetDataSave().player.newbieStatus,
            DataCenter.GetInstance().GetDataSave().player.newbieStatusSub
        ) = (status, sub);

    [Fact]
    public void TheGuideFollowsTheSavedStatusAndStaysWhileLocked()
    {
        StandAt(72);
        var story = new ZRStory();
        // A new story has not read the save yet: it stands at status -1 until the first Update
        // picks the lesson for 72.
        Assert.Equal(-1, story.Current!.Status);
        story.Update(0.1f);
        var lesson = Assert.IsType<StoryShowElement>(story.Current);
        Assert.Equal((72, 0), (lesson.Status, lesson.SubStatus));

        // While the lesson is locked, Update keeps the same object although the save has moved on
        // to 81. Completing the lesson frees it, and only the Update after that picks the lesson
        // for 81.
        lesson.SetLock(true);
        StandAt(81);
        story.Update(0.1f);
        Assert.Same(lesson, story.Current);

        lesson.OnNewbieComplete(0);
        story.Update(0.1f);
        Assert.IsType<StoryEnterMap>(story.Current);

        StandAt(151);
        story.Update(0.1f);
        // Status 151 is led by the base state itself, not by a subclass, so the exact type is
        // compared.
        Assert.Equal(typeof(ZRStoryState), story.Current!.GetType());
        // This fails only when IsInStory is false while the step has already left -1. A state that
        // has not begun may stand outside the story.
        Assert.False(ZRStory.IsInStory is false && story.Current.Step != -1);
    }

    [Fact]
    public void APhaseWaitsForAHeadquartersLevelUpThatIsStillToBeShown()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        // The pending event in the save is what holds the lesson back: it is chosen, but it waits
        // at step -1 instead of entering step 0.
        save.events = new()
        {
            ["e"] = new() { eventId = "e", type = "CommandUpgrade" },
        };
        StandAt(72);
        var story = new ZRStory();
        story.Update(0.1f);
        Assert.True(story.Current!.IsWaiting);
        Assert.Equal(-1, story.Current.Step);

        // With the event gone, the next Update starts the same phase without any change of status.
        save.events.Clear();
        story.Update(0.1f);
        Assert.False(story.Current.IsWaiting);
        Assert.Equal(0, story.Current.Step);
    }

    [Fact]
    public void AnElementWhoseTargetIsNotThereIsSkippedAfterAFewSecondsWithAWarning()
    {
        // The research lesson points at the workshop and the research tree, neither of which stands here.
        StandAt(53);
        var story = new ZRStory();
        story.Update(0.1f);
        var lesson = story.Current!;
        Assert.Equal((0, 0), (lesson.Step, lesson.curElement));
        // Twenty updates of 0.1 make 2 seconds, in which the missing target must still be waited
        // for.
        for (int frame = 0; frame < 20; frame++)
            story.Update(0.1f);
        Assert.Equal(0, lesson.curElement);

        // Another 120 updates add 12 seconds, enough for both missing targets to run out of time
        // one after the other. The test leaves the exact wait open and asks only that it is longer
        // than 2 seconds.
        for (int frame = 0; frame < 3 * 20 * 2; frame++)
            story.Update(0.1f);
        Assert.True(lesson.Step >= 1, $"the lesson stands at step {lesson.Step}, element {lesson.curElement}");
        // The step alone would not show why the lesson moved on; the two warnings prove that each
        // target was given up by name.
        Assert.Contains(warnings, warning => warning.Contains("skips TG_1", StringComparison.Ordinal));
        Assert.Contains(warnings, warning => warning.Contains("skips TG_Back", StringComparison.Ordinal));
    }

    [Fact]
    public void AStoryElementCoversTheScreenAndATapAnywhereGoesOn()
    {
        StandAt(72);
        var story = new ZRStory();
        story.Update(0.1f);
        Player.Step(2);
        var handle = Assert.Single(SceneObject.FindComponents<ZRStoryHandleWrapper>());
        // The catcher is far larger than the screen, so it takes a tap at any point, and the hand
        // is hidden because there is no one place to point at.
        Assert.Equal(new Vector2(10000), handle.Catcher!.GetUIRect().Size);
        Assert.False(handle.SceneObject.Find("Image_Hand")!.ActiveSelf);
        // A point near the corner stands for "anywhere". The test calls no further Update, so the
        // tap itself must remove the handle and move the lesson to step 1.
        Player.TapAt(new Vector2(40, 40));
        Player.Step(2);
        Assert.Empty(SceneObject.FindComponents<ZRStoryHandleWrapper>());
        Assert.Equal(1, story.Current!.Step);
    }

    /// <summary>
    /// In the first row the width of 10 is raised to 40 and the height of 300 is kept; the frame's
    /// width is 0, so its 120 is not used and the frame takes the cut-out's 40 by 300. In the
    /// second row both frame values are given, so the frame shows 300 by 120 round a cut-out that
    /// stays 100 by 100.
    /// </summary>
    [Theory]
    [InlineData(10, 300, 0, 120, 40, 300, 40, 300)]
    [InlineData(100, 100, 300, 120, 100, 100, 300, 120)]
    public void AHandleHasACutOutOfAtLeastFortyAndItsFrame(
        float width,
        float height,
        float frameX,
        float frameY,
        float cutX,
        float cutY,
        float shownX,
        float shownY
    )
    {
        var handle = ZRStoryState.CreateHandle(
            () => Screen.Size / 2,
            new Vector2(width, height),
            isClick: true,
            isCircle: false,
            onClick: null,
            ismask: true,
            onUp: null,
            onDown: null,
            isRect: true,
            rectX: frameX,
            rectY: frameY
        )!;
        Player.Step();
        Assert.Equal(new Vector2(cutX, cutY), handle.Catcher!.GetUIRect().Size);
        Assert.Equal(new Vector2(shownX, shownY), handle.SceneObject.Find("Image_Kuang")!.GetUIRect().Size);
        Assert.True(handle.SceneObject.Find("Image_Hand")!.ActiveSelf);
        Assert.NotNull(handle.Mask);
    }

    [Fact]
    public void AHandlesMaskCoversAWindowFarSmallerThanTheCanvasDesign()
    {
        // The screen's size is shared with other tests, so it is kept here and put back even when
        // an assertion fails.
        var (width, height) = (Screen.Width, Screen.Height);
        try
        {
            Screen.Resize(400, 225);
            var handle = GuideHands.OnRoundButton(() => Screen.Size / 2, 60)!;
            Player.Step(2);
            var covered = handle.Mask!.GetUIRect().ScreenArea;
            // A rectangle that holds two opposite corners of the window, here (0, 0) and (400,
            // 225), holds all of it.
            Assert.True(covered.Contains(Vector2.Zero) && covered.Contains(Screen.Size), $"the mask covers {covered}");
        }
        finally
        {
            Screen.Resize(width, height);
        }
    }

    /// <summary>
    /// The braces after Label are read by position: style, text, x, y, width, height. A value that
    /// is absent, empty or not a number, such as {ten}, reads as 0, and a layout without Label
    /// gives empty texts and zeros.
    /// </summary>
    [Theory]
    [InlineData("Click(Label{TopLeft}{T}{-20}{35})Rect", "TopLeft", "T", -20, 35, 0, 0)]
    [InlineData("Hint(Label{TopRight}{Id}{10}{-5}{400}{90})", "TopRight", "Id", 10, -5, 400, 90)]
    [InlineData("Click(Outline)", "", "", 0, 0, 0, 0)]
    [InlineData("Hint(Label{BottomLeft}{Id}{ten}{})", "BottomLeft", "Id", 0, 0, 0, 0)]
    public void LayoutKeywordsReadTheirValues(
        string layout,
        string style,
        string text,
        float x,
        float y,
        float w,
        float h
    )
    {
        Assert.Equal(style, ZRStoryState.GetLabelStyle(layout));
        Assert.Equal(text, ZRStoryState.GetLabelContent(layout));
        Assert.Equal(
            (x, y, w, h),
            (
                ZRStoryState.GetLabelX(layout),
                ZRStoryState.GetLabelY(layout),
                ZRStoryState.GetLabelW(layout),
                ZRStoryState.GetLabelH(layout)
            )
        );
    }

    [Fact]
    public void OutlineValuesAreReadAndMissingOnesAreZero()
    {
        Assert.Equal(
            (300f, 120f),
            (
                ZRStoryState.GetOutlineX("Click(Outline{300}{120})Rect"),
                ZRStoryState.GetOutlineY("Click(Outline{300}{120})Rect")
            )
        );
        // The keyword's braces come back as written, without the closing bracket or the Rect
        // behind it.
        Assert.Equal(
            "{TopLeft}{T}{-20}{35}",
            ZRStoryState.GetKeyWordString("Click(Label{TopLeft}{T}{-20}{35})Rect", "Label")
        );
        // An absent keyword gives null, not an empty text. Parameters count from 0, so index 2 of
        // {a}{b} is already past the end.
        Assert.Null(ZRStoryState.GetKeyWordString("Click", "Label"));
        Assert.Null(ZRStoryState.GetKeyWordParam("{a}{b}", 2));
    }

    /// <summary>
    /// A name of the stand-in's form, which a new account bears until it signs, is refused with its own reason: taken,
    /// it would have the name asked for again at every start.
    /// </summary>
    [Theory]
    [InlineData("Abc", "MsgTroopsNameIllegal_Text_Desc")]
    [InlineData("Abcd", null)]
    [InlineData("Fifteen15Letter", null)]
    [InlineData("Sixteen16Letters", "MsgTroopsNameIllegal_Text_Desc")]
    [InlineData("Two words", "MsgTroopsNameIllegal_Text_Desc")]
    [InlineData("Émile12", "MsgTroopsNameIllegal_Text_Desc")]
    [InlineData("Officer123", "MsgTroopsNameStandIn_Text_Desc")]
    [InlineData("officer7", "MsgTroopsNameStandIn_Text_Desc")]
    [InlineData("Officer", null)]
    [InlineData("OfficerJay", null)]
    [InlineData("Officer12345678", "MsgTroopsNameStandIn_Text_Desc")]
    public void ANameHasFourToFifteenLettersOrDigitsAndIsNotAStandIn(string name, string? refusal)
    {
        Assert.Equal(refusal, StoryEnterHome.Refusal(name));
        Assert.Equal(refusal is null, StoryEnterHome.IsNameAllowed(name));
    }

    /// <summary>However the player dismisses the refusal, by its button, its close button or Escape.</summary>
    [Theory]
    [InlineData("button")]
    [InlineData("close")]
    [InlineData("escape")]
    public void ANameThatTheServerRefusesIsAskedForAgain(string dismissal)
    {
        var story = new StoryEnterHome(51, 0);
        // The result -1 stands for a refusal here: it must bring up the warning and not the name
        // window.
        story.OnNameVerifyComplete(-1);
        LetFadesEnd();
        var warning = Window<UIWindowWarningDialog>();
        Assert.True(IsShown(warning));
        Assert.False(IsShown(Window<UIWindowEnterName>()));
        if (dismissal == "button")
            Player.Tap("Try again");
        else if (dismissal == "close")
            Player.Tap(warning.exitButton!);
        else
            Player.Press(Key.Escape);
        LetFadesEnd();
        Assert.False(IsShown(warning));
        Assert.True(IsShown(Window<UIWindowEnterName>()));
        // Asking again must not count as progress, so the lesson still stands before its first
        // step.
        Assert.Equal(-1, story.Step);
    }

    /// <summary>
    /// A screen's own welcome on a first visit would take the lesson's talk window, and its cover the click on the
    /// lesson's hand: it waits for a visit that no lesson leads.
    /// </summary>
    [Theory]
    [InlineData("tree")]
    [InlineData("depot")]
    public void AScreensWelcomeWaitsForAVisitThatNoLessonLeads(string screen)
    {
        (Action welcome, string key) =
            screen == "tree"
                ? (
                    (Action)
                        UIWindowWrapper
                            .GetWindow<Client.Technology.Tree.UIWindowTechnologyTree3>(null, CanvasNames.Main)
                            .FirstTimeEnter,
                    Client.Technology.Tree.UIWindowTechnologyTree3.FirstVisitKey
                )
                : (
                    UIWindowWrapper
                        .GetWindow<Client.Cards.Warehouse.UIWindowCardWarehouseResearchPoints>(null, CanvasNames.Main)
                        .FirstTimeEnter,
                    Client.Cards.Warehouse.UIWindowCardWarehouseResearchPoints.FirstVisitKey
                );
        // The mark of a first visit is kept per account, so it is cleared to make this visit the
        // first.
        var cache = ZRGame.Downloads.DataCache.GetInstance();
        long account = DataCenter.GetInstance().GetAccountId();
        cache.SetString(account, key, null);
        var talk = UIWindowWrapper.GetWindow<Client.WorldMap.Windows.UIWindowStory>(null, CanvasNames.Main);

        StandAt(53);
        ZRStory.IsInStory = true;
        welcome();
        LetFadesEnd();
        Assert.False(IsShown(talk));
        // The mark must stay unset as well: a welcome that was held back but marked as seen would
        // never come later.
        Assert.Null(cache.GetString(account, key));

        // Only the saved status is changed before the second call, so it is the status that lets
        // the welcome through, and the visit is then marked.
        StandAt(ZRSkipNewbie.DoneStatus);
        welcome();
        LetFadesEnd();
        Assert.True(IsShown(talk));
        Assert.Equal("1", cache.GetString(account, key));
    }
}
