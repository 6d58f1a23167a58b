namespace Client.UI.Commands;

/// <summary>Marks a mail as read.</summary>
public sealed class ReadMailEvent(int mailId) : CommandEvent(null)
{
    public readonly int mailId = mailId;
}
