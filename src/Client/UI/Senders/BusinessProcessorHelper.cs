namespace Client.UI.Senders;

/// <summary>
/// The home base's pop-ups, which wait their turn until nothing else is going on. Each waits a moment more after the
/// last has gone, so that pop-ups that queue up, as after a skip or a raid, come one at a time, and a quick second tap
/// meant for the last cannot pass the next unread. When the last window of a pop-up goes, the base ignores taps for a
/// moment, so that the same quick second tap cannot open what lies under it either.
/// </summary>
public sealed class BusinessProcessorHelper : SingleActorAuto<BusinessProcessorHelper>
{
    /// <summary>Unscaled seconds that the base stands idle between two pop-ups.</summary>
    public const float GapSeconds = 0.8f;

    readonly List<Action> m_handlers = [];
    float idleFor;

    /// <summary>A pop-up of the queue, or a window that it led to, keeps the base busy.</summary>
    bool m_popupUp;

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
            ShowNow(handler);
        }
        finally
        {
            m_handlers.Remove(handler);
        }
    }

    /// <summary>Opens a pop-up at once, out of its turn (as a lesson does), with the same guard on the taps after it.</summary>
    public void ShowNow(Action handler)
    {
        handler();
        if (IIdleScene.Current?.GetSceneHomeIdle() == false)
            m_popupUp = true;
    }

    /// <summary>
    /// Told by the base as its last busy window goes, in the same call, so that the guard stands before the next
    /// tap is read. A pop-up that hands over to another (the day's drop to its rewards) raises it once more, harmlessly.
    /// </summary>
    public void OnSceneIdle()
    {
        if (m_popupUp)
            UIWindowWrapper.GetWindow<Client.Home.Menu.UIWindowHome>(null, CanvasNames.Main).GuardTaps();
    }

    protected override void OnUpdate()
    {
        // A whole frame idle: the pop-up and whatever it led to are gone.
        if (IIdleScene.Current?.GetSceneHomeIdle() != false)
            m_popupUp = false;
        bool idle =
            IIdleScene.Current?.GetSceneHomeIdle() == true
            && ZR.GetSingleton<IDataAdapter>().IsBaseInNewbieFree()
            && !LeavingTheBase();
        idleFor = idle ? idleFor + Clock.UnscaledDeltaTime : 0;
        // A pop-up whose turn has come waits for the finger to lift, and for what its tap led to.
        if (idleFor < GapSeconds || m_handlers.Count == 0 || PlayerIsTapping())
            return;
        idleFor = 0;
        Process();
    }

    /// <summary>
    /// A press under way, up to the frame of its release, belongs to what it began on: a pop-up that came up under the
    /// finger took its release, so that a tap on the world map's button opened the pop-up's window in place of the map.
    /// </summary>
    static bool PlayerIsTapping() => Input.IsHeld(MouseButton.Left) || Input.TouchCount > 0;

    /// <summary>Once the player has asked for another screen, the base opens nothing more: its pop-ups wait for his return.</summary>
    static bool LeavingTheBase() =>
        State.GetInstance() is var state
        && state.GetSwitchCurrent() == SceneKeys.Home
        && state.GetSwitchTo() is { } to
        && to != SceneKeys.Home;

    void Insert(int place, Action handler)
    {
        if (!m_handlers.Contains(handler))
            m_handlers.Insert(place, handler);
    }
}
