/*
 * Checks two battle camera controllers, CameraController and CameraController2 with its
 * CameraAnimation2, without loading a battle. First and Second each build a small rig with a real
 * camera in it, lay the matching gesture component over the main canvas and let a second pass
 * before handing the rig back. The tests then press, drag and tap at screen points or call the
 * timed moves directly, and compare positions, states and callbacks. The settings in DataInScript
 * are loaded before any rig is made.
 */
using Client.Classic.Cameras;
using Client.Tests.Support;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;

namespace Client.Tests.Classic;

/// <summary>The two older battle cameras on rigs of their own, worked through their real touch surfaces.</summary>
public sealed class ClassicCameraTests : InterfaceTest
{
    static Vector2 Middle => Screen.Size / 2;

    public ClassicCameraTests() => DataInScript.Load(Conf.GetInstance());

    static SceneObject Eye(SceneObject parent)
    {
        var eye = parent.AddChild("Eye");
        eye.AddComponent<Camera>().FieldOfView = 40;
        return eye;
    }

    /// <summary>
    /// The rig is nested: the controller's node holds the pitch node, that holds the offset node,
    /// and the eye sits innermost. All of this stands before the controller is added, with a 60
    /// degree pitch and the eye set 570 back.
    /// </summary>
    CameraController First()
    {
        var node = new SceneObject("Classic");
        var pitch = node.AddChild("RotX");
        var offset = pitch.AddChild("Z");
        (pitch.LocalRotation, offset.LocalPosition) = (Rotation.Euler(60, 0, 0), new Vector3(0, -36, -570));
        Eye(offset);
        var camera = node.AddComponent<CameraController>();
        Surface<UIGestures>();
        Player.Advance(1);
        return camera;
    }

    (CameraController2 Camera, CameraAnimation2 Mover) Second()
    {
        // This rig is flat, with the eye directly under the node that carries both the controller
        // and the mover. The mover is returned too because the timed moves are called on it.
        var rig = new SceneObject("Second");
        Eye(rig);
        var camera = rig.AddComponent<CameraController2>();
        var mover = rig.AddComponent<CameraAnimation2>();
        Surface<UIGestures2>();
        Player.Advance(1);
        return (camera, mover);
    }

    /// <summary>
    /// Stretched over the whole canvas so that any screen point reaches the gestures, but placed as
    /// first sibling, which puts it behind the canvas's other children.
    /// </summary>
    void Surface<T>()
        where T : SceneComponent, new()
    {
        var surface = Canvases.Main.Object.AddChild("Surface");
        surface.SetAsFirstSibling();
        surface.GetUIRect().Stretch();
        surface.AddComponent<T>();
    }

    [Fact]
    public void A_pan_brings_the_ground_it_began_on_back_under_the_finger()
    {
        var camera = First();
        var anchor = camera.ScreenPointToPlanePoint(Middle);
        // How far apart the two screen points lie on the ground before the drag. A camera that did
        // not move would leave exactly this distance, so the bound of half of it below proves that
        // the pan followed the finger.
        float apart = Vector3.Distance(anchor, camera.ScreenPointToPlanePoint(Middle + new Vector2(24, 16)));
        Player.PressAt(Middle);
        Player.MoveTo(Middle + new Vector2(24, 16), frames: 6);
        // The finger stays down while the camera catches up, so the state still reads MapMoving
        // until the release.
        Player.Advance(1);
        Assert.Equal(CameraController.FingerState.MapMoving, camera.State);
        var under = camera.ScreenPointToPlanePoint(Middle + new Vector2(24, 16));
        // Each step is measured through the camera as it stands, half way to its last target, so it lands near, not on.
        Assert.InRange(Vector3.Distance(anchor, under), 0, apart / 2);
        Player.Release();
        Assert.Equal(CameraController.FingerState.None, camera.State);
    }

    [Fact]
    public void The_last_listener_decides_whether_a_touch_moves_a_team()
    {
        var camera = First();
        List<string> heard = [];
        CameraController.EventScreenRay yes = _ => true,
            no = _ => false;
        CameraController.EventGroundPoint tapped = _ => heard.Add("tap");
        CameraController.EventTouchUP ended = _ => heard.Add("team");
        CameraController.OnClickGroundEvent += tapped;
        CameraController.OnTeamMoveEnd += ended;
        try
        {
            // A delegate with several listeners returns the result of the last one. With yes then
            // no, the answer is false and the touch is a tap on the ground; once no is removed,
            // the same touch moves a team.
            CameraController.OnTeamMoveStart += yes;
            CameraController.OnTeamMoveStart += no;
            Player.TapAt(Middle);
            CameraController.OnTeamMoveStart -= no;
            Player.TapAt(Middle);
        }
        finally
        {
            // The events are static and would carry the listeners into other tests. Removing no a
            // second time does nothing.
            CameraController.OnTeamMoveStart -= yes;
            CameraController.OnTeamMoveStart -= no;
            CameraController.OnClickGroundEvent -= tapped;
            CameraController.OnTeamMoveEnd -= ended;
        }
        Assert.Equal(["tap", "team"], heard);
    }

    [Fact]
    public void An_even_move_with_no_time_arrives_at_once_and_one_of_two_seconds_holds_the_gestures_that_long()
    {
        var camera = First();
        int arrived = 0;
        // With a time of 0 the callback has already run when the call returns, so no frame is
        // needed.
        camera.SetCameraEvenlyMove(0, 10, 20, 0, 300, 40, () => arrived++);
        Assert.Equal((1, false), (arrived, camera.IsMoving));
        camera.SetCameraEvenlyMove(2, 0, 0, 90, 400, 40, () => arrived++);
        // 1.8 s is just inside the two seconds and 2.2 s just past them, and IsMoving changes
        // together with the callback.
        Player.Advance(1.8f);
        Assert.Equal((1, true), (arrived, camera.IsMoving));
        Player.Advance(0.4f);
        Assert.Equal((2, false), (arrived, camera.IsMoving));
    }

    /// <summary>
    /// In turn: from above but pointing up, from above but level with the ground, and pointing down
    /// from below it.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 0, 1, 0)]
    [InlineData(0, 100, 0, 1, 0, 0)]
    [InlineData(0, -5, 0, 0, -1, 0)]
    public void Rays_that_do_not_point_down_from_above_meet_no_ground(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz
    )
    {
        Assert.False(CameraController.CameraRayToPlanePoint(new Ray(new(x, y, z), new(dx, dy, dz)), out var point));
        // On a miss the out point is zero, so a caller has to look at the result and not at the
        // point.
        Assert.Equal(Vector3.Zero, point);
        Assert.False(CameraController2.CameraRayToPlanePosition(new Ray(new(x, y, z), new(dx, dy, dz)), out _));
    }

    [Fact]
    public void The_second_camera_pitches_along_its_curve_and_pans_faster_from_afar()
    {
        var (camera, _) = Second();
        float rate = DataInScript.Instance.CameraLerpCurveRate;
        // The curve runs from 20 degrees at 0 to 60 at 1. Half way it is 40, the plain middle,
        // times the configured rate, so the pitch bends away from a straight line unless the rate
        // is 1.
        Assert.Equal((20f, 60f, 40f * rate), (camera.GetAngle(0), camera.GetAngle(1), camera.GetAngle(0.5f)));

        camera.CameraScale(0);
        float before = camera.NodePosition.X;
        Player.Drag(Middle, Middle + new Vector2(100, 0));
        // At zoom 0 a drag of 100 to the right moves the node by 20 times the sensitivity to the
        // left: the ground goes with the finger, the camera against it.
        Assert.Equal(-20 * DataInScript.Instance.CameraSensitivityMove, camera.NodePosition.X - before, 2);

        // The zoom stood at 0, below the new limit, so setting the limit has to lift it to 0.5 at
        // once.
        camera.SetCameraLerpLimit(0.5f);
        Assert.Equal(0.5f, camera.ZoomLerp, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timed_move_gives_back_the_lock_it_found(bool locked)
    {
        var (_, mover) = Second();
        var surface = UIGestures2.Instance!;
        surface.Lock = locked;
        // A move without time is over when the call returns, so the lock must already be as it
        // was.
        mover.SetCameraEvenlyMove(0, 5, 5, 0, 40, 0, 300, 45, null);
        Assert.Equal(locked, surface.Lock);
        mover.SetCameraEvenlyMove(1, 10, 10, 30, 40, 0, 300, 45, null);
        // During a timed move the surface is locked whatever it was before; afterwards the earlier
        // value returns, and not simply false.
        Assert.True(surface.Lock);
        Player.Advance(1.2f);
        Assert.Equal(locked, surface.Lock);
        // The surface is reached through a static instance, so the case that locked it leaves it
        // open.
        surface.Lock = false;
    }

    [Fact]
    public void Key_frames_last_the_sum_of_their_segments()
    {
        var (_, mover) = Second();
        var target = new SceneObject("Target");
        // Frames differ only in distance and time; pitch and field of view stay the same.
        static GECameraAnimationManager.Frame Key(float distance, float time) =>
            new(
                new GECameraParameter
                {
                    Distance = distance,
                    Pitch = 40,
                    FOV = 45,
                },
                time
            );
        bool done = false;
        // The times are lengths of segments, not points on a clock: 0 + 1 + 2 makes 3 s. At 2.8 s
        // the run is still going, which it would not be if the last frame's 2 were the end.
        mover.PlayCameraFrames(target, 0, 0, [Key(300, 0), Key(400, 1), Key(500, 2)], () => done = true);
        Player.Advance(2.8f);
        Assert.False(done);
        Player.Advance(0.4f);
        Assert.True(done);
    }
}
