namespace Client.UI.Windows;

/// <summary>The handlers of the back key, which is Escape. Only the newest one runs.</summary>
public sealed class AndroidEscape : SingleActor<AndroidEscape>
{
    readonly List<Action> m_handlers = [];

    /// <summary>Whether the key is some window's, so that the screen behind must leave it alone.</summary>
    public static bool IsTaken => HasInstance && Instance.m_handlers.Count > 0;

    /// <summary>Unregisters without making the stack, for use while a scene is torn down.</summary>
    public static void Release(Action? handler)
    {
        if (HasInstance)
            Instance.Unregister(handler);
    }

    /// <summary>A handler that is registered already keeps its place.</summary>
    public void Register(Action? handler)
    {
        if (handler is not null && !m_handlers.Contains(handler))
            m_handlers.Insert(0, handler);
    }

    public void Unregister(Action? handler)
    {
        if (handler is not null)
            m_handlers.Remove(handler);
    }

    public void Process() => m_handlers.FirstOrDefault()?.Invoke();

    protected override void OnUpdate()
    {
        if (m_handlers.Count == 0 || !Input.WasReleased(Key.Escape))
            return;
        Input.Consume(Key.Escape);
        Process();
    }
}
