using System.Collections.Immutable;

namespace Framework.Controls;

/// <summary>Calls the handlers of an event's exact type, in the order in which they were added.</summary>
public sealed class EventProcessor
{
    // Immutable lists let a handler add and remove handlers without disturbing the dispatch under way.
    readonly Dictionary<Type, ImmutableList<Entry>> handlers = [];

    public void AddDelegate<T>(EventHandler<T> handler)
        where T : Event
    {
        var entries = HandlersOf(typeof(T));
        if (!entries.Exists(entry => entry.Handler.Equals(handler)))
            handlers[typeof(T)] = entries.Add(new Entry(handler, evt => handler((T)evt)));
    }

    public void RemoveDelegate<T>(EventHandler<T> handler)
        where T : Event =>
        handlers[typeof(T)] = HandlersOf(typeof(T)).RemoveAll(entry => entry.Handler.Equals(handler));

    public void Process(Event evt)
    {
        foreach (var entry in HandlersOf(evt.GetType()))
            entry.Call(evt);
    }

    ImmutableList<Entry> HandlersOf(Type type) => handlers.GetValueOrDefault(type, []);

    sealed record Entry(Delegate Handler, Action<Event> Call);
}
