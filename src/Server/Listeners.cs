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

/// <summary>The three loopback ports. Kestrel runs bare here, since a full host would take over the game's signals and console.</summary>
sealed class Listeners : IHttpApplication<HttpContext>, IDisposable
{
    const int MaxRequestBody = 16 * 1024;

    /// <summary>How long a stop waits for the connections to close before it cuts them.</summary>
    internal static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(2);

    readonly KestrelServer kestrel;
    readonly ConnectionWatch watch;
    readonly RequestDelegate serveHttp;
    readonly ListenOptions httpPort;
    readonly ListenOptions accountPort;
    readonly ListenOptions gatePort;

    /// <param name="watch">Admits the connections of every port, HTTP too.</param>
    public Listeners(
        ServerOptions server,
        ConnectionWatch watch,
        RequestDelegate http,
        ConnectionDelegate account,
        ConnectionDelegate gate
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

        var transport = new SocketTransportFactory(
            // What a socket holds unread before it waits: a connection that sends and never reads then holds this much
            // either way, rather than a megabyte of requests whose answers it never takes.
            Options.Create(
                new SocketTransportOptions
                {
                    MaxReadBufferSize = Peer.SocketBuffer,
                    MaxWriteBufferSize = Peer.SocketBuffer,
                }
            ),
            NullLoggerFactory.Instance
        );
        kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
    }

    public IPEndPoint Http => httpPort.IPEndPoint!;

    public IPEndPoint Account => accountPort.IPEndPoint!;

    public IPEndPoint Gate => gatePort.IPEndPoint!;

    public void Start() => kestrel.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();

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

    static ListenOptions Listen(KestrelServerOptions options, int port)
    {
        ListenOptions? made = null;
        options.Listen(IPAddress.Loopback, port, listener => made = listener);
        made!.Protocols = HttpProtocols.Http1;
        return made;
    }
}
