namespace Client.Overlays.Unions;

public sealed partial class ZRUnitVisionGroup
{
    /// <summary>A vision circle.</summary>
    public sealed class CircleVision(Vector2 center, float radius) : UnionCircle(center)
    {
        public float Radius = radius;

        /// <summary>A copy to work on: radius and centre, no points.</summary>
        public CircleVision(CircleVision other)
            : this(other.Center, other.Radius) { }

        public CircleVision(UnitVision unit)
            : this(CircleUnion.V3To2(unit.SceneObject.Position), unit.VisionRadius) { }

        public override float EdgeRadius => Radius;
    }
}
