/*
 * Checks the guide's limits on unlocking levels, its series of pages turned by taps, and the pop
 * with which a page appears. The limits live in the shared NewbieGuideManager.Instance and are
 * weighed against the player's saved status, which the constructor sets. The page tests build
 * small scene objects, start a series or show a page, and let time pass through Player, since the
 * pages come up after a delay and the pop runs over frames.
 */
using Client.Guide;
using Client.Tests.Support;

namespace Client.Tests.Guide;

public sealed class GuideStepTests : InterfaceTest
{
    /// <summary>
    /// Status 71 is the step that the well-formed limits below name, so a limit is met until a test
    /// moves the status.
    /// </summary>
    public GuideStepTests() => DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = 71 };

    [Fact]
    public void DestroyingASecondManagerKeepsTheLiveOne()
    {
        var live = NewbieGuideManager.Instance;
        live.AddUnlockLimitData("71-0,1-1-2");
        // The newcomer must remove itself within two frames and leave both the instance and the
        // limit already added to it untouched.
        var second = new SceneObject("Second").AddComponent<NewbieGuideManager>();
        Player.Step(2);
        Assert.False(second.IsAlive());
        Assert.Same(live, NewbieGuideManager.Instance);
        Assert.Single(NewbieGuideManager.Instance.UnlockLimitDatas);
    }

    [Fact]
    public void ALimitedLevelUnlocksOnlyAtItsStep()
    {
        var manager = NewbieGuideManager.Instance;
        // The text reads as status and sub-status, then the level's three numbers. Level 1-1-2 may
        // therefore unlock at 71 and not at 72, while 1-1-3, which no limit names, may unlock at
        // both.
        manager.AddUnlockLimitData("71-0,1-1-2");
        Assert.True(manager.CanTriggerLevelUnlock(1, 1, 2));
        Assert.True(manager.CanTriggerLevelUnlock(1, 1, 3));
        DataCenter.GetInstance().GetDataSave().player.newbieStatus = 72;
        Assert.False(manager.CanTriggerLevelUnlock(1, 1, 2));
        Assert.True(manager.CanTriggerLevelUnlock(1, 1, 3));
    }

    /// <summary>
    /// The rows lack, in turn, the level, the sub-status and the level's third number; the last has
    /// a letter in place of a number.
    /// </summary>
    [Theory]
    [InlineData("71-0")]
    [InlineData("71,1-1-2")]
    [InlineData("71-0,1-1")]
    [InlineData("71-x,1-1-2")]
    public void AMalformedLimitIsLoggedAndAddsNothing(string text)
    {
        var manager = NewbieGuideManager.Instance;
        List<string> logged = [];
        void Keep(ZRLibrary.Logging.LogEntry entry) => logged.Add(entry.Message);
        AppLog.Written += Keep;
        manager.AddUnlockLimitData(text);
        AppLog.Written -= Keep;
        Assert.Empty(manager.UnlockLimitDatas);
        Assert.Contains(logged, line => line.Contains("Format Error!", StringComparison.Ordinal));
        // A frame runs first, so that errors gathered during it are there to be removed; the
        // expected ones must not count against the test.
        Player.Step();
        Player.Errors.RemoveAll(error => error.Contains("Format Error!", StringComparison.Ordinal));
    }

    [Fact]
    public void ASeriesShowsOnePageATapAndCallsBackAfterTheLast()
    {
        var root = new SceneObject("Series");
        var tap = root.AddChild("Tap");
        tap.AddComponent<Button>();
        List<SceneObject> pages = [root.AddChild("One"), root.AddChild("Two"), root.AddChild("Three")];
        var series = root.AddComponent<NewbieGuideManager1>();
        (series.objBtn, series.ListStep) = (tap, pages);
        // The button starts hidden, so finding it active later proves that the series showed it
        // along with the first page.
        tap.SetActive(false);
        int ended = 0;
        series.ShowNewbieStep(() => ended++);
        Player.Advance(0.6f);
        Assert.True(tap.ActiveSelf);
        Assert.Equal([true, false, false], pages.Select(page => page.ActiveSelf));
        // Calling the series directly turns a page per call, even twice in one frame; the guard
        // against double taps sits in SeriesTap, which is not used here.
        series.OnClick();
        series.OnClick();
        Assert.Equal([false, false, true], pages.Select(page => page.ActiveSelf));
        Assert.Equal(0, ended);
        // The click on the last page ends the series: it hides the page and the button and calls
        // back once.
        series.OnClick();
        Assert.All(pages, page => Assert.False(page.ActiveSelf));
        Assert.False(tap.ActiveSelf);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The second tap of a double tap on the pages turns none, nor does one that came in the slow frame that drew the
    /// page: the player never saw it.
    /// </summary>
    [Fact]
    public void ADoubleTapOnASeriesTurnsOnePage()
    {
        var root = new SceneObject("Series");
        var series = root.AddComponent<NewbieGuideManager1>();
        var tap = root.AddChild("Tap").AddComponent<SeriesTap>();
        // The tap needs the series itself as well as the click handler, which turns the page when
        // a tap is let through.
        tap.series = series;
        tap.OnClick.Add(series.OnClick);
        List<SceneObject> pages = [root.AddChild("One"), root.AddChild("Two"), root.AddChild("Three")];
        (series.objBtn, series.ListStep) = (tap.SceneObject, pages);
        series.ShowNewbieStep(null);
        Player.Advance(0.6f);
        void Tap() => tap.OnPointerClick(new PointerEvent { Position = new(-100, -100) });

        // The first tap turns to page two; the one two frames later must be dropped.
        Tap();
        Player.Step(2);
        Tap();
        Assert.Equal([false, true, false], pages.Select(page => page.ActiveSelf));

        Player.Advance(0.5f);
        Tap();
        // Half a second passes here too, but in a single slow frame. If the tap after it counted,
        // it would end the series and hide page three.
        Player.Stall(0.5f);
        Tap();
        Assert.Equal([false, false, true], pages.Select(page => page.ActiveSelf));
    }

    /// <summary>A window closed before its pages come up, or while they show, leaves none, nor its call.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void AStoppedSeriesShowsNoPageAndNeverCallsBack(float stopAfter)
    {
        // At 0.2 seconds the pages are still to come; at 0.6 the first one shows. Both must end
        // the same way.
        var root = new SceneObject("Series");
        var tap = root.AddChild("Tap");
        tap.AddComponent<Button>();
        List<SceneObject> pages = [root.AddChild("One"), root.AddChild("Two")];
        var series = root.AddComponent<NewbieGuideManager1>();
        (series.objBtn, series.ListStep) = (tap, pages);
        tap.SetActive(false);
        int ended = 0;
        series.ShowNewbieStep(() => ended++);
        Player.Advance(stopAfter);
        series.Stop();
        // A second is longer than the delay before the pages, so a showing still pending would
        // come up by now.
        Player.Advance(1);
        Assert.False(tap.ActiveSelf);
        Assert.All(pages, page => Assert.False(page.ActiveSelf));
        // Two clicks would finish a live series of two pages, so they prove that the callback is
        // gone.
        series.OnClick();
        series.OnClick();
        Assert.Equal(0, ended);
    }

    [Fact]
    public void APagePopsFromOneAndAHalfAndSettlesOnOneWithinASecond()
    {
        var page = new SceneObject("Page");
        var part = page.AddChild("Part").GetOrAddComponent<UIRect>();
        // The page is inactive while the component is added, so the part to scale is set before
        // the page is switched on and the pop begins.
        page.SetActive(false);
        var step = page.AddComponent<NewbieGuideStep>();
        step.transScale = part;
        page.SetActive(true);
        Player.Step();
        Assert.True(part.SceneObject.LocalScale.X > 1.3f);
        Player.Advance(1.2f);
        Assert.Equal(Vector3.One, part.SceneObject.LocalScale);
        Assert.False(step.playScaleAni);

        // Tapped away mid-pop, the part goes back to its own size at once.
        page.SetActive(false);
        page.SetActive(true);
        Player.Step();
        Assert.True(part.SceneObject.LocalScale.X > 1.3f);
        page.SetActive(false);
        Assert.Equal(Vector3.One, part.SceneObject.LocalScale);
        Assert.False(step.playScaleAni);
    }
}
