using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Joins the graphics of a canvas into few draws: a graphic moves back to an earlier batch of its texture unless it
/// overlaps something drawn in between. Each batch has a mesh of its own, so that a graphic that changes in place
/// rebuilds only the mesh of its batch.
/// </summary>
sealed class CanvasBatcher
{
    /// <summary>More graphics moved or resized in a frame than this are cheaper to batch afresh than to check one by one.</summary>
    const int PatchLimit = 16;

    readonly List<Batch> batches = [];
    readonly List<Placed> placed = [];
    readonly List<int> changedAt = new(PatchLimit + 1);
    int batchCount;
    int visited;
    bool reordered = true;

    public static Material DefaultMaterial { get; } = new() { Name = "Interface" };

    /// <summary>Back to front.</summary>
    public List<CanvasElement> Elements { get; } = [];

    public void Begin() => visited = 0;

    public void Add(CanvasElement element, bool elementChanged)
    {
        if (visited == Elements.Count || Elements[visited] != element)
            reordered = true;
        else if (elementChanged)
            changedAt.Add(visited);
        if (visited == Elements.Count)
            Elements.Add(element);
        Elements[visited++] = element;
    }

    public void End()
    {
        reordered |= visited < Elements.Count;
        Elements.RemoveRange(visited, Elements.Count - visited);
    }

    public void Submit(DrawList list, in Matrix4x4 toWorld, int order)
    {
        if (reordered || changedAt.Count > 0)
        {
            if (reordered || !TryPatch())
                Rebuild();
            reordered = false;
            changedAt.Clear();
        }
        for (var i = 0; i < batchCount; i++)
            list.Add(
                new DrawItem(batches[i].Mesh, batches[i].Material ?? DefaultMaterial, toWorld)
                {
                    Texture = batches[i].Texture,
                    IndexCount = batches[i].VertexCount,
                    Order = order,
                    ReceiveShadows = false,
                }
            );
    }

    public void Release()
    {
        foreach (var batch in batches)
            batch.Mesh.DestroyNow();
    }

    /// <summary>
    /// Refills only the batches of the changed graphics, when the batching would come out as it did: each keeps its
    /// texture, material and whether it draws at all, and overlaps exactly what it overlapped before.
    /// </summary>
    bool TryPatch()
    {
        // Tinted again where it stood, as in a fade, a graphic overlaps what it did: only its batch is refilled.
        var moved = 0;
        foreach (var at in changedAt)
        {
            var now = new Placed(Elements[at]);
            if (!now.SameKind(placed[at]) || !now.SamePlace(placed[at]) && ++moved > PatchLimit)
                return false;
        }
        for (var i = 0; moved > 0 && i < changedAt.Count; i++)
        {
            var (at, now) = (changedAt[i], new Placed(Elements[changedAt[i]]));
            if (!now.SamePlace(placed[at]))
                for (var other = 0; other < placed.Count; other++)
                    if (other != at && placed[at].Overlaps(placed[other]) != now.Overlaps(new Placed(Elements[other])))
                        return false;
        }

        foreach (var at in changedAt)
        {
            var batch = placed[at].Batch;
            placed[at] = new Placed(Elements[at], batch);
            if (batch >= 0)
                batches[batch].Stale = true;
        }
        for (var i = 0; i < batchCount; i++)
            if (batches[i].Stale)
                batches[i].Fill();
        return true;
    }

    void Rebuild()
    {
        batchCount = 0;
        placed.Clear();
        foreach (var element in Elements)
            placed.Add(new Placed(element, element.Vertices.Count > 0 ? BatchFor(element).Add(element) : -1));
        for (var i = 0; i < batchCount; i++)
            batches[i].Fill();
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
            batches.Add(new Batch(batchCount));
        batches[batchCount].Start(element);
        return batches[batchCount++];
    }

    /// <summary>What the batching of a graphic depended on when it was last batched, and the batch it went to.</summary>
    readonly record struct Placed(Vector2 Min, Vector2 Max, Texture? Texture, Material? Material, bool Draws, int Batch)
    {
        public Placed(CanvasElement element, int batch = -1)
            : this(element.Min, element.Max, element.Texture, element.Material, element.Vertices.Count > 0, batch) { }

        public bool SameKind(in Placed other) =>
            Texture == other.Texture && Material == other.Material && Draws == other.Draws;

        public bool SamePlace(in Placed other) => Min == other.Min && Max == other.Max;

        public bool Overlaps(in Placed other) =>
            Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
    }

    sealed class Batch(int index)
    {
        public List<CanvasElement> Members { get; } = [];
        public Mesh Mesh { get; } = new() { Name = "Canvas" };
        public Texture? Texture { get; private set; }
        public Material? Material { get; private set; }
        public int VertexCount { get; private set; }
        public bool Stale { get; set; }

        public void Start(CanvasElement first)
        {
            Members.Clear();
            (Texture, Material, VertexCount) = (first.Texture, first.Material, 0);
        }

        /// <summary>Returns the batch's place in the list.</summary>
        public int Add(CanvasElement element)
        {
            Members.Add(element);
            return index;
        }

        public void Fill()
        {
            Stale = false;
            foreach (var element in Members)
            foreach (ref var vertex in CollectionsMarshal.AsSpan(element.Vertices))
                MeshStream.Add(vertex);
            VertexCount = MeshStream.MoveTo(Mesh);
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
