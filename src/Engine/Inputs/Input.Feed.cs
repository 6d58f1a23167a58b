namespace Engine.Inputs;

// What a host or a test driver feeds in. Events take effect in order, from the next frame on.
public static partial class Input
{
    /// <summary>Whether some of what was fed has not reached the game yet.</summary>
    public static bool IsBusy => feed.Count > 0 || gesture.IsActive;

    /// <summary>In pixels from the bottom left.</summary>
    public static void FeedMouseMove(Vector2 position) => feed.Enqueue(new Report(ReportKind.Move, Point: position));

    public static void FeedMouseButton(MouseButton button, bool down) =>
        feed.Enqueue(new Report(ReportKind.Button, (int)button, down));

    /// <summary>
    /// Lets go of the held buttons without a lift: the window lost them when the focus went elsewhere. The press ends,
    /// but clicks and drops nothing, since the player never let go over anything.
    /// </summary>
    public static void FeedPointerCancel() => feed.Enqueue(new Report(ReportKind.Cancel));

    public static void FeedWheel(float notches) =>
        feed.Enqueue(new Report(ReportKind.Wheel, Point: new Vector2(0f, notches)));

    /// <summary>Pressing a key that is held is a repeat.</summary>
    public static void FeedKey(Key key, bool down) => feed.Enqueue(new Report(ReportKind.Key, (int)key, down));

    public static void FeedText(string text) => feed.Enqueue(new Report(ReportKind.Text, Text: text));

    static void DrainFeed()
    {
        while (feed.TryPeek(out var report) && !MustWait(report))
        {
            feed.Dequeue();
            Apply(report);
            // A frame ends at a button, so that a press keeps its position and never shares a frame with its release.
            if (report.Kind is ReportKind.Button or ReportKind.Cancel)
                break;
        }
    }

    /// <summary>
    /// Typing keeps its order against editing keys and clicks: a click in the frame of the last letters would move the
    /// keyboard on before the field had them. A press also waits for the two fingers to lift.
    /// </summary>
    static bool MustWait(Report report) =>
        report.Kind switch
        {
            ReportKind.Key => WasPressedOrRepeated((Key)report.Code)
                || TypedText.Length > 0
                || (!report.Down && pressed.Count > 0),
            ReportKind.Text => pressed.Count + repeated.Count > 0,
            ReportKind.Button => TypedText.Length > 0
                || (report is { Code: (int)MouseButton.Left, Down: true } && gesture.IsActive && !rightHeld),
            _ => false,
        };

    static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Move:
                MousePosition = report.Point;
                break;
            case ReportKind.Button when report.Code == (int)MouseButton.Left:
                leftHeld = report.Down && !rightHeld;
                break;
            case ReportKind.Button:
                rightHeld = report.Down && !leftHeld;
                break;
            case ReportKind.Cancel:
                leftCanceled |= leftHeld;
                leftHeld = rightHeld = false;
                break;
            case ReportKind.Wheel:
                Wheel += report.Point.Y;
                break;
            case ReportKind.Key when report.Down:
                (held.Add((Key)report.Code) ? pressed : repeated).Add((Key)report.Code);
                break;
            case ReportKind.Key when held.Remove((Key)report.Code) && !taken.Remove((Key)report.Code):
                released.Add((Key)report.Code);
                break;
            case ReportKind.Text:
                TypedText += report.Text;
                break;
        }
    }

    enum ReportKind
    {
        Move,
        Button,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    readonly record struct Report(
        ReportKind Kind,
        int Code = 0,
        bool Down = false,
        Vector2 Point = default,
        string? Text = null
    );
}
