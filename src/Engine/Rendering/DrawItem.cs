namespace Engine.Rendering;

/// <summary>One piece of geometry to draw. The mesh is read when the list is drawn, so leave it alone until then.</summary>
public struct DrawItem(Mesh mesh, Material material, Matrix4x4 matrix)
{
    public Mesh Mesh = mesh;
    public Material Material = material;

    /// <summary>From the mesh's space to the world; for the overlay, to pixels from the bottom left.</summary>
    public Matrix4x4 Matrix = matrix;

    /// <summary>Replaces the material's main texture.</summary>
    public Texture? Texture;

    /// <summary>Multiplies the material's colour without breaking a batch.</summary>
    public Color Tint = Color.White;

    public int FirstIndex;

    /// <summary>Negative for the rest of the mesh.</summary>
    public int IndexCount = -1;

    /// <summary>Among blended items, lower is drawn first, whatever the queue and distance.</summary>
    public int Order;

    /// <summary>Blended items of one order and queue go far to near by this point, and then as they were added.</summary>
    public Vector3 SortPoint = matrix.Translation;

    /// <summary>A rectangle in the mesh's own x and y outside which nothing is drawn.</summary>
    public Rect? Clip;

    public bool ReceiveShadows = true;

    /// <summary>
    /// A solid drawn after the other solids of its queue: a large ground that what stands on it hides in part, whose
    /// pixels a software renderer then leaves unshaded beneath them, as they are nearer already.
    /// </summary>
    public bool Backdrop;

    internal Projector? Projector;
}
