namespace Client.UI.Senders;

/// <summary>Something that starts a server command and then runs on by itself.</summary>
public interface ISender
{
    void Send();
}
