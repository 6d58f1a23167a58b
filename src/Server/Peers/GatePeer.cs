using Microsoft.AspNetCore.Connections;
using Server.Battles;
using Server.Commands;
using Server.Game;
using ZRLibrary.Logging;

namespace Server.Peers;

/// <summary>A player's connection. It acts for the account that logged in on it, whatever id a packet names.</summary>
sealed class GatePeer(
    ConnectionContext connection,
    ServerKey key,
    FrameBudget frames,
    Database database,
    Lobby lobby,
    CommandRunner commands,
    ReplayVerifier? verifier,
    HeldReports? held,
    Raiders? raiders,
    ServerOptions options
) : Peer(connection, key, frames, options.ConnectionClock)
{
    const int MaxBoardRows = ProtocolRank.ListedPlaces;
    const int MaxMailboxLength = MaxPayload - 2 * sizeof(int);

    static readonly Dictionary<Route, Func<GatePeer, byte[], Task<byte[]?>>> Handlers = new()
    {
        [Route.GateLogin] = (peer, data) => peer.Answer<LoginRequest, LoginResponse>(data, peer.Login),
        [Route.LogoutByClient] = (peer, data) => peer.Notice<LogoutNotifyC>(data, peer.Logout),
        [Route.Time] = (peer, data) => peer.Answer<TimeRequest, TimeResponse>(data, peer.TellTime),
        [Route.Game] = (peer, data) => peer.Answer<CommonRequest, CommonResponse>(data, peer.RunGameCommand),
        [Route.Player] = (peer, data) => peer.Answer<CommonRequest, CommonResponse>(data, peer.RunPlayerCommand),
        [Route.Rank] = (peer, data) =>
            peer.Answer<ProtocolRank.GetRankRequest, ProtocolRank.GetRankResponse>(data, peer.GetRank),
        [Route.RankList] = (peer, data) =>
            peer.Answer<ProtocolRank.GetListRequest, ProtocolRank.GetListResponse>(data, peer.GetBoard),
        [Route.MailLoad] = (peer, data) =>
            peer.Answer<ProtocolMail.LoadRequest, ProtocolMail.LoadResponse>(data, peer.LoadMail),
        [Route.MailRead] = (peer, data) => peer.Notice<ProtocolMail.ReadNotify>(data, peer.ReadMail),
        [Route.MailDelete] = (peer, data) => peer.Notice<ProtocolMail.DeleteNotify>(data, peer.DeleteMail),
        [Route.File] = (peer, data) => peer.Answer<GetRequest, GetResponse>(data, peer.GetFile),

        // There is no matchmaking, so there is never a match to cancel.
        [Route.MatchCancel] = (_, _) => Task.FromResult<byte[]?>(null),
    };

    const string ReportAction = HeldReports.ReportAction;
    static readonly string LoginAction = ProtocolPlayer.GameLogin.Action;

    readonly SentSections sent = new();
    int? accountId;

    /// <summary>The account that last logged in here, also once it has left; any thread may read it.</summary>
    volatile string who = "a client that never logged in";

    protected override int? Account => accountId;

    protected override string Who => who;

    protected override string Port => "the gate";

    public override bool LoggedIn => Volatile.Read(ref loggedIn);

    bool loggedIn;

    protected override Task<byte[]?> HandleAsync(Route route, byte[] payload) =>
        Handlers.TryGetValue(route, out var handler) ? handler(this, payload) : AnswerUnknown(route);

    protected override void OnClosed() => LeaveLobby();

    async Task<byte[]?> Notice<TNotice>(byte[] payload, Func<TNotice, Task> handler)
        where TNotice : Message<TNotice>, new()
    {
        if (accountId != null && Message<TNotice>.FromPayload(payload) is { } notice)
        {
            // A notice has no answer to carry a failure, and the player's connection is no reason to end for it.
            try
            {
                await handler(notice);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Failed(typeof(TNotice).Name, error);
            }
        }
        return null;
    }

    Task<T> AsPlayer<T>(Func<Store, int, T> work)
    {
        int player = accountId ?? throw new RefusedException(ResultCode.NotAuthorised);
        return database.RunAsync(store => work(store, player));
    }

    void LeaveLobby()
    {
        if (accountId is { } player)
            lobby.Leave(player, this);
        accountId = null;
        Volatile.Write(ref loggedIn, false);
    }

    Task<LoginResponse> Login(LoginRequest request)
    {
        RefusedException.Unless(lobby.RedeemToken(request.AccountId, request.Token), ResultCode.NotAuthorised);
        LeaveLobby();
        sent.Forget();
        accountId = request.AccountId;
        who = $"account {request.AccountId}";
        Volatile.Write(ref loggedIn, true);
        int present = lobby.Enter(request.AccountId, this);
        AppLog.Info($"Server: account {request.AccountId} at {address} logged in at the gate; {present} in");
        return Task.FromResult(new LoginResponse { AccountId = request.AccountId });
    }

    Task Logout(LogoutNotifyC notice)
    {
        LeaveLobby();
        return Task.CompletedTask;
    }

    Task<TimeResponse> TellTime(TimeRequest request) =>
        Task.FromResult(new TimeResponse { ClientTime = request.ClientTime, ServerTime = options.Now });

    async Task<CommonResponse> RunGameCommand(CommonRequest request)
    {
        // A login finds the attack that the last stop cut off settled, as the save shows it.
        if (held is not null && request.Action == LoginAction && accountId is { } returning)
            await held.SettledFor(returning);
        int? reporter = accountId;
        var replay = verifier is not null && request.Action == ReportAction ? await ReplayAsync(request) : null;
        // A stop that came while the record replayed cut the line its answer would go back on, as a game that closed
        // meanwhile did, or a line that this side closed as quiet or broken, or one that a login of the account on
        // another line dismissed: the player learns of the settled report by letter, as of one settled after the
        // restart, which names what kept the answer from the game.
        if (replay is { Attack: not null } && (EndedWithTheServer || ClientLeft || Dismissed))
        {
            bool lost = !EndedWithTheServer && (CutByTheServer || Dismissed && !ClientLeft);
            replay = replay with { Late = true, GameClosed = !EndedWithTheServer && !lost, ConnectionLost = lost };
        }
        CommonResponse response;
        try
        {
            response = await AsPlayer(
                (store, player) => commands.Run(Route.Game, request, store, player, sent, replay)
            );
        }
        finally
        {
            // Settled or refused; a stop that cut the replay short leaves it kept.
            if (replay?.Attack is not null && reporter is { } settled)
                await held!.ReleaseAsync(settled);
        }
        sent.Delivered();
        // The raid is claimed before the login is answered, and fought while nothing waits.
        if (raiders is not null && request.Action == LoginAction && accountId is { } player)
            await raiders.ClaimAsync(player);
        return response;
    }

    /// <summary>Replays the record of a PvP report on the verifier's threads, before the report is settled.</summary>
    async Task<ReplayCheck> ReplayAsync(CommonRequest request)
    {
        var attack = await AsPlayer(
            (store, player) =>
            {
                var found = AttackCommands.ReportedAttackOf(store, player, request.Parameter, options.Tables);
                if (found is not null)
                    HeldReports.Hold(store, player, request.Parameter);
                return found;
            }
        );
        return attack is null
            ? ReplayCheck.NotReplayed
            : new ReplayCheck(attack, await verifier!.ReplayAsync(attack.Record, attack.Weather, reporter: accountId));
    }

    async Task<CommonResponse> RunPlayerCommand(CommonRequest request)
    {
        var response = await AsPlayer((store, player) => commands.Run(Route.Player, request, store, player, sent));
        sent.Delivered();
        return response;
    }

    Task<ProtocolRank.GetRankResponse> GetRank(ProtocolRank.GetRankRequest request) =>
        AsPlayer(
            (store, player) =>
            {
                RefusedException.Unless(request.Name == ProtocolRank.CombatPowerBoard, ResultCode.NotFound);
                return new ProtocolRank.GetRankResponse
                {
                    Name = request.Name,
                    Id = player,
                    RankId = Game.Leaderboard.PlaceOf(store, player, options.Tables) ?? -1,
                };
            }
        );

    Task<ProtocolRank.GetListResponse> GetBoard(ProtocolRank.GetListRequest request) =>
        AsPlayer(
            (store, player) =>
            {
                RefusedException.Unless(request.Name == ProtocolRank.CombatPowerBoard, ResultCode.NotFound);
                RefusedException.Unless(request.RankFrom >= 0 && request.RankTo >= request.RankFrom);
                int count = int.Min(request.RankTo - request.RankFrom, MaxBoardRows - 1) + 1;
                return new ProtocolRank.GetListResponse
                {
                    Name = request.Name,
                    Ranks = Game.Leaderboard.Places(store, player, request.RankFrom, count, options.Tables),
                };
            }
        );

    Task<ProtocolMail.LoadResponse> LoadMail(ProtocolMail.LoadRequest request) =>
        AsPlayer(
            (store, player) => new ProtocolMail.LoadResponse { Mails = store.Mail.GetNewest(player, MaxMailboxLength) }
        );

    Task ReadMail(ProtocolMail.ReadNotify notice) =>
        database.RunAsync(store =>
        {
            if (store.Mail.Find(accountId!.Value, notice.MailId) is not { } mail)
                return;

            mail.FlagRead = 1;
            store.Mail.Update(mail);
        });

    Task DeleteMail(ProtocolMail.DeleteNotify notice) =>
        database.RunAsync(store => store.Mail.Delete(accountId!.Value, notice.MailId));

    Task<GetResponse> GetFile(GetRequest request) =>
        AsPlayer(
            (store, player) =>
            {
                var file =
                    (
                        DataFile.FilePvP.BaseAccountOf(request.FileId) is { } owner
                            ? Game.Visits.Base(store, owner, options.Tables)
                            : null
                    )
                    ?? (store.Files.MayRead(request.FileId, player) ? store.Files.Find(request.FileId) : null)
                    ?? throw new RefusedException(ResultCode.NotFound);
                return new GetResponse
                {
                    FileId = file.fileId,
                    Type = file.type,
                    Metadata = file.metadata,
                    Data = file.data,
                };
            }
        );
}
