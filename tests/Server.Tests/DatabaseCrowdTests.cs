using System.Diagnostics;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using ZRData.Account;

namespace Server.Tests;

/// <summary>
/// Crowds of logged-in players whose every request goes to the database, on the program run alone: a player beside
/// them logs in and is answered within seconds.
/// </summary>
public sealed class DatabaseCrowdTests : IDisposable
{
    /// <summary>New games that one address may make in an hour.</summary>
    const int GuestsPerAddress = 20;

    readonly ProgramAlone program = new(quietSeconds: 300);
    readonly List<RawClient> crowd = [];
    readonly List<TestPlayer> players = [];
    readonly CancellationTokenSource stop = new();
    long answered;

    public void Dispose()
    {
        stop.Cancel();
        crowd.ForEach(client => client.Dispose());
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
        program.Dispose();
    }

    [Theory]
    [InlineData(500, "NameSet")]
    [InlineData(500, "GameLogin")]
    public async Task APlayerIsServedBesideACrowdThatKeepsTheDatabaseBusy(int size, string action)
    {
        LogInCrowd(size);
        // Threads of their own: blocked on their reads, they would hold the pool's threads that the player's client needs.
        var asking = crowd
            .Select(
                (client, n) =>
                    Task.Factory.StartNew(
                        () => AskAgainAndAgain(client, n, action),
                        CancellationToken.None,
                        TaskCreationOptions.LongRunning,
                        TaskScheduler.Default
                    )
            )
            .ToList();
        Thread.Sleep(TimeSpan.FromSeconds(3));

        var waited = Stopwatch.StartNew();
        var player = NewPlayer().LogIn("beside the busy crowd");
        var login = waited.Elapsed;
        waited.Restart();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet("Patient", done)));
        var request = waited.Elapsed;
        long before = Interlocked.Read(ref answered);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        long perSecond = (Interlocked.Read(ref answered) - before) / 2;
        stop.Cancel();
        await Task.WhenAll(asking);
        Console.WriteLine(
            $"beside {size} players who each send {action} again and again ({perSecond} answers a second): "
                + $"a login took {login.TotalSeconds:F1} s and a rename {request.TotalSeconds:F1} s"
        );
        // The database's queue holds one request of each connection at a time, first come first served, so the player
        // waits for one request of each of the crowd's. The times are for reading: the benchmarks measure, tests do not.
    }

    void LogInCrowd(int size)
    {
        var logins = new (int Id, byte[] Token)[size];
        Parallel.For(
            0,
            size,
            new ParallelOptions { MaxDegreeOfParallelism = 16 },
            n =>
            {
                var from = AddressOf(n);
                using var web = SecondAddress.Http(from);
                string qid = Enter(web, $"crowd {n}");
                // A crowd of logins at once on a machine busy with other work can take minutes to be served.
                using var player = new TestPlayer(program.BaseUrl) { Patience = TimeSpan.FromMinutes(3) };
                player.FetchToken(qid);
                logins[n] = (player.Id, player.Account.GetToken()!);
            }
        );
        for (int n = 0; n < size; n++)
            crowd.Add(new RawClient(program.GateServer, AddressOf(n)) { Patience = TimeSpan.FromMinutes(2) });
        Parallel.For(
            0,
            size,
            n =>
            {
                var client = crowd[n].ExchangeKeys();
                byte[] login = new LoginRequest { AccountId = logins[n].Id, Token = logins[n].Token }.ToPayload();
                client.Write(client.Seal(Route.GateLogin, login, 1));
                Assert.Equal((1, 0), client.ReadAnswer());
            }
        );
    }

    /// <summary>Sends the request until the test stops, each once the last is answered, as the game does.</summary>
    void AskAgainAndAgain(RawClient client, int n, string action)
    {
        for (int round = 2; !stop.IsCancellationRequested; round++)
        {
            string name = $"Crowd{n}x{round % 2}";
            byte[] request = new CommonRequest
            {
                Action = action,
                Parameter = action == "NameSet" ? Wire.Write(wire => wire.Text(ref name)) : [],
            }.ToPayload();
            client.Write(client.Seal(action == "NameSet" ? Route.Player : Route.Game, request, round));
            Assert.Equal((round, 0), client.ReadAnswer());
            Interlocked.Increment(ref answered);
        }
    }

    string Enter(HttpClient web, string deviceId)
    {
        VQProtocol.SetUrl((string)TestPlayer.ServerAddresses(program.BaseUrl)["ServerVQ"]!);
        var enter = new VQProtocolInstantEnter { Request = { DeviceId = deviceId } };
        byte[] answer = web.Send(
                new HttpRequestMessage(HttpMethod.Post, enter.GetUrl())
                {
                    Content = new ByteArrayContent(enter.PackRequest()),
                }
            )
            .EnsureSuccessStatusCode()
            .Content.ReadAsByteArrayAsync()
            .Result;
        Assert.True(enter.UnpackResponse(answer) && enter.Response.QuorvelId is not null);
        return enter.Response.QuorvelId!;
    }

    static IPAddress AddressOf(int n) => IPAddress.Parse($"127.0.2.{n / GuestsPerAddress + 1}");

    TestPlayer NewPlayer()
    {
        var player = new TestPlayer(program.BaseUrl);
        lock (players)
            players.Add(player);
        return player;
    }
}
