/*
 * Checks where widgets and scene objects end up and how they look: icons, the selection frame, a
 * spread of items, followers, lifted tags and a model's entrance and exit. Each test builds its
 * own small scene. Where the work is done frame by frame, it advances the player before it reads a
 * position or asks whether an object is still alive.
 */
using Client.Scenery;
using Client.UI.Anchors;
using Client.UI.Arranging;
using Content.Interface.Kit;
using static Client.UI.Anchors.UISetAnchor.UIAnchorAxisLock;

namespace Client.Tests.Widgets;

public sealed class PlacingTests : WidgetTest
{
    [Fact]
    public void A_missing_sprite_is_logged_once_and_leaves_the_image_empty()
    {
        var icon = Show(root => root.NamedIcon());
        using var log = new ZRLibrary.Logging.LogCapture();
        icon.SetIcon("Nothing");
        Assert.Null(icon.m_icon.Sprite);
        Assert.Contains("UI Sprite Template:{Nothing} Cann't Find!", Assert.Single(log.Errors));
    }

    [Fact]
    public void An_image_turns_grey_and_back()
    {
        var picture = Show(root => root.Icon(Emblems.Star).With<UIImageEx>());
        picture.SetGrayscale(true);
        Assert.Equal(Shading.Grey, picture.GetComponent<Image>()!.Material!.Shader.Shading);
        // Turning grey off removes the material altogether, so the image ends as it began.
        picture.SetGrayscale(false);
        Assert.Null(picture.GetComponent<Image>()!.Material);
    }

    [Fact]
    public void A_selection_frame_stands_on_its_point_with_one_caption()
    {
        var point = new Vector2(300, 200);
        // A canvas name that does not exist gives null, not a frame on some other canvas.
        Assert.Null(UISelectControl.CreateUIFrameByScreenPos(point, default, new(80), "NoCanvas"));
        var frame = UISelectControl
            .CreateUIFrameByScreenPos(point, default, new(80), CanvasNames.Dialog)!
            .RequireComponent<UISelectedFrame>();
        frame.SetContent(1, "Here");
        // Place 1 is the caption at the bottom. Place 4 has none, so this call must add no label
        // and leave the first text alone.
        frame.SetContent(4, "Nowhere");
        Assert.InRange(Vector2.Distance(point, frame.SceneObject.GetUIRect().ScreenCenter), 0, 0.1f);
        Assert.Same(frame.bottom, Assert.Single(frame.SceneObject.GetComponentsInChildren<UILocalLabel>()));
        Assert.Equal("Here", frame.bottom.m_label!.Text);
    }

    [Fact]
    public void A_spread_keeps_its_gaps_in_a_larger_window()
    {
        Screen.Resize(2272, 1280);
        var group = Show(root =>
        {
            var spread = root.With<UILayoutGroup>();
            spread.panel = root.Rect;
            return spread;
        });
        SceneObject[] items = [.. Enumerable.Range(0, 3).Select(_ => group.SceneObject.AddRect("Item").SceneObject)];
        group.UpdateLayout(items);
        Player.Advance(0.1f);
        // The positions are local to the group, so the size of the window must not stretch the 130
        // units between neighbours.
        Assert.Equal([-100, 30, 160], items.Select(item => MathF.Round(item.LocalPosition.X)));
    }

    [Fact]
    public void A_follower_keeps_its_locked_axis_in_its_parents_space()
    {
        var anchor = new SceneObject { Position = new Vector3(50, 70, 0) };
        var follower = new SceneObject("Follower", new SceneObject { Position = new Vector3(10, 10, 0) })
        {
            LocalPosition = new Vector3(0, 5, 0),
        };
        follower.AddComponent<UISetAnchor>().SetAnchor(anchor, UIAnchorType.UI2DToUI2D, Local | AxisY);
        Player.Advance(0.1f);
        // X follows the anchor, counted from the parent: 50 - 10 = 40. Y is locked and keeps its
        // 5, where following would have made it 70 - 10 = 60.
        Assert.Equal(new Vector3(40, 5, 0), follower.LocalPosition);
    }

    [Fact]
    public void A_lifted_object_follows_its_placeholder_while_in_view_and_goes_with_it()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        var manager = new SceneObject().AddComponent<Attach2DManager>(made => made.mainCamera = made.uiCamera = camera);
        var tag = new SceneObject("Tag") { Position = new Vector3(0, 0, 10) };
        var placeholder = manager.Attach(tag, default, new Vector3(0, 20, 0));
        Assert.Equal(new Vector3(0, 20, 1), tag.LocalPosition);

        // The camera stands at the origin and saw the tag at depth 10, so a depth of -10 is out of
        // its view. The tag must then keep its last place and not take the new x of 5.
        placeholder.Position = new Vector3(5, 0, -10);
        manager.PlaceAll();
        Assert.Equal(new Vector3(0, 20, 1), tag.LocalPosition);

        // The tag is no longer a child of its own old place, so it has to be removed along with
        // the placeholder that it follows.
        placeholder.Destroy();
        Player.Advance(0.1f);
        Assert.False(tag.IsAlive());
    }

    [Fact]
    public void A_model_destroyed_while_appearing_hides_and_never_idles()
    {
        new ConfBuilder()
            .Add(
                new BuildingUIModelItem
                {
                    ["ModelName"] = "Hut",
                    ShowAni = "Show",
                    HideAni = "Hide",
                    StayAni = "Stay",
                }
            )
            .Install();
        var template = new Template("Hut");
        // The three lengths differ so that the times below tell which clip runs: Show would be
        // over at 0.2 seconds and Stay would follow it.
        template
            .Root.AddComponent<ClipPlayer>()
            .Add(new("Show") { Length = 0.2f })
            .Add(new("Hide") { Length = 1 })
            .Add(new("Stay") { Length = 5 });
        var hut = SceneNodeEntity.CreateEntity("Hut", template);
        hut.Appear();
        hut.Destroy();
        Player.Advance(0.5f);
        // At 0.5 seconds an entrance that had not been cancelled would have reached Stay.
        Assert.True(hut.GetSceneNode().RequireComponent<ClipPlayer>().IsClipPlaying("Hide"));
        Player.Advance(0.6f);
        // By now 1.1 seconds have passed. A Hide that started at once has ended, while one that
        // waited for Show would run until 1.2.
        Assert.False(hut.GetSceneNode().IsAlive());
        // A missing template still gives an entity, which carries an error flag in place of a
        // model.
        Assert.True(SceneNodeEntity.CreateEntity("Hut", null).ErrorFlag());
    }
}
