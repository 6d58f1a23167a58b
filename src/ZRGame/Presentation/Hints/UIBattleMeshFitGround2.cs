using System.Runtime.InteropServices;

namespace ZRGame.Presentation.Hints;

/// <summary>Drapes whatever mesh its object has at the time, in place: for meshes that code builds and rebuilds.</summary>
public sealed class UIBattleMeshFitGround2 : GroundFit
{
    readonly List<Vector3> vertices = [];

    public override void Fit()
    {
        if (GetComponent<MeshRenderer>()?.Mesh is not { } mesh)
            return;
        vertices.Clear();
        vertices.AddRange(mesh.Vertices);
        Drape(CollectionsMarshal.AsSpan(vertices));
        mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
    }
}
