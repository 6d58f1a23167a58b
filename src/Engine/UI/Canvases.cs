/*
 * Keeps one list of canvases, which Refresh sorts back to front after fitting the roots and
 * flushing layouts, and before walking the trees to fill the batchers. Drawing and hit testing
 * share that list and those batchers: Drawer submits from the list's start, Raycast searches from
 * its end, and ShowsAt looks from a given canvas onward. Hit tests read the elements left by the
 * last walk, so they do not see graphics added since.
 */
namespace Engine.UI;

/// <summary>All enabled canvases: keeps them up to date, draws them and finds what lies under a point.</summary>
public static class Canvases
{
    static readonly List<Canvas> Enabled = [];
    static readonly Drawer Source = new();

    /// <summary>Settles layouts and geometry now. The frame does this by itself before drawing.</summary>
    public static void Refresh()
    {
        long began = FrameProfile.Enter();
        for (var i = 0; i < Enabled.Count; i++)
            if (Enabled[i].Root == Enabled[i])
                Enabled[i].Fit();
        Layouts.Flush();
        FrameProfile.Leave(began, LayingOutKey);
        SortBackToFront();

        // When the glyph atlas starts afresh, the labels passed before that need their glyphs again.
        const int mostPasses = 3;
        var generation = -1;
        // A walk that moves the atlas from generation 5 to 6 is followed by another; once a walk
        // leaves the number alone the loop ends, and three passes are the limit.
        for (var pass = 0; pass < mostPasses && Enabled.Count > 0 && generation != GlyphAtlas.Generation; pass++)
        {
            generation = GlyphAtlas.Generation;
            began = FrameProfile.Enter();
            Walk();
            FrameProfile.Leave(began, BatchingKey);
        }
    }

    const string LayingOutKey = "laying out canvases";
    const string BatchingKey = "batching canvases";

    internal static void Add(Canvas canvas)
    {
        // Source is registered only while the list holds a canvas, so this test must come before
        // the list grows.
        if (Enabled.Count == 0)
            Graphics.Add(Source);
        Enabled.Add(canvas);
    }

    internal static void Remove(Canvas canvas)
    {
        if (Enabled.Remove(canvas) && Enabled.Count == 0)
            Graphics.Remove(Source);
    }

    /// <summary>Appends the graphics under a point, front to back, as they were last drawn.</summary>
    internal static void Raycast(Vector2 screenPoint, bool behindColliders, List<PointerHit> hits)
    {
        for (var i = Enabled.Count - 1; i >= 0; i--)
            if (Enabled[i].BehindColliders == behindColliders)
                Raycast(Enabled[i], screenPoint, hits);
    }

    static void Raycast(Canvas canvas, Vector2 screenPoint, List<PointerHit> hits)
    {
        var root = canvas.Root;
        var camera = root.ViewCamera;
        var toWorld = root.SceneObject.LocalToWorld;
        // A canvas that is not an overlay needs a running camera, and a matrix without an inverse,
        // such as a zero scale, allows no hit.
        if (!root.IsOverlay && camera is not { IsRunning: true } || !Matrix4x4.Invert(toWorld, out var toCanvas))
            return;

        var worldRay = Canvas.RayThrough(screenPoint, camera);
        // Elements are tested in the root's space; the direction is transformed without the
        // translation, and hit points go back through toWorld.
        var ray = new Ray(
            Vector3.Transform(worldRay.Origin, toCanvas),
            Vector3.TransformNormal(worldRay.Direction, toCanvas)
        );
        var elements = canvas.Batcher.Elements;
        for (var i = elements.Count - 1; i >= 0; i--)
            if (
                elements[i] is { Catches: true, Graphic: { CatchesPointer: true } graphic } element
                && element.IsHitBy(ray, out var point)
                && graphic.IsRunning
                && FiltersAllow(graphic.SceneObject, screenPoint, camera)
            )
                hits.Add(new(graphic.SceneObject, camera, Vector3.Transform(point, toWorld), IsGraphic: true));
    }

    /// <summary>Whether a canvas, or one drawn after it, shows anything at a point as it was last drawn.</summary>
    internal static bool ShowsAt(Canvas from, Vector2 screenPoint)
    {
        var start = Enabled.IndexOf(from);
        // IndexOf gives -1 for a canvas that is not listed, and then the loop never starts.
        for (var i = Math.Max(start, 0); start >= 0 && i < Enabled.Count; i++)
            if (Shows(Enabled[i], screenPoint))
                return true;
        return false;
    }

    static bool Shows(Canvas canvas, Vector2 screenPoint)
    {
        var root = canvas.Root;
        var camera = root.ViewCamera;
        if (
            !root.IsOverlay && camera is not { IsRunning: true }
            || !Matrix4x4.Invert(root.SceneObject.LocalToWorld, out var toCanvas)
        )
            return false;
        var worldRay = Canvas.RayThrough(screenPoint, camera);
        var ray = new Ray(
            Vector3.Transform(worldRay.Origin, toCanvas),
            Vector3.TransformNormal(worldRay.Direction, toCanvas)
        );
        // Unlike Raycast, this ignores pointer settings and filters but asks for vertices, so a
        // graphic that draws nothing does not count.
        foreach (var element in canvas.Batcher.Elements)
            if (element.Vertices.Count > 0 && element.Graphic.IsRunning && element.IsHitBy(ray, out _))
                return true;
        return false;
    }

    static bool FiltersAllow(SceneObject hit, Vector2 screenPoint, Camera? camera)
    {
        // One refusal from an enabled filter on the hit object or any ancestor, even above the
        // canvas, rejects the hit.
        for (var item = hit; item is not null; item = item.Parent)
        for (var i = 0; i < item.Components.Count; i++)
            if (
                item.Components[i] is { Enabled: true } and IRaycastFilter filter
                && !filter.IsRaycastLocationValid(screenPoint, camera)
            )
                return false;
        return true;
    }

    static void Walk()
    {
        // Every batcher begins before the first walk and ends after the last, because a root's
        // walk also fills the batchers of nested canvases with OverrideOrder.
        foreach (var canvas in Enabled)
            canvas.Batcher.Begin();
        for (var i = 0; i < Enabled.Count; i++)
            if (Enabled[i].Root == Enabled[i])
                new CanvasWalk(Enabled[i]).Run();
        foreach (var canvas in Enabled)
            canvas.Batcher.End();
    }

    /// <summary>An insertion sort, so that of equals the one enabled later stays in front.</summary>
    static void SortBackToFront()
    {
        for (var i = 1; i < Enabled.Count; i++)
        for (var j = i; j > 0 && Depth(Enabled[j]).CompareTo(Depth(Enabled[j - 1])) < 0; j--)
            (Enabled[j], Enabled[j - 1]) = (Enabled[j - 1], Enabled[j]);

        // Camera depth decides first, then Order: (0, 5), (0, 2) and a canvas without a view
        // camera sort to (0, 2), (0, 5), then that canvas, since it gets the largest depth.
        static (float, int) Depth(Canvas canvas) => (canvas.Root.ViewCamera?.Depth ?? float.MaxValue, canvas.Order);
    }

    sealed class Drawer : IDrawSource
    {
        public void Submit(DrawList list)
        {
            foreach (var canvas in Enabled)
            {
                var root = canvas.Root;
                var seen =
                    root.Mode == CanvasMode.World
                        ? list.Sees(canvas.SceneObject.Layer)
                        : list.Camera == root.ViewCamera;
                // Elements lie in the root's space, so a nested canvas is submitted with the
                // root's matrix but its own order.
                if (seen)
                    canvas.Batcher.Submit(list, root.SceneObject.LocalToWorld, canvas.Order);
            }
        }
    }
}
