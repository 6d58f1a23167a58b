namespace Client.Overlays;

/// <summary>Draws its material on a quad of fixed size, whatever its rectangle is.</summary>
public sealed class RenderMeshOnCanvas : Graphic
{
    static readonly Vector2 HalfSize = new(512, 256);

    public override Texture? MainTexture => Material?.MainTexture;

    protected override void FillMesh(UIMesh mesh)
    {
        if (Material is null)
            ZROutput.LogWarning("Material is null.");
        else
            mesh.AddQuad(-HalfSize, HalfSize, Vector2.Zero, Vector2.One, Color);
    }
}
