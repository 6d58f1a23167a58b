/*
 * Answers two requests that must come in order: LoadAccount turns a device id into a user and
 * finds or creates that user's account, then LoginAccount issues the lobby token that GatePeer
 * redeems at its own login. The loaded account stays on the connection and ties the second step to
 * the first.
 */
using Microsoft.AspNetCore.Connections;
using Server.Game;

namespace Server.Peers;

/// <summary>A connection to the account server, which trades an account-service id for a gate token.</summary>
sealed class AccountPeer(
    ConnectionContext connection,
    ServerKey key,
    FrameBudget frames,
    Database database,
    Lobby lobby,
    ServerOptions options
) : Peer(connection, key, frames, options.ConnectionClock)
{
    readonly ServerKey key = key;
    int? loadedAccountId;

    protected override int? Account => loadedAccountId;

    protected override string Who => loadedAccountId is { } account ? $"account {account}" : "a client with no account";

    protected override string Port => "the account port";

    protected override Task<byte[]?> HandleAsync(Route route, byte[] payload) =>
        route == Route.LoadAccount ? Answer<LoadAccountRequest, LoadAccountResponse>(payload, LoadAccount)
        : route == Route.LoginAccount ? Answer<LoginAccountRequest, LoginAccountResponse>(payload, LoginAccount)
        : AnswerUnknown(route);

    async Task<LoadAccountResponse> LoadAccount(LoadAccountRequest request)
    {
        int userId = key.UserOfId(request.DeviceId) ?? throw new RefusedException(ResultCode.NotAuthorised);
        int accountId = await database.RunAsync(store =>
        {
            // Comes before the lookup, so that no account is created for a user the database
            // lacks.
            RefusedException.Unless(store.Users.Exists(userId), ResultCode.NotAuthorised);
            return store.Accounts.FindByUser(userId) ?? NewPlayer.Create(store, userId, options.Tables, options.Now);
        });
        // Set only after the database work succeeds, so a refused load leaves the earlier value.
        loadedAccountId = accountId;
        return new() { AccountId = accountId };
    }

    Task<LoginAccountResponse> LoginAccount(LoginAccountRequest request)
    {
        // Null equals no id, so a login before any load is refused, as is one for account 8 after
        // loading 7.
        RefusedException.Unless(request.AccountId == loadedAccountId, ResultCode.NotAuthorised);
        return Task.FromResult(
            new LoginAccountResponse { AccountId = request.AccountId, Token = lobby.IssueToken(request.AccountId) }
        );
    }
}
