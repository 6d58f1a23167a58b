using Engine.Animation;
using Engine.Hosting;
using Engine.Scenes;
using ZRCommon.Effects;

namespace ZRCommon.Tests.Effects;

public sealed class DistantShakeTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithNoCameraAShakeHasFullWeightAndStartsNothing()
    {
        Assert.Equal(1, DistantShake.Weight(new Vector3(500, 0, 0), 10, 50));
        DistantShake.Start(1, 1, 0.1f, 2, Vector3.One, Vector3.One);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    [InlineData(30, 0.5)]
    [InlineData(50, 0)]
    [InlineData(80, 0)]
    public void AShakeWeakensLinearlyBetweenItsTwoDistances(float distance, float weight)
    {
        var camera = new SceneObject { Position = new Vector3(0, 20, 0) }.AddComponent<CameraShaker>();

        Assert.Equal(weight, DistantShake.Weight(camera.SceneObject.Position + new Vector3(0, 0, distance), 10, 50), 4);
    }

    [Fact]
    public void AStartedShakeMovesTheCameraByItsInfluences()
    {
        var rig = new SceneObject("Rig");
        var camera = new SceneObject("Camera", rig).AddComponent<CameraShaker>();

        DistantShake.Start(1, 1, 0.1f, 2, Vector3.Zero, Vector3.Zero);
        host.Step(10);
        Assert.Equal(
            (Vector3.Zero, Vector3.Zero),
            (camera.SceneObject.LocalPosition, camera.SceneObject.LocalEulerAngles)
        );

        DistantShake.Start(1, 1, 0.1f, 2, Vector3.One, Vector3.Zero);
        host.Step(10);
        Assert.NotEqual(Vector3.Zero, camera.SceneObject.LocalPosition);
        Assert.Equal(Vector3.Zero, camera.SceneObject.LocalEulerAngles);
    }
}
