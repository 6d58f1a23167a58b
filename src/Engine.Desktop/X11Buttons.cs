using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Looks at the mouse button events that wait in the window's queue, and leaves them there. The window library
/// reports only each button's last state, which loses a click that begins and ends during one slow frame. Key presses
/// are noted among them, as <see cref="Key"/>, so that a click keeps its place after the typing that came before it.
/// </summary>
static unsafe class X11Buttons
{
    public const int Left = 1,
        Right = 3,
        WheelUp = 4,
        WheelDown = 5,
        Key = 0;
    const int KeyPress = 2,
        Press = 4,
        Release = 5,
        EventSize = 192;

    static readonly List<(int Button, bool Down, Vector2 Point)> waiting = [];

    /// <summary>Empty on other systems.</summary>
    public static List<(int Button, bool Down, Vector2 Point)> Peek()
    {
        waiting.Clear();
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is not 0 and var display)
        {
            byte* unused = stackalloc byte[EventSize];
            // The predicate takes no event, so the call never returns one: it only shows each to Note.
            _ = XCheckIfEvent(display, unused, &Note, 0);
        }
        return waiting;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* e, nint argument)
    {
        if (e->Type is Press or Release)
            waiting.Add((e->Button, e->Type == Press, new Vector2(e->X, e->Y)));
        else if (e->Type == KeyPress)
            waiting.Add((Key, true, default));
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display,
        byte* found,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> test,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
