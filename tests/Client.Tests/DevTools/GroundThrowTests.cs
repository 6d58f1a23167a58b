/*
 * Builds a flat shape, throws it onto the ground in a headless scene and checks both the mesh and
 * the camera that draws its picture. A step after setup, after the move and after the destroy lets
 * the scene act before the results are read.
 */
using Client.DevTools.Overlays;
using Client.Overlays;
using ZRCommon;

namespace Client.Tests.DevTools;

/// <summary>A flat shape thrown onto the ground from above: the picture follows it, and goes with it.</summary>
public sealed class GroundThrowTests : IDisposable
{
    readonly HeadlessHost host = new();

    // The layers' names come with the first use of their module.
    public GroundThrowTests() => _ = ZRGameLayer.MapGroundMask;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFanIsBuiltFlatAndThePictureStandsOverItWhereverItGoes()
    {
        var main = new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        var fan = new SceneObject("Fan") { Position = new(5, 2, -3), LocalScale = new(12, 1, 12) };
        fan.Layer = ZRGameLayer.ThrownShape;
        var sector = fan.AddComponent<SectorRender>();
        fan.AddComponent<GroundThrow>(thrown =>
            (thrown.reach, thrown.layer, thrown.build) = (
                12,
                nameof(ZRGameLayer.ThrownShape),
                () => sector.InitMesh(null, projector: true, GroundProbe.MapGround)
            )
        );
        // Steps once at the first place, so the later position check passes only if the camera
        // follows the move.
        host.Step();
        fan.Position = new(20, 3, 8);
        host.Step();

        var mesh = fan.RequireComponent<MeshRenderer>().Mesh!;
        Assert.Equal(12, mesh.Vertices[1].Length(), 3);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(0, vertex.Y));
        var camera = Camera.All.Single(camera => camera.TargetTexture is not null);
        // The camera stands 10 above the fan, 3 + 10 = 13, and its size is the reach of 12 plus 1.
        Assert.Equal((new Vector3(20, 13, 8), 13f), (camera.SceneObject.Position, camera.OrthographicSize));
        Assert.Equal(1 << ZRGameLayer.ThrownShape, camera.CullingMask);
        // The main camera must leave this layer out, or it would draw the raw shape too.
        Assert.Equal(0, main.CullingMask & (1 << ZRGameLayer.ThrownShape));

        fan.Destroy();
        host.Step();
        Assert.False(camera.IsAlive());
    }
}
