using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace ZRCommon.Terrains;

/// <summary>Casts straight down onto the ground from high above a point, so only the point's x and z count.</summary>
/// <remarks>An instance answers for one object: heights beside it, relative to its own, 0 over no ground.</remarks>
public readonly struct GroundProbe(SceneObject? node, int layerMask, float lift)
{
    public const string MapGround = nameof(ZRGameLayer.MapGround);

    /// <summary>Above the highest ground of any map.</summary>
    public const float StartHeight = 500;

    public const float Reach = 1000;

    /// <summary>Keeps a flat mark clear of the ground it lies on.</summary>
    public const float MarkLift = 0.1f;

    /// <summary>Enough to clear the creases of the terrain between two vertices of a draped ring.</summary>
    public const float Clearance = 0.4f;

    public GroundProbe(SceneObject? node, string groundLayer, float lift)
        : this(node, Layers.Mask(groundLayer), lift) { }

    public static bool Cast(Vector3 point, out RayHit hit, int layerMask) =>
        Rays.CastDown(point.WithY(StartHeight), out hit, Reach, layerMask);

    /// <summary>Onto the battle's ground.</summary>
    public static bool Cast(Vector3 point, out RayHit hit) => Cast(point, out hit, ZRGameLayer.MapGroundMask);

    /// <summary>The battle's ground under the point, raised by the lift; null where there is none.</summary>
    public static float? HeightBelow(Vector3 point, float lift = 0) =>
        Cast(point, out var hit) ? hit.Point.Y + lift : null;

    /// <summary>In the object's space, taken at full scale.</summary>
    public float HeightAt(Vector3 local) => node is null ? 0 : HeightBeside(node.LocalRotation * local);

    /// <summary>The same for an offset along the world's axes.</summary>
    public float HeightBeside(Vector3 offset) => node is null ? 0 : HeightUnder(node.Position + offset);

    /// <summary>The same for a point of the world.</summary>
    public float HeightUnder(Vector3 point) =>
        node is not null && Cast(point, out var hit, layerMask) ? hit.Point.Y + lift - node.Position.Y : 0;
}
