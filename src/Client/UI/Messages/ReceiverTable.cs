/*
 * Keeps an ordered receiver list for each message id and delivers in two ways. Dispatch calls the
 * receivers at once and may stop early when one that handled the message blocks the rest. Post
 * only queues the message on each receiver and ignores blocking.
 */
namespace Client.UI.Messages;

/// <summary>Who receives each message id: higher priorities first, equal ones in the order they registered.</summary>
sealed class ReceiverTable
{
    readonly Dictionary<EUIMessageID, List<UIEntity>> lists = [];

    public void Add(EUIMessageID id, UIEntity entity)
    {
        if (!lists.TryGetValue(id, out var receivers))
            lists[id] = receivers = [];
        if (receivers.Contains(entity))
            throw new ArgumentException($"{entity} already receives {id}.", nameof(entity));

        // Going before the first entity that sorts later keeps equals in order of arrival: among
        // priorities 5, 3, 3 a new 4 lands at index 1 and a new 3 at the end.
        int place = receivers.FindIndex(listed => listed.CompareTo(entity) > 0);
        receivers.Insert(place < 0 ? receivers.Count : place, entity);
    }

    public void Remove(EUIMessageID id, UIEntity entity) => lists.GetValueOrDefault(id)?.Remove(entity);

    /// <summary>Whether any receiver handled it. The walk is by position, since handlers may change the list.</summary>
    public bool Dispatch(UIMessage message, Func<UIEntity, UIMessage, bool> discharge)
    {
        if (!lists.TryGetValue(message.Id, out var receivers))
            return false;

        bool handled = false;
        for (int i = 0; i < receivers.Count; i++)
        {
            var receiver = receivers[i];
            // A receiver that did not handle the message cannot block it.
            if (!discharge(receiver, message))
                continue;

            handled = true;
            if (Blocks(receiver, receivers.ElementAtOrDefault(i + 1)))
                break;
        }
        return handled;
    }

    public void Post(UIMessage message, bool toDisabledToo)
    {
        foreach (var receiver in lists.GetValueOrDefault(message.Id) ?? [])
        {
            if (toDisabledToo || (receiver.Enabled && receiver.SceneObject.ActiveInHierarchy))
                receiver.AddMsgToQueue(message);
        }
    }

    /// <summary>
    /// BlockLowerOnly looks at the immediate neighbour: priority 5 followed by 5 lets the message
    /// through, followed by 3 stops it. With no neighbour the comparison with null is false.
    /// </summary>
    static bool Blocks(UIEntity receiver, UIEntity? next) =>
        receiver.BlockMsg switch
        {
            UIEntity.EBlockType.BlockAll => true,
            UIEntity.EBlockType.BlockLowerOnly => next?.Priority < receiver.Priority,
            _ => false,
        };
}
