namespace Engine.UI;

public sealed partial class UIRect
{
    /// <summary>
    /// The outermost canvas on this object or above it, or the nearest canvas in the world: a plate standing in the
    /// scene is drawn where it stands even when a screen's window holds it.
    /// </summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? outermost = null;
            for (var item = SceneObject; item is not null; item = item.Parent)
                if (item.CanvasNode.Canvas is { } canvas)
                {
                    if (canvas.Mode == CanvasMode.World)
                        return canvas;
                    outermost = canvas;
                }
            return outermost;
        }
    }

    public Vector3 WorldCenter => LocalToWorld(Area.Center);

    public Vector2 ScreenCenter => LocalToScreen(Area.Center);

    /// <summary>The upright box round it on the screen.</summary>
    public Rect ScreenArea
    {
        get
        {
            // Asked for every frame by whatever keeps off another element's box: four corners and no garbage.
            var (area, camera) = (Area, Canvas?.ViewCamera);
            var (a, b, c, d) = (
                Project(area.Min),
                Project(area.Max),
                Project(new(area.Min.X, area.Max.Y)),
                Project(new(area.Max.X, area.Min.Y))
            );
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(Vector2.Min(a, b), c), d),
                Vector2.Max(Vector2.Max(Vector2.Max(a, b), c), d)
            );

            Vector2 Project(Vector2 point)
            {
                var world = LocalToWorld(point);
                return (camera?.WorldToScreenPoint(world) ?? world).AsVector2();
            }
        }
    }

    /// <summary>The upright box round it in the space of another rectangle.</summary>
    public Rect AreaIn(UIRect other)
    {
        // Going up by local poses stays exact, and works while a window is scaled to nothing.
        var matrix = Matrix4x4.Identity;
        var item = SceneObject;
        for (; item is not null && item != other.SceneObject; item = item.Parent)
            matrix *= item.LocalMatrix;
        if (item is null && Matrix4x4.Invert(other.SceneObject.LocalToWorld, out var toOther))
            matrix *= toOther;
        return Boxes.Around(Area, matrix);
    }

    public Vector2 LocalToScreen(Vector2 point) => WorldToScreen(LocalToWorld(point));

    /// <summary>Projects through the camera of this rectangle's canvas. On an overlay the world is the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => (Canvas?.ViewCamera?.WorldToScreenPoint(point) ?? point).AsVector2();

    /// <summary>Finds where a screen point falls on the rectangle's plane, inside the rectangle or not.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, out Vector2 point) =>
        ScreenToLocal(screenPoint, Canvas?.ViewCamera, out point);

    /// <summary>As <see cref="ScreenToLocal(Vector2, out Vector2)"/>, through a camera that the caller keeps; none for an overlay.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 point) =>
        Boxes.Pierce(UI.Canvas.RayThrough(screenPoint, camera), SceneObject.LocalToWorld, out point);

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenToLocal(screenPoint, out var point) && Area.Contains(point);

    Vector3 LocalToWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0), SceneObject.LocalToWorld);
}
