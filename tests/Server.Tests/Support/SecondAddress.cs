using System.Net;
using System.Net.Http;
using System.Net.Sockets;

namespace Server.Tests.Support;

/// <summary>
/// Another client machine, as the server sees it: every loopback address reaches the server's, so connections made
/// from 127.0.0.2 come from an address of their own.
/// </summary>
public static class SecondAddress
{
    public static readonly IPAddress Address = IPAddress.Parse("127.0.0.2");

    /// <summary>A web client whose connections all come from <paramref name="from"/>.</summary>
    public static HttpClient Http(IPAddress from) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    try
                    {
                        socket.Bind(new IPEndPoint(from, 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        );

    /// <summary>A connection from <paramref name="from"/> that the server has begun to serve, or null when it refused.</summary>
    public static TcpClient Connect(IPEndPoint server, IPAddress from)
    {
        var client = new TcpClient(new IPEndPoint(from, 0));
        client.Connect(server);
        return client;
    }
}
