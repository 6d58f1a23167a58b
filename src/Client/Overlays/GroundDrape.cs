namespace Client.Overlays;

/// <summary>
/// Heights of a filled shape's vertices: each dropped from 50 up straight onto the named ground layer and lifted 0.1
/// above it, relative to the shape's object; 0 where nothing is hit, for a projected shape, and without an object.
/// </summary>
readonly struct GroundDrape(SceneObject? node, bool projector, string groundLayer)
{
    const float ProbeHeight = 50;
    const float Reach = 1000;
    const float CentreReach = 100;

    readonly int mask = Layers.Mask(groundLayer);

    /// <summary>Of a point in the object's space, turned with the object.</summary>
    public float HeightAt(Vector3 local) =>
        node is null || projector ? 0 : Under(node.Position + node.LocalRotation * local.WithY(0), Reach);

    public float CentreHeight() => node is null || projector ? 0 : Under(node.Position, CentreReach);

    float Under(Vector3 world, float reach) =>
        Engine.Physics.Rays.CastDown(world.WithY(ProbeHeight), out var hit, reach, mask)
            ? hit.Point.Y + GroundProbe.MarkLift - node!.Position.Y
            : 0;
}
