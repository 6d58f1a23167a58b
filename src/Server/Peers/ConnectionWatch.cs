using System.Net;
using Microsoft.AspNetCore.Connections;
using ZRLibrary.Logging;

namespace Server.Peers;

/// <summary>
/// Admits connections of every port up to a cap for each address and for all, and closes the packet connections that
/// do not finish the key exchange in time or then go quiet for longer than <see cref="ServerOptions.QuietLimit"/>. A
/// client sends a keep-alive every <see cref="ZRData.Network.Connection.KeepAliveSeconds"/> seconds, so an honest one is never closed. HTTP connections are counted here too; Kestrel closes the idle ones.
/// </summary>
sealed class ConnectionWatch : IDisposable
{
    public static readonly TimeSpan HandshakeLimit = TimeSpan.FromSeconds(10);
    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(1);

    readonly TimeSpan quietLimit;
    readonly int maxTotal;
    readonly int maxPerAddress;
    readonly Lock guard = new();
    readonly HashSet<Peer> open = [];
    readonly Dictionary<IPAddress, int> byAddress = [];

    /// <summary>The addresses refused since they last had room: each is logged once.</summary>
    readonly HashSet<IPAddress> refused = [];
    readonly Timer sweeper;
    int total;
    bool totalRefused;

    public ConnectionWatch(ServerOptions options)
    {
        (quietLimit, maxTotal, maxPerAddress) = (
            options.QuietLimit,
            options.MaxConnections,
            options.MaxConnectionsPerAddress
        );
        // Real time paces the sweep; the peers measure the limits on the connections' clock.
        sweeper = new Timer(_ => Sweep(), null, SweepEvery, SweepEvery);
    }

    public int Open
    {
        get
        {
            lock (guard)
                return total;
        }
    }

    /// <summary>Serves the connection with the peer that <paramref name="make"/> gives, or closes it when there is no room.</summary>
    public async Task Serve(ConnectionContext connection, Func<Peer> make)
    {
        var address = AddressOf(connection);
        if (!Admit(address))
        {
            connection.Abort();
            return;
        }
        var peer = make();
        lock (guard)
            open.Add(peer);
        try
        {
            await peer.RunAsync();
        }
        finally
        {
            lock (guard)
            {
                open.Remove(peer);
                Leave(address);
            }
        }
    }

    /// <summary>Hands an HTTP connection on to <paramref name="next"/>, or closes it when there is no room.</summary>
    public async Task ServeHttp(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = AddressOf(connection);
        if (!Admit(address))
        {
            connection.Abort();
            return;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            lock (guard)
                Leave(address);
        }
    }

    /// <summary>Ends every open packet connection for the server's stop, which their closing lines give as the reason.</summary>
    public void Stopping()
    {
        lock (guard)
            foreach (var peer in open)
                peer.EndsWithTheServer();
    }

    public void Dispose() => sweeper.Dispose();

    internal static IPAddress AddressOf(ConnectionContext connection) =>
        (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;

    bool Admit(IPAddress address)
    {
        lock (guard)
        {
            int count = byAddress.GetValueOrDefault(address);
            if (total >= maxTotal)
            {
                if (!totalRefused)
                    AppLog.Warning($"Server: {total} connections are open, the most allowed; new ones are refused");
                totalRefused = true;
                return false;
            }
            if (count >= maxPerAddress)
            {
                if (refused.Add(address))
                    AppLog.Warning(
                        $"Server: {address} has {count} connections open, the most allowed; more are refused"
                    );
                return false;
            }
            byAddress[address] = count + 1;
            total++;
            return true;
        }
    }

    void Leave(IPAddress address)
    {
        total--;
        totalRefused = false;
        refused.Remove(address);
        if (--byAddress[address] == 0)
            byAddress.Remove(address);
    }

    void Sweep()
    {
        List<(Peer, string)> late = [];
        lock (guard)
        {
            foreach (var peer in open)
                if (LateFor(peer) is { } why)
                    late.Add((peer, why));
        }
        foreach (var (peer, why) in late)
            peer.Drop(why);
    }

    /// <summary>
    /// The game logs in at once after the keys, and leaves the account port once it has its token, so a connection
    /// that stays without logging in is given no longer than a quiet one, whatever keep-alives it sends, unless the
    /// server is still serving what it asked.
    /// </summary>
    /// <returns>Why the connection is late, or null while it is not.</returns>
    string? LateFor(Peer peer) =>
        !peer.KeysExchanged
            ? (peer.SinceOpened > HandshakeLimit ? $"it did not exchange keys within {Seconds(HandshakeLimit)}" : null)
        : peer.SinceHeard > quietLimit
            ? (
                peer.WaitsForTheClientToRead
                    ? $"it read nothing of what it was sent for {Seconds(quietLimit)}"
                    : $"nothing came for {Seconds(quietLimit)}"
            )
        : !peer.LoggedIn && !peer.Serving && peer.SinceKeys > quietLimit
            ? $"it did not log in within {Seconds(quietLimit)} of its keys"
        : null;

    static string Seconds(TimeSpan time) => $"{(int)time.TotalSeconds} s";
}
