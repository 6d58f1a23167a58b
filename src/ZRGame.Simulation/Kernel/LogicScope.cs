namespace ZRGame.Simulation.Kernel;

/// <summary>Marks the calling thread as running battle logic, so a stepped battle hands over just as a threaded one does.</summary>
public readonly ref struct LogicScope
{
    [ThreadStatic]
    static int depth;

    public static bool IsActive => depth > 0;

    public static LogicScope Enter()
    {
        depth++;
        return default;
    }

    public void Dispose() => depth--;
}
