/*
 * Builds the band as two rows of vertices, the outer edge and then the inner one, and joins them
 * with triangles. CreateMesh also records its arguments, so that checkDiff can tell whether new
 * ones call for a rebuild. The returned mesh is the creator's own, and the next build overwrites
 * it.
 */
namespace Client.Hud.Marks;

public sealed partial class TorusRender
{
    /// <summary>Builds a ring's band, into the same mesh each time. Without a ring it builds a flat one.</summary>
    public sealed class TorusMeshCreator(TorusRender? m_torusCmp = null)
    {
        const float m_torusWidth = 4;

        // The band shows a thin ring just inside the edge of a round texture.
        const float m_uvWidth = 0.011f;
        const float m_uvOffsetFactor = 0.005f;

        static readonly Vector2 TextureCentre = new(0.5f);

        readonly MeshBuilder band = new();
        readonly Mesh cacheMesh = new();
        (float Radius, float Angle, int Segments) built;

        public Mesh CreateMesh(float radius, float angleDegree, int segments, bool projector, string groundLayer)
        {
            built = (radius, angleDegree, segments);
            // At least one step, since the loop divides by it; the record above keeps the count as
            // given.
            var steps = Math.Max(segments, 1);
            var ground = projector
                ? default
                : new GroundProbe(m_torusCmp?.SceneObject, groundLayer, GroundProbe.MarkLift);
            Span<Vector3> outer = stackalloc Vector3[steps + 1];
            band.Clear();
            for (var i = 0; i <= steps; i++)
            {
                // Runs from plus half the angle to minus half: 100 degrees in 10 steps gives 50,
                // 40 and so on to -50.
                var (sin, cos) = MathF.SinCos(angleDegree * Scalar.Deg2Rad * (0.5f - (float)i / steps));
                var spoke = new Vector3(cos, 0, sin) * radius;
                outer[i] = spoke.WithY(ground.HeightAt(spoke));
                band.AddVertex(outer[i], Color.White, UvOf(outer[i], radius, m_uvOffsetFactor), Vector3.Up);
            }
            foreach (var point in outer)
            {
                // The inner edge reuses the outer point's height, and its texture point is the
                // outer one moved further inwards.
                var inner = (point.XZ.Normalized * (radius - m_torusWidth)).OnGround(point.Y);
                band.AddVertex(inner, Color.White, UvOf(point, radius, m_uvOffsetFactor + m_uvWidth), Vector3.Up);
            }
            // Inner vertices start at h: with 10 steps h is 11, and the first quad is 0, 11, 1 and
            // 1, 11, 12.
            for (var (k, h) = (0, steps + 1); k < steps; k++)
            {
                band.AddTriangle(k, h + k, k + 1);
                band.AddTriangle(k + 1, h + k, h + k + 1);
            }
            band.CopyTo(cacheMesh);
            return cacheMesh;
        }

        /// <summary>Whether these values differ from those of the last build, to the given precisions.</summary>
        public bool checkDiff(
            float radius,
            float angleDegree,
            int segments,
            int angleDegreePrecision,
            int radiusPrecision
        ) =>
            segments != built.Segments
            || (int)(angleDegreePrecision * (angleDegree - built.Angle)) != 0
            || (int)(radiusPrecision * (radius - built.Radius)) != 0;

        Vector2 UvOf(Vector3 point, float radius, float inset)
        {
            // Turned by the object's rotation, a point samples the texture along the parent's
            // axes; only the other branch applies uvCutoff.
            var uv = m_torusCmp is { disableUVRot: true }
                ? (m_torusCmp.SceneObject.LocalRotation * point).XZ / (2 * radius) + TextureCentre
                : (point.XZ / (2 * radius) + TextureCentre) * (1 - uvCutoff);
            return uv + (TextureCentre - uv).Normalized * inset;
        }
    }
}
