/*
 * Drives the supply desk scene together with the window of the supply centre. Enter loads the base
 * at a headquarters level, and ShowDesk then opens the desk and, from its callback, the window;
 * tests that need the desk call them in that order. Medals, level and guide status come from the
 * shared save, which a test sets before the step that reads them. The tests then check the bags,
 * the camera's flights, and how purchases end.
 */
using Client.Cards.Desk;
using Client.Cards.Supply;
using Client.Home.Scene;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Cards;

/// <summary>The supply desk over the base: its camera, its bags and their chests, and the supply centre's labels.</summary>
public sealed class DeskTests : InterfaceTest
{
    static DeskSceneHelper Desk => DeskSceneHelper.Instance;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    /// <summary>
    /// Counts how often the desk has called back, so that a test can tell an opening from a call
    /// that did nothing.
    /// </summary>
    int opened;

    void Enter(int level)
    {
        HomeViews.Load(level);
        Player.Step(3);
    }

    void ShowDesk()
    {
        Desk.Show(() =>
        {
            opened++;
            UIWindowWrapper.GetWindow<UIWindowMunitionsPlace>().Open();
        });
        // The desk opens over several frames, so the helper waits for it and then for the fades
        // before a test looks at the screen.
        Player.WaitUntil(() => Desk.IsOpen, what: "the desk");
        LetFadesEnd();
    }

    /// <summary>
    /// The border lies halfway between 4:3 (1.3333) and 16:9 (1.7778), at 1.55556; 15556 x 10000 is
    /// 1.5556, just over it, and so takes the wide placement.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, false)]
    [InlineData(1920, 1080, true)]
    [InlineData(2560, 1440, true)]
    [InlineData(15556, 10000, true)]
    [InlineData(1136, 640, true)]
    public void The_camera_takes_the_placement_of_the_nearer_screen_shape(int width, int height, bool wide)
    {
        var (position, _) = DeskSceneHelper.PoseFor(width, height);
        Assert.Equal(wide ? 3.416f : 4.532f, position.Y);
    }

    /// <summary>
    /// The last name is the exception: for bag 10 the plate's anchor is Briefbag010_P, with three
    /// digits, while the model's is Briefbag10_P. For bag 4 the two are the same, so only the
    /// second row tells them apart.
    /// </summary>
    [Theory]
    [InlineData(4, "Briefbag_04_open", "Briefbag_04_seal", "Briefbag04_P", "Briefbag04_C", "Briefbag04_P")]
    [InlineData(10, "Briefbag_10_open", "Briefbag_10_seal", "Briefbag10_P", "Briefbag10_C", "Briefbag010_P")]
    public void A_bag_names_its_parts_with_two_digits(
        int id,
        string open,
        string seal,
        string model,
        string eye,
        string plate
    )
    {
        Assert.Equal(
            (open, seal, model, eye, plate),
            (
                ZRCardBag.NameOf(id),
                ZRCardBag.SealNameOf(id),
                ZRCardBag.ModelAnchorOf(id),
                ZRCardBag.CameraAnchorOf(id),
                DeskSceneHelper.DescAnchorName(id)
            )
        );
    }

    [Fact]
    public void The_headquarters_level_offers_its_chests_in_bag_order_and_seals_the_rest()
    {
        // Level 3 offers two kinds, 6 three and 9 four.
        Enter(3);
        ShowDesk();
        // Level 3 fills the first two bags, and the other two hold NoBox.
        Assert.Equal([2, 3, ZRCardBag.NoBox, ZRCardBag.NoBox], Desk.GetBags().Select(bag => bag.GetBoxID()));
        // The bags stand in the desk's own order, not by id, so position and bag id must not be
        // mixed up.
        Assert.Equal([4, 10, 5, 6], Desk.GetBags().Select(bag => bag.GetBagID()));
        // The guide points at bag n as the n-th of the desk.
        Assert.Same(Desk.GetBags()[1].GetSceneNode(), Client.Guide.Targets.ZRStoryTarget.GetCardBag(2));
        Assert.Null(Client.Guide.Targets.ZRStoryTarget.GetCardBag(5));
        // Seal anchors count bags from zero: 1 is the second bag, which is open at this level, and
        // 2 and 3 are the sealed ones.
        Assert.Equal(
            [false, true, true],
            Enumerable.Range(1, 3).Select(order => Desk.GetSealAnchor(order)!.ActiveSelf)
        );
        Assert.True(Player.Shows("Unlocks at HQ level 6") && Player.Shows("Unlocks at HQ level 9"));
        Assert.False(Player.Shows("Unlocks at HQ level 3") || Player.Shows("Unlocks at HQ level 1"));
        Assert.True(Player.Shows("150") && Player.Shows("400"));

        // Showing a desk that is already open must not call back a second time.
        Desk.Show(() => opened++);
        Assert.Equal(1, opened);
        UIWindowWrapper.GetWindow<UIWindowMunitionsPlace>().Close();
        // Closing the window closes the desk with it.
        Assert.False(Desk.IsOpen);

        // The level changes while the desk is closed, and the next opening must read it afresh.
        Save.building.commandLevel = 9;
        ShowDesk();
        Assert.Equal([2, 3, 4, 5], Desk.GetBags().Select(bag => bag.GetBoxID()));
        Assert.False(Player.Shows("Unlocks at HQ level 9"));
        Assert.Equal(2, opened);
    }

    [Fact]
    public void A_flight_to_a_bag_stops_the_flight_home_and_starts_from_where_the_camera_is()
    {
        Enter(9);
        ShowDesk();
        var eye = Desk.GetCamera()!;
        var home = eye.SceneObject.LocalPosition;
        Desk.MoveCamera(Desk.GetBags()[0]);
        Player.Advance(0.6f);
        Desk.BackCamera();
        Player.Advance(0.1f);
        var between = eye.SceneObject.LocalPosition;
        // Proves that the camera is still on its way home, so the next flight really starts in
        // between.
        Assert.NotEqual(home, between);
        Desk.MoveCamera(Desk.GetBags()[3]);
        Player.Advance(0.6f);
        var anchor = SceneObject.FindInScene(DeskSceneHelper.SceneName)!.Find(Desk.GetBags()[3].GetCameraAnchor())!;
        // If the flight home still ran, it would pull the camera off the anchor, and the distance
        // would not come down to 0.01.
        Assert.True(Vector3.Distance(anchor.LocalPosition, eye.SceneObject.LocalPosition) < 0.01f);
        Assert.Equal(DeskSceneHelper.CloseUpFov, eye.FieldOfView, 2);
    }

    [Fact]
    public void A_failed_purchase_closes_the_bag_again_and_gives_back_the_key_and_the_labels()
    {
        Enter(3);
        // Enough medals to pass the check for funds, so that it is the purchase itself that fails.
        Save.player.medal = 500;
        ShowDesk();
        var window = UIWindowWrapper.GetWindow<UIWindowMunitionsPlace>();
        var bag = Desk.GetBags()[0];
        // With no server to ask, the purchase fails at once.
        bag.OnComitClickImplement();
        Player.Advance(0.6f);
        Assert.True(window.buyBagUIAnchor.ActiveSelf && window.anchorTop.ActiveSelf);
        Assert.False(window.mask.ActiveSelf);
        // A camera without a blur component counts as unblurred too.
        Assert.False(Desk.GetCamera()!.SceneObject.GetComponent<CameraBlur>()?.Enabled ?? false);

        // The key is the window's again.
        Player.Press(Key.Escape);
        LetFadesEnd();
        Assert.False(UIWindowMunitionsPlace.IsOpen || Desk.IsOpen);
    }

    [Fact]
    public void Too_few_medals_buy_nothing_and_lead_to_the_lack_of_medals()
    {
        Enter(3);
        // One medal set, 19, that does not cover the first bag's chest, so the click never gets as
        // far as buying.
        Save.player.medal = 19;
        ShowDesk();
        var bag = Desk.GetBags()[0];
        bag.OnComitClickImplement();
        LetFadesEnd();
        Assert.False(bag.IsBuying() || UIWindowMunitionsPlace.IsOpen);
        Assert.True(Window<UIWindowLackIAPDialog>().SceneObject.ActiveSelf);
    }

    /// <summary>
    /// In sub-step 1 of statuses 15, 18 and 25 the guide's chest replaces the box asked for.
    /// Sub-step 0 of status 18, and status 20, buy the box as given.
    /// </summary>
    [Theory]
    [InlineData(18, 1, 3, 10001)]
    [InlineData(15, 1, 5, 10000)]
    [InlineData(25, 1, 2, 10002)]
    [InlineData(18, 0, 3, 3)]
    [InlineData(20, 1, 4, 4)]
    public void The_guide_buys_its_own_chests(int status, int sub, int box, int bought)
    {
        Enter(1);
        (Save.player.newbieStatus, Save.player.newbieStatusSub) = (status, sub);
        Assert.Equal(bought, ZRCardBag.BoxToBuy(box));
    }
}
