namespace Client.Overlays;

/// <summary>Part of a circle on the ground, centred on +x and cut into segments that run clockwise.</summary>
readonly record struct Arc(float Degrees, int Segments)
{
    public int Segments { get; } = Math.Max(Segments, 1);
    public int Points => Segments + 1;

    /// <summary>The unit vector from the centre to a point of the arc.</summary>
    public Vector3 this[int point] => Bearing(Degrees / 2 - point * Degrees / Segments);

    /// <summary>Degrees count from +x towards +z.</summary>
    public static Vector3 Bearing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.Deg2Rad);
        return new Vector3(cos, 0, sin);
    }

    /// <summary>Fills the band between two rows of vertices that each follow this arc.</summary>
    public void Join(MeshBuilder mesh, int outerRow, int innerRow)
    {
        for (int i = 0; i < Segments; i++)
        {
            mesh.AddTriangle(outerRow + i, innerRow + i, outerRow + i + 1);
            mesh.AddTriangle(outerRow + i + 1, innerRow + i, innerRow + i + 1);
        }
    }
}
