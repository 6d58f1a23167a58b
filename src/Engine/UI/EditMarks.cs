namespace Engine.UI;

/// <summary>How far an input field has scrolled its text, and its caret and selection from the left of the box.</summary>
readonly record struct EditMarks(float Shift, float? Caret = null, float SelectionFrom = 0, float SelectionTo = 0)
{
    public const float CaretWidth = 1.5f;

    const float SelectionOpacity = 0.3f;

    public void Draw(UIMesh mesh, Vector2 topLeft, float height, float pixelsPerUnit, Color color)
    {
        if (SelectionTo > SelectionFrom)
            Bar(SelectionFrom, SelectionTo - SelectionFrom, color.WithAlpha(color.A * SelectionOpacity));
        if (Caret is { } caret)
            Bar(caret, CaretWidth, color);

        void Bar(float x, float width, Color shade)
        {
            var left = MathF.Ceiling((topLeft.X + x) * pixelsPerUnit) / pixelsPerUnit;
            var right = left + Math.Max(1, MathF.Floor(width * pixelsPerUnit)) / pixelsPerUnit;
            mesh.AddQuad(new Vector2(left, topLeft.Y - height), new Vector2(right, topLeft.Y), default, default, shade);
        }
    }
}
