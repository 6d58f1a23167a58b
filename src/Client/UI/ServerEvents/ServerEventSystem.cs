using Client.Home.Menu;
using ZRData.Protocol;

namespace Client.UI.ServerEvents;

/// <summary>Takes up the events that the server has left in the save, one running handler for each type at a time.</summary>
public sealed class ServerEventSystem : SingleActorAuto<ServerEventSystem>
{
    readonly Dictionary<string, ServerEventHandler> m_handlers = [];
    readonly List<string> m_handlesType = [];

    /// <summary>Events whose data could not be read: they wait in the save, unlooked at, for a newer client.</summary>
    readonly HashSet<string> m_unreadable = [];

    public bool IsHandling(string eventId) => m_handlers.ContainsKey(eventId);

    public ServerEventHandler? GetHandler(string eventId) => m_handlers.GetValueOrDefault(eventId);

    protected override void OnUpdate()
    {
        UpdateEvent();
        UpdateHandler(Clock.DeltaTime);
    }

    public void UpdateEvent()
    {
        AskForTheNews();
        if (DataCenter.GetInstance().GetDataSave().events is not { } events)
            return;

        foreach (var evt in events.Values.ToArray())
            TakeUp(evt);
        // A level-up that the server has let go, which the scene that took it closed before showing.
        if (PlayerUpgrade2Handler.UnshownLevelUp is { } unshown)
            TakeUp(unshown);
    }

    void TakeUp(DataSave.Event evt)
    {
        if (
            !m_handlers.ContainsKey(evt.eventId)
            && !m_handlesType.Contains(evt.type)
            && !m_unreadable.Contains(evt.eventId)
        )
            AddEvent(evt);
    }

    /// <summary>
    /// A raid on the base while its player is online files its report in his save on the server, which tells him so: at
    /// the base or on the map the save is asked for at once, so that the report comes while he is there; a battle or a
    /// replay leaves the news for the next of them.
    /// </summary>
    static void AskForTheNews()
    {
        if (!State.HasInstance || State.GetInstance().GetSwitchCurrent() is not (SceneKeys.Home or SceneKeys.Map))
            return;
        if (!DataCenter.GetInstance().TakeSaveChangedNews())
            return;
        AppLog.Info("The server says that the save changed: it is asked for, with the raids on the base.");
        DataCenter.GetInstance().PlayerDataUpdate(OnNewsTaken);
    }

    /// <summary>
    /// The update that the news asks for may write letters of its own, as the honour for a held raid: the letters are
    /// asked for after it, so that the mail button counts them while the player stays where he is.
    /// </summary>
    static void OnNewsTaken(int code)
    {
        if (code == ResultCode.Success)
            DataCenter.GetInstance().MailLoad(OnLettersTaken);
    }

    static void OnLettersTaken(int code)
    {
        if (code == ResultCode.Success)
            UIMain.GetInstance()?.Get<UIWindowHome>(nameof(UIWindowHome))?.SetMailButton();
    }

    public void UpdateHandler(float time)
    {
        foreach (var handler in m_handlers.Values.ToArray())
            handler.UpdateHandler(time);
    }

    public void AddEvent(DataSave.Event evt)
    {
        if (!ServerEventHandlerFactory.IsRegistered(evt.type))
            return;

        // Filed before it is made, since making it starts its work, which may already finish it.
        m_handlesType.Add(evt.type);
        if (ServerEventHandlerFactory.CreateEventHandler(evt) is { } handler)
            m_handlers.TryAdd(evt.eventId, handler);
        else
        {
            m_handlesType.Remove(evt.type);
            m_unreadable.Add(evt.eventId);
        }
    }

    public void RemoveEvent(string eventId, string eventType)
    {
        m_handlers.Remove(eventId);
        m_handlesType.Remove(eventType);
    }
}
