/*
 * Casts rays at a hilly mesh and at boxes, and checks which collider is hit, where, and what
 * counts as a miss. The mesh is a grid of quads whose corners come from Corner, so the test can
 * work out the exact height at each seam.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Physics;

public class RayTests : HeadlessTest
{
    const int Side = 16;

    [Fact]
    public void RaysFindTheGroundAtEverySeamAndFromEveryDirection()
    {
        var ground = new SceneObject("Ground") { Position = new(-5, 2, 7), LocalScale = new(3, 0.5f, 3) };
        ground.AddComponent<MeshCollider>().Mesh = Hills();
        var random = new Random(1);
        // Walks all 17 by 17 corners, where up to four quads meet and a gap between triangles
        // would let a ray through.
        for (int i = 0; i < (Side + 1) * (Side + 1); i++)
        {
            var point = ground.ToWorldPoint(Corner(i % (Side + 1), i / (Side + 1)));
            Assert.True(Rays.CastDown(point.WithY(50), out var below, 100, Layers.AllMask));
            Assert.Equal(point.Y, below.Point.Y, 0.001);
            Assert.True(below.Normal.Y > 0.9f);

            // The eye is 30 above the corner and at most about 57 to the side. That line is
            // steeper than the flattened hills, so no other slope hides the corner.
            var eye = point + new Vector3(random.Next(-40, 40), 30, random.Next(-40, 40));
            Assert.True(Rays.Cast(new Ray(eye, point - eye), out var seen));
            Assert.Equal(0, Vector3.Distance(point, seen.Point), 0.01);
        }
        // The three misses are a point 1 beyond the edge at x = -5, a ray of 40 that ends above
        // ground some 48 below, and a ray from underneath, as faces are hit from their front only.
        Assert.False(Rays.CastDown(new(-6, 50, 10), out _, 100, Layers.AllMask));
        Assert.False(Rays.CastDown(new(0, 50, 10), out _, 40, Layers.AllMask));
        Assert.False(Rays.Cast(new Ray(new(0, -50, 10), Vector3.UnitY), out _));
    }

    [Fact]
    public void TheNearestEnabledBoxOnTheLayersIsHit()
    {
        var far = new SceneObject { Position = new(0, 0, 20) }.AddComponent<BoxCollider>();
        var near = new SceneObject
        {
            Position = new(0, 0, 10),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(4, 1, 1),
        }.AddComponent<BoxCollider>();
        // The ray starts inside this box, which must not count as a hit in any of the casts below.
        new SceneObject("Round the origin").AddComponent<BoxCollider>();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Rays.Cast(ray, out var hit, layerMask: 1));
        // The turn lays the side of length 4 along Z, so the box spans 8 to 12.
        Assert.Equal(8, hit.Distance, 0.001);
        Assert.Equal(-1, hit.Normal.Z, 0.001);

        near.SceneObject.Layer = 4;
        Rays.Cast(ray, out hit, layerMask: 1);
        Assert.Same(far, hit.Collider);

        far.SceneObject.Position = new(0, 0, 5);
        List<RayHit> hits = [];
        // No mask is given, so both layers answer, nearest first. The moved box is found at its
        // new place without a step of the engine.
        Rays.CastAll(ray, hits);
        Assert.Equal([far, near], hits.Select(one => one.Collider));

        far.Enabled = false;
        Assert.False(Rays.Cast(ray, out _, layerMask: 1));
    }

    static Vector3 Corner(int x, int z) => new(x, MathF.Sin(x) * MathF.Cos(z), z);

    static Mesh Hills()
    {
        var builder = new MeshBuilder();
        for (int x = 0; x < Side; x++)
        for (int z = 0; z < Side; z++)
            builder.AddFace(Color32.White, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        return builder.ToMesh();
    }
}
