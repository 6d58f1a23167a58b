using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap2.Camera;
using Framework.Tasks;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The map camera's straight move ends on its target in its own time: when it overlaps a flight that ends first, as a
/// level's fly-in whose answer came while the view still flew, and however long and uneven the frames.
/// </summary>
public sealed class MapCameraMovesTests : InterfaceTest
{
    static readonly Vector3 Overview = new(-34, 41.3f, -31);
    static readonly Vector3 Level = new(-39.4f, 9.2f, -30.8f);

    /// <summary>The rest of a flight and a straight move across the map, with room to spare.</summary>
    const float Enough = 6;

    /// <summary>Made after the base has set up the scene's world.</summary>
    readonly TTaskSystem tasks;

    public MapCameraMovesTests() => tasks = new SceneObject(nameof(TTaskSystem)).AddComponent<TTaskSystem>();

    NVMapMainCameraManager CameraAt(Vector3 place)
    {
        var camera = new MapStage(newbieStatus: 71).Camera;
        camera.SetCameraPos(place, new Vector3(MapViews.OverviewPitch, 0, 0));
        Player.Step();
        return camera;
    }

    [Theory]
    [InlineData(45, true)]
    [InlineData(55, true)]
    [InlineData(5, false)]
    [InlineData(30, false)]
    [InlineData(58, false)]
    public void A_move_that_outlives_a_flight_ends_on_its_target_and_only_then_gives_the_player_the_camera(
        int framesIntoTheFlight,
        bool elsewhere
    )
    {
        var camera = CameraAt(Overview);
        tasks.PushTask(new NVStrategyCameraMoveCurveTask(camera, Level, inv: false));
        Player.Step(framesIntoTheFlight);
        var target = elsewhere ? Overview : Level;
        bool ended = false;
        tasks.PushTask(new NVStrategyCameraMoveToTask(camera, target), () => ended = true);

        bool steeredMeanwhile = false;
        for (int frame = 0; frame < Enough / Host.FrameTime && !ended; frame++)
        {
            Player.Step();
            steeredMeanwhile |= !ended && camera.m_cameraState == ECameraState.Normal;
        }

        Assert.True(ended, $"the move stands at {camera.CameraPos}, short of {target}");
        Assert.False(steeredMeanwhile, "the player had the camera while the move went on");
        Player.Advance(2.5f);
        Assert.True(tasks.IsIdle);
        Assert.Equal(ECameraState.Normal, camera.m_cameraState);
        Assert.True(Vector3.Distance(camera.CameraPos, target) < 0.01f, $"the view ends at {camera.CameraPos}");
    }

    [Fact]
    public void Long_and_uneven_frames_bring_the_move_to_its_target_in_its_time()
    {
        var camera = CameraAt(Overview);
        float[] frames = [0.02f, 0.33f, 0.1f, 0.25f, 0.05f];
        bool ended = false;
        tasks.PushTask(new NVStrategyCameraMoveToTask(camera, Level), () => ended = true);
        float seconds = Vector3.Distance(Overview, Level) / 50;
        float spent = 0;
        for (int frame = 0; !ended && spent < Enough; frame++)
        {
            float length = frames[frame % frames.Length];
            Player.Stall(length);
            spent += length;
        }

        Assert.True(ended, $"the move stands at {camera.CameraPos}");
        Assert.InRange(spent, seconds, seconds + 0.33f);
        Assert.True(Vector3.Distance(camera.CameraPos, Level) < 0.01f, $"the move ends at {camera.CameraPos}");
    }
}
