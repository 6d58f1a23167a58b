/*
 * Shows the field's text, caret and selection through its label. ShowText passes on the text and
 * marks, and for a focused field FocusedMarks updates the scroll and blink. MoveCaretTo goes the
 * other way, from a screen point to a character index, using the shift last given to the label.
 */
namespace Engine.UI;

public partial class InputField
{
    const float BlinkSeconds = 1.06f;
    const float CaretRoom = 2 * EditMarks.CaretWidth;

    (int Caret, float Time) lastMove;

    /// <summary>Where the label puts the start of the text before it is scrolled.</summary>
    float AlignedStart => (Label.UIRect.Size.X - Label.PreferredWidth) * Label.Alignment.FromLeft();

    protected override void OnPropertyChanged()
    {
        base.OnPropertyChanged();
        ShowText();
    }

    void ShowText()
    {
        Placeholder?.Enabled = text.Length == 0;
        if (Label is null)
            return;
        (Label.Rich, Label.Wrap, Label.BestFit) = (false, false, false);
        // Must precede the marks, whose widths are measured on the label's text, stars included.
        Label.Text = IsPassword ? new string('*', text.Length) : text;
        Label.Marks = IsFocused ? FocusedMarks() : new EditMarks(Math.Max(0, -AlignedStart));
    }

    EditMarks FocusedMarks()
    {
        var width = Label.UIRect.Size.X - CaretRoom;
        var caret = WidthOf(editor.Caret);
        // Moves only as far as the caret needs, without a gap after the end: with width 100, text
        // 150 and caret 130, scroll 0 becomes 30.
        scroll = Math.Min(Math.Max(scroll, caret - width), Math.Min(caret, Math.Max(0, Label.PreferredWidth - width)));
        var start = Math.Max(0, AlignedStart) - scroll;

        if (lastMove.Caret != editor.Caret)
            lastMove = (editor.Caret, Clock.UnscaledTime);
        // Counted from the last move, so a moved caret starts lit.
        var lit = (Clock.UnscaledTime - lastMove.Time) % BlinkSeconds < BlinkSeconds / 2;
        return new(
            start - AlignedStart,
            lit ? start + caret : null,
            start + WidthOf(editor.SelectionStart),
            start + WidthOf(editor.SelectionEnd)
        );
    }

    float WidthOf(int characters) =>
        Label.Font.Width(Label.Text.AsSpan(0, Math.Min(characters, Label.Text.Length)), Label.FontSize);

    void MoveCaretTo(Vector2 screenPoint, bool select)
    {
        if (!IsFocused || !Label.UIRect.ScreenToLocal(screenPoint, out var point))
            return;
        var x = point.X - Label.UIRect.Area.XMin - AlignedStart - (Label.Marks?.Shift ?? 0);
        // Every gap between characters is tried, both ends included; a tie goes to the earlier
        // one.
        editor.MoveTo(Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(WidthOf(index) - x)), select);
    }
}
