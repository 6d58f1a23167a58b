namespace Engine.UI;

/// <summary>One line of text with a caret and a selection, edited by this frame's keys.</summary>
sealed class LineEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }
    public int Limit { get; set; }
    public InputValidation Validation { get; set; }

    /// <summary>Keeps the text off the clipboard.</summary>
    public bool IsSecret { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);

    /// <summary>Takes a text as it is, with the caret at its end if it is a different one.</summary>
    public void Load(string text)
    {
        Refused = "";
        if (text == Text)
            return;
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Characters that the validation has left out since the text was last loaded, in the order typed.</summary>
    public string Refused { get; private set; } = "";

    /// <summary>Types over the selection, leaving out what the limit and the validation refuse.</summary>
    public void Insert(string typed)
    {
        foreach (var character in typed)
        {
            var rest = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
            if (Limit > 0 && rest.Length >= Limit)
                continue;
            if (!Accepts(character, rest, SelectionStart))
            {
                Refused += character;
                continue;
            }
            Text = rest.Insert(SelectionStart, character.ToString());
            MoveTo(SelectionStart + 1, select: false);
        }
    }

    public void ReadKeys()
    {
        if (Input.IsHeld(Key.Control))
            ReadShortcuts();
        Insert(Input.TypedText);

        var select = Input.IsHeld(Key.Shift);
        var collapses = !select && Caret != Anchor;
        if (Input.WasPressedOrRepeated(Key.Left))
            MoveTo(collapses ? SelectionStart : Caret - 1, select);
        if (Input.WasPressedOrRepeated(Key.Right))
            MoveTo(collapses ? SelectionEnd : Caret + 1, select);
        if (Input.WasPressed(Key.Home))
            MoveTo(0, select);
        if (Input.WasPressed(Key.End))
            MoveTo(Text.Length, select);
        if (Input.WasPressedOrRepeated(Key.Backspace))
            Erase(-1);
        if (Input.WasPressedOrRepeated(Key.Delete))
            Erase(1);
    }

    void ReadShortcuts()
    {
        if (Input.WasPressed(Key.A))
            SelectAll();
        if ((Input.WasPressed(Key.C) || Input.WasPressed(Key.X)) && !IsSecret && Caret != Anchor)
            Input.WriteClipboard(Text[SelectionStart..SelectionEnd]);
        if (Input.WasPressed(Key.X))
            Erase(0);
        if (Input.WasPressedOrRepeated(Key.V))
            Insert(Input.ReadClipboard());
    }

    /// <summary>Removes the selection or, without one, the character on one side of the caret.</summary>
    void Erase(int side)
    {
        if (Caret == Anchor)
            MoveTo(Caret + side, select: true);
        Text = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        MoveTo(SelectionStart, select: false);
    }

    bool Accepts(char character, string text, int index) =>
        Validation switch
        {
            InputValidation.Integer or InputValidation.Decimal when index == 0 && text.StartsWith('-') => false,
            InputValidation.Integer or InputValidation.Decimal => char.IsAsciiDigit(character)
                || (character == '-' && index == 0)
                || (character == '.' && Validation == InputValidation.Decimal && !text.Contains('.')),
            InputValidation.Alphanumeric => char.IsAsciiLetterOrDigit(character),
            InputValidation.Name => char.IsLetter(character) || (index > 0 && " '-".Contains(character)),
            InputValidation.EmailAddress => char.IsAsciiLetterOrDigit(character)
                || "!#$%&'*+-/=?^_`{|}~.".Contains(character)
                || (character == '@' && !text.Contains('@')),
            _ => !char.IsControl(character) && !char.IsSurrogate(character),
        };
}
