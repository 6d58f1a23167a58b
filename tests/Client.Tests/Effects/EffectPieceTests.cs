using Client.Effects;
using Engine.Hosting;
using Engine.Rendering;

namespace Client.Tests.Effects;

/// <summary>Effect pieces that move or build themselves about their own node.</summary>
public sealed class EffectPieceTests
{
    /// <summary>Away from the world's origin, the sector's mesh must still lie about its node, which draws it.</summary>
    [Fact]
    public void ABombersSectorLiesRoundItsNodeWhereverTheNodeStands()
    {
        using var host = new HeadlessHost();
        var node = new SceneObject("Sector") { Position = new(200, 0, -150) };
        node.AddComponent<MeshRenderer>();
        var sector = node.AddComponent<BomberTorusRender>();
        (sector.radius_max, sector.radius_min, sector.centerPos) = (15, 12, new(0, 0, 9));

        sector.InitMesh(projector: true);

        var vertices = node.GetComponent<MeshRenderer>()!.Mesh!.Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.InRange((vertex - sector.centerPos).Length(), 11.99f, 15.01f));
    }

    /// <summary>A piece thrown on a hill lands on the hill, where its parent stands, and slides to a stop there.</summary>
    [Fact]
    public void DebrisLandsOnItsParentsPlane()
    {
        using var host = new HeadlessHost();
        var blast = new SceneObject("Blast") { Position = new(0, 12, 0) };
        var piece = blast.AddChild("Piece");
        var fly = piece.AddComponent<BlastFly>();
        (fly.BlastDir, fly.BlastSpeed, fly.Gravity, fly.HorizontalResistance) = (new(1, 1, 0), 10, -20, -20);

        host.Step(30, frameTime: 0.05f);
        var landed = piece.LocalPosition;
        host.Step(10, frameTime: 0.05f);

        Assert.Equal(0, landed.Y);
        Assert.True(landed.X > 1, $"the piece flew only to {landed}");
        Assert.Equal(landed, piece.LocalPosition);
        Assert.Equal(12, piece.Position.Y);
    }
}
