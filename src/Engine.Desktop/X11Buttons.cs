using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Looks at the mouse button events that wait in the window's queue, and leaves them there. The window library
/// reports only each button's last state, which loses a click that begins and ends during one slow frame. Key presses
/// are noted among them, as <see cref="Key"/>, so that a click keeps its place after the typing that came before it,
/// and so is the focus leaving, as <see cref="FocusLost"/>, which the library forgets when it comes back in one frame.
/// </summary>
static unsafe class X11Buttons
{
    public const int Left = 1,
        Right = 3,
        WheelUp = 4,
        WheelDown = 5,
        Key = 0,
        FocusLost = -1;
    const int KeyPress = 2,
        FocusOut = 10,
        GrabMode = 1,
        UngrabMode = 2,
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
        // A grab's focus changes are the window's own, as when a menu of the system opens: the library skips them too.
        else if (e->Type == FocusOut && e->FocusMode is not (GrabMode or UngrabMode))
            waiting.Add((FocusLost, false, default));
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

        /// <summary>Where a focus event has its mode.</summary>
        [FieldOffset(40)]
        public int FocusMode;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
