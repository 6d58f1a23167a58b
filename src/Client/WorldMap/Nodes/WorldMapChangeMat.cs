using Engine.Animation;

namespace Client.WorldMap.Nodes;

/// <summary>
/// Puts a set of renderers on one of two materials when asked, as an animation asks it: a clip of the node's animator
/// raises the event named after the request.
/// </summary>
public sealed class WorldMapChangeMat : SceneComponent, IClipEventListener
{
    [Authored(Optional = true)]
    public Renderer?[] changeRenderers = [];

    [Authored(Optional = true)]
    public Material? mat1;

    [Authored(Optional = true)]
    public Material? mat2;

    public bool toMat1;
    public bool toMat2;

    public void OnClipEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            case nameof(toMat1):
                toMat1 = true;
                break;
            case nameof(toMat2):
                toMat2 = true;
                break;
        }
    }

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
