/*
 * Keeps one delegate per message id in a table shared by the whole process. Registering an id
 * again replaces its delegate, and removing an unknown id only logs, so the 0 returned tells
 * nothing of either case.
 */
namespace Client.UI.Messages;

/// <summary>One generator function for each message id.</summary>
public sealed class UIMessageGenerator
{
    public delegate bool GenerateMessage(UIMessage msg);

    readonly Dictionary<EUIMessageID, GenerateMessage> _msgGenerateTable = [];

    public static UIMessageGenerator Instance { get; } = new();

    public int RegisterMessageGenerator(EUIMessageID id, GenerateMessage fun)
    {
        if (_msgGenerateTable.TryGetValue(id, out var old))
            ZROutput.LogWarning($"UIMessageID:{id},Replace GenerateMessageFun From {old} to {fun}");
        _msgGenerateTable[id] = fun;
        return 0;
    }

    public int UnregisterMessageGenerator(EUIMessageID id)
    {
        if (!_msgGenerateTable.Remove(id))
            ZROutput.LogWarning($"UIMessageID:{id},No Message Generate Fun!");
        return 0;
    }
}
