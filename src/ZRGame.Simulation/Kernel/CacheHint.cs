using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Asks the processor to bring an object into the caches ahead of its use. Only a hint: it changes no value, and an
/// object that the collector has moved since is merely not fetched.
/// </summary>
static class CacheHint
{
    const int LineBytes = 64;

    /// <summary>The lines of a unit, whose update reads fields all over it: the largest ones are 312 bytes.</summary>
    public const int UnitLines = 5;

    /// <summary>The lines of a team, whose update reads fields all over it too: it is about 440 bytes.</summary>
    public const int TeamLines = 7;

    /// <summary>The lines of a small part, or of the start of a larger one, which holds what is read first.</summary>
    public const int PartLines = 2;

    sealed class Raw
    {
        public byte First;
    }

    /// <summary>Fetches so many cache lines from the object's start, its method table pointer.</summary>
    public static unsafe void Fetch(object? target, int lines = PartLines)
    {
        if (!Sse.IsSupported || target is null)
            return;
        byte* start = (byte*)Unsafe.AsPointer(ref Unsafe.As<Raw>(target).First) - sizeof(nint);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }
}
