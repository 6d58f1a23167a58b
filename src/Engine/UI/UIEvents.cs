namespace Engine.UI;

/// <summary>Finds what is under the pointer, keeps the selection, and delivers events to handlers.</summary>
public static class UIEvents
{
    static readonly List<PointerHit> Hits = [];

    static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
    ];

    /// <summary>Off, no new press reaches anything.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The object that has the keyboard.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>Whether a graphic that catches the pointer lies under the cursor.</summary>
    public static bool IsPointerOverInterface => IsOverInterface(Input.MousePosition);

    public static bool IsOverInterface(Vector2 screenPoint) =>
        Gui.Covers(screenPoint) || TopHit(screenPoint, colliders: false).IsGraphic;

    /// <summary>Everything under a point as things stand now, front to back: graphics, then colliders.</summary>
    public static List<PointerHit> RaycastAll(Vector2 screenPoint)
    {
        Canvases.Refresh();
        List<PointerHit> hits = [];
        Collect(screenPoint, colliders: true, hits);
        return hits;
    }

    public static void Select(SceneObject? item)
    {
        if (item == Selected)
            return;
        (var before, Selected) = (Selected, item);
        var selection = new UIEvent();
        Send<IDeselectHandler>(before, handler => handler.OnDeselect(selection));
        if (Selected == item)
            Send<ISelectHandler>(item, handler => handler.OnSelect(selection));
    }

    /// <summary>The object itself or its nearest ancestor that has a running handler of a kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class, IEventHandler
    {
        for (var item = start; item is not null; item = item.Parent)
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is { IsRunning: true } and T)
                return item;
        return null;
    }

    /// <summary>Calls every running handler of a kind on one object, in their order. Returns whether there was one.</summary>
    public static bool Send<T>(SceneObject? target, Action<T> call)
        where T : class, IEventHandler
    {
        // Chosen first, since one handler may close the window that the next is on.
        var handlers = target?.Components.Where(component => component is T && component.IsRunning).ToList() ?? [];
        foreach (var handler in handlers)
        {
            long began = FrameProfile.Enter();
            EngineLog.Guard(() => call((T)(object)handler), handler);
            // Only while profiling, since the name is boxed.
            if (began != 0)
                FrameProfile.Leave(began, (handler.GetType(), typeof(T)));
        }
        return handlers.Count > 0;
    }

    /// <summary>Sends to the first object on the way up that handles the kind, and returns it.</summary>
    public static SceneObject? Bubble<T>(SceneObject? start, Action<T> call)
        where T : class, IEventHandler
    {
        var target = FindHandler<T>(start);
        Send(target, call);
        return target;
    }

    /// <summary>What the player saw in front at a point when the last frame was drawn.</summary>
    internal static PointerHit TopHit(Vector2 screenPoint, bool colliders)
    {
        Hits.Clear();
        long began = FrameProfile.Enter();
        if (Enabled && !Gui.Covers(screenPoint))
            Collect(screenPoint, colliders, Hits);
        FrameProfile.Leave(began, colliders ? "hit tests with colliders" : "hit tests");
        return Hits.Count > 0 ? Hits[0] : default;
    }

    internal static void SendKeys()
    {
        if (Selected is { ActiveInHierarchy: true })
            SendKeys(new UIEvent());
        else
            Selected = null;
    }

    static void SendKeys(UIEvent keys)
    {
        Send<IUpdateSelectedHandler>(Selected, handler => handler.OnUpdateSelected(keys));
        if (keys.Used)
            return;
        foreach (var (key, direction) in Arrows)
            if (Input.WasPressedOrRepeated(key))
                Send<IMoveHandler>(Selected, handler => handler.OnMove(new AxisEvent(direction)));
        if (Input.WasPressed(Key.Enter))
            Send<ISubmitHandler>(Selected, handler => handler.OnSubmit(keys));
        if (Input.WasPressed(Key.Escape))
            Send<ICancelHandler>(Selected, handler => handler.OnCancel(keys));
    }

    static void Collect(Vector2 screenPoint, bool colliders, List<PointerHit> hits)
    {
        Canvases.Raycast(screenPoint, behindColliders: false, hits);
        if (colliders)
            ColliderRaycaster.RaycastAll(screenPoint, hits);
        Canvases.Raycast(screenPoint, behindColliders: true, hits);
    }
}
