namespace Client.UI.Senders;

/// <summary>Senders waiting to be started. A completion may add to the group and send it while it is sending.</summary>
public sealed class SenderGroup
{
    readonly Queue<ISender> m_senderList = [];

    public void Add(ISender sender) => m_senderList.Enqueue(sender);

    public void Send()
    {
        while (m_senderList.TryDequeue(out var sender))
            sender.Send();
    }
}
