namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Lists that a call fills and walks and then gives back, so that teams and units made all through a battle do not
/// each grow lists of their own. A list taken inside another's use is a different one. Each thread has its own.
/// </summary>
public static class LentList<T>
{
    [ThreadStatic]
    static Stack<List<T>>? spare;

    /// <summary>An empty list, to be given back with <see cref="GiveBack"/> once nothing holds it.</summary>
    public static List<T> Lend() => spare is { } lists && lists.TryPop(out var list) ? list : [];

    public static void GiveBack(List<T> list)
    {
        list.Clear();
        (spare ??= new()).Push(list);
    }
}
