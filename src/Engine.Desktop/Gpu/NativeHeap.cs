using System.Runtime.InteropServices;

namespace Engine.Desktop.Gpu;

/// <summary>Tunes the C allocator for a software renderer, which takes and frees many megabytes in every frame.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1,
        MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>Otherwise they go back to the system each time, and faulting them in again can double a frame's cost.</summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
