namespace Framework.Controls;

/// <summary>The place where a view's handlers are registered and its events are posted.</summary>
public sealed class Control
{
    readonly EventProcessor eventProcessor = new();

    public static void PostEvent(Control control, Event evt) => control.PostEvent(evt);

    public void Register<T>(EventHandler<T> handler)
        where T : Event => eventProcessor.AddDelegate(handler);

    public void Unregister<T>(EventHandler<T> handler)
        where T : Event => eventProcessor.RemoveDelegate(handler);

    public void PostEvent(Event evt) => eventProcessor.Process(evt);
}
