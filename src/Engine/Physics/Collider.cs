/*
 * Turns a world ray into a hit on a shape that knows only its own space. Cast rejects the ray
 * against the world box first, then moves it into local space for the subclass's CastLocal and
 * carries the answer back. Reading Bounds refreshes the box and toLocal together, so toLocal is
 * current only after that read.
 */
namespace Engine.Physics;

/// <summary>A shape that rays hit from outside, on its object's layer.</summary>
public abstract class Collider : SceneComponent
{
    (int Pose, Bounds Shape) placedFor = (-1, default);
    Matrix4x4 toLocal;
    Bounds bounds;

    /// <summary>In the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    protected abstract Bounds LocalBounds { get; }

    public bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (
            !IsRunning
            || !Slabs.Clip(Bounds, ray.Origin, ray.Direction, out float enter, out float leave)
            || enter > maxDistance
            || leave < 0
        )
            return false;

        // The direction keeps its scale, so distances along it are still the world's.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!CastLocal(origin, direction, out float distance, out var normal) || distance > maxDistance)
            return false;
        // Normals go through the transposed inverse to stay square to a stretched face: with x
        // scaled by 2, a local (1, 1, 0) becomes (0.5, 1, 0) before it is made unit length.
        normal = Mesh.UnitOrUp(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        hit = new RayHit(this, ray.GetPoint(distance), normal, distance);
        return true;
    }

    protected abstract bool CastLocal(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    protected override void OnEnable() => Rays.Add(this);

    protected override void OnDisable() => Rays.Remove(this);

    void Place()
    {
        // Both parts matter: a moved object changes the pose, a swapped mesh only the local box.
        var now = (SceneObject.PoseVersion, Shape: LocalBounds);
        if (now == placedFor)
            return;
        placedFor = now;
        toLocal = SceneObject.WorldToLocal;
        bounds = now.Shape.Transformed(SceneObject.LocalToWorld);
    }
}
