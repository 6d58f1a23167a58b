using Client.Guide.Overlays;

namespace Client.Guide.Machine;

public partial class ZRStoryState
{
    const float SmallestCutOut = 40;

    /// <summary>
    /// The height of a guide's line, which its label is made at: a line of text with room round it; a taller label
    /// stood like a card over what it names.
    /// </summary>
    public const float LabelHeight = 64;

    /// <summary>Between a framed control and its frame.</summary>
    const float FrameRoom = 16;

    /// <summary>A hand over a moving screen point, with a cut-out round it and the rest of the screen blocked.</summary>
    /// <summary>A round light of the given size about the middle of the screen, with the rest masked.</summary>
    public static ZRStoryHandleWrapper? CreateRoundLight(Vector2 size, Action<PointerEvent>? onClick = null) =>
        CreateHandle(
            () => Screen.Size / 2,
            size,
            isClick: false,
            isCircle: true,
            onClick: onClick,
            ismask: true,
            onUp: null,
            onDown: null,
            isRect: false,
            rectX: 0,
            rectY: 0
        );

    public static ZRStoryHandleWrapper? CreateHandle(
        Func<Vector2> screenPoint,
        Vector2 sizeDelta,
        bool isClick,
        bool isCircle,
        Action<PointerEvent>? onClick,
        bool ismask,
        Action<PointerEvent>? onUp,
        Action<PointerEvent>? onDown,
        bool isRect,
        float rectX,
        float rectY
    )
    {
        var size = Vector2.Max(sizeDelta, new Vector2(SmallestCutOut));
        var frame = rectX * rectY != 0 ? new Vector2(rectX, rectY) : size;
        return ZRStoryHandleWrapper.CreateHandle(
            screenPoint,
            size,
            isClick,
            onClick,
            ismask,
            isCircle,
            onUp,
            onDown,
            isRect,
            frame
        );
    }

    /// <summary>Canvas units between a thing of the scene and the round light that hugs it, on each side.</summary>
    const float CircleRoom = 12;

    /// <summary>
    /// The size across of a circle round the box that a thing of the scene takes on the screen now, in the dialog
    /// canvas and with room round it; the last size once it has gone from sight. Null for a thing with no model.
    /// </summary>
    static Func<Vector2>? CircleOnScreen(SceneObject target, bool desk)
    {
        if (SceneObject.FindInScene(CanvasNames.Dialog)?.GetUIRect() is not { } canvas || target.RenderBounds() is null)
            return null;
        var last = SceneObjectSize;
        return () =>
        {
            var camera = desk ? DeskCamera() : Engine.Rendering.Camera.Main;
            if (
                target.IsAlive()
                && canvas.IsAlive()
                && camera is not null
                && target.RenderBounds() is { } box
                && Client.WorldMap2.Missions.MapMarkerAreas.SeenBy(camera, box) is { } seen
                && GuidePointers.OnCanvas(seen, canvas) is { } area
            )
                last = new Vector2(Math.Max(area.Size.Length() + 2 * CircleRoom, SmallestCutOut));
            return last;
        };
    }

    /// <summary>
    /// A control's size in the dialog canvas as it stands on the screen now, with room for a frame round it; the last
    /// size once the control has gone.
    /// </summary>
    static Func<Vector2> SizeOnScreen(UIRect control, bool framed, bool whole)
    {
        var canvas = SceneObject.FindInScene(CanvasNames.Dialog)?.GetUIRect();
        // The room goes on both sides: a frame a hair off its control ran along the control's edge.
        var room = new Vector2(framed ? 2 * FrameRoom : 0);
        var last = control.Size + room;
        return () =>
        {
            if (control.IsAlive() && canvas.IsAlive())
                last = Vector2.Max(
                    (
                        GuidePointers.OnCanvas(whole ? ContentArea(control) : control.ScreenArea, canvas)?.Size
                        ?? control.Size
                    ) + room,
                    new Vector2(SmallestCutOut)
                );
            return last;
        };
    }

    /// <summary>
    /// The screen area of all that shows within a control, kept on the screen: a heading or a figure may stand past
    /// the control's own edge, and a frame round the control alone cut through them. A line of text of the same window
    /// that the control's edge would cross, as a heading just above, is taken in whole as well. A holder that draws
    /// nothing of its own is as large as what shows in it: a row at the top of a tall holder is framed without the
    /// holder's empty foot, which the talk below would cover.
    /// </summary>
    internal static Rect ContentArea(UIRect control)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in control.SceneObject.GetComponentsInChildren<Graphic>())
            if (
                Shows(graphic)
                && graphic.SceneObject.GetUIRect() is { Size: { X: > 0, Y: > 0 } } part
                && FrameFit.Clipped(graphic.SceneObject, part.ScreenArea) is { } shown
            )
                (min, max) = (Vector2.Min(min, shown.Min), Vector2.Max(max, shown.Max));
        var own = FrameFit.Clipped(control.SceneObject, control.ScreenArea) ?? control.ScreenArea;
        var whole = min.X > max.X ? own : Rect.FromCorners(Vector2.Min(min, own.Min), Vector2.Max(max, own.Max));
        if (min.X > max.X)
            (min, max) = (own.Min, own.Max);
        float room = FrameRoom * (control.Size.X > 0 ? control.ScreenArea.Width / control.Size.X : 1);
        var edge = Rect.FromCorners(whole.Min - new Vector2(room), whole.Max + new Vector2(room));
        var window = WindowOf(control.SceneObject)?.SceneObject ?? control.SceneObject.Parent;
        foreach (var label in window?.GetComponentsInChildren<Label>() ?? [])
        {
            if (
                !Shows(label)
                || string.IsNullOrWhiteSpace(label.Text)
                || label.SceneObject.IsWithin(control.SceneObject)
                || InAList(label.SceneObject)
                || OfAnotherControl(label.SceneObject, control.SceneObject)
            )
                continue;
            var line = label.SceneObject.GetUIRect().ScreenArea;
            bool inside = line.Min.X >= min.X && line.Min.Y >= min.Y && line.Max.X <= max.X && line.Max.Y <= max.Y;
            if (!inside && line.Overlaps(edge) && line.Height < whole.Height && line.Width < whole.Width)
                (min, max) = (Vector2.Min(min, line.Min), Vector2.Max(max, line.Max));
        }
        var shownArea = Rect.FromCorners(min, Vector2.Max(min, max));
        // What the frame lights stays within the panel that holds the control, and within the screen.
        if (PanelOf(control) is { } panel && panel.Overlaps(shownArea))
            shownArea = shownArea.Intersect(panel);
        (min, max) = (Vector2.Max(shownArea.Min, Vector2.Zero), Vector2.Min(shownArea.Max, Screen.Size));
        return Rect.FromCorners(min, Vector2.Max(min, max));
    }

    /// <summary>
    /// The screen area of the nearest backdrop that holds a control: a picture drawn by a holder of the control that
    /// takes in the control's own area, short of the whole screen.
    /// </summary>
    static Rect? PanelOf(UIRect control)
    {
        var own = control.ScreenArea;
        for (var at = control.SceneObject.Parent; at is not null; at = at.Parent)
        {
            if (
                at.GetComponent<Image>() is not { } backdrop
                || !Shows(backdrop)
                || at.GetComponent<UIRect>() is not { } rect
            )
                continue;
            var area = rect.ScreenArea;
            if (area.Width >= Screen.Width && area.Height >= Screen.Height)
                return null;
            if (area.XMin <= own.XMin && area.YMin <= own.YMin && area.XMax >= own.XMax && area.YMax >= own.YMax)
                return area;
        }
        return null;
    }

    /// <summary>
    /// Whether a text scrolls in a list: its line may stand anywhere beside the control, cut by the list's own edge,
    /// and belongs to an item of its own, as the next card of a list that the control's card heads.
    /// </summary>
    /// <summary>Whether a text is the word of another control, as the button under a lit price: it is not a heading.</summary>
    static bool OfAnotherControl(SceneObject text, SceneObject control) =>
        text.GetComponentInParents<Button>() is { } button && !control.IsWithin(button.SceneObject);

    static bool InAList(SceneObject text) => text.GetComponentInParents<ScrollView>() is not null;

    static bool Shows(Graphic graphic) => FrameFit.Shows(graphic);

    /// <summary>Moves a control's label beside its frame, where it hides least.</summary>
    internal static void PutBesideTheFrame(SceneObject? label, Func<Vector2> point, Func<Vector2> frame)
    {
        if (
            label?.GetComponent<NewBieLabelHint>() is not { } hint
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
            return;
        var rect = label.GetUIRect();
        hint.Follow(
            point,
            () =>
                LabelBesideFrame.Offset(
                    rect,
                    UIMapStaticFunction.ScreenToCanvas(point(), canvas).XY,
                    frame(),
                    canvas.GetUIRect()
                ),
            canvas
        );
    }

    /// <summary>Canvas units between a round light's box and a tap's label beside it.</summary>
    const float LightGap = 4;

    /// <summary>Keeps a tap's label at its offset from the tapped point, moved along its side to clear the round light.</summary>
    static void KeepOffTheLight(SceneObject label, Func<Vector2> point, ZRStoryHandleWrapper? handle, Vector2 offset)
    {
        if (
            label.GetComponent<NewBieLabelHint>() is not { } hint
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
            || handle?.SceneObject.GetComponentInChildren<UINewbieCommonMask>() is not { } mask
        )
            return;
        var rect = label.GetUIRect();
        var room = canvas.GetUIRect();
        // Once the tap has put the light out, the label stays where it stood until it goes with the lesson's step.
        var last = offset;
        hint.Follow(
            point,
            () =>
                last =
                    mask.IsAlive()
                    && room.IsAlive()
                    && GuidePointers.OnCanvas(mask.SceneObject.GetUIRect().ScreenArea, room) is { } light
                        ? OffTheLight(
                            offset,
                            rect.Pivot,
                            rect.Size,
                            light.Center - UIMapStaticFunction.ScreenToCanvas(point(), canvas).XY,
                            light.Width / 2
                        )
                        : last,
            canvas,
            everyFrame: true
        );
    }

    /// <summary>
    /// A label's offset from a point, moved along its side until its box clears a circle about a centre given from the
    /// same point, in canvas units; a label on neither side, or level with none of the circle, keeps its offset.
    /// </summary>
    internal static Vector2 OffTheLight(Vector2 offset, Vector2 pivot, Vector2 size, Vector2 centre, float radius)
    {
        var min = offset - pivot * size;
        var max = min + size;
        float above = Math.Max(0, Math.Max(min.Y - centre.Y, centre.Y - max.Y));
        if (offset.X == 0 || above >= radius + LightGap)
            return offset;
        float reach = MathF.Sqrt((radius + LightGap) * (radius + LightGap) - above * above);
        float move = offset.X > 0 ? Math.Max(0, centre.X + reach - min.X) : Math.Min(0, centre.X - reach - max.X);
        return offset with { X = offset.X + move };
    }

    /// <summary>
    /// A transparent cover under the canvas that swallows every touch. A cover that holds the player says so where a
    /// tap lands; one whose tap is the lesson's way on (<paramref name="holds"/> false) takes the tap as that alone.
    /// </summary>
    public static SceneObject CreateScreenMask(SceneObject canvas, bool holds = true)
    {
        var mask = new SceneObject("Mask");
        mask.SetParent(canvas, keepWorldPose: false);
        var rect = mask.GetOrAddComponent<UIRect>();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        rect.AnchoredPosition = Vector2.Zero;
        rect.Size = Screen.Size * 2;
        mask.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        if (holds)
            HeldTap.Watch(mask);
        return mask;
    }

    /// <summary>The cover of the dialog canvas, or null in a scene that has none.</summary>
    public static SceneObject? CreateScreenMask(bool holds = true) =>
        SceneObject.FindInScene(CanvasNames.Dialog) is { } canvas ? CreateScreenMask(canvas, holds) : null;

    /// <summary>A selection frame that follows a screen point, with a text on one side.</summary>
    public static SceneObject? CreateHint(Func<Vector2> screenPoint, Vector2 size, string text, int position)
    {
        if (ZRStoryHintWrapper.CreateHint(screenPoint, size) is not { } hint)
            return null;
        hint.GetComponent<UISelectedFrame>()
            ?.SetContent(position, ZR.GetSingleton<ILanguageAdapter>().LocalLanguage(text));
        return hint;
    }

    /// <summary>A label beside a target, which it keeps beside; null for a style other than the four corners.</summary>
    public static SceneObject? CreateLabelHint(
        Func<Vector2> screenPoint,
        string style,
        string textId,
        float width,
        float height,
        float offsetX,
        float offsetY
    )
    {
        _ = (width, height);
        if (!LabelTemplates.TryGetValue(style, out var path))
            return null;
        if (SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas)
            return null;
        if (BuiltInResources.Load<Template>(path) is not { } template)
            return null;
        string text = ZR.GetSingleton<ILanguageAdapter>().GetGlobal(textId);
        var label = template.Instantiate(canvas);
        label.LocalScale = Vector3.One;
        var rect = label.GetUIRect();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        var point = UIMapStaticFunction.ScreenToCanvas(screenPoint(), canvas);
        rect.AnchoredPosition = new Vector2(point.X + offsetX, point.Y + offsetY);
        if (label.GetComponent<NewBieLabelHint>() is { } hint)
        {
            hint.SetLabelText(text, LabelHeight);
            hint.Follow(screenPoint, new Vector2(offsetX, offsetY), canvas);
        }
        // A label that only says what to do must not take the tap meant for what it names, however near it stands.
        if (label.GetComponent<NewBieLabelHint>() is { OnLabelClick: null })
            foreach (var graphic in label.GetComponentsInChildren<Graphic>(includeInactive: true))
                graphic.CatchesPointer = false;
        label.SetAsLastSibling();
        return label;
    }
}
