namespace Client.Overlays;

/// <summary>Builds the ticks of a dial round a ring, each lying level on the ground at the ring's edge.</summary>
readonly struct DialMarks(GroundProbe ground, float radius)
{
    /// <summary>Degrees between the marks of an attack's dial, round the whole circle, and between its long marks.</summary>
    public const int MarkDegrees = 15;
    public const int LongMarkDegrees = 45;

    public MeshBuilder Mesh { get; } = GroundShape.BeginMesh();

    /// <summary>The bearings of an attack dial's marks, from 0 degrees.</summary>
    public static IEnumerable<float> MarkAngles =>
        Enumerable.Range(0, 360 / MarkDegrees).Select(i => (float)i * MarkDegrees);

    public static bool IsLong(float angle) => angle % LongMarkDegrees == 0;

    /// <summary>The angles that cut a span into equal parts, without its ends.</summary>
    public static IEnumerable<float> Within(float start, float span, int parts) =>
        Enumerable.Range(1, Math.Max(parts - 1, 0)).Select(i => start + span * i / parts);

    /// <summary>Adds a tick that runs from <paramref name="inset"/> inside the edge towards the centre.</summary>
    public void AddTick(float degrees, float width, float inset, float length, float alpha)
    {
        var side = Arc.Bearing(degrees + 90) * width / 2;
        Add(degrees, side, -side, inset, length, alpha, outerU: 1);
    }

    /// <summary>The same between any two offsets from the tick's middle line.</summary>
    public void Add(float degrees, Vector3 sideA, Vector3 sideB, float inset, float length, float alpha, float outerU)
    {
        var (outwards, color) = (Arc.Bearing(degrees), Color.White.WithAlpha(alpha));
        var outer = (outwards * (radius - inset)).WithY(ground.HeightBeside(outwards * radius));
        var inner = outer - outwards * length;
        Mesh.AddQuad(
            Mesh.AddVertex(inner + sideA, color, new Vector2(1 - outerU, 1)),
            Mesh.AddVertex(outer + sideA, color, new Vector2(outerU, 1)),
            Mesh.AddVertex(outer + sideB, color, new Vector2(outerU, 0)),
            Mesh.AddVertex(inner + sideB, color, new Vector2(1 - outerU, 0))
        );
    }
}
