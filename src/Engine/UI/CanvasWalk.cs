/*
 * Walks the object tree of a root canvas depth first, and brings each object's area and matrix up
 * to date before its children, which build on both. Batcher, clip, opacity and pointer catching
 * travel down in a struct passed by value, so a change reaches descendants but not siblings.
 * Graphics enter their batcher in visiting order, parents before children.
 */
namespace Engine.UI;

/// <summary>One pass down an outermost canvas, handing each visible graphic to its batcher.</summary>
readonly struct CanvasWalk(Canvas root)
{
    readonly CanvasSurface surface = new(
        root.UIRect.Area.Min,
        root.ScaleFactor,
        root.Mode != CanvasMode.World,
        root.IsOverlay
    );

    public void Run()
    {
        var parentArea = root.UIRect.ParentRect?.Area ?? default;
        Visit(root.SceneObject, null, parentArea, new Inherited(root.Batcher, Boxes.Everything, 1, true));
    }

    void Visit(SceneObject item, CanvasNode? above, in Rect parentArea, Inherited inherited)
    {
        if (item.CanvasNode is { Rect: null, Graphic: not null })
            item.GetUIRect();
        // The node's Rect is set only at construction, hence the second fetch after GetUIRect.
        var node = item.CanvasNode;
        if (node.Canvas is { } canvas)
        {
            // A canvas in the world inside this one is drawn by a walk of its own.
            if (!canvas.Enabled || canvas != root && canvas.Mode == CanvasMode.World)
                return;
            // The subtree goes to this canvas's own batcher and escapes the clips above it, but
            // keeps the inherited opacity.
            if (canvas.OverrideOrder)
                (inherited.Batcher, inherited.Clip) = (canvas.Batcher, Boxes.Everything);
            inherited.Catches &= canvas.CatchesPointer;
        }

        var area = node.Rect?.Realign(parentArea) ?? default;
        node.Follow(item, above);
        if (node.Group is { Enabled: true } group)
        {
            float alpha = Math.Clamp(group.Alpha, 0, 1);
            // Alpha 0.5 under an inherited 0.5 gives 0.25, or 0.5 if the groups above are ignored;
            // CatchesPointer still combines with theirs.
            inherited.Alpha = group.IgnoresGroupsAbove ? alpha : inherited.Alpha * alpha;
            inherited.Catches &= group.CatchesPointer;
        }
        if (node.Clipper is { Enabled: true } || node.Graphic is { ClipsToArea: true })
            inherited.Clip = Boxes.Intersect(inherited.Clip, Boxes.Around(area, node.ToCanvas));
        if (node.Graphic is { Enabled: true } graphic)
        {
            var changed = graphic.Element.Update(surface, node.ToCanvas, area, inherited.Clip, inherited.Alpha);
            graphic.Element.Catches = inherited.Catches;
            inherited.Batcher.Add(graphic.Element, changed);
        }

        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { ActiveSelf: true } child)
                Visit(child, node, area, inherited);
    }

    record struct Inherited(CanvasBatcher Batcher, Rect Clip, float Alpha, bool Catches);
}
