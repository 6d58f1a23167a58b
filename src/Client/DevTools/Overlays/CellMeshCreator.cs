using Framework.Meshes;

namespace Client.DevTools.Overlays;

/// <summary>A flat fan over a map cell's corners, given about the point it is drawn from, each seen from above.</summary>
public sealed class CellMeshCreator(Vector3[] corners) : IMeshCreator
{
    public Mesh CreateMesh()
    {
        var builder = new MeshBuilder();
        for (int i = 2; i < corners.Length; i++)
            builder.AddFace(Color32.White, corners[0], corners[i - 1], corners[i]);
        return builder.ToMesh("Cell");
    }
}
