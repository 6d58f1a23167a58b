namespace Client.Overlays;

public sealed partial class SectorRender
{
    /// <summary>Builds the fan into one mesh that it refills: the centre, then the arc from +A/2 to -A/2.</summary>
    public sealed class SectorMeshCreator(SectorRender? m_sectorCmp) : ArcMeshCreator(m_sectorCmp)
    {
        public float radius;

        public Mesh CreateMesh(
            float radius,
            float angleDegree,
            int segments,
            int angleDegreePrecision,
            int radiusPrecision,
            bool projector,
            string groundLayer
        )
        {
            (this.radius, this.angleDegree, this.segments) = (radius, angleDegree, segments);
            return Create(radius, angleDegree, segments, projector, groundLayer);
        }

        /// <summary>Whether a build with these values would differ; the builds do not ask.</summary>
        public bool checkDiff(
            float radius,
            float angleDegree,
            int segments,
            int angleDegreePrecision,
            int radiusPrecision
        ) => Differs(radius, this.radius, angleDegree, segments, angleDegreePrecision, radiusPrecision);

        public Mesh Create(float radius, float angleDegree, int segments, bool projector, string groundLayer)
        {
            var drape = Drape(projector, groundLayer);
            var texture = Texture(radius, uvCutoff);
            var arc = new Arc(angleDegree, segments);
            var mesh = GroundShape.BeginMesh();
            mesh.AddVertex(new(0, drape.CentreHeight(), 0), Color32.White, texture.At(Vector3.Zero), Vector3.UnitY);
            for (int i = 0; i < arc.Points; i++)
            {
                var point = arc[i] * radius;
                mesh.AddVertex(point.WithY(drape.HeightAt(point)), Color32.White, texture.At(point), Vector3.UnitY);
            }
            // Wound like the band, which faces up in our renderer; the other way round the fan faced the ground.
            for (int k = 0; k < arc.Segments; k++)
                mesh.AddTriangle(0, k + 2, k + 1);
            return Keep(mesh, nameof(SectorRender));
        }
    }
}
