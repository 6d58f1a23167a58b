namespace Client.UI.Senders;

/// <summary>The home base's pop-ups, which wait their turn until nothing else is going on.</summary>
public sealed class BusinessProcessorHelper : SingleActorAuto<BusinessProcessorHelper>
{
    readonly List<Action> m_handlers = [];

    public void Register(Action handler) => Insert(m_handlers.Count, handler);

    public void RegisterInsertHead(Action handler) => Insert(0, handler);

    public void Unregister(Action handler) => m_handlers.Remove(handler);

    public void Process()
    {
        if (m_handlers is not [var handler, ..])
            return;

        // Removed by identity, since the handler may unregister itself or put another at the head.
        try
        {
            handler();
        }
        finally
        {
            m_handlers.Remove(handler);
        }
    }

    protected override void OnUpdate()
    {
        if (IIdleScene.Current?.GetSceneHomeIdle() == true && ZR.GetSingleton<IDataAdapter>().IsBaseInNewbieFree())
            Process();
    }

    void Insert(int place, Action handler)
    {
        if (!m_handlers.Contains(handler))
            m_handlers.Insert(place, handler);
    }
}
