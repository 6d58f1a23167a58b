namespace ZRGame.Presentation.Hints;

/// <summary>Drapes its own copy of the mesh that its object had when it was created.</summary>
public sealed class UIBattleMeshFitGround : GroundFit
{
    MeshRenderer? holder;
    Vector3[] vs_ori = [];

    public override void Fit()
    {
        if (vs_ori.Length == 0 || holder?.Mesh is not { } mesh)
            return;
        Drape(vs_ori);
        mesh.Vertices = vs_ori;
    }

    protected override void OnCreate()
    {
        holder = GetComponent<MeshRenderer>();
        if (holder?.Mesh is not { } shared)
            return;
        holder.Mesh = shared.Copy();
        vs_ori = shared.Vertices.ToArray();
    }
}
