/*
 * Keeps the client's mail, ranks and files in step with the server. The loading methods send a
 * request whose handler fills dataMail, dataRank or dataFile, and the completion tells the caller
 * to look there. MailRead and MailDelete work the other way, changing the holder first and then
 * sending a notice. FileGet also shares filesOnTheirWay between calls, so that asks for the same
 * file join one request.
 */
using ZRData.Protocol;
using ZRData.Save;

namespace ZRData.Network;

public sealed partial class DataCenter
{
    /// <summary>
    /// Ranks count from 0, so with 50 listed places the last would be 49.
    /// </summary>
    const int LastListedRank = ProtocolRank.ListedPlaces - 1;

    public void MailLoad(OnCommandComplete? onCommandComplete) =>
        Request<ProtocolMail.LoadResponse>(
            Route.MailLoad,
            new ProtocolMail.LoadRequest { AccountId = 0, GuildId = 0 },
            OnMailLoadResponse,
            onCommandComplete
        );

    /// <summary>
    /// The mail changes here at once, without waiting for the server. The notice is dropped when
    /// not connected, and the next MailLoad then shows the server's state again.
    /// </summary>
    public void MailRead(int mailId)
    {
        dataMail.ReadMail(mailId);
        Connection.Send(Route.MailRead, new ProtocolMail.ReadNotify { MailId = mailId }.ToPayload());
    }

    public void MailDelete(int mailId)
    {
        dataMail.DeleteMail(mailId);
        Connection.Send(Route.MailDelete, new ProtocolMail.DeleteNotify { MailId = mailId }.ToPayload());
    }

    /// <summary>
    /// Uses Exchange, whose handler returns a code, because this answer can arrive and still be a
    /// refusal or unreadable.
    /// </summary>
    public void RankGetList(OnCommandComplete? onCommandComplete)
    {
        var request = new ProtocolRank.GetListRequest { Name = ProtocolRank.CombatPowerBoard, RankTo = LastListedRank };
        Exchange<ProtocolRank.GetListResponse>(Route.RankList, request, OnRankListResponse, onCommandComplete);
    }

    public void RankGetMy(OnCommandComplete? onCommandComplete)
    {
        var request = new ProtocolRank.GetRankRequest { Name = ProtocolRank.CombatPowerBoard, Id = accountId };
        Request<ProtocolRank.GetRankResponse>(
            Route.Rank,
            request,
            response => dataRank.SetMy(response.RankId),
            onCommandComplete
        );
    }

    /// <summary>Completes before it returns when the file is already held.</summary>
    /// <remarks>
    /// A file asked for again while it is on its way is not asked for twice: the one answer completes both, as a rival's
    /// orders and its mark on the map both want the rival's file.
    /// </remarks>
    public void FileGet(string fileId, OnCommandComplete? onCommandComplete)
    {
        if (dataFile.GetFile(fileId) != null)
        {
            onCommandComplete?.Invoke(ResultCode.Success);
            return;
        }
        // An entry from an earlier round, or one whose connection has gone, is not joined, as its
        // answer may never come; a new request takes its place.
        if (filesOnTheirWay.TryGetValue(fileId, out var asked) && asked.Round == CompletionRound && IsConnect())
        {
            asked.Waiting.Add(onCommandComplete);
            return;
        }
        List<OnCommandComplete?> waiting = [onCommandComplete];
        // A request that cannot be sent is never answered: nothing may wait on it.
        if (IsConnect())
            filesOnTheirWay[fileId] = (CompletionRound, waiting);
        Request<GetResponse>(
            Route.File,
            new GetRequest { FileId = fileId },
            OnFileResponse,
            code =>
            {
                // The lists are compared by reference, so a late completion removes only its own
                // entry and not that of a newer request for the same file.
                if (filesOnTheirWay.TryGetValue(fileId, out var entry) && entry.Waiting == waiting)
                    filesOnTheirWay.Remove(fileId);
                // Runs after the removal, so a waiter that asks for the file again cannot add to
                // this list while it is being walked, which would throw.
                waiting.ForEach(waiter => waiter?.Invoke(code));
            }
        );
    }

    void OnMailLoadResponse(ProtocolMail.LoadResponse response)
    {
        // The answer replaces the held mails; without the reset, a second load would add to the
        // old ones.
        dataMail.Reset();
        response.Mails.ForEach(dataMail.AddMail);
    }

    int OnRankListResponse(ProtocolRank.GetListResponse response)
    {
        if (response.Code != ResultCode.Success)
            return response.Code;

        // Gathered apart from dataRank, so that one unreadable profile fails the whole answer and
        // leaves the old list in place.
        List<DataRank.Rank> ranks = [];
        foreach (var row in response.Ranks)
        {
            if (ProtocolRank.Profile.FromPayload(row.Data) is not { } profile)
                return ResultCode.Failed;

            ranks.Add(
                new()
                {
                    rankId = row.RankId,
                    accountId = row.Id,
                    combatPower = row.Score,
                    name = profile.Name,
                    level = profile.Level,
                }
            );
        }
        dataRank.SetList(ranks);
        return ResultCode.Success;
    }

    /// <summary>
    /// Stored under the id in the answer, not the one that was asked for.
    /// </summary>
    void OnFileResponse(GetResponse file) => dataFile.AddFile(file.FileId, file.Type, file.Metadata, file.Data);
}
