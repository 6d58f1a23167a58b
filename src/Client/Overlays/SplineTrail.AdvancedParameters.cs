namespace Client.Overlays;

public abstract partial class SplineTrail
{
    /// <summary>How the arrays grow and how much of the trail each pass rebuilds.</summary>
    public sealed class AdvancedParameters
    {
        /// <summary>Quads the arrays hold at the start.</summary>
        public int baseNbQuad = 500;

        public int nbQuadIncrement = 200;

        /// <summary>Curve segments sampled again a pass; 0 for all.</summary>
        public int nbSegmentToParametrize = 3;

        /// <summary>Of the stretch rebuilt each pass; 0 for the visible window.</summary>
        public float lengthToRedraw;

        /// <summary>Drops the oldest quads instead of growing.</summary>
        public bool shiftMeshData;
    }
}
