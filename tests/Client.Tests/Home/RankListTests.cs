/*
 * Tests the rank screen both whole and in pieces. Whole, it comes from OpenScreen and is worked
 * through its tabs, menu and close button; in pieces, a manager, a menu window or a graphic stands
 * on a bare object. A tab or a menu button leads to the manager, which takes the focus from the
 * current page, gives it to the chosen one and keeps that as Current. Frames are stepped between
 * an action and the checks that depend on it, such as that a closed screen is gone.
 */
using Client.DevTools.Windows;
using Client.Home.Ranks;
using Client.Tests.Support;

namespace Client.Tests.Home;

/// <summary>The ranking screen that the developer's panel opens: its pages, its docking menu and a see-through graphic.</summary>
public sealed class RankListTests : InterfaceTest
{
    /// <summary>
    /// The screen is looked up in the scene after the panel's entry has opened it, so a test should
    /// have only one open at a time.
    /// </summary>
    static UIRankListScreen OpenScreen()
    {
        DeveloperWindows.Get("Rank lists")!.Open();
        return SceneObject.FindComponent<UIRankListScreen>()!;
    }

    /// <summary>Counts what the manager tells a page.</summary>
    sealed class CountingPage : UIPageWindow
    {
        public int Focused { get; private set; }
        public int Unfocused { get; private set; }

        /// <summary>
        /// Neither override calls its base, so a focus change does nothing here but count.
        /// </summary>
        public override void SetFocus() => Focused++;

        public override void KillFocus() => Unfocused++;
    }

    [Fact]
    public void Focusing_the_page_in_focus_again_tells_nobody()
    {
        var manager = new SceneObject("Manager").AddComponent<UIRanklistManager>();
        var (first, second) = (
            new SceneObject("First").AddComponent<CountingPage>(),
            new SceneObject("Second").AddComponent<CountingPage>()
        );
        Assert.True(manager.ActiveRanklist(first));
        Assert.False(manager.ActiveRanklist(first));
        // The first call had no earlier page to unfocus, and the second returned false without a
        // further SetFocus.
        Assert.Equal((1, 0), (first.Focused, first.Unfocused));
        Assert.True(manager.ActiveRanklist(second));
        Assert.Equal((1, 1, 1), (first.Focused, first.Unfocused, second.Focused));
    }

    [Fact]
    public void The_screen_switches_pages_by_its_tabs_and_by_its_menu()
    {
        var screen = OpenScreen();
        Player.Step();
        Assert.Same(screen.pages[0], screen.Manager.Current);
        screen.tabs[2].OnClick.Invoke();
        // Checked without a step: the tab switches pages within the click itself.
        Assert.Same(screen.pages[2], screen.Manager.Current);
        Assert.True(screen.pages[2].SceneObject.ActiveSelf);
        Assert.False(screen.pages[0].SceneObject.ActiveSelf);

        screen.menuButton.OnClick.Invoke();
        Player.Step();
        var menu = screen.Menu!;
        // Menu buttons follow the order of the pages, so button 1 leads to page 1, and choosing
        // one also closes the menu.
        menu.m_btns[1].GetComponent<Button>()!.OnClick.Invoke();
        Player.Step();
        Assert.Same(screen.pages[1], screen.Manager.Current);
        Assert.Null(screen.Menu);

        screen.closeButton.OnClick.Invoke();
        Player.Step();
        Assert.Null(SceneObject.FindComponent<UIRankListScreen>());
    }

    /// <summary>
    /// The tap lands on tab 1. Without blocking it closes the menu and also reaches the tab, so
    /// page 1 follows; with blocking it only closes the menu and page 0 stays.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_press_outside_the_menu_closes_it_and_a_blocking_menu_keeps_the_press_from_the_screen(
        bool blocking,
        int pageAfter
    )
    {
        var screen = OpenScreen();
        Player.Step();
        screen.menuButton.OnClick.Invoke();
        screen.Menu!.m_useBlockBtn = blocking;
        Player.Step(2);

        // A real tap at the tab's place on the screen; invoking its OnClick would bypass whatever
        // lies over it and prove nothing about blocking.
        Player.TapAt(Driver.GameDriver.PositionOf(screen.tabs[1].SceneObject));
        Player.Step();
        Assert.Null(screen.Menu);
        Assert.Same(screen.pages[pageAfter], screen.Manager.Current);
        // Once the menu is gone the block button has to be off in both cases, or it could take the
        // next press.
        Assert.False(screen.SceneObject.FindDeep("BlockButton")!.ActiveSelf);
    }

    /// <summary>
    /// Button i is expected at the place that button order[i] had. Mirroring four buttons moves the
    /// first from 0 to -30 and the last from -30 to 0; with three, the middle one stays at -10.
    /// </summary>
    [Theory]
    [InlineData(4, false, new[] { 3, 2, 1, 0 })]
    [InlineData(4, true, new[] { 0, 1, 2, 3 })]
    [InlineData(3, false, new[] { 2, 1, 0 })]
    public void With_no_room_below_the_menu_opens_upwards_with_its_buttons_mirrored(int count, bool room, int[] order)
    {
        // Made inactive, so that it records its buttons' places as a template's copy does, once they are set.
        var node = new SceneObject("Menu");
        node.SetActive(false);
        var menu = node.AddComponent<UIRanklistMenuWindow>();
        menu.m_bound = new Vector2(200, 100);
        menu.m_btns = [.. Enumerable.Range(0, count).Select(i => Button(menu, i))];
        node.SetActive(true);
        Player.Step();
        // Room below: the point stands exactly the menu's height above the bottom, which is still enough.
        var dock = new Vector3(500, room ? 100 : 99, 0);
        menu.RefreshPosByDockPoint(dock);
        Assert.Equal(order.Select(i => new Vector3(0, -10 * i, 0)), menu.m_btns.Select(button => button.LocalPosition));
        // The menu is 200 by 100, and its position lies half a size away from the dock point: x is
        // 500 - 100, and y is 100 - 50 when it opens downwards or 99 + 50 when it opens upwards.
        Assert.Equal(new Vector3(400, room ? 50 : 149, 0), menu.SceneObject.Position);
    }

    /// <summary>
    /// Puts each button 10 below the one before, the layout that the mirrored order is checked
    /// against.
    /// </summary>
    static SceneObject Button(UIRanklistMenuWindow menu, int index)
    {
        var button = menu.SceneObject.AddChild("Button" + index);
        button.LocalPosition = new Vector3(0, -10 * index, 0);
        return button;
    }

    [Fact]
    public void A_menu_without_a_dock_point_stays_put_and_a_see_through_graphic_takes_no_touch()
    {
        var menu = new SceneObject("Menu").AddComponent<UIRanklistMenuWindow>();
        menu.SceneObject.Position = new Vector3(7, 8, 0);
        // Several frames pass with no call to RefreshPosByDockPoint, so a menu that docked itself
        // by default would have moved by now.
        Player.Step(3);
        Assert.Equal(new Vector3(7, 8, 0), menu.SceneObject.Position);
        Assert.Equal(4, menu.Limit.Count);

        var ignore = new SceneObject("Graphic").AddComponent<UIRayIgnore>();
        Assert.False(ignore.IsRaycastLocationValid(Vector2.Zero, null));
    }

    [Fact]
    public void The_shade_over_a_pages_list_lets_a_touch_through_to_the_list()
    {
        var screen = OpenScreen();
        Player.Step();
        var page = screen.pages[0];
        var fade = page.SceneObject.Find("Fade")!;
        Assert.NotNull(fade.GetComponent<UIRayIgnore>());
        // The ray goes through the middle of the shade, where shade and list overlap; the first
        // graphic it meets has to belong to the scroll view, or the list could not be dragged
        // there.
        var hit = UIEvents.RaycastAll(fade.GetUIRect().ScreenCenter).First(hit => hit.IsGraphic);
        Assert.True(hit.Object!.IsWithin(page.m_scrollView.SceneObject), hit.Object.Name);
    }
}
