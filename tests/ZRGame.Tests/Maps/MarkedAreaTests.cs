/*
 * Checks the mask mesh built from an area's corner nodes and its list of corner indexes, three to
 * a triangle. Square supplies four corners, and each test varies the indexes or removes a corner.
 * Counts of mask indexes then show which triangles were kept, as each one appears twice, once per
 * side.
 */
using Engine.Hosting;
using Engine.Scenes;
using ZRGame.Maps.Markers;

namespace ZRGame.Tests.Maps;

public sealed class MarkedAreaTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A square of four corners under an area moved off the origin, which the mask must not carry twice.</summary>
    static MapBlockNodes Square(params int[] tris)
    {
        var root = new SceneObject("Area") { Position = new Vector3(100, 5, 100) };
        foreach (var corner in (Vector2[])[new(0, 0), new(10, 0), new(10, 10), new(0, 10)])
            root.AddChild("Corner").Position = root.Position + new Vector3(corner.X, 0, corner.Y);
        var area = root.AddComponent<MapBlockNodes>();
        // The corners have to exist before this call, which collects them as nodes; their order
        // gives the indexes 0 to 3.
        area.RefreshNodes();
        area.Tris = tris;
        return area;
    }

    [Fact]
    public void TheMaskCoversTheTrianglesInTheAreasOwnSpaceFromBothSides()
    {
        var area = Square(0, 1, 2, 0, 2, 3);
        Assert.Equal(["0", "1", "2", "3"], area.Nodes.Select(node => node.Name));
        var mask = area.BuildMask();
        // Two triangles, two sides and three corners make 12 indexes.
        Assert.Equal(2 * 2 * 3, mask.Triangles.Length);
        // World positions would lie between 100 and 110, so this range proves that the area's
        // offset was removed.
        Assert.All(mask.Vertices.ToArray(), vertex => Assert.InRange(vertex.X, 0, 10));
        Assert.All(mask.Vertices.ToArray(), vertex => Assert.Equal(0, vertex.Y, 3));
    }

    /// <summary>
    /// An index past the end, a negative index and a last group of only two each cost one triangle,
    /// leaving 6 mask indexes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 9, 0, 2, 3 })]
    [InlineData(new[] { 0, 1, -1, 0, 2, 3 })]
    [InlineData(new[] { 0, 2, 3, 0, 1 })]
    public void ATriangleShortOfItsCornersIsLeftOut(int[] tris) =>
        Assert.Equal(2 * 3, Square(tris).BuildMask().Triangles.Length);

    [Fact]
    public void ACornerThatHasGoneLeavesItsTrianglesOut()
    {
        var area = Square(0, 1, 2, 0, 2, 3);
        // Corner 1 belongs only to the first triangle, so 0, 2, 3 remains.
        area.Nodes[1].DestroyNow();
        Assert.Equal(2 * 3, area.BuildMask().Triangles.Length);
    }
}
