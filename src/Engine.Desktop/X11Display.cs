using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// A connection to the X server that lasts as long as the process. A virtual server restarts when its last client
/// leaves, and would refuse a window opened just after another closed.
/// </summary>
static unsafe class X11Display
{
    public static bool IsConnected { get; } =
        NativeLibrary.TryLoad("libX11.so.6", out nint x11)
        && ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null) != 0;
}
