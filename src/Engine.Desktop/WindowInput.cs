using Engine.Inputs;
using Raylib_cs;
using MouseButton = Engine.Inputs.MouseButton;

namespace Engine.Desktop;

/// <summary>Passes the window's mouse and keys on to the engine.</summary>
sealed class WindowInput
{
    static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().SelectMany(key => SystemKeysOf(key).Select(system => KeyValuePair.Create(system, key)))
    );

    readonly Window window;
    readonly List<KeyboardKey> heldKeys = [];
    readonly bool[] heldButtons = new bool[2];

    /// <summary>Buttons let go of when the focus left, which the system may still call held until they are lifted.</summary>
    readonly bool[] takenButtons = new bool[2];

    /// <summary>The cursor as last passed on, in the engine's pixels from the bottom left.</summary>
    Vector2 cursor;
    bool focused = true;

    public WindowInput(Window window)
    {
        this.window = window;
        Input.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
        Input.WriteClipboard = Raylib.SetClipboardText;
    }

    public void Poll()
    {
        // Seen before the window library takes them from the queue, and passed on after it has read the keys.
        var waiting = X11Buttons.Peek();
        window.PollEvents();
        float notches = 0;
        int keysAhead = 0;
        foreach (var (button, down, point) in waiting)
        {
            if (button == X11Buttons.Key)
            {
                keysAhead++;
                continue;
            }
            if (button == X11Buttons.FocusLost)
            {
                TakeButtons();
                continue;
            }
            // A name typed and confirmed by a click between two frames is confirmed whole.
            ReadPressedKeys(keysAhead);
            keysAhead = 0;
            MoveTo(point);
            if (button is X11Buttons.Left or X11Buttons.Right)
                SetButton(button == X11Buttons.Left ? MouseButton.Left : MouseButton.Right, down);
            else if (down && button is X11Buttons.WheelUp or X11Buttons.WheelDown)
                notches += button == X11Buttons.WheelUp ? 1 : -1;
        }

        FollowFocus();
        MoveTo(Raylib.GetMousePosition());
        SetButton(MouseButton.Left, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        SetButton(MouseButton.Right, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        notches = notches != 0 ? notches : Raylib.GetMouseWheelMoveV().Y;
        if (notches != 0)
            Input.FeedWheel(notches);
        ReadKeys();
    }

    static KeyboardKey[] SystemKeysOf(Key key) =>
        key switch
        {
            Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
            Key.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
            Key.Control when OperatingSystem.IsMacOS() => [KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
            Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
            _ => Enum.TryParse(key.ToString(), out KeyboardKey same) ? [same] : [],
        };

    static bool TypeNextCharacter()
    {
        int character = Raylib.GetCharPressed();
        if (character != 0)
            Input.FeedText(char.ConvertFromUtf32(character));
        return character != 0;
    }

    /// <summary>
    /// Compared in the engine's measure: a window resized under a still cursor leaves the system's point, from the top,
    /// as it was, but moves the engine's, and the widgets under it must be tested again.
    /// </summary>
    void MoveTo(Vector2 point)
    {
        var onScreen = window.ToScreen(point);
        if (onScreen != cursor)
            Input.FeedMouseMove(cursor = onScreen);
    }

    /// <summary>
    /// A press held while the focus goes elsewhere is taken away: the window library lets go of the button then, and
    /// passed on as a lift it would click what the cursor stood on though the player never let go.
    /// </summary>
    void FollowFocus()
    {
        bool now = Raylib.IsWindowFocused();
        if (focused && !now)
            TakeButtons();
        focused = now;
    }

    void TakeButtons()
    {
        if (!heldButtons.Contains(true))
            return;
        Input.FeedPointerCancel();
        for (int button = 0; button < heldButtons.Length; button++)
            (takenButtons[button], heldButtons[button]) = (heldButtons[button], false);
    }

    void SetButton(MouseButton button, bool down)
    {
        if (takenButtons[(int)button])
        {
            takenButtons[(int)button] = down;
            return;
        }
        if (heldButtons[(int)button] != down)
            Input.FeedMouseButton(button, heldButtons[(int)button] = down);
    }

    /// <summary>Passes on the keys pressed since the last poll, in order and up to a count, each with what it typed.</summary>
    void ReadPressedKeys(int count)
    {
        for (int read = 0; read < count; read++)
        {
            var pressed = (KeyboardKey)Raylib.GetKeyPressed();
            if (pressed == KeyboardKey.Null)
                return;
            if (Keys.TryGetValue(pressed, out var key))
            {
                Input.FeedKey(key, down: true);
                heldKeys.Add(pressed);
            }

            // Characters come in a queue of their own; this keeps them in order with Tab, Enter and Backspace.
            if (pressed <= KeyboardKey.Grave)
                TypeNextCharacter();
        }
    }

    void ReadKeys()
    {
        ReadPressedKeys(int.MaxValue);
        while (TypeNextCharacter()) { }

        for (int i = heldKeys.Count - 1; i >= 0; i--)
        {
            bool down = Raylib.IsKeyDown(heldKeys[i]);
            if (!down || Raylib.IsKeyPressedRepeat(heldKeys[i]))
                Input.FeedKey(Keys[heldKeys[i]], down);
            if (!down)
                heldKeys.RemoveAt(i);
        }
    }
}
