/*
 * Drives the framework's camera models and camera components on one shared eye and checks what
 * they do to it. A test adds a component or enters a model, feeds it through the global input axes
 * and clock, advances frames with Player.Step, then reads the resulting angles, positions or
 * liveness. The model theory draws on Make for its model and a matching component lookup, and the
 * tilted board theory takes its angles from Views.
 */
using Client.Tests.Support;
using Framework.Core;
using Framework.Inputs;

namespace Client.Tests.Home;

/// <summary>The framework's plainer camera models and the small camera components.</summary>
public sealed class SmallCameraTests : InterfaceTest
{
    readonly Camera camera;

    public SmallCameraTests() => camera = new SceneObject("Eye").AddComponent<Camera>();

    /// <summary>
    /// The input axes and the time scale are static, so a value left by one test would steer the
    /// cameras of the next. They are put back before the base class tears down.
    /// </summary>
    public override void Dispose()
    {
        foreach (
            string axis in (string[])["CameraHorizontal", "CameraVertical", "CharacterHorizontal", "CharacterVertical"]
        )
            ZRInput.SetAxis(axis, null);
        Clock.TimeScale = 1;
        base.Dispose();
    }

    public static TheoryData<string> Models => ["normal", "shake", "preview", "free", "shooter"];

    /// <summary>
    /// The component comes back as a lookup rather than a value, because it does not exist until
    /// EnterModel runs and is a different object after a second entry. The last arm serves
    /// "shooter" and would also take an unknown name.
    /// </summary>
    static (ICameraModelImp Model, Func<SceneComponent?> Component) Make(string name, Camera eye)
    {
        var figure = new SceneObject("Figure");
        return name switch
        {
            "normal" => (new NormalCameraModel(), () => eye.GetComponent<NormalCamera>()),
            "shake" => (new ShakeCameraModel(), () => eye.GetComponent<ShakeCamera>()),
            "preview" => (new PreviewCameraModel(), () => eye.GetComponent<PreviewCamera>()),
            "free" => (new FreeCameraModel(), () => eye.GetComponent<FreeCamera>()),
            _ => (new ShooterGameCameraModel(figure, null), () => eye.GetComponent<ShooterGameCamera>()),
        };
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_model_has_its_component_exactly_while_it_is_current(string name)
    {
        var (model, component) = Make(name, camera);
        model.EnterModel(camera);
        // Kept so that the first component can be told from its successor: after the second entry
        // and one frame this one must be dead while the lookup still finds a live one.
        var first = component();
        Assert.NotNull(first);
        model.EnterModel(camera);
        Player.Step();
        Assert.False(first.IsAlive());
        Assert.NotNull(component());
        model.ExitModel();
        Player.Step();
        Assert.Null(component());
    }

    [Fact]
    public void The_free_camera_clamps_its_pitch_and_stands_still_while_time_does()
    {
        var free = camera.SceneObject.AddComponent<FreeCamera>();
        Player.Step(2);
        // The axis stays at full deflection for a whole frame, yet the pitch must read exactly 90,
        // which shows a clamp and not just a turn.
        ZRInput.SetAxis("CameraVertical", 1f);
        Player.Step();
        Assert.Equal(90, free.angleV);
        Assert.Equal(0.02f, camera.NearClip);

        ZRInput.SetAxis("CameraHorizontal", 1f);
        Clock.TimeScale = 0;
        // Read after the axis is pushed but before the frame, so an unchanged heading can only
        // come from the stopped clock.
        float heading = free.angleH;
        Player.Step();
        Assert.Equal(heading, free.angleH);
    }

    [Fact]
    public void The_preview_camera_keeps_to_eye_height_and_to_its_elevation()
    {
        var preview = camera.SceneObject.AddComponent<PreviewCamera>();
        // The oversized input drives the pitch to its limit of 90 within three frames. With the
        // character axis pushed as well, the height must still be 1.6 to four decimals.
        ZRInput.SetAxis("CameraVertical", 100f);
        ZRInput.SetAxis("CharacterVertical", 1f);
        Player.Step(3);
        Assert.Equal(90, preview.angleV);
        Assert.Equal(1.6f, camera.SceneObject.Position.Y, 4);
    }

    [Fact]
    public void A_target_model_keeps_the_camera_on_its_target()
    {
        var target = new SceneObject("Target") { Position = new(5, 6, 7) };
        var model = new TargetCameraModel(target);
        model.EnterModel(camera);
        // The model is updated by hand and no frame is stepped, so the position must come from
        // EnterModel and UpdateModel alone.
        model.UpdateModel(0.1f);
        Assert.Equal(target.Position, camera.SceneObject.Position);
    }

    [Fact]
    public void A_shooter_camera_without_an_aim_target_never_starts()
    {
        var shooter = camera.SceneObject.AddComponent<ShooterGameCamera>();
        // Only the player is assigned. The camera must stay unready through all five frames.
        shooter.player = new SceneObject("Figure");
        Player.Step(5);
        Assert.False(shooter.IsReady);
    }

    [Fact]
    public void A_board_under_a_camera_that_looks_down_keeps_its_forward_and_stays_at_its_centre()
    {
        // The up vector is Z because Y would be parallel to the view direction and leave the roll
        // undefined. The view also runs along the axis given to Init, so the board has no sideways
        // direction to turn to and must keep its forward.
        camera.SceneObject.Rotation = Rotation.Look(-Vector3.UnitY, Vector3.UnitZ);
        var board = new SceneObject("Board").AddComponent<CameraBoard>();
        board.Init(new(1, 2, 3), Vector3.UnitZ, camera, Vector3.UnitY);
        Player.Step(2);
        Assert.True(Vector3.Distance(Vector3.UnitZ, board.SceneObject.Forward) < 1e-4f);
        Assert.Equal(new Vector3(1, 2, 3), board.SceneObject.Position);
    }

    /// <summary>The camera's pitch and yaw as the base's camera turns and zooms.</summary>
    public static TheoryData<float, float> Views =>
        new()
        {
            { 50, 0 },
            { 30, 0 },
            { 70, 25 },
            { 50, -140 },
        };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_board_laid_face_up_faces_a_tilted_camera_squarely_and_reads_left_to_right(float pitch, float yaw)
    {
        camera.SceneObject.Rotation = Rotation.Euler(pitch, yaw, 0);
        var plate = new SceneObject("Plate") { Rotation = Rotation.Euler(0, 180, 0) * CameraBoard.FaceUp };
        var board = plate.AddComponent<CameraBoard>();
        // With a radius of 2 the plate is expected two units from its centre, against the camera's
        // forward, which the last assertion measures.
        board.boardRadius = 2;
        board.Init(new(1, 2, 3), plate.Forward, camera, Vector3.UnitY);
        Player.Step(1);
        var eye = camera.SceneObject;
        // A dot product above 0.9999 between unit vectors allows an angle of about 0.8 degrees.
        Assert.True(Vector3.Dot(plate.Forward, eye.Forward) > 0.9999f, $"it faces {plate.Forward}");
        // Its right runs with the camera's right and its top with the camera's up: not mirrored, not upside down.
        Assert.True(Vector3.Dot(plate.Right, eye.Right) > 0.9999f, $"its right is {plate.Right}");
        Assert.True(Vector3.Dot(plate.Up, eye.Up) > 0.9999f, $"its top is {plate.Up}");
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3) - 2 * eye.Forward, plate.Position) < 1e-4f);
    }

    [Fact]
    public void A_flight_reads_its_pose_against_its_root_and_calls_back_after_the_frame()
    {
        var root = new SceneObject("Rig") { Position = new(4, 5, 6) };
        var rig = root.AddChild("Flight");
        rig.LocalPosition = new(1, 2, 3);
        rig.AddChild("Lens").AddComponent<Camera>().FieldOfView = 33;
        var flight = rig.AddComponent<CameraAnimation>();
        Assert.Same(flight, CameraAnimation.Instance);
        // X and Z are read relative to the root, but Y is the world height: local (1, 2, 3) under
        // a root at (4, 5, 6) gives 2 + 5 = 7, hence (1, 7, 3).
        Assert.Equal(new Vector3(1, 7, 3), flight.GetCmrPosition());
        Assert.Equal(33, flight.GetCmrFOV());

        bool called = false;
        // The callback must wait for the next frame and not run inside this call. The clip's last
        // key is at 2, which is the length PlayAnimation returns.
        flight.PrepareAnimation(
            new AnimationClip("Fly").Move("", (0, new(1, 2, 3)), (2, new(9, 2, 3))),
            () => called = true
        );
        Assert.False(called);
        Player.Step();
        Assert.True(called);
        Assert.Equal(2, flight.PlayAnimation());
        flight.Finish();
        Assert.Null(CameraAnimation.Instance);
    }
}
