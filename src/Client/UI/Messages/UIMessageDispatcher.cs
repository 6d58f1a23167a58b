/*
 * Passes messages to the receivers registered here through a ReceiverTable, at once or through
 * their queues. Registering adds only the receiver: its handler has to be set with
 * UIEntity.OnMessage, since UIEntity.RegisterMessage enrols with the scene's bus instead.
 */
namespace Client.UI.Messages;

/// <summary>A message bus that outlives scenes, with receivers of its own and no channels or delays.</summary>
public sealed class UIMessageDispatcher
{
    readonly ReceiverTable _msgDispathTable = new();

    public static UIMessageDispatcher Instance { get; } = new();

    public int RegisterMessage(EUIMessageID id, UIEntity entity)
    {
        _msgDispathTable.Add(id, entity);
        return 0;
    }

    public int UnregisterMessage(EUIMessageID id, UIEntity entity)
    {
        _msgDispathTable.Remove(id, entity);
        return 0;
    }

    /// <summary>
    /// Both extras go into the list even when null, so a receiver finds two positions.
    /// </summary>
    public bool SendMessage(EUIMessageID id, object? sender, object? ExtraInfo, object? ExtraInfo2 = null) =>
        _msgDispathTable.Dispatch(new UIMessage(id, sender, [ExtraInfo, ExtraInfo2]), Discharge);

    public void PostMessage(
        EUIMessageID id,
        object? sender,
        object? ExtraInfo,
        object? ExtraInfo2 = null,
        bool unconditionalAdd = false
    ) => _msgDispathTable.Post(new UIMessage(id, sender, [ExtraInfo, ExtraInfo2]), unconditionalAdd);

    public bool Discharge(UIEntity receiver, UIMessage msg) => receiver.HandleMessage(msg);
}
