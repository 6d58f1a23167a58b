namespace Client.Guide;

/// <summary>A hint label of the guide that sizes itself to its text.</summary>
public sealed class NewBieLabelHint : SceneComponent
{
    public delegate void LabelClick();

    const float Margin = 20;

    [Authored]
    public UIRect labelRect = null!;

    [Authored]
    public UIRect labelBackground = null!;

    [Authored]
    public Label labelText = null!;

    public LabelClick? OnLabelClick;

    Func<Vector2>? target;
    Vector2 offset;
    SceneObject? canvas;

    public void SetLabelText(string text, float height)
    {
        labelText.Text = text;
        var size = new Vector2(labelText.PreferredWidth + Margin, height);
        (labelRect.Size, labelBackground.Size) = (size, size);
    }

    public void SetLabelText(string text, float labelWidth, float labelHeight)
    {
        labelText.Text = text;
        (labelRect.Size, labelBackground.Size) = (new(labelWidth, labelHeight), new(labelWidth, labelHeight));
    }

    public void SetLabelTextNoG(string textId, float height)
    {
        labelText.Text = Language.HasInstance
            ? Language.GetInstance().GetText(textId)
            : "This is the <color-#91cd23>enemy strength</color> for this level";
        float width = labelText.PreferredWidth + Margin;
        labelRect.Size = new Vector2(width, labelText.PreferredHeight + Margin);
        labelBackground.Size = new Vector2(width, height);
    }

    public void OnClick() => OnLabelClick?.Invoke();

    /// <summary>
    /// Keeps the label at an offset, in canvas units, from a target's screen point, every frame: a point taken once,
    /// while the target's window still grows or the camera still glides, left the label beside something else.
    /// </summary>
    public void Follow(Func<Vector2> screenPoint, Vector2 offsetOnCanvas, SceneObject onCanvas)
    {
        (target, offset, canvas) = (screenPoint, offsetOnCanvas, onCanvas);
        Place();
    }

    protected override void OnLateUpdate() => Place();

    void Place()
    {
        if (target is null || !canvas.IsAlive())
            return;
        var point = WorldMap.UIMapStaticFunction.ScreenToCanvas(target(), canvas!);
        SceneObject.GetUIRect().AnchoredPosition = new Vector2(point.X, point.Y) + offset;
    }
}
