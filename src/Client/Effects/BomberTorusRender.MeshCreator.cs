/*
 * Computes the sector spoke by spoke from the radii, angle and segment count passed in, while the
 * centre and the texture options come from the owner. Builder and mesh are shared between calls,
 * so a mesh returned earlier changes with the next call. Inner points wait on the stack until the
 * outer arc is complete, which gives the vertex order that the triangle indices rely on.
 */
namespace Client.Effects;

public sealed partial class BomberTorusRender
{
    /// <summary>Builds a ring's sector about the x axis, refilling one mesh: the outer arc's vertices, then the inner arc's.</summary>
    public sealed class SolidTorusMeshCreator(BomberTorusRender? owner)
    {
        const float LargestPictureRadius = 5;

        readonly MeshBuilder builder = new();
        readonly Mesh cacheMesh = new();

        public Mesh CreateMesh(
            float radius_max,
            float radius_min,
            float angleDegree,
            int segments,
            bool projector,
            string groundLayer
        )
        {
            // At least one, since the angle below is divided by it.
            var steps = Math.Max(segments, 1);
            // In the node's own space, as its renderer draws the mesh through the node's transform.
            var center = owner?.centerPos ?? Vector3.Zero;
            var pictureRadius = MathF.Min(radius_max, LargestPictureRadius);
            var ground = projector ? default : new GroundProbe(owner?.SceneObject, groundLayer, GroundProbe.MarkLift);
            Span<Vector3> inner = stackalloc Vector3[steps + 1];
            builder.Clear();
            for (var i = 0; i <= steps; i++)
            {
                // Runs from plus half the angle to minus half: 100 degrees go from 50 to -50.
                var (sin, cos) = MathF.SinCos(angleDegree * Scalar.Deg2Rad * (0.5f - i / (float)steps));
                var spoke = new Vector3(cos, 0, sin);
                // The ground is probed once for a spoke, under its outer end, and lifts both ends
                // alike.
                var hub = center + Vector3.UnitY * ground.HeightAt(center + spoke * radius_max);
                var outer = hub + spoke * radius_max;
                inner[i] = hub + spoke * radius_min;
                builder.AddVertex(outer, Color32.White, OuterUV(outer, pictureRadius), Vector3.UnitY);
            }
            foreach (var point in inner)
                builder.AddVertex(point, Color32.White, UV(point, pictureRadius), Vector3.UnitY);
            for (var k = 1; k <= steps; k++)
            {
                // Outer vertices are 0 to steps and inner ones follow from steps + 1; with 10
                // steps, k = 1 gives (0, 11, 1) and (1, 11, 12).
                builder.AddTriangle(k - 1, steps + k, k);
                builder.AddTriangle(k, steps + k, steps + k + 1);
            }
            builder.CopyTo(cacheMesh);
            return cacheMesh;
        }

        static Vector2 UV(Vector3 point, float radius) => (point.XZ + new Vector2(radius)) / (2 * radius);

        Vector2 OuterUV(Vector3 point, float radius) =>
            owner is { disableUVRot: true }
                ? UV(owner.SceneObject.LocalRotation * point, radius)
                : UV(point, radius) * (1 - uvCutoff);
    }
}
