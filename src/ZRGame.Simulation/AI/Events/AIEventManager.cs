namespace ZRGame.Simulation.AI.Events;

/// <summary>Delivers each event at once to the handlers of its exact class, in the order in which they registered.</summary>
public sealed class AIEventManager
{
    readonly Dictionary<Type, List<(Delegate Handler, Action<AIEvent> Deliver)>> m_handlers = [];

    public void Register<T>(Action<T> handler)
        where T : AIEvent
    {
        m_handlers.TryAdd(typeof(T), []);
        var handlers = m_handlers[typeof(T)];
        if (!handlers.Exists(entry => entry.Handler.Equals(handler)))
            handlers.Add((handler, evt => handler((T)evt)));
    }

    public void Unregister<T>(Action<T> handler)
        where T : AIEvent => m_handlers.GetValueOrDefault(typeof(T))?.RemoveAll(entry => entry.Handler.Equals(handler));

    /// <summary>Whether any handler waits for events of this class, so that a caller can spare making one.</summary>
    public bool Listens<T>()
        where T : AIEvent => m_handlers.TryGetValue(typeof(T), out var handlers) && handlers.Count > 0;

    public void Post(AIEvent evt)
    {
        if (m_handlers.TryGetValue(evt.GetType(), out var handlers))
            foreach (var (_, deliver) in handlers)
                deliver(evt);
    }
}
