namespace Client.WorldMap.Nodes;

/// <summary>Puts a set of renderers on one of two materials when asked, as an animation asks it.</summary>
public sealed class WorldMapChangeMat : SceneComponent
{
    [Authored(Optional = true)]
    public Renderer?[] changeRenderers = [];

    [Authored(Optional = true)]
    public Material? mat1;

    [Authored(Optional = true)]
    public Material? mat2;

    public bool toMat1;
    public bool toMat2;

    protected override void OnUpdate()
    {
        if (toMat1)
        {
            Apply(mat1);
            toMat1 = false;
        }
        if (toMat2)
        {
            Apply(mat2);
            toMat2 = false;
        }
    }

    void Apply(Material? material)
    {
        if (material is null)
            return;
        foreach (var renderer in changeRenderers)
            if (renderer.IsAlive())
                renderer.Material = material;
    }
}
