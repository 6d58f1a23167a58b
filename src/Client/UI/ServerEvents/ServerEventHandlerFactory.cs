namespace Client.UI.ServerEvents;

/// <summary>Which handler takes which type of server event. Registrations outlive scenes; a later one replaces an earlier.</summary>
public static class ServerEventHandlerFactory
{
    static readonly Dictionary<string, Func<DataSave.Event, ServerEventHandler>> m_typeIndex = [];

    public static void Register<T>(string eventType)
        where T : ServerEventHandler => m_typeIndex[eventType] = evt => (T)Activator.CreateInstance(typeof(T), evt)!;

    public static bool Unregister(string eventType) => m_typeIndex.Remove(eventType);

    public static bool IsRegistered(string eventType) => m_typeIndex.ContainsKey(eventType);

    /// <summary>Null for a type that nobody has registered, or for an event whose data does not have its type's form.</summary>
    public static ServerEventHandler? CreateEventHandler(DataSave.Event evt)
    {
        if (!m_typeIndex.TryGetValue(evt.type, out var make))
            return null;
        try
        {
            return make(evt);
        }
        catch (System.Reflection.TargetInvocationException refused) when (refused.InnerException is FormatException)
        {
            AppLog.Warning($"The server event {evt.eventId} of type {evt.type} has unreadable data \"{evt.data}\".");
            return null;
        }
    }
}
