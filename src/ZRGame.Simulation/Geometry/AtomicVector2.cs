using System.Runtime.CompilerServices;
using System.Threading;

namespace ZRGame.Simulation.Geometry;

/// <summary>A vector kept in one word, so that another thread never reads half of a change.</summary>
public struct AtomicVector2
{
    long bits;

    public Vector2 Value
    {
        get => Unsafe.BitCast<long, Vector2>(Volatile.Read(ref bits));
        set => Volatile.Write(ref bits, Unsafe.BitCast<Vector2, long>(value));
    }
}
