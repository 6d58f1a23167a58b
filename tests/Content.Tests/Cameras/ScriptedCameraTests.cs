/*
 * Checks the camera when a script moves it: timed moves, key frames on a target, roams along
 * paths, and shakes from blasts. Each script gets Finish as its callback, and the tests advance
 * the clock to chosen moments to compare the pose with what the timing predicts. While a script
 * drives the camera the gesture surface is locked, and at the end the lock is lifted. The roam
 * tests must register an order with the helper before they start it.
 */
using Client.Cameras;
using Engine.Maths;
using Engine.Scenes;
using ZRCommon.Roams;
using ZRCommon.Tracks;
using ZRData;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;

namespace Content.Tests.Cameras;

public sealed class ScriptedCameraTests : BattleView
{
    /// <summary>
    /// A count and not a flag, so a callback that comes twice fails as surely as one that never
    /// comes.
    /// </summary>
    int finished;

    static CameraAnimation3 Mover => CameraAnimation3.Instance!;

    [Fact]
    public void A_timed_move_locks_the_gestures_and_arrives_exactly()
    {
        var goal = new CameraPose(40, -30, Yaw: 270, Pitch: 35, Height: 0, Distance: 150, Fov: 45);
        Mover.SetCameraEvenlyMove(1, goal, Finish);
        Player.Advance(0.5f);
        Assert.True(Surface.Lock);
        // From yaw 0 to 270 the short way is 90 degrees backwards, so halfway is 315; the long way
        // round would give 135.
        Assert.Equal(315, View.Yaw, 4f);

        Player.Advance(0.6f);
        Assert.Equal((goal, 1, false), (View, finished, Surface.Lock));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Keys_are_held_on_a_moving_target_and_then_played(float arriveTime)
    {
        var target = new SceneObject();
        GECameraAnimationManager.Frame[] keys =
        [
            new(new() { Distance = 80, Pitch = 25 }, 0),
            new(new() { Distance = 180, Pitch = 45 }, 2),
        ];
        Mover.PlayCameraFrames(target, arriveTime, holdTime: 1, keys, Finish);
        // Moved after the call, so the pose asserted below proves that the target's position is
        // read while the move runs and not at its start.
        target.Position = new Vector3(20, 0, 30);

        // Half a second into the hold, the first key applies unchanged.
        Player.Advance(arriveTime + 0.5f);
        Assert.Equal((20, 30, 25, 80), (View.X, View.Z, View.Pitch, View.Distance));
        // Now two seconds after arrival: one went to the hold and one to the two-second keys, so
        // the distance is halfway from 80 to 180. The next 1.2 s pass the end at three seconds.
        Player.Advance(1.5f);
        Assert.Equal(130, View.Distance, 5f);
        Assert.Equal(0, finished);
        Player.Advance(1.2f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_hold_without_keys_or_travel_keeps_the_present_zoom()
    {
        var before = View;
        Mover.PlayCameraFrames(new SceneObject(), 0, holdTime: 1, null, Finish);
        Player.Advance(1.2f);
        // The pivot is not compared, as the move is aimed at a target of its own.
        Assert.Equal((before.Pitch, before.Distance, 1), (View.Pitch, View.Distance, finished));
    }

    [Fact]
    public void Without_a_roam_the_script_goes_on_at_once()
    {
        ZRCameraRoamHelper.Instance.StartRoam(Finish);
        // No frame is stepped, so the callback must have come within the call itself.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_roam_flies_its_paths_looks_at_the_enemy_and_gives_the_camera_back()
    {
        var enemy = AddTeam(ArmySide.Enemy, 50, 120).GetSceneObject()!;
        var home = Rig.SceneObject.Position;
        var order = new SceneObject("Order").AddComponent<RoamOrder>();
        var first = AddRoam(order, TargetRoam.RoamType.FollowFocus, new(0, 90, -200), new(0, 80, -100), new(0, 70, 0));
        first.isEvent = true;
        first.SceneObject.AddComponent<CameraFovEvent>();
        first.SceneObject.AddComponent<CameraFadeEvent>().isFadeIn = true;
        // Node 1 is the middle one, at Z -100, where the field of view is to be 30.
        first.SceneObject.AddComponent<PathProperty>(node =>
            (node.nodeId, node.property) = (1, [new() { name = "FOV", param = "30" }])
        );
        AddRoam(order, TargetRoam.RoamType.MultiFocus, new(0, 70, 0), new(100, 70, 0));
        ZRCameraRoamHelper.Instance.Register(order.SceneObject);

        ZRCameraRoamHelper.Instance.StartRoam(Finish);
        // The first roam waits 0.5 s and flies for 2 s, so at 1.5 s it is halfway, at its middle
        // node.
        Player.Advance(1.5f);
        Assert.True(Surface.Lock);
        Assert.Equal(-100, Rig.SceneObject.Position.Z, 12f);
        Assert.Equal(30, Rig.MainCamera.FieldOfView, 2f);

        // Four seconds in, the second roam, begun at 2.5 s and delayed to 3 s, is halfway from X 0
        // to 100. Both are over after 5 s, before the last check at 6.5 s.
        Player.Advance(2.5f);
        Assert.Equal(50, Rig.SceneObject.Position.X, 12f);
        Assert.Equal(0, Vectors.Angle(Rig.SceneObject.Forward, enemy.Position - Rig.SceneObject.Position), 0.1f);

        Player.Advance(2.5f);
        Assert.Equal((1, false, false), (finished, Surface.Lock, order.isShow));
        Assert.Equal(0, Vector3.Distance(home, Rig.SceneObject.Position), 0.1f);
    }

    [Fact]
    public void The_opening_flight_comes_out_of_black_narrows_and_hands_over_at_the_cameras_own_zoom()
    {
        // Read before the flight starts to narrow it, as the value to be handed back.
        float own = Rig.MainCamera.FieldOfView;
        var order = new SceneObject("CameraRoamOrder");
        Content.Maps.MapScenes.Roam(order);
        ZRCameraRoamHelper.Instance.Register(order);

        ZRCameraRoamHelper.Instance.StartRoam(Finish);
        Player.Advance(0.1f);
        var overlay = SceneObject.FindComponent<CameraFade>()!.SceneObject.GetComponentInChildren<Engine.UI.Image>()!;
        Assert.True(overlay.Color.A > 0.5f, $"the flight started at {overlay.Color.A} black");
        Player.Advance(1.5f);
        Assert.Equal(0, overlay.Color.A);
        Assert.InRange(Rig.MainCamera.FieldOfView, 30, own - 4);
        // Over the lines the camera closes in along its view, nearer the field than its path alone would hold it.
        var track = SceneObject.FindComponent<Track>()!;
        var onPath = new SceneObject("OnPath");
        // Puts a bare object at the same point of the path, so the two distances to the focus
        // differ by just what the camera closes in beyond its path.
        track.PutOnPath(onPath, track.GetPath(), track.GetPathPercent(), track.GetTrackPathType());
        var focus = order.Find("Focus")!.Position;
        float closer = Vector3.Distance(onPath.Position, focus) - Vector3.Distance(track.SceneObject.Position, focus);
        Assert.InRange(closer, 10, 45);

        Player.Advance(4);
        Assert.Equal(1, finished);
        Assert.Equal(own, Rig.MainCamera.FieldOfView, 0.5f);
    }

    [Theory]
    [InlineData(LODType.Near, 50, 9, true)]
    [InlineData(LODType.Far, 200, 3, true)]
    [InlineData(LODType.Near, 400, 9, false)]
    [InlineData(LODType.God, 50, 9, false)]
    [InlineData(LODType.Near, 50, 10, false)]
    public void Only_a_big_blast_nearby_and_in_view_shakes(LODType level, float distance, int bulletType, bool shakes)
    {
        CameraShakeManager.Instance.ShakeOnce(level, distance, -1, bulletType, -1);
        Player.Step(3);
        // The shake shows as the camera's offset within the rig, and two seconds later that must
        // be exactly zero again, or shakes would add up.
        Assert.Equal(shakes, Rig.MainCamera.SceneObject.LocalPosition != Vector3.Zero);
        Player.Advance(2);
        Assert.Equal(Vector3.Zero, Rig.MainCamera.SceneObject.LocalPosition);
    }

    /// <summary>
    /// Adds a two-second roam with a half-second delay to the end of the order's list; the roams
    /// fly in the order they are added.
    /// </summary>
    static TargetRoam AddRoam(RoamOrder order, TargetRoam.RoamType type, params Vector3[] nodes)
    {
        var roam = order.SceneObject.AddChild("Roam").AddComponent<TargetRoam>();
        (roam.type, roam.targetTime) = (type, 2);
        roam.targetPath = roam.SceneObject.AddComponent<TPath>(path =>
            (path.nodes, path.type) = ([.. nodes], InterpAlgorithm.InterpType.Cubic)
        );
        order.roamlist.Add(
            new()
            {
                targetRoam = roam,
                delaytime = 0.5f,
                lasttime = 2,
            }
        );
        return roam;
    }

    void Finish() => finished++;
}
