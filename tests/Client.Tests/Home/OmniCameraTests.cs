/*
 * Runs an OmniCamera on an object made afresh for each test and reads back its scale, pitch and
 * position. SetPitch takes degrees and GetPitch returns radians. Values that are set meet their
 * limits in ApplySet, so the tests call it before they check a limit; the gliding test then leaves
 * the updates to the frame loop.
 */
using Client.Cameras.Home;
using Client.Tests.Support;

namespace Client.Tests.Home;

/// <summary>The orbit camera of the base: where it starts, the limits it keeps and how fast it glides.</summary>
public sealed class OmniCameraTests : InterfaceTest
{
    /// <summary>
    /// 50 degrees in radians, the pitch the camera starts with.
    /// </summary>
    const float Fifty = 0.87266463f;

    readonly OmniCamera omni;

    public OmniCameraTests()
    {
        var eye = new SceneObject("Eye");
        eye.AddComponent<Camera>();
        omni = eye.AddComponent<OmniCamera>();
    }

    Vector3 Position => omni.SceneObject.Position;

    [Fact]
    public void It_starts_placed_at_the_widest_view_of_the_default_centre()
    {
        Assert.Equal(0.6f, omni.GetScale(), 5);
        Assert.Equal(Fifty, omni.GetPitch(), 5);
        // The eye stands 72 behind the centre (48, 0, 10) along z and 72 * tan(50°), about 85.8,
        // above it.
        var expected = new Vector3(48, 72 * MathF.Tan(Fifty), 10 + 72);
        Assert.True(Vector3.Distance(expected, Position) < 1e-3f, $"{Position}");
    }

    [Fact]
    public void Zoom_pitch_and_centre_keep_to_their_limits_at_the_next_update()
    {
        omni.SetScale(0.05f);
        omni.ApplySet();
        Assert.Equal(0.1f, omni.GetScale(), 5);
        Assert.Equal(27, omni.CameraSize.Y, 3);

        omni.SetScale(1);
        omni.SetPitch(80);
        // Until the update the pitch holds the full 80 degrees; ApplySet then cuts it to 60, which
        // is 1.0472.
        Assert.Equal(80 * 0.017453292f, omni.GetPitch(), 5);
        omni.ApplySet();
        Assert.Equal(0.6f, omni.GetScale(), 5);
        Assert.Equal(1.0471976f, omni.GetPitch(), 5);

        omni.SetCenter(new(500, -300));
        omni.ApplySet();
        Assert.Equal(new Vector3(120, 0, -120), omni.ViewCenter);
    }

    /// <summary>
    /// 58 * 1.1 is 63.8 and drops to 60; 50 * 0.5 is 25 and rises to 30. Pitch clamps at once,
    /// without ApplySet.
    /// </summary>
    [Theory]
    [InlineData(58, 1.1f, 60)]
    [InlineData(50, 0.5f, 30)]
    public void A_pitch_factor_is_clamped(float degrees, float factor, float expected)
    {
        omni.SetPitch(degrees);
        omni.Pitch(factor);
        Assert.Equal(expected * 0.017453292f, omni.GetPitch(), 4);
    }

    [Fact]
    public void A_far_target_is_reached_in_steps_of_at_most_the_top_speed()
    {
        omni.SetCenter(new(-100, -100));
        var before = Position;
        omni.ApplySet();
        float step = Vector3.Distance(before, Position);
        // The lower bound proves that the camera moved at all, the upper that it kept to 100 units
        // a second. The whole way is about 184 units, so it takes at least 1.84 seconds.
        Assert.InRange(step, 1e-4f, 100 * Clock.DeltaTime + 1e-3f);

        // The model feeds it every frame; with no input it keeps gliding.
        omni.onPan = () => Vector2.Zero;
        for (int frame = 0; frame < 200; frame++)
            Player.Step();
        var target = new Vector3(-100, 0, -100) + new Vector3(0, 72 * MathF.Tan(Fifty), 72);
        Assert.True(Vector3.Distance(target, Position) < 0.01f, $"{Position}");
    }
}
