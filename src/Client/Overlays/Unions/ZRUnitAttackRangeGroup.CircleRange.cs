namespace Client.Overlays.Unions;

public sealed partial class ZRUnitAttackRangeGroup
{
    /// <summary>An attack circle: the union uses its outer radius; the inner one goes to its sectors.</summary>
    public sealed class CircleRange(Vector2 center, float radiusMax, float radiusMin) : UnionCircle(center)
    {
        public float RadiusMax = radiusMax;
        public float RadiusMin = radiusMin;

        /// <summary>A copy to work on: radii and centre, no points.</summary>
        public CircleRange(CircleRange other)
            : this(other.Center, other.RadiusMax, other.RadiusMin) { }

        public CircleRange(ZRUnitRange unit)
            : this(CircleUnion.V3To2(unit.SceneObject.Position), unit.RangeRadiusMax, unit.RangeRadiusMin) { }

        public override float EdgeRadius => RadiusMax;
    }
}
