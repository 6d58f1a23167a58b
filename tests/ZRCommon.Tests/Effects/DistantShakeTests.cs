/*
 * Checks how a shake's strength depends on the distance between its source and the camera, and how
 * that strength moves the camera. No test hands the camera to DistantShake: a CameraShaker in the
 * scene is enough, and the first test relies on there being none.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Scenes;
using ZRCommon.Effects;

namespace ZRCommon.Tests.Effects;

public sealed class DistantShakeTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Has no influence of its own, so a test can switch on a single one using with.
    /// </summary>
    static readonly ShakeSettings Still = new() { PositionInfluence = Vector3.Zero, RotationInfluence = Vector3.Zero };

    [Fact]
    public void WithNoCameraAShakeHasFullWeightAndStartsNothing()
    {
        Assert.Equal(1, DistantShake.Weight(new Vector3(500, 0, 0), new ShakeSettings()));
        DistantShake.Start(new ShakeSettings(), 1);
    }

    /// <summary>
    /// The default settings give full weight up to 10 and none from 50 on, so 30 weighs (50 - 30) /
    /// (50 - 10) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    [InlineData(30, 0.5)]
    [InlineData(50, 0)]
    [InlineData(80, 0)]
    public void AShakeWeakensLinearlyBetweenItsTwoDistances(float distance, float weight)
    {
        // Stands off the origin, so a distance measured from there would fail.
        var camera = new SceneObject { Position = new Vector3(0, 20, 0) }.AddComponent<CameraShaker>();

        Assert.Equal(
            weight,
            DistantShake.Weight(camera.SceneObject.Position + new Vector3(0, 0, distance), new ShakeSettings()),
            4
        );
    }

    [Fact]
    public void AStartedShakeMovesTheCameraByItsWeightedInfluences()
    {
        var rig = new SceneObject("Rig");
        var camera = new SceneObject("Camera", rig).AddComponent<CameraShaker>();

        // A source past the decay distance weighs nothing, however strong its influences.
        DistantShake.Start(new ShakeSettings { PositionInfluence = Vector3.One, RotationInfluence = Vector3.One }, 0);
        host.Step(10);
        Assert.Equal(
            (Vector3.Zero, Vector3.Zero),
            (camera.SceneObject.LocalPosition, camera.SceneObject.LocalEulerAngles)
        );

        // Only the position has influence here, so the angles have to stay at zero.
        DistantShake.Start(Still with { PositionInfluence = Vector3.One }, 1);
        host.Step(10);
        Assert.NotEqual(Vector3.Zero, camera.SceneObject.LocalPosition);
        Assert.Equal(Vector3.Zero, camera.SceneObject.LocalEulerAngles);
    }
}
