using System.Runtime.InteropServices;

namespace Client.Overlays;

/// <summary>A flat band that grows along points given one at a time, and is flared at its start.</summary>
public abstract partial class Ribbon : SceneComponent
{
    /// <summary>The v at which the texture's faded start ends.</summary>
    internal const float TailV = 0.25f;

    /// <summary>The v at which the texture's arrow head begins.</summary>
    internal const float ArrowV = 0.76f;

    [Authored]
    public Material? material;

    /// <summary>Once the ribbon is longer, it takes no more points.</summary>
    [Authored]
    public float maxLength = 10000;

    /// <summary>The length of the flared stretch.</summary>
    [Authored]
    public float tailLength = 100;

    /// <summary>The least length of the first segment.</summary>
    [Authored]
    public float pathDistanceFirst;

    /// <summary>The least length of each later segment.</summary>
    [Authored]
    public float pathDistance;

    /// <summary>Half of the width.</summary>
    [Authored]
    public float pathWidth;

    [Authored]
    public float arrowDistance;

    /// <summary>Half of the arrow head's width.</summary>
    [Authored]
    public float arrowWidth;

    protected readonly List<Vector3> path = [];
    protected readonly Mesh mesh = new() { Name = nameof(Ribbon) };
    protected float totalLength;

    readonly List<Vector3> meshVertices = [];
    readonly List<Vector2> meshUV = [];
    readonly List<int> meshTriangles = [];
    MeshRenderer meshRenderer = null!;

    readonly List<Edge> edges = [];

    /// <summary>The first of the arrow head's four vertices.</summary>
    int? arrow;

    /// <summary>Offers the next point.</summary>
    public abstract void Set(Vector3 point);

    public void Clear()
    {
        DiscardGeometry();
        mesh.Clear();
        path.Clear();
        totalLength = 0;
    }

    public void SetColor(Color color) => meshRenderer.Material.Color = color;

    public Color GetColor() => meshRenderer.Material.Color;

    /// <summary>Takes the widths that all of a battle's arrows share.</summary>
    public void UseConfiguredWidths()
    {
        var conf = Conf.GetInstance();
        pathWidth = conf.GlobalValueFloat("PathWidth");
        arrowDistance = conf.GlobalValueFloat("ArrowDistance");
        arrowWidth = conf.GlobalValueFloat("ArrowWidth");
    }

    protected override void OnAdded() => SceneObject.GetOrAddComponent<MeshRenderer>();

    protected override void OnCreate()
    {
        meshRenderer = SceneObject.RequireComponent<MeshRenderer>();
        (meshRenderer.Mesh, meshRenderer.SharedMaterial) = (mesh, material);
        (meshRenderer.CastShadows, meshRenderer.ReceiveShadows) = (false, false);
    }

    /// <summary>Takes note of a point whose segment has just been built.</summary>
    protected void Accept(Vector3 point, float distance)
    {
        bool inTail = totalLength <= tailLength;
        path.Add(point);
        totalLength += distance;
        if (inTail)
            UpdateWidth();
    }

    protected void Upload()
    {
        mesh.Vertices = CollectionsMarshal.AsSpan(meshVertices);
        mesh.UVs = CollectionsMarshal.AsSpan(meshUV);
        mesh.Triangles = CollectionsMarshal.AsSpan(meshTriangles);
    }

    protected void DiscardGeometry()
    {
        meshVertices.Clear();
        meshUV.Clear();
        meshTriangles.Clear();
        edges.Clear();
        arrow = null;
    }
}
