using ZRData.Protocol;

namespace Client.WorldMap2.Chapters;

/// <summary>
/// Counts the server's refusals of one confirmation. A confirmation that is refused again and again would be sent
/// for ever; past the limit the session is ended instead, as for any other refused action.
/// </summary>
public sealed class ConfirmRefusals
{
    /// <summary>Refusals of one entry in a row before the player is disconnected.</summary>
    public const int Limit = 3;

    /// <summary>Ends the session as any refused action does: to the disconnect scene.</summary>
    public static Action<string> EndSession { get; set; } =
        message => ZR.GetSingleton<ISystemAdapter>().ServerSynchronizeError(message);

    int entry;
    int count;

    /// <summary>True while the entry may be sent again; false once the limit is passed and the session was ended.</summary>
    public bool Refused(int refusedEntry, int code)
    {
        if (code == ResultCode.Success)
        {
            count = 0;
            return true;
        }
        count = refusedEntry == entry ? count + 1 : 1;
        entry = refusedEntry;
        if (count < Limit)
            return true;
        EndSession($"The server refused the confirmation of {refusedEntry} {count} times");
        return false;
    }
}
