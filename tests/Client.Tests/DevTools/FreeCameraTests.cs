/*
 * Checks the free strategy camera by calling its finger handlers directly and by feeding keys and
 * wheel turns to Input. The constructor builds a rig with a camera child and subscribes the lists
 * moves, general and ends to the camera's static events, so a test can see which kind of gesture
 * was reported. Finger calls act at once, while keys, the wheel and the glide need host.Step to
 * run a frame. Dispose must unsubscribe, since static events outlive the rig.
 */
using Client.DevTools.FreeCamera;

namespace Client.Tests.DevTools;

/// <summary>The free strategy camera: taps, claimed drags, pans with their glide, zoom and pitch, and its keys.</summary>
public sealed class FreeCameraTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly CameraTransform rig;
    readonly List<Vector3> moves = [];
    readonly List<Vector3> general = [];
    readonly List<Vector3> ends = [];
    /// <summary>
    /// The answer given when the camera asks whether a touch belongs to the general; true turns the
    /// touch into a claimed drag.
    /// </summary>
    bool claim;

    public FreeCameraTests()
    {
        // At 40 up and 40 back with a pitch of 45 degrees, the view's centre meets the ground
        // exactly at the origin.
        var node = new SceneObject("Rig") { Position = new(0, 40, -40), LocalEulerAngles = new(45, 0, 0) };
        var eye = node.AddChild("Main Camera");
        eye.AddComponent<Camera>();
        rig = node.AddComponent<CameraTransform>();
        host.Step();
        CameraTransform.OnTroopsMoveEvent += moves.Add;
        CameraTransform.OnGeneralMoveEvent += general.Add;
        CameraTransform.OnGeneralMoveEndEvent += ends.Add;
        CameraTransform.OnIsMoveGeneral += Claim;
    }

    public void Dispose()
    {
        // Each moves.Add here makes a new delegate, but it equals the one subscribed because
        // target and method are the same, so the removal works.
        CameraTransform.OnTroopsMoveEvent -= moves.Add;
        CameraTransform.OnGeneralMoveEvent -= general.Add;
        CameraTransform.OnGeneralMoveEndEvent -= ends.Add;
        CameraTransform.OnIsMoveGeneral -= Claim;
        host.Dispose();
    }

    bool Claim(Ray ray) => claim;

    /// <summary>Steps one frame with the key held, then lets it go.</summary>
    void Hold(Key key)
    {
        // The key must be down while the frame runs, because the camera reads it during the step.
        Input.FeedKey(key, true);
        host.Step();
        Input.FeedKey(key, false);
    }

    /// <summary>Beside the screen's centre, whose ground point would be the origin, which counts as none.</summary>
    static Vector2 Centre => new(Screen.Width / 2 + 20, Screen.Height / 2 + 20);

    [Fact]
    public void ATapOrdersAMoveToThePointUnderTheFingerAndADragPansInstead()
    {
        // Down and up at one spot make a tap, which orders a move to a ground point, so its height
        // is 0. The point lies ahead and to the right because Centre is 20 pixels off the middle
        // both ways.
        rig.OnFingerDown(0, Centre);
        Assert.Equal(CameraTransform.FingerState.PlayerDirecting, rig.m_fingerState);
        rig.OnFingerUp(0, Centre, 0.1f);
        var point = Assert.Single(moves);
        Assert.Equal(0, point.Y, 3);
        Assert.True(point.X > 0 && point.Z > 0, $"{point} is not ahead and to the right");

        var before = rig.SceneObject.Position;
        rig.OnFingerDown(0, Centre);
        rig.OnFingerDragMove(0, Centre + new Vector2(0, 40), new(0, 40));
        rig.OnFingerUp(0, Centre + new Vector2(0, 40), 0.2f);
        // Still one move: the drag in between has turned the second touch into a pan, so its
        // release orders nothing.
        Assert.Single(moves);
        // The map follows the finger: dragging up the screen pulls the rig back.
        Assert.True(rig.SceneObject.Position.Z < before.Z);
        Assert.Equal(CameraTransform.FingerState.None, rig.m_fingerState);
    }

    [Fact]
    public void AClaimedTouchReportsItsDragAndNeverPans()
    {
        claim = true;
        var before = rig.SceneObject.Position;
        rig.OnFingerDown(0, Centre);
        rig.OnFingerDragMove(0, Centre + new Vector2(30, 0), new(30, 0));
        rig.OnFingerDragMove(0, Centre + new Vector2(60, 0), new(30, 0));
        rig.OnFingerUp(0, Centre + new Vector2(60, 0), 0.5f);
        // Each drag call reports one point, and the lift reports a single end at zero. The rig has
        // not moved, and no troop order was given.
        Assert.Equal(2, general.Count);
        Assert.True(general[1].X > general[0].X);
        Assert.Equal([Vector3.Zero], ends);
        Assert.Equal(before, rig.SceneObject.Position);
        Assert.Empty(moves);
    }

    [Fact]
    public void AQuickReleaseGlidesOnAtMostAUnitAFrameAndAFingerStopsIt()
    {
        // A drag of 200 pixels would glide fast, but the step is held to a length of 1. It shrinks
        // on the way: 171 frames cover only about 48.42 units.
        rig.OnFingerDown(0, Centre);
        rig.OnFingerDragMove(0, Centre + new Vector2(0, 200), new(0, 200));
        rig.OnFingerUp(0, Centre + new Vector2(0, 200), 0.1f);
        rig.OnFingerDragEnd(0, Centre + new Vector2(0, 200));
        Assert.True(rig.m_autoMove);
        Assert.Equal(1, rig.m_lastStep.Length(), 4);
        var start = rig.m_cmrTargetPosition;
        int frames = 0;
        // The limit of 1000 frames keeps a glide that never ends from hanging the test.
        while (rig.m_autoMove && frames < 1000)
        {
            host.Step();
            frames++;
        }
        Assert.Equal(171, frames);
        Assert.Equal(48.42f, Vector3.Distance(start, rig.m_cmrTargetPosition), 1);

        rig.OnFingerDown(0, Centre);
        // The finger rests for 0.6 seconds before it lifts, which cancels the glide that a quick
        // release would start.
        rig.OnFingerStationary(0, Centre, 0.6f);
        rig.OnFingerUp(0, Centre, 0.6f);
        rig.OnFingerDragEnd(0, Centre);
        Assert.False(rig.m_autoMove);
    }

    [Fact]
    public void OnlyTheFirstTwoFingersCountAndADisabledCameraHearsNothing()
    {
        // Finger index 2 is the third finger, so it is not even recorded.
        rig.OnFingerDown(2, Centre);
        Assert.Empty(rig.m_dict_fingerPos);
        // The handler is kept in a variable so that the same one can be removed. The finally block
        // matters because the event is static: left on, it would disable the camera in later
        // tests.
        CameraTransform.IsDisableEvent off = () => true;
        CameraTransform.OnDisableEvent += off;
        try
        {
            // A finger is put in by hand as if it were already down. While disabled, the camera
            // must not add finger 1 and must not keep finger 0.
            rig.m_dict_fingerPos[0] = Centre;
            rig.OnFingerDown(1, Centre);
            rig.OnFingerUp(0, Centre, 0);
            Assert.Empty(rig.m_dict_fingerPos);
        }
        finally
        {
            CameraTransform.OnDisableEvent -= off;
        }
    }

    [Fact]
    public void TheWheelZoomsWithinTheLimitsAndThePitchFollowsTheHeight()
    {
        rig.m_cmrTargetPosition = new(0, 45, -40);
        float z = rig.m_cmrTargetPosition.Z;
        Input.FeedWheel(-1);
        host.Step();
        // Out along the view: higher, and its depth kept.
        Assert.True(rig.m_cmrTargetPosition.Y > 45);
        Assert.Equal(z, rig.m_cmrTargetPosition.Z);
        // Pitch runs in a straight line from 30 degrees at height 10 to 70 at height 80. At 45,
        // for example, it is 70 - 35 * 40 / 70 = 50.
        float pitch = 70 + (rig.m_cmrTargetPosition.Y - 80) * (30 - 70) / (10 - 80f);
        Assert.Equal(pitch, rig.m_cmrTargetElur.X, 3);

        // A zoom step that would pass the limit is dropped whole, not cut to fit, so the height
        // stays at 79.
        rig.m_cmrTargetPosition = new(0, 79, -40);
        Input.FeedWheel(-10);
        host.Step();
        Assert.Equal(79, rig.m_cmrTargetPosition.Y);
    }

    [Fact]
    public void KeysPanAndTurnAndAMoveKeepsTheHeightWithinTheLimits()
    {
        var start = rig.m_cmrTargetPosition;
        Hold(Key.D);
        // One frame with D held moves the target along x by the speed factor times that frame's
        // duration.
        Assert.Equal(start.X + rig._speedFactor * Clock.DeltaTime, rig.m_cmrTargetPosition.X, 3);

        var yaw = rig.SceneObject.Rotation;
        Hold(Key.Q);
        Assert.NotEqual(yaw, rig.SceneObject.Rotation);
        Assert.Equal(rig.SceneObject.Position, rig.m_cmrTargetPosition);

        // The rig stands at 200 and the point given is at 99, yet the target's height ends at the
        // limit's Y value.
        rig.SceneObject.Position = new(0, 200, 0);
        rig.MoveToWorldPos(new(10, 99, 10));
        Assert.Equal(rig._cameraYLimit.Y, rig.m_cmrTargetPosition.Y);
    }
}
