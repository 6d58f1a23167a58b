using System.Runtime.CompilerServices;

namespace ZRGame.Simulation.Pathfinding;

/// <summary>All-pairs shortest routes: entry [from * count + to] is the node before "to" on the way, or -1.</summary>
static class PathTable
{
    public const float NoEdge = -1;

    const short Unreachable = -1;

    public static float[] NoEdges(int count) => [.. Enumerable.Repeat(NoEdge, count * count)];

    /// <summary>Floyd-Warshall; it overwrites the distances. Of equally short routes the first found stays.</summary>
    public static short[] Solve(float[] distances, int count)
    {
        var table = new short[distances.Length];
        for (int i = 0; i < table.Length; i++)
            table[i] = (short)(i / count);

        for (int via = 0; via < count; via++)
        {
            for (int from = 0; from < count; from++)
                Relax(distances, table, count, from, via);
        }

        for (int i = 0; i < table.Length; i++)
        {
            if (distances[i] < 0)
                table[i] = Unreachable;
        }
        return table;
    }

    public static short[] Checked(short[] table, int count) =>
        table.Length == (long)count * count && AllNodes(table, count)
            ? table
            : throw new InvalidDataException("The path table does not fit its map");

    /// <summary>
    /// Whether every entry is a node or <see cref="Unreachable"/>. Compiled optimised at once: the battle's first tick
    /// checks its map's table here, and a loop first compiled plain has its code replaced by the runtime on the
    /// thread that runs it, once it has run long enough a few times, inside a later battle's first tick.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool AllNodes(short[] table, int count)
    {
        foreach (short node in table)
            if (node < Unreachable || node >= count)
                return false;
        return true;
    }

    /// <summary>Both ends included; null when there is no route, or the table runs in a circle.</summary>
    public static List<int>? Walk(short[] table, int count, int from, int to)
    {
        List<int> route = [];
        return Walk(table, count, from, to, route) ? route : null;
    }

    /// <summary>Fills <paramref name="route"/> with both ends included; false when there is no route.</summary>
    public static bool Walk(short[] table, int count, int from, int to, List<int> route)
    {
        route.Clear();
        for (int node = to; node != from; node = table[from * count + node])
        {
            if (node < 0 || route.Count >= count)
                return false;
            route.Add(node);
        }
        route.Add(from);
        route.Reverse();
        return true;
    }

    static void Relax(float[] distances, short[] table, int count, int from, int via)
    {
        float firstLeg = distances[from * count + via];
        if (firstLeg < 0)
            return;

        for (int to = 0; to < count; to++)
        {
            float secondLeg = distances[via * count + to];
            ref float best = ref distances[from * count + to];
            if (secondLeg >= 0 && (best < 0 || best > firstLeg + secondLeg))
            {
                best = firstLeg + secondLeg;
                table[from * count + to] = table[via * count + to];
            }
        }
    }
}
