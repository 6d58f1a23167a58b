/*
 * Searches a graph from a start item, nearest items first, until one reports itself as the target.
 * When the search succeeds, the target is the last entry of the visited list.
 */
namespace Framework.Patterns;

/// <summary>A breadth-first search.</summary>
public sealed class AdjacencyTraversal
{
    /// <summary>The items that the last search visited, in order.</summary>
    public List<IAdjacencyItem> traversaled { get; } = [];

    public bool StartTraversal(IAdjacencyItem start)
    {
        traversaled.Clear();
        var traversaling = new Queue<IAdjacencyItem>([start]);
        HashSet<IAdjacencyItem> seen = [start];
        while (traversaling.TryDequeue(out var item))
        {
            traversaled.Add(item);
            if (item.TraversalResult())
                return true;
            // Marking items as they are queued, not as they are visited, keeps an item reached
            // from two neighbours from being queued twice, and lets cycles end.
            foreach (var neighbour in item.GetAdjacency().Where(seen.Add))
                traversaling.Enqueue(neighbour);
        }
        return false;
    }
}
