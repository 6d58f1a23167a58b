using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace ZRGame.Tests.Downloads;

/// <summary>Serves a directory over HTTP on loopback, and can break connections in the middle of a file.</summary>
public sealed class ContentServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly string directory;

    public ContentServer(string directory)
    {
        this.directory = directory;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>How many of the next answers for each file are cut short.</summary>
    public ConcurrentDictionary<string, int> Cuts { get; } = new();

    public void Dispose() => listener.Dispose();

    /// <summary>
    /// Each connection is served on its own: one that a run killed midway left open, with no request sent, must not
    /// hold up the next run's requests.
    /// </summary>
    async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            if (await reader.ReadLineAsync() is not { } request)
                return;
            var target = request.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            await stream.WriteAsync(Answer(target[1..target.IndexOf("?rand=")]));
        }
    }

    byte[] Answer(string file)
    {
        Requests.Enqueue(file);
        var path = Path.Combine(directory, file);
        var (status, body) = File.Exists(path) ? ("200 OK", File.ReadAllBytes(path)) : ("404 Not Found", []);
        var head = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"
        );
        bool cut = Cuts.AddOrUpdate(file, -1, (_, left) => left - 1) >= 0;
        return [.. head, .. cut ? body[..(body.Length / 2)] : body];
    }
}
