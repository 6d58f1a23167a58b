namespace Client.Overlays;

/// <summary>A ring, or a sector of one, that is laid on the ground when it is built.</summary>
public abstract class GroundRing : GroundShape
{
    [Authored]
    public float angleDegree = 100;

    [Authored]
    public int segments = 10;

    /// <summary>The y of the rotation that a union outline gave this sector; kept for whoever asks.</summary>
    public float rotY;

    /// <summary>Builds the mesh unasked.</summary>
    [Authored]
    public bool StartInitMesh;

    /// <summary>Builds the ring where it now stands. With <paramref name="projector"/> an attack ring stays flat.</summary>
    public void InitMesh(bool projector = false, string groundLayer = GroundProbe.MapGround, float alpha = 1) =>
        meshFilter.Mesh = Build(projector, groundLayer, alpha);

    protected abstract Mesh Build(bool projector, string groundLayer, float alpha);

    protected override void OnStart()
    {
        if (StartInitMesh)
            InitMesh();
    }
}
