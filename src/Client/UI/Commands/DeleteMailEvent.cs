/*
 * Passes no callback to its base, so the sender gets no result.
 */
namespace Client.UI.Commands;

/// <summary>Deletes a mail.</summary>
public sealed class DeleteMailEvent(int mailId) : CommandEvent(null)
{
    public readonly int mailId = mailId;
}
