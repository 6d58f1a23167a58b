using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Server.Peers;
using ZRLibrary.Logging;

namespace Server;

/// <summary>The three loopback ports, and the arena's when it is open. Kestrel runs bare here, since a full host would take over the game's signals and console.</summary>
sealed class Listeners : IHttpApplication<HttpContext>, IDisposable
{
    internal const int MaxRequestBody = 16 * 1024;

    /// <summary>
    /// What the system holds unsent for one connection, which it doubles for its own books: it would grow the buffer
    /// to 4 MB for a client that never reads. Smaller buffers hold each full one back for the reader's delayed
    /// acknowledgement: at 32 KiB a download on loopback ran at under 2 MB a second.
    /// </summary>
    internal const int SendBuffer = 256 * 1024;

    /// <summary>
    /// Bytes a second at which a web client must take an answer that waits for it. Every answer that is written counts
    /// to its time at this rate, and the server holds some 600 KiB of them for a client that never reads, so such a
    /// client is closed within about half a minute, where at the framework's own rate it held its connection and the
    /// system's buffer for hours; a client on loopback reads thousands of times as fast.
    /// </summary>
    internal const double LeastAnswerRate = 32 * 1024;

    internal static readonly TimeSpan AnswerRateGrace = TimeSpan.FromSeconds(5);

    /// <summary>Where the system keeps the first port that a user without the administrator's rights may open.</summary>
    const string UnprivilegedPorts = "/proc/sys/net/ipv4/ip_unprivileged_port_start";

    /// <summary>That first port where the system does not say.</summary>
    const int DefaultFirstOpenPort = 1024;

    /// <summary>How long a stop waits for the connections to close before it cuts them.</summary>
    internal static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(2);

    readonly KestrelServer kestrel;
    readonly ConnectionWatch watch;
    readonly RequestDelegate serveHttp;
    readonly ListenOptions httpPort;
    readonly ListenOptions accountPort;
    readonly ListenOptions gatePort;
    readonly ListenOptions? arenaPort;

    /// <param name="watch">Admits the connections of every port, HTTP too.</param>
    public Listeners(
        ServerOptions server,
        ConnectionWatch watch,
        RequestDelegate http,
        ConnectionDelegate account,
        ConnectionDelegate gate,
        ConnectionDelegate? arena = null
    )
    {
        // Without these limits one address could hold connections open until the process runs out of files.
        var options = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits =
            {
                MaxRequestBodySize = MaxRequestBody,
                KeepAliveTimeout = server.HttpIdleLimit,
                RequestHeadersTimeout = server.HttpHeaderLimit,
                MinResponseDataRate = new MinDataRate(LeastAnswerRate, AnswerRateGrace),
            },
        };
        this.watch = watch;
        serveHttp = http;
        httpPort = Listen(options, server.Port);
        httpPort.Use(next => connection => watch.ServeHttp(connection, next));
        accountPort = Listen(options, 0);
        accountPort.Use(_ => account);
        gatePort = Listen(options, 0);
        gatePort.Use(_ => gate);
        if (arena is not null && server.ArenaPort is { } arenaAt)
        {
            arenaPort = Listen(options, arenaAt);
            arenaPort.Use(_ => arena);
        }

        var transport = new SocketTransportFactory(
            // What a socket holds unread before it waits: a connection that sends and never reads then holds this much
            // either way, rather than a megabyte of requests whose answers it never takes.
            Options.Create(
                new SocketTransportOptions
                {
                    MaxReadBufferSize = Peer.SocketBuffer,
                    MaxWriteBufferSize = Peer.SocketBuffer,
                    CreateBoundListenSocket = BoundListenSocket,
                }
            ),
            NullLoggerFactory.Instance
        );
        kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
    }

    public IPEndPoint Http => httpPort.IPEndPoint!;

    public IPEndPoint Account => accountPort.IPEndPoint!;

    public IPEndPoint Gate => gatePort.IPEndPoint!;

    /// <summary>Null while the arena is shut.</summary>
    public IPEndPoint? Arena => arenaPort?.IPEndPoint;

    /// <summary>
    /// Opens the ports. A port that this user may not open is told as a port that something else holds is, in a line of
    /// its own, where the system's refusal used to end the program with a trace of its code.
    /// </summary>
    public void Start()
    {
        try
        {
            kestrel.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (System.Net.Sockets.SocketException error)
        {
            int port = httpPort.IPEndPoint!.Port;
            int firstOpen = FirstOpenPort();
            string why =
                error.SocketErrorCode == System.Net.Sockets.SocketError.AccessDenied && port < firstOpen
                    ? $"this user may not open it ({error.Message}): a port under {firstOpen} needs the administrator's rights"
                    : error.Message;
            throw new System.IO.IOException(
                $"Failed to bind to address http://{IPAddress.Loopback}:{port}: {why}.",
                error
            );
        }
    }

    /// <summary>The first port that a user without the administrator's rights may open.</summary>
    static int FirstOpenPort()
    {
        try
        {
            return int.TryParse(System.IO.File.ReadAllText(UnprivilegedPorts).Trim(), out int first)
                ? first
                : DefaultFirstOpenPort;
        }
        catch (System.IO.IOException)
        {
            return DefaultFirstOpenPort;
        }
        catch (UnauthorizedAccessException)
        {
            return DefaultFirstOpenPort;
        }
    }

    /// <summary>
    /// Closes every connection; their closing lines say that the server stopped. Those at rest close cleanly at once, and
    /// whatever has not closed within <see cref="StopGrace"/> is cut.
    /// </summary>
    public void Dispose()
    {
        watch.Stopping();
        using (var grace = new CancellationTokenSource(StopGrace))
            kestrel.StopAsync(grace.Token).GetAwaiter().GetResult();
        kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) =>
        new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => serveHttp(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
        if (exception is not null && Storage.DiskTrouble.Of(exception) is { } trouble)
            AppLog.Error($"Server: {context.Request.Path} was refused, as {trouble}");
        else if (exception is not null && Storage.DiskTrouble.Damage(exception) is { } damage)
            AppLog.Error($"Server: {context.Request.Path} failed, as {damage}");
        else if (exception is not (null or System.IO.IOException or OperationCanceledException))
            AppLog.Error($"Server: {context.Request.Path} failed: {exception}");
    }

    /// <summary>
    /// A listening socket whose connections the system holds no more than <see cref="SendBuffer"/> of unsent
    /// answers for, as it would otherwise grow its buffer to megabytes for a client that never reads.
    /// </summary>
    static System.Net.Sockets.Socket BoundListenSocket(EndPoint endpoint)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
        socket.SendBufferSize = SendBuffer;
        return socket;
    }

    static ListenOptions Listen(KestrelServerOptions options, int port)
    {
        ListenOptions? made = null;
        options.Listen(IPAddress.Loopback, port, listener => made = listener);
        made!.Protocols = HttpProtocols.Http1;
        return made;
    }
}
