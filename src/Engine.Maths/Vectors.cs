/*
 * Adds shorthand members to Vector2 and Vector3 through extension blocks, and static methods for
 * blending, stepping, angles and projection. Several of the two-dimensional methods lift their
 * input to z = 0 with AtDepth and call the three-dimensional version. Turns along an arc are left
 * to Rotation, which itself relies on Normalized and ProjectOnPlane from here.
 */
namespace Engine.Maths;

/// <summary>What the game needs of vectors beyond the class library: x right, y up, z forward, degrees.</summary>
public static class Vectors
{
    /// <summary>A vector this short or shorter has no direction.</summary>
    public const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        // The length is tested before the division, so a zero vector gives zero and not NaN; (0,
        // 3, 4) has length 5 and becomes (0, 0.6, 0.8).
        public Vector3 Normalized => v.Length() is var length && length > Tiny ? v / length : Vector3.Zero;
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length && length > Tiny ? v / length : Vector2.Zero;

        /// <summary>The point on the ground plan, lifted to a height.</summary>
        public Vector3 OnGround(float y = 0f) => new(v.X, y, v.Y);

        public Vector3 AtDepth(float z = 0f) => new(v.X, v.Y, z);
    }

    public static bool Approximately(Vector2 a, Vector2 b) => (a - b).LengthSquared() < Tiny * Tiny;

    /// <summary>
    /// The tolerance is an absolute distance, whatever the size of the vectors, unlike the relative
    /// one in Scalar.Approximately.
    /// </summary>
    public static bool Approximately(Vector3 a, Vector3 b) => (a - b).LengthSquared() < Tiny * Tiny;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector2 ClampLength(Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

    public static Vector3 ClampLength(Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        MoveTowards(current.AtDepth(), target.AtDepth(), maxStep).XY;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var distance = (target - current).Length();
        // A target within reach is returned exactly, so repeated steps end on it. The zero test
        // guards the division when maxStep is negative.
        return distance <= maxStep || distance == 0f ? target : current + (target - current) / distance * maxStep;
    }

    /// <summary>The unsigned angle in 0..180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        // Widened to double before multiplying, so that the product of two squared lengths does
        // not overflow a float. The clamp below keeps rounding from pushing the cosine past 1,
        // where Acos gives NaN.
        var lengths = Math.Sqrt((double)from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15
            ? 0f
            : (float)(Math.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1d, 1d)) * 180d / Math.PI);
    }

    public static float Angle(Vector2 from, Vector2 to) => Angle(from.AtDepth(), to.AtDepth());

    /// <summary>
    /// The sign is that of the cross product along the axis; where that is zero, as for exactly
    /// opposite vectors, Sign gives 1 and the angle stays positive.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>Positive when the turn is anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        Angle(from, to) * Scalar.Sign(from.X * to.Y - from.Y * to.X);

    public static Vector3 Project(Vector3 v, Vector3 onto) => onto.Normalized * Vector3.Dot(v, onto.Normalized);

    /// <summary>
    /// A zero normal projects to zero, so v comes back unchanged.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>Blends the direction along its arc and the length in a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // Without a direction at both ends there is no arc to follow, so the blend is a straight
        // line.
        if (from.Length() <= Tiny || to.Length() <= Tiny)
            return Lerp(from, to, t);
        var turn = Rotation.Slerp(Quaternion.Identity, Rotation.FromTo(from, to), t);
        // Evaluated from the left: the unit vector is turned, then scaled. From (2, 0, 0) to (0,
        // 0, 4) at 0.5 it turns 45 degrees and gets length 3.
        return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>Turns a vector towards a direction and keeps its length.</summary>
    public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxDegrees) =>
        Rotation.TurnTowards(Quaternion.Identity, Rotation.FromTo(current, target), maxDegrees) * current;

    /// <summary>
    /// Each axis is a spring of its own. The caller must keep velocity between calls, since each
    /// step reads and rewrites it.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime
    ) =>
        new(
            Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
            Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime)
        );
}
