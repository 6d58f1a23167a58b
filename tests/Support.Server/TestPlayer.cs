using System.Diagnostics;
using System.Net;
using System.Net.Http;
using System.Text.Json.Nodes;
using System.Threading;
using ZRData.Account;
using ZRData.Network;
using ZRData.Protocol;
using ZRData.Save;
using ZRLibrary;
using ZRLibrary.IO;

namespace Support.Server;

/// <summary>The game's own client classes, driven as the login scene drives them.</summary>
public sealed class TestPlayer : IDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Only turns a hang into a failure.</summary>
    /// <summary>How long a request may go unanswered before the server is taken to have failed it.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMinutes(1);

    readonly JsonNode addresses;

    public TestPlayer(string baseUrl, DataCenter? gate = null)
    {
        Gate = gate ?? new();
        addresses = ServerAddresses(baseUrl);
        Gate.SetLogoutCB(() => LoggedOut = true);
        Gate.SetDisconnectCB(() => Disconnected = true);
    }

    public DataAccount Account { get; } = new();

    public DataCenter Gate { get; }

    public DataSave Save => Gate.GetDataSave();

    public int Id => Account.GetAccountId();

    public bool LoggedOut { get; private set; }

    public bool Disconnected { get; private set; }

    public static HttpResponseMessage Get(string url) => Http.Send(new HttpRequestMessage(HttpMethod.Get, url));

    public static byte[] BodyOf(HttpResponseMessage response) =>
        response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().Result;

    public static JsonNode FetchPack(string baseUrl, string entry) =>
        JsonNode.Parse(
            FilePack.Unpack(
                Settings.Current.PackKey,
                BodyOf(Get($"{baseUrl}/{ContentServerFiles.LaunchPack}?rand=1"))
            )![entry]
        )!;

    /// <summary>The launch address that a server's address pack gives every platform, bundle and version.</summary>
    public static string LaunchUrl(string baseUrl)
    {
        const string Any = ContentServerFiles.AnyKey;
        return (string)FetchPack(baseUrl, ContentServerFiles.PlatformEntry)[Any]![Any]![Any]!;
    }

    /// <summary>The addresses of its account, gate and web servers that a server's launch data names.</summary>
    public static JsonNode ServerAddresses(string baseUrl) =>
        FetchPack(LaunchUrl(baseUrl), ContentServerFiles.ServerEntry);

    public T Post<T>(T operation)
        where T : VQProtocol
    {
        VQProtocol.SetUrl((string)addresses["ServerVQ"]!);
        var request = new HttpRequestMessage(HttpMethod.Post, operation.GetUrl())
        {
            Content = new ByteArrayContent(operation.PackRequest()),
        };
        return operation.UnpackResponse(BodyOf(Http.Send(request)))
            ? operation
            : throw new InvalidOperationException("Unreadable answer.");
    }

    public string? EnterAsGuest(string deviceId) =>
        Post(new VQProtocolInstantEnter { Request = { DeviceId = deviceId } }).Response.QuorvelId;

    /// <summary>All the way from a device id to a loaded save.</summary>
    public TestPlayer LogIn(string deviceId)
    {
        FetchToken(EnterAsGuest(deviceId));
        Expect(ConnectGate());
        Succeed(done => Gate.GateLogin(Id, Account.GetToken(), code => done(code)));
        Succeed(done => Gate.GateSyncTime(code => done(code)));
        Succeed(done => Gate.GameLogin(code => done(code)));
        return this;
    }

    /// <summary>From an account-service id that the test got elsewhere, as from another address, to a loaded save.</summary>
    public TestPlayer LogInAs(string serviceId)
    {
        FetchToken(serviceId);
        Expect(ConnectGate());
        Succeed(done => Gate.GateLogin(Id, Account.GetToken(), code => done(code)));
        Succeed(done => Gate.GateSyncTime(code => done(code)));
        Succeed(done => Gate.GameLogin(code => done(code)));
        return this;
    }

    /// <summary>
    /// Sends a gate request and returns the server's own code, or null when the line went down before the answer, as a
    /// stop of the server leaves a request that it cut.
    /// </summary>
    public int? AskUnlessCut(Action<DataCenter, DataCenter.OnCommandComplete> send)
    {
        int? result = null;
        send(
            Gate,
            code =>
                result =
                    code == ResultCode.Success ? code
                    : Gate.GetLastAnswerCode() is not 0 and var own ? own
                    : code
        );
        PumpUntil(() => result != null || Disconnected || LoggedOut);
        // A line that went down fails what waited on it: that is no answer of the server's.
        return Disconnected || LoggedOut ? (result == ResultCode.Success ? result : null) : result;
    }

    public void FetchToken(string? serviceId)
    {
        Expect(LoadAccount(serviceId) == 0);
        Succeed(done => Account.LoginAccount("test", code => done(code)));
    }

    public int LoadAccount(string? serviceId)
    {
        Expect(Connect(Account, "ServerLogin"));
        Account.SetQuorvelId(serviceId);
        return Call(done => Account.LoadAccount(code => done(code)));
    }

    public bool ConnectGate() => Connect(Gate, "ServerGate");

    /// <summary>Sends a gate request and returns its code.</summary>
    public int Ask(Action<DataCenter, DataCenter.OnCommandComplete> send) =>
        Call(done => send(Gate, code => done(code)));

    /// <summary>
    /// Sends a gate request and returns the server's own code: its refusal's, where the game's completion has only -1,
    /// and -1 alone for an answer that the game could not apply.
    /// </summary>
    public int AskServer(Action<DataCenter, DataCenter.OnCommandComplete> send) =>
        Call(done =>
            send(
                Gate,
                code =>
                    done(
                        code == ResultCode.Success ? code
                        : Gate.GetLastAnswerCode() is not 0 and var own ? own
                        : code
                    )
            )
        );

    /// <summary>Sends a bare command of the game's or the player's route and returns the server's code for it.</summary>
    public int Send(CommonRequest request, bool game) =>
        AskServer(
            (gate, done) =>
            {
                if (game)
                    gate.SendGameRequest(request, done);
                else
                    gate.SendPlayerRequest(request, done);
            }
        );

    public int Call(Action<Action<int>> send)
    {
        int? result = null;
        send(code => result = code);
        PumpUntil(() => result != null);
        return result!.Value;
    }

    public void PumpUntil(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The server never answered.");
            Account.Update();
            Gate.Update();
        }
    }

    public void Dispose()
    {
        Account.Disconnect();
        Gate.Disconnect();
    }

    static void Expect(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException("A step of the login failed.");
    }

    void Succeed(Action<Action<int>> send) => Expect(Call(send) == 0);

    bool Connect<T>(ServerClient<T> client, string serverList)
        where T : ServerClient<T>, new()
    {
        var address = IPEndPoint.Parse((string)addresses[serverList]![0]!);
        bool failed = false;
        client.SetIP(address.Address.ToString());
        client.SetPort(address.Port);
        client.SetConnectErrorCB(() => failed = true);
        client.Connect();
        PumpUntil(() => failed || client.IsConnect());
        return !failed;
    }
}
