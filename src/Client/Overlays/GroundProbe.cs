using Engine.Physics;

namespace Client.Overlays;

/// <summary>Finds the heights at which an object's vertices lie just above the ground. The default one finds none.</summary>
readonly struct GroundProbe(SceneObject? node, string groundLayer)
{
    public const string MapGround = nameof(ZRCommon.ZRGameLayer.MapGround);

    /// <summary>Enough to clear the creases of the terrain between two vertices.</summary>
    public const float Clearance = 0.4f;

    const float StartHeight = 500;
    const float Reach = 1000;

    readonly int mask = Layers.Mask(groundLayer);

    /// <summary>In the object's space, taken at full scale; 0 over no ground.</summary>
    public float HeightAt(Vector3 local) => node is null ? 0 : HeightBeside(node.LocalRotation * local);

    /// <summary>The same for an offset along the world's axes.</summary>
    public float HeightBeside(Vector3 offset) =>
        node is not null && Rays.CastDown((node.Position + offset).WithY(StartHeight), out var hit, Reach, mask)
            ? hit.Point.Y + Clearance - node.Position.Y
            : 0;
}
