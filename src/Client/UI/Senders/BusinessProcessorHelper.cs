namespace Client.UI.Senders;

/// <summary>
/// The home base's pop-ups, which wait their turn until nothing else is going on. Each waits a moment more after the
/// last has gone, so that pop-ups that queue up, as after a skip or a raid, come one at a time, and a quick second tap
/// meant for the last cannot pass the next unread.
/// </summary>
public sealed class BusinessProcessorHelper : SingleActorAuto<BusinessProcessorHelper>
{
    /// <summary>Unscaled seconds that the base stands idle between two pop-ups.</summary>
    public const float GapSeconds = 0.8f;

    readonly List<Action> m_handlers = [];
    float idleFor;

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
        bool idle =
            IIdleScene.Current?.GetSceneHomeIdle() == true && ZR.GetSingleton<IDataAdapter>().IsBaseInNewbieFree();
        idleFor = idle ? idleFor + Clock.UnscaledDeltaTime : 0;
        if (idleFor < GapSeconds || m_handlers.Count == 0)
            return;
        idleFor = 0;
        Process();
    }

    void Insert(int place, Action handler)
    {
        if (!m_handlers.Contains(handler))
            m_handlers.Insert(place, handler);
    }
}
