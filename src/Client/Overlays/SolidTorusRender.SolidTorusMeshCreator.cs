namespace Client.Overlays;

public sealed partial class SolidTorusRender
{
    /// <summary>Builds the band into one mesh that it refills: the outer points along the arc, then the inner ones.</summary>
    public sealed class SolidTorusMeshCreator(SolidTorusRender? m_torusCmp) : ArcMeshCreator(m_torusCmp)
    {
        public float radius_max;
        public float radius_min;

        /// <summary>Set to the band's width before each build.</summary>
        public float m_torusWidth = 4;

        /// <summary>The inner edge reads the texture this much inside the outer one, whatever the band's real width.</summary>
        public float m_uvWidth = 0.011f;

        /// <summary>How far the outer edge's texture coordinates are pulled towards the centre.</summary>
        public float m_uvOffsetFactor = 0.005f;

        public Mesh CreateMesh(
            float radius_max,
            float radius_min,
            float angleDegree,
            int segments,
            int angleDegreePrecision,
            int radiusPrecision,
            bool projector,
            string groundLayer
        )
        {
            m_torusWidth = radius_max - radius_min;
            (this.radius_max, this.radius_min, this.angleDegree, this.segments) = (
                radius_max,
                radius_min,
                angleDegree,
                segments
            );
            return Create(radius_max, radius_min, angleDegree, segments, projector, groundLayer);
        }

        public bool checkDiff(
            float radius_max,
            float angleDegree,
            int segments,
            int angleDegreePrecision,
            int radiusPrecision
        ) => Differs(radius_max, this.radius_max, angleDegree, segments, angleDegreePrecision, radiusPrecision);

        public Mesh Create(
            float radius_max,
            float radius_min,
            float angleDegree,
            int segments,
            bool projector,
            string groundLayer
        )
        {
            var drape = Drape(projector, groundLayer);
            var texture = Texture(radius_max, uvCutoff);
            var arc = new Arc(angleDegree, segments);
            var mesh = GroundShape.BeginMesh();
            Span<Vector2> outerUv = stackalloc Vector2[arc.Points];
            Span<float> heights = stackalloc float[arc.Points];
            for (int i = 0; i < arc.Points; i++)
            {
                var outer = arc[i] * radius_max;
                heights[i] = drape.HeightAt(outer);
                outerUv[i] = Towards(texture.At(outer), m_uvOffsetFactor);
                mesh.AddVertex(outer.WithY(heights[i]), Color32.White, outerUv[i], Vector3.UnitY);
            }
            for (int i = 0; i < arc.Points; i++)
            {
                var inner = arc[i] * (radius_max - m_torusWidth);
                mesh.AddVertex(inner.WithY(heights[i]), Color32.White, Towards(outerUv[i], m_uvWidth), Vector3.UnitY);
            }
            // Counter-clockwise seen from above, as the fan is wound: both face up in our renderer.
            int m = arc.Points;
            for (int k = 0; k < arc.Segments; k++)
            {
                mesh.AddTriangle(k, m + k, k + 1);
                mesh.AddTriangle(k + 1, m + k, m + k + 1);
            }
            return Keep(mesh, nameof(SolidTorusRender));
        }

        static Vector2 Towards(Vector2 uv, float step)
        {
            var inwards = new Vector2(0.5f) - uv;
            return inwards.LengthSquared() > 0 ? uv + Vector2.Normalize(inwards) * step : uv;
        }
    }
}
