using System.Diagnostics;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Server.Web;
using Xunit.Abstractions;

namespace Server.Tests;

/// <summary>
/// Two hundred clients on the program alone that stall on every port in the ways that hold a server's connections
/// open: half a request's headers or body, a key exchange never finished, half a frame, and requests whose answers they
/// never read. A player beside them, from their own address, logs in and is served within a second each time, and each
/// stalled connection is closed by the limit that holds its kind.
/// </summary>
public sealed class SlowClientsTests(ITestOutputHelper output) : IDisposable
{
    const int Stalled = 200;

    /// <summary>Requests that a client which never reads sends at once: their answers are far more than a socket holds.</summary>
    const int Requests = 20_000;

    const int ClientWindow = 4096;

    /// <summary>
    /// What the system may hold unsent for the program on one connection: it grew its buffer to 4 MB for a web client
    /// that never read.
    /// </summary>
    const int MostUnsent = 1024 * 1024;

    /// <summary>How long a player's whole login, from the launch data to the loaded save, may take beside them.</summary>
    static readonly TimeSpan Served = TimeSpan.FromSeconds(1);

    /// <summary>What a limit may run over on a loaded machine: the program sweeps its connections once a second.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The program's limits: of a web request's headers; of the wait for a request's body, or for a client to take
    /// its answers, which their rates make about half a minute for one that never reads; and of a key exchange.
    /// </summary>
    static readonly TimeSpan HeaderLimit = TimeSpan.FromSeconds(10),
        BodyLimit = TimeSpan.FromSeconds(5),
        AnswerLimit = TimeSpan.FromSeconds(30),
        KeysLimit = TimeSpan.FromSeconds(10);

    readonly ProgramAlone program = new();
    readonly List<TestPlayer> players = [];
    readonly List<Socket> sockets = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        sockets.ForEach(socket => socket.Dispose());
        program.Dispose();
    }

    /// <summary>One way to stall, and the limit by which the program drops it.</summary>
    sealed record Stall(string What, Func<Socket> Begin, TimeSpan Limit);

    Stall[] Stalls()
    {
        var http = new Uri(program.BaseUrl);
        var web = new IPEndPoint(IPAddress.Loopback, http.Port);
        var quiet = TimeSpan.FromSeconds(ProgramAlone.QuietSeconds);
        return
        [
            new(
                "half a request's headers",
                () => Open(web, "GET /ZR.dat HTTP/1.1\r\nHost: 127.0.0.1\r\nUser-Agent: slow"u8),
                HeaderLimit
            ),
            new(
                "half of an account's request body",
                () =>
                    Open(
                        web,
                        Encoding.ASCII.GetBytes(
                            $"POST {AccountService.Path} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 4000\r\n\r\n{new string('x', 100)}"
                        )
                    ),
                BodyLimit
            ),
            new(
                "web requests whose answers it never reads",
                () =>
                    Open(
                        web,
                        [
                            .. Enumerable
                                .Repeat("GET /ZR.dat HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"u8.ToArray(), Requests)
                                .SelectMany(request => request),
                        ]
                    ),
                AnswerLimit
            ),
            new("no key exchange", () => Open(program.AccountServer, []), KeysLimit),
            new(
                "half a key exchange",
                () => Open(program.GateServer, new Packet(Route.OuterConnect1Request, null).Pack().AsSpan(0, 6)),
                KeysLimit
            ),
            new("half a frame after its keys", () => HalfAFrame(program.GateServer), quiet),
            new("answers it never reads", () => NeverReads(program.GateServer), quiet),
        ];
    }

    [Fact]
    public async Task APlayerBesideStalledClientsIsServedAndEachIsDroppedByItsLimit()
    {
        // A login of the device again ends its connection before, so the player is the latest of them.
        _ = LogIn();
        var stalls = Stalls();
        var begun = new List<(Stall Stall, (int, int) Line, Stopwatch Since)>();
        for (int n = 0; n < Stalled; n++)
        {
            var stall = stalls[n % stalls.Length];
            var socket = stall.Begin();
            begun.Add((stall, LineOf(socket), Stopwatch.StartNew()));
        }
        var closed = new Dictionary<(int, int), TimeSpan>();
        var unsent = new Dictionary<(int, int), int>();
        var watching = Task.Run(async () =>
        {
            var until = Stopwatch.StartNew();
            while (closed.Count < begun.Count && until.Elapsed < stalls.Max(stall => stall.Limit) + Slack + Slack)
            {
                var open = OpenLines();
                foreach (var (_, line, since) in begun)
                    if (open.TryGetValue(line, out int bytes))
                        unsent[line] = int.Max(unsent.GetValueOrDefault(line), bytes);
                    else
                        closed.TryAdd(line, since.Elapsed);
                await Task.Delay(100);
            }
        });

        // The player logs in again and again while the stalled connections are open.
        var logins = new List<TimeSpan>();
        for (int n = 0; n < 5; n++)
        {
            var took = Stopwatch.StartNew();
            var again = LogIn();
            Assert.Equal(0, again.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            logins.Add(took.Elapsed);
        }
        output.WriteLine($"logins beside {Stalled} stalled clients: {string.Join(", ", logins.Select(Ms))}");

        await watching;
        foreach (var group in begun.GroupBy(one => one.Stall))
        {
            var after = group
                .Select(one => closed.TryGetValue(one.Line, out var time) ? time : (TimeSpan?)null)
                .ToList();
            output.WriteLine(
                $"{group.Key.What}: {after.Count(time => time is null)} of {after.Count} open at the end; dropped after "
                    + $"{Ms(after.Min() ?? TimeSpan.Zero)} to {Ms(after.Max() ?? TimeSpan.Zero)}, at a limit of {Ms(group.Key.Limit)}; "
                    + $"at most {group.Max(one => unsent.GetValueOrDefault(one.Line)) >> 10} KiB unsent"
            );
        }
        Assert.All(logins, took => Assert.True(took < Served, $"a login took {Ms(took)}"));
        foreach (var (stall, line, _) in begun)
        {
            Assert.True(closed.ContainsKey(line), $"a client that stalled on {stall.What} is still open");
            Assert.True(closed[line] < stall.Limit + Slack, $"a client that stalled on {stall.What} was dropped late");
            Assert.True(
                unsent.GetValueOrDefault(line) < MostUnsent,
                $"{unsent.GetValueOrDefault(line) >> 10} KiB unsent to {stall.What}"
            );
        }
        // Logged in afresh, as the program's short quiet limit has closed the player's line meanwhile.
        Assert.Equal(0, LogIn().Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>The program's port and the client's, by which the system lists the program's end of the connection.</summary>
    static (int, int) LineOf(Socket socket) =>
        (((IPEndPoint)socket.RemoteEndPoint!).Port, ((IPEndPoint)socket.LocalEndPoint!).Port);

    Socket Open(IPEndPoint server, ReadOnlySpan<byte> sent)
    {
        // A small window of its own, as a client that means to hold the program's answers in the program has.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
            ReceiveBufferSize = ClientWindow,
        };
        sockets.Add(socket);
        socket.Connect(server);
        if (!sent.IsEmpty)
            _ = socket.SendAsync(sent.ToArray());
        return socket;
    }

    Socket HalfAFrame(IPEndPoint gate)
    {
        var (socket, session) = Keyed(gate);
        byte[] frame = Seal(session, 1);
        socket.Send(frame.AsSpan(0, frame.Length / 2));
        return socket;
    }

    Socket NeverReads(IPEndPoint gate)
    {
        var (socket, session) = Keyed(gate);
        _ = socket.SendAsync(Enumerable.Range(1, Requests).SelectMany(n => Seal(session, n)).ToArray());
        return socket;
    }

    static byte[] Seal(TcpSession session, int referenceId) =>
        new Packet(
            Route.Time.Protocol,
            Route.Time.Command,
            referenceId,
            0,
            session.EncryptRequest(new TimeRequest().ToPayload())
        ).Pack();

    /// <summary>A connection that has exchanged its keys, as the game does first.</summary>
    (Socket, TcpSession) Keyed(IPEndPoint server)
    {
        var socket = Open(server, []);
        using var stream = new NetworkStream(socket, ownsSocket: false);
        var session = new TcpSession();
        stream.Write(new Packet(Route.OuterConnect1Request, null).Pack());
        var key = OuterConnect1Response.FromPayload(ReadPacket(stream).GetPayload())!;
        session.SetRSAPublicKeyModulus(key.RSAPublicKeyModulus);
        session.SetRSAPublicKeyExponent(key.RSAPublicKeyExponent);
        session.CreateResponseKey();
        byte[] request = new OuterConnect2Request { ResponseKey = session.GetResponseKey() }.ToPayload();
        stream.Write(new Packet(Route.OuterConnect2Request, session.EncryptRequestRSA(request)).Pack());
        session.SetRequestKey(
            OuterConnect2Response.FromPayload(session.DecryptResponse(ReadPacket(stream).GetPayload()))!.RequestKey
        );
        return (socket, session);
    }

    static Packet ReadPacket(NetworkStream stream)
    {
        byte[] bytes = new byte[sizeof(int)];
        stream.ReadExactly(bytes);
        Array.Resize(ref bytes, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes));
        stream.ReadExactly(bytes.AsSpan(sizeof(int)));
        return Packet.Unpack(bytes)!;
    }

    /// <summary>
    /// The connections, by their ends, that are open at that end: the program's end of one that it has let go is listed
    /// as closing, or not at all, whether or not the client read what came before.
    /// </summary>
    /// <returns>The bytes that the system holds unsent at each end.</returns>
    static Dictionary<(int, int), int> OpenLines()
    {
        const string Listed = "/proc/net/tcp";
        const string Established = "01";
        Dictionary<(int, int), int> open = [];
        foreach (string line in File.ReadLines(Listed).Skip(1))
        {
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields[3] == Established)
                open[(PortOf(fields[1]), PortOf(fields[2]))] = Convert.ToInt32(fields[4][..fields[4].IndexOf(':')], 16);
        }
        return open;
    }

    static int PortOf(string address) => Convert.ToInt32(address[(address.IndexOf(':') + 1)..], 16);

    TestPlayer LogIn()
    {
        players.Add(new TestPlayer(program.BaseUrl).LogIn("beside the stalled"));
        return players[^1];
    }

    static string Ms(TimeSpan time) => $"{time.TotalMilliseconds:F0} ms";
}
