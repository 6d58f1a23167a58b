namespace Client.Guide;

/// <summary>Four panels that swallow every touch but those on the mask's own rectangle, the cut-out.</summary>
public sealed class UINewbieCommonMask : SceneComponent
{
    /// <summary>How far the panels reach, in canvas sizes from the canvas's centre, twice over.</summary>
    const float Reach = 20;

    [Authored]
    public UIRect rtTop = null!;

    [Authored]
    public UIRect rtBottom = null!;

    [Authored]
    public UIRect rtLeft = null!;

    [Authored]
    public UIRect rtRight = null!;

    bool blocking = true;

    /// <summary>Lays the panels round the cut-out, wherever it now stands.</summary>
    public void ResetMask()
    {
        var own = SceneObject.GetUIRect();
        var root = Root();
        var (w, h) = (own.Size.X, own.Size.Y);
        var canvas = root.GetUIRect().Size;
        var (e, f) = (Reach * canvas.X, Reach * canvas.Y);
        var scale = root.LocalScale;
        float dx = (SceneObject.Position.X - root.Position.X) / scale.X;
        float dy = (SceneObject.Position.Y - root.Position.Y) / scale.Y;
        Lay(rtBottom, new(-dx, -h / 2), new(e, f / 2 + dy - h / 2));
        Lay(rtTop, new(-dx, h / 2), new(e, f / 2 - dy - h / 2));
        Lay(rtLeft, new(-w / 2, 0), new(e / 2 + dx - w / 2, h));
        Lay(rtRight, new(w / 2, 0), new(e / 2 - dx - w / 2, h));
    }

    /// <summary>True: touches outside the cut-out are swallowed; false: they pass.</summary>
    public void SetBlockMsg(bool block)
    {
        blocking = block;
        foreach (var panel in Panels)
            if (panel.IsAlive() && panel.SceneObject.GetComponent<Image>() is { } image)
                image.CatchesPointer = block;
    }

    protected override void OnCreate() => ResetMask();

    /// <summary>
    /// Only the panels round the cut-out may catch a touch: the mask's own picture and its edge lie over the cut-out,
    /// where a tap must reach what is pointed at.
    /// </summary>
    protected override void OnStart()
    {
        if (SceneObject.GetComponent<Image>() is { } own)
            own.CatchesPointer = false;
        foreach (var child in SceneObject.Children)
            if (child.GetComponent<Image>() is { } image)
                image.CatchesPointer = false;
        foreach (var panel in Panels)
            if (panel.IsAlive())
                HeldTap.Watch(panel.SceneObject);
        SetBlockMsg(blocking);
    }

    UIRect[] Panels => [rtTop, rtBottom, rtLeft, rtRight];

    protected override void OnUpdate() => ResetMask();

    /// <summary>
    /// The outermost canvas above the mask. The scene's own root holds the canvases but has no size of its own, and
    /// measured from it the panels fell short of the screen's edge.
    /// </summary>
    SceneObject Root()
    {
        var root = SceneObject;
        for (var item = SceneObject.Parent; item is not null; item = item.Parent)
            if (item.GetComponent<Canvas>() is not null)
                root = item;
        return root;
    }

    static void Lay(UIRect panel, Vector2 at, Vector2 size)
    {
        if (!panel.IsAlive())
            return;
        (panel.AnchoredPosition, panel.Size) = (at, Vector2.Max(size, Vector2.Zero));
    }
}
