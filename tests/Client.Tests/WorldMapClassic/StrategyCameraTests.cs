/*
 * Checks the map camera by placing it over a made-up map and reading its position, layer, state
 * and messages. Camera() builds the scene that the camera tests share: height and border limits,
 * the task system, the lens and the camera itself. The tests then move the camera directly or push
 * flight tasks, and step or advance the player to let the motion run. The overlay test needs none
 * of this and counts drawn lines instead.
 */
using Client.Tests.Support;
using Client.WorldMapClassic.Authoring;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Touch;
using Framework.Tasks;
using ZRGame.Simulation.Geometry;

namespace Client.Tests.WorldMapClassic;

/// <summary>The first map's camera: its show layer by height, its two flights, and the author's overlay of map shapes.</summary>
public sealed class StrategyCameraTests : InterfaceTest
{
    /// <summary>
    /// Replaced by Camera(), so it holds nothing of use until that has been called.
    /// </summary>
    List<int> layers = [];

    /// <summary>
    /// Builds the camera at the given height, looking down at 60 degrees, and steps once before
    /// handing it over. It also makes the task system that the flights are pushed to, so a test
    /// must call this before it pushes one.
    /// </summary>
    StrategyMapCamera Camera(float height)
    {
        var limits = new SceneObject("Limits");
        limits.AddComponent<MapCameraLimitManager>(l =>
        {
            // The corners run round a square of 1000 by 1000 from (-500, 500), so the moves in
            // these tests stay well inside the borders.
            l.GeneralYLimit = new Vector2(10, 19.2f);
            (l.GeneralTranBorder1, l.GeneralTranBorder2) = (Corner(limits, -500, 500), Corner(limits, 500, 500));
            (l.GeneralTranBorder3, l.GeneralTranBorder4) = (Corner(limits, 500, -500), Corner(limits, -500, -500));
        });
        new SceneObject("Tasks").AddComponent<TTaskSystem>();
        // Recording starts before the camera exists, so a message sent while it starts up would be
        // caught as well.
        layers = MapMessages.Record(EUIMessageID.MapShowLayerChanged);
        var eye = new SceneObject("Eye")
        {
            LocalPosition = new Vector3(0, height, 0),
            LocalEulerAngles = new(60, 0, 0),
        };
        var lens = eye.AddComponent<Engine.Rendering.Camera>();
        var camera = eye.AddComponent<StrategyMapCamera>(c =>
            (c.m_camera, c.moveCurveCmp) = (lens, eye.AddComponent<CameraMoveCurve>())
        );
        Player.Step();
        return camera;
    }

    static SceneObject Corner(SceneObject parent, float x, float z)
    {
        var corner = parent.AddChild("Corner");
        corner.LocalPosition = new Vector3(x, 0, z);
        return corner;
    }

    /// <summary>
    /// Height 20 lies in the overview and height 8 in the detail, so the same message must be
    /// ignored in the first case and acted on in the second.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(8, true)]
    public void A_level_unlocked_redraws_the_battle_cards_only_in_the_close_view(float height, bool redrawn)
    {
        CampaignChapterDataAdapter.CreateInstance();
        var chapter = new DataSave.CampaignChapter { chapterId = 1 };
        chapter.levels[1] = new DataSave.CampaignLevel { levelId = 1, complete = true };
        chapter.levels[2] = new DataSave.CampaignLevel { levelId = 2 };
        DataCenter.GetInstance().GetDataSave().campaigns = new()
        {
            [1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } },
        };
        var cards = new SceneObject("Cards").AddComponent<Client.WorldMap.Labels.UIDetailBattleInfoManager>();
        var holder = cards.SceneObject.AddChild("Chapter1");
        // Three cards for two saved levels: level 1 is complete, level 2 is open but not complete,
        // and level 3 has no entry in the save.
        foreach (int level in Enumerable.Range(1, 3))
            holder.AddChild($"Level{level}");
        cards.RefreshBattleInfo();
        // Hiding the cards first makes a redraw visible: the holder can be active again only if
        // the message brought it back.
        cards.HideBattleInfo();
        Camera(height);

        TMessageDispatcher.Instance!.SendMessage(EUIMessageID.NewLevelUnLock, null, []);
        Assert.Equal(redrawn, holder.ActiveSelf);
        // A redraw turns off the card of level 3, which the save does not hold. Without one, the
        // three cards keep their own active flags and just their holder is off.
        Assert.Equal(
            redrawn ? [true, true, false] : [true, true, true],
            holder.Children.Select(card => card.ActiveSelf)
        );
        CampaignChapterDataAdapter.DestroyInstance();
    }

    [Fact]
    public void The_layer_follows_the_height_and_a_placement_settles_it_without_a_message()
    {
        var camera = Camera(height: 8);
        Assert.Equal(StrategyMapCamera.ShowLayer.Detail, camera.GetCurShowLayer());

        camera.SetCameraPos(new Vector3(0, 20, 0));
        Player.Step();
        // The step from 8 to 20 crosses the threshold, yet the count stays 0 because SetCameraPos
        // places the camera instead of moving it.
        Assert.Equal((StrategyMapCamera.ShowLayer.General, 0), (camera.GetCurShowLayer(), layers.Count));

        // Down to exactly the threshold switches to the detail once; back up to it switches to the overview.
        camera.TarPos = new Vector3(0, 8, 0);
        Player.Step(3);
        camera.TarPos = new Vector3(0, 5, 0);
        Player.Step(2);
        camera.TarPos = new Vector3(0, 8, 0);
        Player.Step(2);
        // Four heights, two messages: 20 to 8 sends Detail, 8 to 5 stays in the detail and sends
        // nothing, and 5 to 8 sends General. Height 8 therefore belongs to either layer, depending
        // on the side it is reached from.
        Assert.Equal([(int)StrategyMapCamera.ShowLayer.Detail, (int)StrategyMapCamera.ShowLayer.General], layers);
        Assert.Equal(StrategyMapCamera.ShowLayer.General, UIMap_DataCacheCenter.CurShowLayer);
        UIMap_DataCacheCenter.CurShowLayer = StrategyMapCamera.ShowLayer.General;
    }

    [Fact]
    public void A_zoom_flight_lands_eased_on_its_target_and_a_glide_stops_short_of_it()
    {
        var camera = Camera(height: 30);
        // The curve is steep at first and flat at the end: an input of 0.5 already gives 0.9375,
        // which is 1 - 0.5^4.
        Assert.Equal(0.9375f, StrategyCameraMoveCurveTask.Eased(0.5f), 4);
        bool ended = false;
        TTaskSystem.Required.PushTask(
            new StrategyCameraMoveCurveTask(camera, new Vector3(4, 6, 2), camera.GetMoveCurveCmp(), inv: false),
            () => ended = true
        );
        // The flight must be over within 2.2 seconds. Besides the position it changes the tilt
        // from 60 to 45 degrees and leaves the field of view at 40.
        Player.Advance(2.2f);
        Assert.True(ended);
        Assert.Equal(new Vector3(4, 6, 2), camera.CameraPos);
        Assert.Equal(45, camera.SceneObject.LocalEulerAngles.X, 1);
        Assert.Equal(40, camera.GetCamera().FieldOfView, 1);
        Assert.Equal(StrategyMapCamera.ECameraState.Normal, camera.CameraState);

        ended = false;
        // The target keeps the camera's height, so this glide is a purely sideways move of 100
        // units.
        var target = camera.CameraPos + new Vector3(100, 0, 0);
        TTaskSystem.Required.PushTask(new StrategyCameraMoveToTask(camera, target), () => ended = true);
        Player.Advance(1);
        Assert.False(ended);
        Assert.Equal(StrategyMapCamera.ECameraState.AutoMoving, camera.CameraState);
        Player.Advance(1.2f);
        Assert.True(ended);
        // The glide ends up to 2 units before its target and must not overshoot it, which would
        // make the difference negative.
        Assert.InRange(target.X - camera.CameraPos.X, 0, 2);

        // A glide to where the camera stands ends at once.
        ended = false;
        // The callback has to run inside PushTask, since no step follows before the flag is read.
        TTaskSystem.Required.PushTask(new StrategyCameraMoveToTask(camera, camera.CameraPos), () => ended = true);
        Assert.True(ended);
        // The layer is kept in a static member that outlives this camera, and the flight ended low
        // at height 6, so it is set back for the tests that follow.
        UIMap_DataCacheCenter.CurShowLayer = StrategyMapCamera.ShowLayer.General;
    }

    [Fact]
    public void The_authors_overlay_draws_closed_shapes_and_nothing_before_a_map_is_seen()
    {
        MapDataPreview.ShowMapShapes();
        // The second call must reuse the first overlay; the last assertion counts a single one.
        MapDataPreview.ShowMapShapes();
        var preview = SceneObject.FindComponent<MapDataPreview>()!;
        Player.Step();
        Assert.Equal(0, preview.LinesDrawn);
        // Three corners give three lines, because the last corner is joined back to the first.
        preview.Draw(new MapShapePolygon([new(0, 0), new(4, 0), new(4, 4)]), Color.Red);
        Assert.Equal(3, preview.LinesDrawn);
        preview.Draw(new MapShapeCircle(Vector2.Zero, 3), Color.Blue);
        // LinesDrawn adds up over calls, so the circle's 629 lines come on top of the triangle's
        // 3.
        Assert.Equal(3 + 629, preview.LinesDrawn);
        Assert.Single(SceneObject.FindComponents<MapDataPreview>());
    }
}
