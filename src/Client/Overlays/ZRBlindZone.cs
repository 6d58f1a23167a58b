namespace Client.Overlays;

/// <summary>Hatches the disc that lies too near for a team to fire on.</summary>
public sealed class ZRBlindZone : GroundShape
{
    static readonly Color StripeColor = new(0.6f, 0.18f, 0.12f, 0.9f);

    [Authored]
    public float radius = 20;

    [Authored]
    public float lineWidth = 1;

    /// <summary>The greatest distance between two stripes' middles.</summary>
    [Authored]
    public float segGapLineWidth = 6;

    [Authored]
    public float smallSegStep = 10;

    /// <summary>Cuts the stripes into pieces, so that they can bend with the ground.</summary>
    [Authored]
    public bool SmallMesh;

    public void CreateMesh(float r, bool small)
    {
        (radius, SmallMesh) = (r, small);
        meshFilter.Mesh = CreateMesh();
    }

    public Mesh CreateMesh()
    {
        var mesh = BeginMesh();
        int segCount = Scalar.CeilToInt(radius / segGapLineWidth);
        for (int i = 1 - segCount; i < segCount; i++)
            AddStripe(mesh, i * radius / segCount);
        return Finish(mesh);
    }

    void AddStripe(MeshBuilder mesh, float z)
    {
        var (farEnd, nearEnd) = (ChordEnd(z + lineWidth / 2), ChordEnd(z - lineWidth / 2));
        var (far, near) = (farEnd.WithX(-farEnd.X), nearEnd.WithX(-nearEnd.X));
        var step = Vector3.UnitX * smallSegStep;
        while (SmallMesh && step.X > 0 && far.X + step.X < farEnd.X && near.X + step.X < nearEnd.X)
        {
            mesh.AddFace(StripeColor, far, far + step, near + step, near);
            (far, near) = (far + step, near + step);
        }
        mesh.AddFace(StripeColor, far, farEnd, nearEnd, near);
    }

    Vector3 ChordEnd(float z) => new(MathF.Sqrt(Math.Max(radius * radius - z * z, 0)), 0, z);
}
