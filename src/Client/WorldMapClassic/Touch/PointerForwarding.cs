namespace Client.WorldMapClassic.Touch;

/// <summary>How the first map's buttons pass presses on: every ancestor that hears a press or a release gets it too.</summary>
public static class PointerForwarding
{
    /// <summary>The main button of the mouse and the first finger both come as pointer 0.</summary>
    public static bool IsPrimary(PointerEvent eventData) => eventData.PointerId == 0;

    public static void Down(SceneObject button, PointerEvent eventData) =>
        Ancestors<IPointerDownHandler>(button, handler => handler.OnPointerDown(eventData));

    public static void Up(SceneObject button, PointerEvent eventData) =>
        Ancestors<IPointerUpHandler>(button, handler => handler.OnPointerUp(eventData));

    static void Ancestors<T>(SceneObject button, Action<T> call)
        where T : class, IEventHandler
    {
        for (var item = button.Parent; item is not null; item = item.Parent)
            UIEvents.Send(item, call);
    }
}
