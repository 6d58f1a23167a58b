using System.Runtime.InteropServices;

namespace Engine.Inputs;

/// <summary>This frame's fingers and keys. The left button is finger 0; the wheel and the right button are two fingers.</summary>
public static partial class Input
{
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> held = [],
        pressed = [],
        repeated = [],
        released = [],
        taken = [];
    static readonly TwoFingerGesture gesture = new();
    static bool leftHeld;

    /// <summary>Whether the press that ends in this frame was taken away, not lifted.</summary>
    static bool leftCanceled;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    public static int TouchCount => touches.Count;

    /// <summary>Where the cursor is, pressed or not.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public static float Wheel { get; private set; }
    public static string TypedText { get; private set; } = "";

    /// <summary>Says whether something at a point scrolls with the wheel, which is then no pinch.</summary>
    public static Func<Vector2, bool>? WheelScrollsAt { get; set; }

    /// <summary>The host points these at the system's clipboard.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => "";
    public static Action<string> WriteClipboard { get; set; } = text => ReadClipboard = () => text;

    static bool leftWasHeld;
    static bool rightWasHeld;

    static readonly Queue<Report> feed = [];
    static bool rightHeld;

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Also true each time a held key repeats, for editing text.</summary>
    public static bool WasPressedOrRepeated(Key key) => pressed.Contains(key) || repeated.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);

    /// <summary>
    /// Hides this frame's press of a key from whoever asks later, and the lift of that press when it comes: a field that
    /// takes Escape must not leave the window's back key, which answers the lift, to close the window as well.
    /// </summary>
    public static void Consume(Key key)
    {
        if (pressed.Remove(key))
            taken.Add(key);
        released.Remove(key);
    }

    internal static void BeginFrame()
    {
        var (lastPosition, wasHeld) = (MousePosition, leftHeld);
        (leftWasHeld, rightWasHeld) = (leftHeld, rightHeld);
        ForgetFrame();
        DrainFeed();
        if (leftHeld || wasHeld)
        {
            var delta = wasHeld ? MousePosition - lastPosition : Vector2.Zero;
            var moving = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(
                new Touch(
                    0,
                    MousePosition,
                    delta,
                    !wasHeld ? TouchPhase.Began
                        : leftHeld ? moving
                        : TouchPhase.Ended,
                    Canceled: leftCanceled && !leftHeld
                )
            );
            leftCanceled = false;
            return;
        }
        var pinch = Wheel != 0f && WheelScrollsAt?.Invoke(MousePosition) != true ? Wheel : 0f;
        gesture.Step(MousePosition, pinch, rightHeld ? MousePosition.X - lastPosition.X : null, touches);
    }

    internal static void Clear()
    {
        ForgetFrame();
        feed.Clear();
        held.Clear();
        taken.Clear();
        gesture.Cancel();
        leftHeld = rightHeld = leftWasHeld = rightWasHeld = leftCanceled = false;
    }

    static void ForgetFrame()
    {
        touches.Clear();
        pressed.Clear();
        repeated.Clear();
        released.Clear();
        (Wheel, TypedText) = (0f, "");
    }
}
