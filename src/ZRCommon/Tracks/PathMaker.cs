using Engine.Maths;

namespace ZRCommon.Tracks;

/// <summary>Turns a path's nodes into the control points that interpolation needs.</summary>
public static class PathMaker
{
    /// <summary>Needs two nodes or more. A path that ends where it begins runs smoothly through the seam.</summary>
    public static Vector3[] PathControlPointGenerator(ReadOnlySpan<Vector3> nodes) =>
        Vectors.Approximately(nodes[0], nodes[^1])
            ? [nodes[^2], .. nodes, nodes[1]]
            : [2 * nodes[0] - nodes[1], .. nodes, 2 * nodes[^1] - nodes[^2]];
}
