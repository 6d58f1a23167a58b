namespace Client.Guide;

/// <summary>A hint label of the guide that sizes itself to its text.</summary>
public sealed class NewBieLabelHint : SceneComponent
{
    public delegate void LabelClick();

    /// <summary>Canvas units between the text and the label's left and right edges, so that no line runs to them.</summary>
    public const float TextInset = 12;

    /// <summary>Canvas units of a label's width beyond its text on one line: the insets, and a little for rounding.</summary>
    internal const float Margin = 2 * TextInset + 4;

    /// <summary>
    /// The least width of a label sized to its text, in its heights: a word or two in a box as narrow as they read as
    /// squeezed into it.
    /// </summary>
    const float LeastWidthShare = 1.75f;

    /// <summary>Canvas units of a label's height beyond its text, where it is sized to its text.</summary>
    const float HeightMargin = 20;

    /// <summary>The least room between a label that follows a target and the screen's edge, in canvas units.</summary>
    internal const float EdgeRoom = 8;

    const float ChooseSeconds = 0.25f;

    /// <summary>
    /// A label takes its place once the lights beside it have been fitted round their targets for the frame: placed
    /// before a building's light grew round the name over it, it stood a frame late over the grown light.
    /// </summary>
    internal const int AfterTheLights = 1;

    /// <summary>
    /// Seconds after it comes, and while its target moves, that a label chooses its place in every frame: its window
    /// still fades in, slides in and lays itself out, and the window it replaces fades out.
    /// </summary>
    const float SettleSeconds = 0.5f;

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

    /// <summary>Chooses the offset again now and then, for a label whose best side changes as its window settles.</summary>
    Func<Vector2>? chooseOffset;
    float untilChosen;
    float untilSettled;
    bool chooseEveryFrame;
    Vector2? lastPoint;

    protected override int UpdateOrder => AfterTheLights;

    public void SetLabelText(string text, float height)
    {
        labelText.Text = text;
        var size = new Vector2(MathF.Max(labelText.PreferredWidth + Margin, height * LeastWidthShare), height);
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
        labelRect.Size = new Vector2(width, labelText.PreferredHeight + HeightMargin);
        labelBackground.Size = new Vector2(width, height);
    }

    public void OnClick() => OnLabelClick?.Invoke();

    /// <summary>
    /// Keeps the label at an offset, in canvas units, from a target's screen point, every frame: a point taken once,
    /// while the target's window still grows or the camera still glides, left the label beside something else. A
    /// label that would leave the screen goes to its target's other side, or as far in as it must.
    /// </summary>
    public void Follow(Func<Vector2> screenPoint, Vector2 offsetOnCanvas, SceneObject onCanvas)
    {
        (target, offset, canvas) = (screenPoint, offsetOnCanvas, onCanvas);
        Place();
    }

    /// <summary>
    /// Follows a target at an offset that is chosen again a few times a second, or in every frame for an offset that is
    /// cheap to choose and follows what changes from frame to frame, as a light that grows round a name.
    /// </summary>
    public void Follow(
        Func<Vector2> screenPoint,
        Func<Vector2> offsetOnCanvas,
        SceneObject onCanvas,
        bool everyFrame = false
    )
    {
        (chooseOffset, untilChosen, untilSettled) = (offsetOnCanvas, ChooseSeconds, SettleSeconds);
        chooseEveryFrame = everyFrame;
        Follow(screenPoint, offsetOnCanvas(), onCanvas);
    }

    protected override void OnLateUpdate()
    {
        if (chooseOffset is not null)
        {
            float delta = Clock.UnscaledDeltaTime;
            var point = target?.Invoke();
            bool settling = (untilSettled -= delta) > 0 || Moved(point, lastPoint);
            lastPoint = point;
            if (settling || chooseEveryFrame || (untilChosen -= delta) <= 0)
                (offset, untilChosen) = (chooseOffset(), ChooseSeconds);
        }
        Place();
    }

    /// <summary>Whether the target moved by more than a pixel since the last frame.</summary>
    static bool Moved(Vector2? now, Vector2? before) =>
        now is { } at && (before is not { } was || Vector2.DistanceSquared(at, was) > 1);

    void Place()
    {
        if (target is null || !canvas.IsAlive())
            return;
        var point = WorldMap.UIMapStaticFunction.ScreenToCanvas(target(), canvas!).XY;
        var rect = SceneObject.GetUIRect();
        rect.AnchoredPosition = point + offset;
        var room = canvas!.GetUIRect();
        rect.AnchoredPosition += OntoTheScreen(rect.AreaIn(room), point, room.Area);
    }

    /// <summary>
    /// How far a box beside a point must move to lie inside the screen, less a margin: to the point's other side on an
    /// axis where it would leave the screen, then inward for what still stands out. Zero when it lies inside.
    /// </summary>
    public static Vector2 OntoTheScreen(Rect box, Vector2 point, Rect screen)
    {
        var room = new Rect(screen.Min + new Vector2(EdgeRoom), screen.Size - new Vector2(2 * EdgeRoom));
        return new Vector2(
            Along(box.XMin, box.XMax, point.X, room.XMin, room.XMax),
            Along(box.YMin, box.YMax, point.Y, room.YMin, room.YMax)
        );
    }

    static float Along(float min, float max, float point, float roomMin, float roomMax)
    {
        if (min >= roomMin && max <= roomMax)
            return 0;
        float shift =
            Overflow(min, max, roomMin, roomMax) > Overflow(2 * point - max, 2 * point - min, roomMin, roomMax)
                ? 2 * point - max - min
                : 0;
        (min, max) = (min + shift, max + shift);
        return shift
            + (
                min < roomMin ? roomMin - min
                : max > roomMax ? Math.Max(roomMax - max, roomMin - min)
                : 0
            );
    }

    static float Overflow(float min, float max, float roomMin, float roomMax) =>
        Math.Max(0, roomMin - min) + Math.Max(0, max - roomMax);
}
