/*
 * Load ties the message to Keep and registers with the dispatcher, and UnLoad unregisters, so
 * Messages fills in order of arrival between the two.
 */
using Client.UI.Messages;
using Client.WorldMap;

namespace Support.Scenes;

/// <summary>Keeps every level-completed message that reaches it.</summary>
public sealed class LevelCompletedListener : UIEntity
{
    public List<MapDefine.LCParam> Messages { get; } = [];

    public override void Load()
    {
        OnMessage(EUIMessageID.LevelCompleted, Keep);
        UIMessageDispatcher.Instance.RegisterMessage(EUIMessageID.LevelCompleted, this);
    }

    public override void UnLoad() => UIMessageDispatcher.Instance.UnregisterMessage(EUIMessageID.LevelCompleted, this);

    bool Keep(UIMessage message)
    {
        // The cast fails on extra data of another type.
        Messages.Add((MapDefine.LCParam)message._pExtraInfo!);
        return true;
    }
}
