using System.Threading;

namespace ZRGame.Simulation.Stage;

/// <summary>
/// Arrays of the paths that chasing teams show. A chase bends its path every tick, and the presentation keeps the
/// newest one until the next comes, so an array is lent on the logic thread and given back on the main thread once its
/// team shows a newer one.
/// </summary>
public sealed class ShownPaths
{
    readonly Lock gate = new();
    readonly Dictionary<int, Stack<Vector2[]>> spare = [];
    readonly HashSet<Vector2[]> lent = new(ReferenceEqualityComparer.Instance);

    /// <summary>An array of exactly these points, to be given back once nothing shows it.</summary>
    public Vector2[] Copy(List<Vector2> points)
    {
        Vector2[] path;
        lock (gate)
        {
            path =
                spare.TryGetValue(points.Count, out var free) && free.TryPop(out var old)
                    ? old
                    : new Vector2[points.Count];
            lent.Add(path);
        }
        points.CopyTo(path);
        return path;
    }

    /// <summary>Lets an array that came from <see cref="Copy"/> go without taking it back, for one that may still be shown.</summary>
    public void Forget(Vector2[]? path)
    {
        if (path == null)
            return;
        lock (gate)
            lent.Remove(path);
    }

    /// <summary>Takes back an array that came from <see cref="Copy"/>; any other array is left alone.</summary>
    public void GiveBack(Vector2[]? path)
    {
        if (path == null)
            return;
        lock (gate)
        {
            if (!lent.Remove(path))
                return;
            if (!spare.TryGetValue(path.Length, out var free))
                spare.Add(path.Length, free = new Stack<Vector2[]>());
            free.Push(path);
        }
    }
}
