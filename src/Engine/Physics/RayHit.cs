namespace Engine.Physics;

/// <summary>Where a ray met a collider, in the world.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
