/*
 * Drives interface pieces that cover, nest in or recycle other elements, using simulated taps,
 * drags and time. Callbacks write to one log, and its content and order show which handlers ran,
 * while the menu and list tests look at the scene objects instead. Layout has to settle through
 * Player.Step or Player.Advance before a test aims at screen positions.
 */
using Client.Tests.Support;
using Client.UI.Pointers;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Support.Scenes;

namespace Client.Tests.Windows;

public sealed class OverlayTests : InterfaceTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty.
    /// </summary>
    readonly List<string> log = [];

    [Fact]
    public void Every_callback_of_the_fade_mask_runs_exactly_once()
    {
        DialogSamples.Show(Canvases, panel => panel.FadeMask());
        var mask = MaskManager.Instance!;
        mask.ShowMask(() => log.Add("show"));
        mask.ShowMask(() => log.Add("again"));
        Player.Step(3);
        Assert.True(UIEvents.IsOverInterface(Screen.Size / 2));
        // The hide arrives while the show is still fading, so the overtaken callbacks must still
        // run, and before this one.
        mask.HideMask(() => log.Add("hide"));
        Assert.Empty(log);

        Player.Advance(2);
        // The mask is already hidden here, yet the callback is still owed.
        mask.HideMask(() => log.Add("hidden"));
        Player.Step(2);
        Assert.Equal(["show", "again", "hide", "hidden"], log);
        Assert.False(UIEvents.IsOverInterface(Screen.Size / 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_outside_closes_the_oldest_living_menu_and_no_other(bool blocking)
    {
        DialogSamples.Show(
            Canvases,
            panel => panel.With<UIButtonFullScreen>().m_blockBtn = panel.Group("Block").AsButton<Button>().Hidden()
        );
        var menus = Enumerable
            .Range(0, 3)
            .Select(_ => Canvases.Over.Group("Menu").Sized(100, 100).With<UIChildMenuWindow>())
            .ToList();
        foreach (var menu in menus)
        {
            menu.m_bound = new(100);
            menu.With<Graphic>();
            menu.Register(blocking);
        }
        // Destroying the first menu makes menus[1] the oldest living one, so a dead entry must be
        // passed over.
        menus[0].SceneObject.DestroyNow();
        Screen.Resize(2272, 1280);
        Player.Step();

        // The menu's edge lies between the two taps: 90 from the centre on both axes counts as
        // inside, 110 as outside.
        Player.TapAt(Screen.Size / 2 + new Vector2(90));
        Assert.True(menus[1].IsAlive());
        Player.TapAt(Screen.Size / 2 + new Vector2(110));
        Assert.Equal((false, true), (menus[1].IsAlive(), menus[2].IsAlive()));
    }

    [Theory]
    [InlineData(true, "inner outer")]
    [InlineData(false, "inner")]
    public void An_x_ray_lets_a_click_reach_the_parent_too(bool on, string heard)
    {
        var outer = Canvases.Main.Group("Outer").AsButton<Button>();
        var inner = outer.Inside.Group("Inner").Sized(100, 100).AsButton<Button>();
        outer.OnClick.Add(() => log.Add("outer"));
        inner.OnClick.Add(() => log.Add("inner"));
        inner.With<CanvasXRay>().useXRay = on;
        Player.Tap(inner);
        Assert.Equal(heard, string.Join(' ', log));
    }

    [Fact]
    public void A_pager_comes_to_rest_on_the_nearest_page()
    {
        var screen = DialogSamples.Show(
            Canvases,
            panel =>
            {
                var list = panel.List<UIScrollRect>(axis: Axis.Horizontal).Sized(400, 200);
                for (int i = 0; i < 4; i++)
                    list.Content.Inside.Group($"Page{i}").Sized(384, 100);
                list.Content.With<UICenterOnChildOffset>();
            }
        );
        // The delegate is set before the layout settles, so the log also proves that resting on
        // page 0 at the start reports nothing.
        screen.GetComponentInChildren<UICenterOnChildOffset>()!.OnSetPageDelegate(page => log.Add($"{page}"));
        Player.Advance(2);

        Player.Drag(Screen.Size / 2 + new Vector2(150, 0), Screen.Size / 2 - new Vector2(150, 0));
        Player.Advance(2);
        Assert.Equal(["1"], log);
        Assert.Equal(Screen.Size.X / 2, screen.FindDeep("Page1")!.GetUIRect().ScreenCenter.X, tolerance: 1);
    }

    [Fact]
    public void List_copies_are_reused_and_stand_in_the_order_of_their_data()
    {
        var list = Canvases.Main.Column();
        var copier = list.With<UICopy>();
        copier.sample = Canvases.Main.Group("Sample").Hidden();
        // Growing to 5, shrinking to 3 and growing to 4 must leave five children, the fifth
        // inactive: copies are neither destroyed nor made anew.
        foreach (int count in new[] { 5, 3, 4 })
            copier.UpdateCopy(count, (_, copy) => copy.SetParent(list, keepWorldPose: false));

        Assert.Equal(5, list.Object.ChildCount);
        Assert.Equal(
            ["Copy00", "Copy01", "Copy02", "Copy03"],
            list.Object.Children.Where(child => child.ActiveSelf).Select(child => child.Name)
        );
    }
}
