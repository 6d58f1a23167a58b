/*
 * Exercises the shared showcase that stands a unit's model before a 3D camera and hands out the
 * texture the camera draws into. Its scene loads over several frames, so each test calls
 * StartAssets first and then waits for a state with WaitUntil instead of counting frames. Some
 * tests go through Loaded to begin with a model in place. Others send requests while loading is
 * still under way, to pin down what is kept, what is replaced and what is dropped.
 */
using Client.Tests.Support;
using Client.Troops.Showcase;

namespace Client.Tests.Troops;

public sealed class ShowcaseTests : InterfaceTest
{
    static IModelConfItem Unit(int unitId) => ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, 1, 0, 0);

    /// <summary>
    /// Waits for a model as well as for the scene, because loading can complete with no model in
    /// the list. One model is enough here, so a squad may still be short of soldiers when this
    /// returns.
    /// </summary>
    static UnitUISceneHelper Loaded(Driver.GameDriver player, IModelConfItem item)
    {
        var showcase = UnitUISceneHelper.Instance;
        showcase.Show(item, showScene: true, cameraMove: false, backScene: false, isEffect: false);
        player.WaitUntil(() => showcase.initComplete && showcase.curModelLists.Count > 0);
        return showcase;
    }

    [Fact]
    public void The_texture_handed_out_before_loading_is_the_one_the_camera_draws_into()
    {
        StartAssets();
        var showcase = UnitUISceneHelper.Instance;
        // The texture is taken before any show and must stay the same object, so that a picture on
        // the interface which already holds it goes on showing what the camera draws.
        var early = showcase.Get3DCameraRenderTexture();
        Assert.Equal((996, 525), (early.Width, early.Height));
        Hide_before_any_show_does_nothing(showcase);

        Loaded(Player, Unit(1));
        Assert.Same(early, showcase.m_camera!.TargetTexture);
        Assert.Same(early, showcase.Get3DCameraRenderTexture());
        Assert.True(showcase.m_scene!.ActiveSelf);
        Assert.Equal(30, showcase.m_camera.FieldOfView);
    }

    /// <summary>
    /// A hide must not start the loading by itself, so isInit has to stay false.
    /// </summary>
    static void Hide_before_any_show_does_nothing(UnitUISceneHelper showcase)
    {
        showcase.Hide();
        Assert.False(showcase.isInit);
    }

    [Fact]
    public void Requests_made_while_loading_wait_and_only_the_latest_show_or_hide_counts()
    {
        StartAssets();
        var showcase = UnitUISceneHelper.Instance;
        showcase.Show(Unit(1), true, false, false, false);
        showcase.PlayShowRotateAnimation();
        showcase.Show(Unit(6), true, false, false, false);
        // A drag before the scene is there turns nothing and fails nothing.
        showcase.OnDrag(new PointerEvent { Delta = new Vector2(100, 0) });
        showcase.Hide();
        showcase.Show(Unit(3), true, false, false, false);
        // Three shows, a hide and a rotation have been asked for, yet one entry waits. The later
        // checks prove that unit 3 won and that the rotation was not lost with the replaced
        // requests.
        Assert.Single(showcase.m_initCompleteAction);

        Player.WaitUntil(() => showcase.curModelLists.Count > 0);
        Assert.Same(Unit(3).GetModel(), showcase.m_item!.GetModel());
        Assert.True(showcase.m_rotateRoot!.GetComponent<ClipPlayer>()!.IsClipPlaying(UnitUISceneHelper.ShowRotateClip));
        Assert.Empty(showcase.m_initCompleteAction);

        // Hiding must also stop the turning clip, not just switch the scene off.
        showcase.Hide();
        Assert.False(showcase.m_scene!.ActiveSelf);
        Assert.False(showcase.m_rotateRoot.GetComponent<ClipPlayer>()!.IsPlaying);
    }

    [Fact]
    public void A_hide_last_while_loading_leaves_the_scene_hidden()
    {
        StartAssets();
        var showcase = UnitUISceneHelper.Instance;
        showcase.Show(Unit(1), true, false, false, false);
        showcase.Hide();
        // Only the scene is awaited, as no model should come. The extra second gives a model that
        // was wrongly kept time to turn up.
        Player.WaitUntil(() => showcase.initComplete);
        Player.Advance(1);
        Assert.False(showcase.m_scene!.ActiveSelf);
        Assert.Empty(showcase.curModelLists);
    }

    [Fact]
    public void Three_model_bundles_are_held_and_the_least_recently_shown_goes_first()
    {
        StartAssets();
        var showcase = Loaded(Player, Unit(1));
        // Unit 1 is already loaded. After 6 and 3 the list is 1, 6, 3; showing 1 again moves it to
        // the end, giving 6, 3, 1; then 22 pushes out 6 and leaves 3, 1, 22. Without the second
        // showing of 1, it would be the one to go.
        foreach (int unitId in (int[])[6, 3, 1, 22])
        {
            showcase.Show(Unit(unitId), true, false, false, false);
            // Asks for exactly one model, and the right one, since the list may still hold the
            // model shown before.
            Player.WaitUntil(() => showcase.curModelLists is [var model] && model.IsSame(Unit(unitId).GetModel()));
        }
        string[] held = [.. ((int[])[3, 1, 22]).Select(id => Unit(id).GetModel())];
        Assert.Equal(held, showcase.m_assetBundleList);
        // The index must lose the dropped bundle too. Its keys have no promised order, so both
        // sides are sorted.
        Assert.Equal(held.Order(), showcase.IsAssetBundleLoadedIndex.Keys.Order());
    }

    [Fact]
    public void A_drag_across_the_screen_turns_the_model_back_200_degrees_and_hide_turns_it_home()
    {
        StartAssets();
        var showcase = Loaded(Player, Unit(1));
        var root = showcase.m_dragRoot!;
        var before = root.LocalRotation;

        showcase.OnDrag(new PointerEvent { Delta = new Vector2(Screen.Width, 0) });

        // Taking the starting rotation out leaves only the turn made by the drag, whatever way the
        // root faced before.
        var turn = Quaternion.Inverse(before) * root.LocalRotation;
        var expected = Rotation.AngleAxis(-200, Vector3.UnitY);
        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // of 0.9999 allows an error of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, expected)) > 0.9999f, $"turned by {turn}");
        showcase.Hide();
        Assert.True(MathF.Abs(Quaternion.Dot(before, root.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void A_squad_stands_as_five_soldiers_and_showing_it_again_keeps_them()
    {
        StartAssets();
        var squad = Unit(UnitIds.Riflemen);
        var showcase = Loaded(Player, squad);
        // Loaded returns at the first soldier, so the full five are awaited before their nodes are
        // noted.
        Player.WaitUntil(() => showcase.curModelLists.Count == 5);
        var first = showcase.curModelLists.Select(entity => entity.GetSceneNode()).ToList();
        Assert.Equal(5, showcase.oalManagerList.Count);

        // The same squad is shown with other flags. The nodes must be the ones noted above, not
        // fresh copies, while the surroundings still obey showScene and disappear.
        showcase.Show(squad, showScene: false, cameraMove: true, backScene: false, isEffect: false);
        Assert.Equal(first, showcase.curModelLists.Select(entity => entity.GetSceneNode()));
        Assert.Equal(5, showcase.oalManagerList.Count);
        Assert.False(showcase.m_background!.ActiveSelf);
        Assert.All(showcase.m_sceneRenderer, renderer => Assert.False(renderer.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_hangar_shows_only_with_a_show_that_asks_for_it()
    {
        StartAssets();
        var showcase = Loaded(Player, Unit(1));
        showcase.Show(Unit(1), true, false, backScene: true, false);
        Assert.True(showcase.backgroundScene!.ActiveSelf);
        // The chassis hangs under the drag root, so it turns together with the model.
        Assert.Same(showcase.m_dragRoot, showcase.backgroundSceneChassis!.Parent);
        showcase.Show(Unit(1), true, false, backScene: false, false);
        Assert.False(showcase.backgroundScene.ActiveSelf);
        Assert.False(showcase.backgroundSceneChassis.ActiveSelf);
    }
}
