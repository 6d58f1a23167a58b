/*
 * Checks that the ground's height is found below any position, on the wanted layer only, and that
 * a probe tied to an object answers relative to that object's height. The constructor builds the
 * same small landscape for each test.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using ZRCommon.Terrains;

namespace ZRCommon.Tests.Terrains;

public sealed class GroundProbeTests : IDisposable
{
    const float Plain = 3;
    const float Hill = 60;

    readonly HeadlessHost host = new();

    /// <summary>A plain west of x = 0, a hill taller than a mark's old start height east of it, and a roof on another layer.</summary>
    public GroundProbeTests()
    {
        // Each ground box is centred at half its height, so its top lies exactly at Plain or Hill.
        Box("Plain", ZRGameLayer.MapGround, new Vector3(-50, Plain / 2, 0), new Vector3(100, Plain, 100));
        Box("Hill", ZRGameLayer.MapGround, new Vector3(50, Hill / 2, 0), new Vector3(100, Hill, 100));
        Box("Roof", ZRGameLayer.Building, new Vector3(-50, 100, 0), new Vector3(100, 1, 100));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The start height must not matter: -300 lies below the ground, and 900 lies above the roof,
    /// which has to be ignored.
    /// </summary>
    [Theory]
    [InlineData(-10, -300, Plain)]
    [InlineData(-10, 900, Plain)]
    [InlineData(10, 0, Hill)]
    public void TheBattleGroundIsFoundUnderAnyHeightAndOnlyOnItsLayer(float x, float y, float ground)
    {
        Assert.Equal(ground + 0.5f, GroundProbe.HeightBelow(new Vector3(x, y, 5), 0.5f)!.Value, 3);
        // The hill ends at x = 100, so there is nothing below 200.
        Assert.Null(GroundProbe.HeightBelow(new Vector3(200, y, 5)));
    }

    [Fact]
    public void AnObjectsProbeAnswersRelativeToItAndTurnsWithIt()
    {
        var ring = new SceneObject("Ring")
        {
            Position = new Vector3(-5, 10, 0),
            LocalRotation = Rotation.Euler(0, 90, 0),
        };
        var ground = new GroundProbe(ring, GroundProbe.MapGround, GroundProbe.Clearance);

        // Turned a quarter round, the ring's own z points along the world's x: onto the hill.
        Assert.Equal(Hill + GroundProbe.Clearance - 10, ground.HeightAt(new Vector3(0, 0, 10)), 3);
        // Without the turn, the same offset leads to x = -5, which is on the plain. The 10 taken
        // off is the ring's own height.
        Assert.Equal(Plain + GroundProbe.Clearance - 10, ground.HeightBeside(new Vector3(0, 0, 10)), 3);
        Assert.Equal(Plain + GroundProbe.Clearance - 10, ground.HeightUnder(new Vector3(-20, 0, 0)), 3);
        // Where no ground is found, a probe answers 0 instead of null; the same holds for a
        // default probe and an unknown layer.
        Assert.Equal(0, ground.HeightUnder(new Vector3(200, 0, 0)));
        Assert.Equal(0, default(GroundProbe).HeightAt(Vector3.One));
        Assert.Equal(0, new GroundProbe(ring, "NoSuchLayer", 1).HeightAt(Vector3.Zero));
    }

    static void Box(string name, int layer, Vector3 centre, Vector3 size) =>
        new SceneObject(name) { Layer = layer, Position = centre }.AddComponent<BoxCollider>(box => box.Size = size);
}
