using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Joins the graphics of a canvas into one mesh with few draws: a graphic moves back to an earlier batch of its
/// texture unless it overlaps something drawn in between.
/// </summary>
sealed class CanvasBatcher
{
    readonly List<Batch> batches = [];
    readonly Mesh mesh = new() { Name = "Canvas" };
    int batchCount;
    int visited;
    bool changed;

    public static Material DefaultMaterial { get; } = new() { Name = "Interface" };

    /// <summary>Back to front.</summary>
    public List<CanvasElement> Elements { get; } = [];

    public void Begin() => visited = 0;

    public void Add(CanvasElement element, bool elementChanged)
    {
        changed |= elementChanged || visited == Elements.Count || Elements[visited] != element;
        if (visited == Elements.Count)
            Elements.Add(element);
        Elements[visited++] = element;
    }

    public void End()
    {
        changed |= visited < Elements.Count;
        Elements.RemoveRange(visited, Elements.Count - visited);
    }

    public void Submit(DrawList list, in Matrix4x4 toWorld, int order)
    {
        if (changed)
            Rebuild();
        var first = 0;
        for (var i = 0; i < batchCount; first += batches[i++].VertexCount)
            list.Add(
                new DrawItem(mesh, batches[i].Material ?? DefaultMaterial, toWorld)
                {
                    Texture = batches[i].Texture,
                    FirstIndex = first,
                    IndexCount = batches[i].VertexCount,
                    Order = order,
                    ReceiveShadows = false,
                }
            );
    }

    public void Release() => mesh.DestroyNow();

    void Rebuild()
    {
        (changed, batchCount) = (false, 0);
        foreach (var element in Elements)
            if (element.Vertices.Count > 0)
                BatchFor(element).Add(element);
        for (var i = 0; i < batchCount; i++)
            foreach (var element in batches[i].Members)
            foreach (ref var vertex in CollectionsMarshal.AsSpan(element.Vertices))
                MeshStream.Add(vertex);
        MeshStream.MoveTo(mesh);
    }

    Batch BatchFor(CanvasElement element)
    {
        Batch? earliest = null;
        for (var i = batchCount - 1; i >= 0; i--)
        {
            if (batches[i].Texture == element.Texture && batches[i].Material == element.Material)
                earliest = batches[i];
            if (i > 0 && batches[i].Overlaps(element))
                break;
        }
        if (earliest is not null)
            return earliest;

        if (batchCount == batches.Count)
            batches.Add(new Batch());
        batches[batchCount].Start(element);
        return batches[batchCount++];
    }

    sealed class Batch
    {
        public List<CanvasElement> Members { get; } = [];
        public Texture? Texture { get; private set; }
        public Material? Material { get; private set; }
        public int VertexCount { get; private set; }

        public void Start(CanvasElement first)
        {
            Members.Clear();
            (Texture, Material, VertexCount) = (first.Texture, first.Material, 0);
        }

        public void Add(CanvasElement element)
        {
            Members.Add(element);
            VertexCount += element.Vertices.Count;
        }

        public bool Overlaps(CanvasElement element)
        {
            for (var i = Members.Count - 1; i >= 0; i--)
                if (
                    Vector2.LessThanAll(Members[i].Min, element.Max) && Vector2.LessThanAll(element.Min, Members[i].Max)
                )
                    return true;
            return false;
        }
    }
}
