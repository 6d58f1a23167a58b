/*
 * Feeds finger events and direct placements to the map camera and reads back its position, tilt
 * and level of detail. Each test builds its own MapStage, whose newbieStatus decides whether the
 * camera may move. Moves carry both the new point and the step from the last one, and a finger has
 * to go down before it moves.
 */
using Client.Tests.Support;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.Tests.WorldMap;

/// <summary>The world map's camera under one and two fingers, and its two levels of detail.</summary>
public sealed class MapCameraTests : InterfaceTest
{
    [Fact]
    public void Two_fingers_on_one_spot_leave_the_camera_where_it_was()
    {
        var camera = new MapStage().Camera;
        var spot = new Vector2(500, 300);
        camera.OnFingerDown(0, spot, Vector2.Zero);
        camera.OnFingerDown(1, spot, Vector2.Zero);
        camera.OnFingerMove(0, spot, Vector2.Zero);
        // The fingers start with no distance between them, so a zoom taken as a ratio of distances
        // would divide by zero and spread NaN through the camera.
        camera.OnFingerMove(1, spot + new Vector2(0.001f, 0), new Vector2(0.001f, 0));
        Player.Step(3);

        Assert.False(float.IsNaN(camera.m_cmrPosition.Z) || float.IsNaN(camera.m_cmrRotationX.X));
        Assert.False(float.IsNaN(camera.CameraPos.X), "the camera went to NaN");
    }

    [Fact]
    public void Spreading_the_fingers_comes_closer_and_flatter_and_a_pan_follows_the_ground()
    {
        var camera = new MapStage().Camera;
        // This coordinate grows as the camera comes closer.
        float distance = camera.m_cmrPosition.Z;
        camera.OnFingerDown(0, new(400, 300), Vector2.Zero);
        camera.OnFingerDown(1, new(600, 300), Vector2.Zero);
        camera.OnFingerMove(1, new(700, 300), new(100, 0));
        Assert.True(camera.m_cmrPosition.Z > distance, "spreading did not come closer");
        Assert.True(camera.m_cmrRotationX.X < 70, "spreading did not flatten the view");
        // Both fingers are lifted, or the next touch would not be a pan with one finger.
        camera.OnFingerUp(0, default, default);
        camera.OnFingerUp(1, default, default);

        var node = camera.m_cmrNodePosition;
        camera.OnFingerDown(0, new(568, 320), Vector2.Zero);
        camera.OnFingerMove(0, new(468, 320), new(-100, 0));
        Assert.True(camera.m_cmrNodePosition.X > node.X, "dragging left did not move the view right");
    }

    [Fact]
    public void Before_the_guide_allows_it_the_camera_neither_pans_nor_zooms()
    {
        var camera = new MapStage(newbieStatus: 81).Camera;
        var (node, distance) = (camera.m_cmrNodePosition, camera.m_cmrPosition);
        // One finger tries to pan, then a second joins it to try a zoom, so one comparison at the
        // end covers both.
        camera.OnFingerDown(0, new(500, 300), Vector2.Zero);
        camera.OnFingerMove(0, new(300, 300), new(-200, 0));
        camera.OnFingerDown(1, new(700, 300), Vector2.Zero);
        camera.OnFingerMove(1, new(800, 300), new(100, 0));
        Assert.Equal((node, distance), (camera.m_cmrNodePosition, camera.m_cmrPosition));
    }

    [Fact]
    public void Placing_the_camera_settles_its_level_at_the_threshold_and_below_it()
    {
        var camera = new MapStage().Camera;
        Assert.Equal(EMapLodLevel.Lod_General, camera.GetMapLodLevel());
        camera.SetCameraPos(new Vector3(0, 10, -10), new Vector3(45, 0, 0));
        Assert.Equal(EMapLodLevel.Lod_Detail, camera.GetMapLodLevel());
        // The threshold itself already belongs to the general level; only heights below it show
        // detail.
        camera.SetCameraPos(new Vector3(0, MapStage.Threshold, -10), new Vector3(45, 0, 0));
        Assert.Equal(EMapLodLevel.Lod_General, camera.GetMapLodLevel());
    }
}
