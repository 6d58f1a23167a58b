namespace Client.Guide.Overlays;

/// <summary>
/// Keeps a guide's label beside its target as the target moves, a window that slides or grows in among them, and
/// wholly on the screen: a label that would leave it goes to the other side of its target.
/// </summary>
public sealed class LabelHintFollower : SceneComponent
{
    /// <summary>The least room between a label and the screen's edge, in canvas units.</summary>
    const float EdgeRoom = 8;

    Func<Vector2>? screenPoint;
    Vector2 offset;
    UIRect? canvas;

    public void Follow(Func<Vector2> point, Vector2 fromPoint, SceneObject onCanvas)
    {
        (screenPoint, offset, canvas) = (point, fromPoint, onCanvas.GetUIRect());
        Place();
    }

    protected override void OnUpdate() => Place();

    void Place()
    {
        if (screenPoint is null || !canvas.IsAlive() || SceneObject.GetUIRect() is not { } rect)
            return;
        var target = UIMapStaticFunction.ScreenToCanvas(screenPoint(), canvas.SceneObject).XY;
        rect.AnchoredPosition = target + offset;
        rect.AnchoredPosition += OntoTheScreen(rect.AreaIn(canvas), target, canvas.Area);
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
