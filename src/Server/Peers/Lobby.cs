using System.Security.Cryptography;
using ZRLibrary.Logging;

namespace Server.Peers;

/// <summary>
/// Who may enter the gate, and who is in. Any thread may use it. A token's life runs on the clock's steady timestamps,
/// so that a clock set on between the two logins does not turn the player away.
/// </summary>
sealed class Lobby(TimeProvider clock)
{
    const int TokenLength = 32;
    internal static readonly TimeSpan TokenLifetime = TimeSpan.FromMinutes(5);

    readonly Lock gate = new();
    readonly Dictionary<int, (byte[] Token, long Issued)> tokens = [];
    readonly Dictionary<int, Peer> players = [];

    /// <summary>A token that admits the account once; it replaces any earlier one.</summary>
    public byte[] IssueToken(int accountId)
    {
        byte[] token = RandomNumberGenerator.GetBytes(TokenLength);
        lock (gate)
            tokens[accountId] = (token, clock.GetTimestamp());
        return token;
    }

    public bool RedeemToken(int accountId, byte[] token)
    {
        lock (gate)
        {
            return tokens.TryGetValue(accountId, out var issued)
                && CryptographicOperations.FixedTimeEquals(issued.Token, token)
                && tokens.Remove(accountId)
                && clock.GetElapsedTime(issued.Issued) <= TokenLifetime;
        }
    }

    /// <summary>Lets a player in, and logs out the account's earlier connection.</summary>
    /// <returns>How many players are in, this one among them.</returns>
    public int Enter(int accountId, Peer peer)
    {
        lock (gate)
        {
            players.GetValueOrDefault(accountId)?.Dismiss();
            players[accountId] = peer;
            return players.Count;
        }
    }

    /// <summary>Whether the account is logged in at the gate now.</summary>
    public bool IsIn(int accountId)
    {
        lock (gate)
            return players.ContainsKey(accountId);
    }

    public void Leave(int accountId, Peer peer)
    {
        lock (gate)
        {
            if (players.GetValueOrDefault(accountId) == peer)
                players.Remove(accountId);
        }
    }

    /// <summary>
    /// Tells the account's player, when he is in, that his save changed on the server, and the operator's log what
    /// changed it and whether the player heard.
    /// </summary>
    public void TellSaveChanged(int accountId, string news)
    {
        Peer? peer;
        lock (gate)
            peer = players.GetValueOrDefault(accountId);
        AppLog.Info(
            peer?.TellSaveChanged() == true
                ? $"Server: {news}; the player is in and is told"
                : $"Server: {news}; the player is not in, and his next login brings it"
        );
    }

    public void DropAll()
    {
        lock (gate)
            players.Values.ToList().ForEach(peer => peer.Drop("the server let every player go"));
    }
}
