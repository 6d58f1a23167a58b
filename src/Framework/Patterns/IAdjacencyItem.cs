namespace Framework.Patterns;

/// <summary>A node of a graph that <see cref="AdjacencyTraversal"/> can search.</summary>
public interface IAdjacencyItem
{
    List<IAdjacencyItem> GetAdjacency();

    /// <summary>Whether this is the item looked for.</summary>
    bool TraversalResult();
}
