namespace ZRGame.Simulation.Pathfinding;

/// <summary>
/// The arrays that path searches fill, kept by length. A caller that has copied a path out gives its array back, and
/// the next search of that length fills it again; a caller that keeps a path simply never gives it back. Per thread,
/// since battles on several threads search the same maps.
/// </summary>
public static class PathArrays
{
    [ThreadStatic]
    static Dictionary<int, Stack<Vector2[]>>? spare;

    public static Vector2[] Take(int length) =>
        spare is { } stacks && stacks.TryGetValue(length, out var free) && free.TryPop(out var path)
            ? path
            : new Vector2[length];

    /// <summary>Only for an array that nobody else holds any more.</summary>
    public static void GiveBack(Vector2[]? path)
    {
        if (path is not { Length: > 0 })
            return;
        var stacks = spare ??= [];
        if (!stacks.TryGetValue(path.Length, out var free))
            stacks.Add(path.Length, free = new Stack<Vector2[]>());
        free.Push(path);
    }
}
