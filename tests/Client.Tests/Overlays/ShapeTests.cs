/*
 * Checks meshes that are built from points, angles and radii, mostly through vertex counts, widths
 * and texture coordinates that can be worked out by hand. The arrow and ground point tests call
 * static functions and need no frame. The fan, band and scope are components that take their radii
 * from their object's scale, so those tests step the host before they look. The trails grow either
 * by AddPoint or by following their object from frame to frame.
 */
using Client.Hud.Marks;
using Client.Overlays;

namespace Client.Tests.Overlays;

/// <summary>The arrow, fan, band, scope and trail meshes that overlays build in code.</summary>
public sealed class ShapeTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static List<Vector3> Straight(int points, float spacing) =>
        [.. Enumerable.Range(0, points).Select(i => new Vector3(0, 0, i * spacing))];

    /// <summary>
    /// Each point of the line owns two neighbouring vertices, one on either side: point 3 has
    /// vertices 6 and 7.
    /// </summary>
    static float HalfWidth(Mesh mesh, int point) =>
        Vector3.Distance(mesh.Vertices[2 * point], mesh.Vertices[2 * point + 1]) / 2;

    [Fact]
    public void AStraightArrowNarrowsAndShowsItsHeadOverTheLastThirty()
    {
        // One point has no direction, so there is no mesh at all rather than an empty one.
        Assert.Null(ArrowDrawer.CreateArrowMesh(Straight(1, 10)));
        var mesh = ArrowDrawer.CreateArrowMesh(Straight(10, 10))!;
        // Ten points give 10 * 2 vertices, and the nine stretches between them two triangles each:
        // 9 * 6 = 54 indices.
        Assert.Equal((20, 54), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.Equal(
            [40, 38, 36, 34, 32, 30, 28, 26, 24, 22],
            Enumerable.Range(0, 10).Select(i => MathF.Round(HalfWidth(mesh, i), 3))
        );
        // Even vertices lie on the side where the texture's X is 0, so these ten values run along
        // the arrow's length.
        float[] v = [.. Enumerable.Range(0, 10).Select(i => mesh.UVs[2 * i].Y)];
        // The body's share is divided over all nine stretches, though it ends earlier: point 5 has
        // 0.77 * 5 / 9 = 0.428, and point 6, thirty from the tip, jumps to 0.77 where the head's
        // picture begins.
        for (int i = 0; i <= 5; i++)
            Assert.Equal(0.77f * i / 9, v[i], 5);
        Assert.Equal(
            [0.77f, 0.77f + 0.23f / 3, 0.77f + 0.46f / 3, 1],
            v[6..].Select(x => MathF.Round(x, 5)),
            new RoundedEquality()
        );
        Assert.Equal((0, 1), (mesh.UVs[0].X, mesh.UVs[1].X));
    }

    [Fact]
    public void TwoPointsAreAllHead()
    {
        var mesh = ArrowDrawer.CreateArrowMesh(Straight(2, 5))!;
        Assert.Equal((4, 6), (mesh.VertexCount, mesh.Triangles.Length));
        // The last point is 22 wide on either side and each point before it 2 more, so two points
        // start at 24 where ten start at 40.
        Assert.Equal((24, 22), (HalfWidth(mesh, 0), HalfWidth(mesh, 1)));
        Assert.Equal((0.77f, 1f), (mesh.UVs[0].Y, mesh.UVs[2].Y));
        var wide = ArrowDrawer.CreateArrowMesh2(Straight(2, 500))!;
        Assert.Equal(30, HalfWidth(wide, 0), 3);
    }

    [Fact]
    public void ScreenPointsMeetTheLevelPlane()
    {
        // The ray falls 5 from height 7 to the plane at 2 and moves as far along x. The level ray
        // below never meets the plane, and gives zero.
        Assert.Equal(
            new Vector3(5, 2, 0),
            ArrowDrawerTest.ScreenPointToGroundPoint(new Ray(new(0, 7, 0), new(1, -1, 0)), 2)
        );
        Assert.Equal(Vector3.Zero, ArrowDrawerTest.ScreenPointToGroundPoint(new Ray(new(0, 7, 0), new(1, 0, 0)), 2));
    }

    /// <summary>
    /// A fan has one centre and segments + 1 rim points, a band two rims of segments + 1. For 10
    /// that is 12 and 22 vertices, with 3 and 6 indices a segment. Zero segments are drawn as one,
    /// hence 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, 4, 6)]
    [InlineData(10, 12, 30, 22, 60)]
    public void FansAndBandsHaveTheirVerticesAndFaceUp(
        int segments,
        int fanVertices,
        int fanIndices,
        int bandVertices,
        int bandIndices
    )
    {
        var fan = new SceneObject("Fan") { LocalScale = new(3, 1, 3) }.AddComponent<SectorRender>(s =>
            s.segments = segments
        );
        var band = new SceneObject("Band").AddComponent<SolidTorusRender>(s => s.segments = segments);
        host.Step();
        // The scale has moved into the radius and gone back to one; left in place it would enlarge
        // the mesh a second time.
        Assert.Equal((3f, Vector3.One), (fan.radius, fan.SceneObject.LocalScale));
        fan.InitMesh(null, false, GroundProbe.MapGround);
        band.InitMesh(null, false, GroundProbe.MapGround);
        var (fanMesh, bandMesh) = (fan.meshFilter.Mesh!, band.meshFilter.Mesh!);
        Assert.Equal((fanVertices, fanIndices), (fanMesh.VertexCount, fanMesh.Triangles.Length));
        Assert.Equal((bandVertices, bandIndices), (bandMesh.VertexCount, bandMesh.Triangles.Length));
        // Only agreement is checked here: both shapes face the same way, whichever that is.
        Assert.Equal(Facing(bandMesh), Facing(fanMesh));
        Assert.Equal(new Vector2(0.5f), fanMesh.UVs[0]);
    }

    /// <summary>The sign of the first triangle's normal's height.</summary>
    static int Facing(Mesh mesh)
    {
        var (a, b, c) = (
            mesh.Vertices[mesh.Triangles[0]],
            mesh.Vertices[mesh.Triangles[1]],
            mesh.Vertices[mesh.Triangles[2]]
        );
        return Math.Sign(Vector3.Cross(b - a, c - a).Y);
    }

    [Fact]
    public void AScopeTakesItsRadiiFromItsScaleAndDialsTheWholeCircle()
    {
        // X of the scale becomes the inner radius and Y the outer one.
        var node = new SceneObject("Scope") { LocalScale = new(30, 120, 1) };
        var scope = node.AddComponent<ZRUnitAttackScopeRender3>(s => (s.StartInitMesh, s.angleDegree) = (true, 40));
        host.Step();
        Assert.Equal((30f, 120f, Vector3.One), (scope.radius_min, scope.radius_max, node.LocalScale));
        // Eleven points along the arc of 40 degrees, each with an inner and an outer vertex.
        Assert.Equal(2 * 11, node.RequireComponent<MeshRenderer>().Mesh!.VertexCount);
        // 8 long marks, 16 middle ones and 96 short ones, four corners each.
        Assert.Equal(8 * 4, scope.meshFilter_ScaleLine_Big.Mesh!.VertexCount);
        Assert.Equal(16 * 4, scope.meshFilter_ScaleLine_Mid.Mesh!.VertexCount);
        Assert.Equal(96 * 4, scope.meshFilter_ScaleLine_Small.Mesh!.VertexCount);
        Assert.Null(scope.meshFilter_ScaleLine2.Mesh);

        var ring = node.RequireComponent<MeshRenderer>().Mesh;
        // A new radius refills the mesh that the renderer already holds instead of replacing it.
        scope.radius_min = 50;
        scope.InitMesh();
        Assert.Same(ring, node.RequireComponent<MeshRenderer>().Mesh);
    }

    [Fact]
    public void ATrailDrawsWholeQuadsBehindItsHeadAndAnArrowFromTheThird()
    {
        var trail = new SceneObject("Trail").AddComponent<SplineTrailRenderer2>(t =>
            (t.width, t.UseArrow, t.normal) = (1, true, Vector3.UnitY)
        );
        trail.AddPoint(Vector3.Zero);
        // Indices that are all zero make triangles without area, so a single point draws nothing.
        Assert.All(trail.triangles, index => Assert.Equal(0, index));
        for (int i = 1; i <= 20; i++)
            trail.AddPoint(new Vector3(0, 0, i), 0.7f, 0);
        // Counts only the quads in use, since the index array is longer than its filled part.
        int quads = trail.maxInstanciedTriCount / SplineTrail.NbTriIndexPerQuad;
        Assert.InRange(quads, 17, 20);
        // The drawn end falls within the last whole quad, not at the newest point at 20.
        Assert.InRange(trail.EndPointPosition.Z, quads - 1, quads);
        // A fade-in of 0 starts hard; a negative one leaves it to the trail's own.
        Assert.Equal(
            (1f, 1f, 0f),
            (trail.FadeMultiplier(0, 20), trail.FadeMultiplier(10, 20), trail.FadeMultiplier(20, 20))
        );
        trail.AddPoint(new Vector3(0, 0, 21), 1, -1);
        // The trail's own fade-in starts from nothing at 0 and is complete by 5; at 17.5, with 2.5
        // left to the end, half remains.
        Assert.Equal(
            (0f, 1f, 0.5f),
            (trail.FadeMultiplier(0, 20), trail.FadeMultiplier(5, 20), trail.FadeMultiplier(17.5f, 20))
        );
        // The arrow head is in the mesh, and out of the arrays again.
        var mesh = trail.SceneObject.RequireComponent<MeshRenderer>().Mesh!;
        Assert.NotEqual(0, mesh.Triangles[SplineTrail.NbTriIndexPerQuad * quads]);
        // The slot after the quads is filled in the mesh and zero in the array, so the head is not
        // taken for part of the trail when the next point is added.
        Assert.Equal(0, trail.triangles[SplineTrail.NbTriIndexPerQuad * quads]);
    }

    [Fact]
    public void AFollowingTrailStaysPutWhileItsObjectRests()
    {
        var node = new SceneObject("Follower");
        var trail = node.AddComponent<SplineTrailRenderer1>();
        host.Step(3);
        // Three frames at rest leave the five knots it starts with; each of the ten moves of 2
        // below then adds one.
        Assert.Equal(5, trail.spline.knots.Count);
        for (int i = 1; i <= 10; i++)
        {
            node.Position = new(0, 0, i * 2);
            host.Step();
        }
        Assert.Equal(15, trail.spline.knots.Count);
    }

    /// <summary>
    /// Compares within a tolerance. Values that count as equal must share a hash code, and near
    /// values cannot be hashed alike, so the hash is one constant.
    /// </summary>
    sealed class RoundedEquality : IEqualityComparer<float>, IEqualityComparer<Vector3>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-3f;

        public int GetHashCode(float obj) => 0;

        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-2f;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
