namespace Engine.UI;

/// <summary>
/// Controls for developer overlays, declared anew in every <c>OnGui</c> step and drawn over everything, or under a
/// canvas between <see cref="BeginBelow"/> and <see cref="EndBelow"/>. Rectangles are in units from the top left
/// of a screen laid out as the canvases are: a unit is <see cref="Scale"/> pixels, and <see cref="Size"/> is never
/// smaller than the design size.
/// </summary>
public static partial class Gui
{
    const float LineHeight = 20;
    const float Inset = 4;

    static readonly Color Face = new(0.25f, 0.27f, 0.3f, 0.9f);
    static readonly Color Hovered = new(0.36f, 0.39f, 0.43f, 0.95f);
    static readonly Color Well = new(0.04f, 0.04f, 0.05f, 0.9f);
    static readonly List<Rect> Controls = [];
    static readonly List<(Rect Rect, Canvas Under)> ControlsBelow = [];
    static readonly Dictionary<Canvas, GuiPainter> PaintersBelow = [];
    static readonly LineEditor Editor = new();

    static Vector2? pressedAt;
    static Rect? focused;
    static Rect area;
    static bool released;
    static Canvas? below;

    /// <summary>Multiplies everything declared after it is set. White at the start of each frame.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Multiplies only the text.</summary>
    public static Color ContentColor { get; set; } = Color.White;

    /// <summary>Pixels to a unit: the canvases' own rule, so that the controls keep their place beside them.</summary>
    public static float Scale
    {
        get
        {
            var room = Screen.Size / new Vector2(Screen.DesignWidth, Screen.DesignHeight);
            return Math.Max(MinimumScale, Math.Min(room.X, room.Y));
        }
    }

    const float MinimumScale = 0.01f;

    /// <summary>The screen in units: what a control anchored to the right or the foot measures from.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>A point in units from the top left to screen pixels from the bottom left.</summary>
    public static Vector2 ToScreen(Vector2 point) => new(point.X * Scale, Screen.Height - point.Y * Scale);

    /// <summary>Screen pixels from the bottom left to units from the top left.</summary>
    public static Vector2 FromScreen(Vector2 screenPoint) =>
        new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) / Scale;

    static readonly GuiPainter Painter = new();
    static readonly TextLayout Lines = new();

    public static void Label(Rect rect, string? text, int fontSize = FontSize) =>
        Write(rect, text, Alignment.UpperLeft, rect.Width, fontSize);

    /// <summary>A plain coloured rectangle, for a backdrop.</summary>
    public static void Box(Rect rect, Color color) => Fill(rect, color);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect rect, string? text)
    {
        Fill(rect, rect.Contains(Cursor) ? Hovered : Face);
        Write(rect, text, Alignment.MiddleCenter, rect.Width);
        return Clicked(rect);
    }

    /// <summary>Returns the new value.</summary>
    public static bool Toggle(Rect rect, bool value, string? text)
    {
        const float box = 14;
        var corner = rect.Min + new Vector2(0, (LineHeight - box) / 2);
        Fill(new Rect(corner, new Vector2(box)), rect.Contains(Cursor) ? Hovered : Face);
        if (value)
            Fill(new Rect(corner + new Vector2(3), new Vector2(box - 6)), Color.White);
        Write(rect with { X = rect.X + box + Inset }, text, Alignment.UpperLeft);
        return value != Clicked(rect);
    }

    /// <summary>Returns the edited text. A field is known from frame to frame by its rectangle.</summary>
    public static string TextField(Rect rect, string? text, int maxLength = 0)
    {
        text ??= "";
        if (Clicked(rect))
            focused = rect;
        Fill(rect, Well);
        if (focused == rect)
        {
            Editor.Limit = maxLength;
            Editor.Load(text);
            Editor.ReadKeys();
            text = Editor.Text;
            var caret = Font.Of(FontFace.Regular).Width(text.AsSpan(0, Editor.Caret), FontSize);
            Fill(new Rect(rect.X + Inset + MathF.Round(caret), rect.Y + 2, 1, rect.Height - 4), Color.White);
        }
        Write(rect with { X = rect.X + Inset }, text, Alignment.MiddleLeft, rich: false);
        return text;
    }

    /// <summary>Starts a column for <see cref="Label(string)"/>.</summary>
    public static void BeginArea(Rect rect) => area = rect;

    /// <summary>Adds a label to the column, if there is room left in it.</summary>
    public static void Label(string? text)
    {
        if (area.Height <= 0)
            return;
        var height = Math.Max(LineHeight, Write(area, text, Alignment.UpperLeft, area.Width));
        area = area with { Y = area.Y + height, Height = area.Height - height };
    }

    public static void EndArea() => area = new Rect(Vector2.Zero, Size);

    /// <summary>
    /// Lays the controls declared next just under a canvas, so that whatever it and the canvases in front of it show
    /// stands over them. Such a control takes a press only where none of those canvases shows anything.
    /// </summary>
    public static void BeginBelow(Canvas canvas) => below = canvas.Root;

    /// <summary>Back to controls over everything.</summary>
    public static void EndBelow() => below = null;

    /// <summary>Whether a control declared in the last pass takes a press at a point, before any canvas or collider.</summary>
    public static bool Covers(Vector2 screenPoint)
    {
        foreach (var control in Controls)
            if (control.Contains(FromScreen(screenPoint)))
                return true;
        foreach (var (control, under) in ControlsBelow)
            if (control.Contains(FromScreen(screenPoint)) && !Canvases.ShowsAt(under, screenPoint))
                return true;
        return false;
    }

    internal static void RunPass()
    {
        var finger = Input.Touches is [{ IsGesture: false } only] ? only : (Touch?)null;
        if (finger?.Phase == TouchPhase.Began)
            (pressedAt, focused) = (Cursor, null);
        released = finger is { Phase: TouchPhase.Ended, Canceled: false };
        (Color, ContentColor) = (Color.White, Color.White);
        ClearControls();
        EndArea();

        Lifecycle.Guis.Run();
        EndBelow();
        if (focused is { } field && !Controls.Contains(field) && !IsDeclaredBelow(field))
            focused = null;
    }

    /// <summary>A loop, not a lambda: a lambda's captures would be made every frame, whether it runs or not.</summary>
    static bool IsDeclaredBelow(Rect field)
    {
        foreach (var (control, _) in ControlsBelow)
            if (control == field)
                return true;
        return false;
    }

    internal static void Reset()
    {
        (pressedAt, focused) = (null, null);
        ClearControls();
    }

    static void ClearControls()
    {
        Controls.Clear();
        ControlsBelow.Clear();
        Painter.Clear();
        foreach (var (canvas, painter) in PaintersBelow)
            if (canvas.IsAlive())
                painter.Clear();
            else
            {
                painter.Release();
                PaintersBelow.Remove(canvas);
            }
        below = null;
    }

    /// <summary>Where the triangles of the control being declared go.</summary>
    static GuiPainter CurrentPainter
    {
        get
        {
            if (below is not { } canvas)
                return Painter;
            if (!PaintersBelow.TryGetValue(canvas, out var painter))
                PaintersBelow[canvas] = painter = new GuiPainter(canvas);
            return painter;
        }
    }

    static Vector2 Cursor => FromScreen(Input.MousePosition);

    /// <summary>Units from the top left to units from the bottom left, in which the painters' triangles lie.</summary>
    static Vector2 Flipped(Vector2 point) => point with { Y = Height - point.Y };

    static bool Clicked(Rect rect)
    {
        var under = below;
        if (under is null)
            Controls.Add(rect);
        else
            ControlsBelow.Add((rect, under));
        var clicked =
            released
            && pressedAt is { } start
            && rect.Contains(start)
            && rect.Contains(Cursor)
            && (under is null || !Canvases.ShowsAt(under, ToScreen(start)));
        released &= !clicked;
        return clicked;
    }
}
