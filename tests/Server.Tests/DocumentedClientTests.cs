using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using System.Net.Http;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading;
using System.Threading.Tasks;

namespace Server.Tests;

/// <summary>
/// A client written from the network page alone, with the class library and none of the game's code: against the
/// program run alone it fetches the launch data, enters as a guest, trades the id for a token and logs in at the gate,
/// then asks the time and sends a command. Where the page and the program part, this client is the first to fail.
/// </summary>
public sealed class DocumentedClientTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The settings file that ships beside the program, where the page sends a client's developer for its keys.</summary>
    static readonly JsonNode Settings = JsonNode.Parse(
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(typeof(LocalServer).Assembly.Location)!, "settings.json"))
    )!;

    static string Setting(string name) => (string)Settings[name]!;

    /// <summary>Whatever such a client sent, no handler failed.</summary>
    public void Dispose() => Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);

    [Fact]
    public async Task AClientOfTheNetworkPageLogsInAndIsAnswered()
    {
        using var http = new HttpClient { Timeout = Patience };

        // The address pack names the launch folder for every platform, bundle and version.
        var directory = Unpack(await http.GetByteArrayAsync($"{program.BaseUrl}/ZR.dat"));
        string launchUrl = (string)JsonNode.Parse(directory["Platform.json"])!["Default"]!["Default"]!["Default"]!;
        Assert.Equal($"{program.BaseUrl}/launch", launchUrl);

        var launch = Unpack(await http.GetByteArrayAsync($"{launchUrl}/ZR.dat"));
        var servers = JsonNode.Parse(launch["Server.json"])!;
        Assert.Equal(0, (int)JsonNode.Parse(launch["Maintenance.json"])!["MaintenanceStatus"]!);
        Assert.False(string.IsNullOrEmpty((string)JsonNode.Parse(launch["App.json"])!["AppVersion"]!));

        // A guest of a device of its own.
        string accountService = (string)servers["ServerVQ"]!;
        var entered = await AskAccountService(
            http,
            accountService,
            "vqHandler.instantEnter",
            new JsonObject { ["deviceId"] = $"outside-{Guid.NewGuid():N}" }
        );
        Assert.Equal("0", (string)entered["code"]!);
        string serviceId = (string)entered["qid"]!;

        int accountId;
        byte[] token;
        using (var account = await PacketLine.OpenAsync((string)servers["ServerLogin"]![0]!))
        {
            Assert.Contains($"Key fingerprint: {account.Fingerprint}", program.Told, StringComparison.Ordinal);
            var loaded = await account.AskAsync(1, 0, new Fields().Text(serviceId));
            Assert.Equal(0, loaded.Int());
            accountId = loaded.Int();
            var loggedIn = await account.AskAsync(1, 2, new Fields().Int(accountId).Text("outside client"));
            Assert.Equal(0, loggedIn.Int());
            Assert.Equal(accountId, loggedIn.Int());
            token = loggedIn.Block();
        }

        using var gate = await PacketLine.OpenAsync((string)servers["ServerGate"]![0]!);
        var atTheGate = await gate.AskAsync(2, 0, new Fields().Int(accountId).Block(token));
        Assert.Equal((0, accountId), (atTheGate.Int(), atTheGate.Int()));

        int now = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var time = await gate.AskAsync(2, 4, new Fields().Int(now));
        Assert.Equal((0, now), (time.Int(), time.Int()));
        Assert.InRange(time.Int(), now - 60, now + 60);

        // A command of the game: its action, and its arguments in a block of their own, here none.
        var login = await gate.AskAsync(20, 0, new Fields().Text("GameLogin").Block([]));
        Assert.Equal((0, "GameLogin"), (login.Int(), login.Text()));
        var outcome = new Fields.Reader(login.Block());
        Assert.Equal(0, outcome.Int());
        var save = new Fields.Reader(Inflate(outcome.Block()));
        List<string> sections = [];
        for (int left = save.Int(); left > 0; left--)
        {
            sections.Add(save.Text());
            save.Block();
        }
        Assert.Contains("Player", sections);

        // What the client does not know the server refuses with its code, and goes on.
        var unknown = await gate.AskAsync(40, 0, new Fields().Text("NoSuchCommand").Block([]));
        Assert.Equal(1, unknown.Int());
        var again = await gate.AskAsync(2, 4, new Fields().Int(now));
        Assert.Equal(0, again.Int());
    }

    /// <summary>Each refusal that the page names is answered with the code that it gives it, and the line goes on.</summary>
    [Fact]
    public async Task EachRefusalThatThePageNamesComesWithItsCode()
    {
        const int UnknownRequest = 1,
            Malformed = 2,
            NotAuthorised = 3,
            NotFound = 4,
            Refused = 5,
            DeveloperOnly = 7;
        const string Board = "RankCombatPower";
        using var http = new HttpClient { Timeout = Patience };
        var servers = JsonNode.Parse(
            Unpack(await http.GetByteArrayAsync($"{program.BaseUrl}/launch/ZR.dat"))["Server.json"]
        )!;
        var guest = await AskAccountService(
            http,
            (string)servers["ServerVQ"]!,
            "vqHandler.instantEnter",
            new() { ["deviceId"] = $"outside-{Guid.NewGuid():N}" }
        );

        using var account = await PacketLine.OpenAsync((string)servers["ServerLogin"]![0]!);
        Assert.Equal(NotAuthorised, (await account.AskAsync(1, 0, new Fields().Text("1-forged"))).Int());
        Assert.Equal(NotAuthorised, (await account.AskAsync(1, 2, new Fields().Int(1).Text("outside"))).Int());
        Assert.Equal(UnknownRequest, (await account.AskAsync(2, 4, new Fields().Int(0))).Int());
        var loaded = await account.AskAsync(1, 0, new Fields().Text((string)guest["qid"]!));
        Assert.Equal(0, loaded.Int());
        int accountId = loaded.Int();
        Assert.Equal(
            NotAuthorised,
            (await account.AskAsync(1, 2, new Fields().Int(accountId + 1).Text("outside"))).Int()
        );
        var loggedIn = await account.AskAsync(1, 2, new Fields().Int(accountId).Text("outside"));
        Assert.Equal((0, accountId), (loggedIn.Int(), loggedIn.Int()));
        byte[] token = loggedIn.Block();

        // Before its login the gate tells the time alone.
        using var gate = await PacketLine.OpenAsync((string)servers["ServerGate"]![0]!);
        int now = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        (int Protocol, int Command, Fields Request)[] beforeLogin =
        [
            (20, 0, new Fields().Text("GameLogin").Block([])),
            (40, 0, new Fields().Text("TestClockForward").Block(new Fields().Int(1).ToArray())),
            (70, 0, new Fields().Text(Board).Int(0)),
            (70, 2, new Fields().Text(Board).Int(0).Int(9)),
            (80, 0, new Fields().Int(0).Int(0)),
            (90, 0, new Fields().Text("no such file")),
            (2, 0, new Fields().Int(accountId).Block(new byte[token.Length])),
        ];
        foreach (var (protocol, command, request) in beforeLogin)
            Assert.Equal(NotAuthorised, (await gate.AskAsync(protocol, command, request)).Int());
        Assert.Equal(0, (await gate.AskAsync(2, 4, new Fields().Int(now))).Int());

        Assert.Equal(0, (await gate.AskAsync(2, 0, new Fields().Int(accountId).Block(token))).Int());
        // A token opens the gate once.
        using (var again = await PacketLine.OpenAsync((string)servers["ServerGate"]![0]!))
            Assert.Equal(NotAuthorised, (await again.AskAsync(2, 0, new Fields().Int(accountId).Block(token))).Int());
        (int Protocol, int Command, Fields Request, int Code)[] loggedInRefusals =
        [
            (2, 4, new Fields(), Malformed),
            (20, 0, new Fields().Text("GameLogin"), Malformed),
            (40, 0, new Fields().Text("TestClockForward").Block(new Fields().Int(1).ToArray()), DeveloperOnly),
            (40, 0, new Fields().Text("NoSuchCommand").Block([]), UnknownRequest),
            (70, 0, new Fields().Text("NoSuchBoard").Int(0), NotFound),
            (70, 2, new Fields().Text(Board).Int(9).Int(0), Refused),
            (90, 0, new Fields().Text("no such file"), NotFound),
            (3, 0, new Fields(), UnknownRequest),
        ];
        foreach (var (protocol, command, request, code) in loggedInRefusals)
            Assert.Equal(
                (protocol, command, code),
                (protocol, command, (await gate.AskAsync(protocol, command, request)).Int())
            );
        Assert.Equal(0, (await gate.AskAsync(2, 4, new Fields().Int(now))).Int());
    }

    /// <summary>The account service's other actions, as the page names their members and codes.</summary>
    [Fact]
    public async Task TheAccountServiceTakesTheMembersThatThePageNames()
    {
        using var http = new HttpClient { Timeout = Patience };
        var launch = Unpack(await http.GetByteArrayAsync($"{program.BaseUrl}/launch/ZR.dat"));
        string service = (string)JsonNode.Parse(launch["Server.json"])!["ServerVQ"]!;
        string device = $"outside-{Guid.NewGuid():N}";
        string email = $"{device}@example.com";

        var guest = await AskAccountService(http, service, "vqHandler.instantEnter", new() { ["deviceId"] = device });
        var known = await AskAccountService(http, service, "vqHandler.deviceLogin", new() { ["deviceId"] = device });
        Assert.Equal(
            ("0", (string)guest["qid"]!, ""),
            ((string)known["code"]!, (string)known["qid"]!, (string)known["email"]!)
        );

        JsonObject Login(string password) =>
            new()
            {
                ["gameId"] = "",
                ["email"] = email,
                ["password"] = password,
            };
        var registered = await AskAccountService(http, service, "vqHandler.registerEmail", Login("right"));
        Assert.Equal("0", (string)registered["code"]!);
        Assert.NotEqual((string)guest["qid"]!, (string)registered["qid"]!);
        var wrong = await AskAccountService(http, service, "vqHandler.emailEnter", Login("wrong"));
        Assert.Equal("4", (string)wrong["code"]!);
        var entered = await AskAccountService(http, service, "vqHandler.emailEnter", Login("right"));
        Assert.Equal(("0", (string)registered["qid"]!), ((string)entered["code"]!, (string)entered["qid"]!));
        var reminded = await AskAccountService(
            http,
            service,
            "vqHandler.remindEmailPassword",
            new() { ["email"] = email }
        );
        Assert.NotEqual("0", (string)reminded["code"]!);
    }

    /// <summary>A launch pack: AES-128-CBC, then zlib, then a count and that many names and blocks.</summary>
    static Dictionary<string, byte[]> Unpack(byte[] pack)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Setting("PackKey"));
        byte[] deflated = aes.DecryptCbc(pack, Encoding.ASCII.GetBytes(Setting("InitializationVector")));
        var reader = new Fields.Reader(Inflate(deflated));
        Dictionary<string, byte[]> entries = [];
        for (int left = reader.Int(); left > 0; left--)
            entries.Add(reader.Text(), reader.Block());
        return entries;
    }

    static byte[] Inflate(byte[] deflated)
    {
        using var plain = new MemoryStream();
        using (var inflater = new ZLibStream(new MemoryStream(deflated), CompressionMode.Decompress))
            inflater.CopyTo(plain);
        return plain.ToArray();
    }

    static async Task<JsonNode> AskAccountService(HttpClient http, string url, string action, JsonObject members)
    {
        byte[] key = Encoding.UTF8.GetBytes(Setting("AccountServiceKey"));
        using var body = new ByteArrayContent(Xxtea.Encrypt(Encoding.UTF8.GetBytes(members.ToJsonString()), key));
        using var answer = await http.PostAsync($"{url}?action={action}", body);
        answer.EnsureSuccessStatusCode();
        return JsonNode.Parse(Xxtea.Decrypt(await answer.Content.ReadAsByteArrayAsync(), key))!;
    }

    /// <summary>Fields as the page lays them out: big-endian integers, and texts and blocks after their lengths.</summary>
    sealed class Fields
    {
        readonly List<byte> bytes = [];

        public Fields Int(int value)
        {
            byte[] word = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(word, value);
            bytes.AddRange(word);
            return this;
        }

        public Fields Block(byte[] value)
        {
            Int(value.Length);
            bytes.AddRange(value);
            return this;
        }

        public Fields Text(string value) => Block(Encoding.UTF8.GetBytes(value));

        public byte[] ToArray() => bytes.ToArray();

        public sealed class Reader(byte[] data)
        {
            int at;

            public int Int()
            {
                int value = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at, 4));
                at += 4;
                return value;
            }

            public byte[] Block()
            {
                int length = Int();
                byte[] value = data[at..(at + length)];
                at += length;
                return value;
            }

            public string Text() => Encoding.UTF8.GetString(Block());
        }
    }

    /// <summary>A packet connection after its key exchange: plain headers, payloads under AES-128-CBC.</summary>
    sealed class PacketLine : IDisposable
    {
        const int HeaderLength = 32;

        readonly TcpClient tcp = new();
        readonly byte[] vector = Encoding.ASCII.GetBytes(Setting("InitializationVector"));
        readonly Aes requestCipher = Aes.Create();
        readonly Aes responseCipher = Aes.Create();
        NetworkStream stream = null!;
        int lastReference;

        public string Fingerprint { get; private set; } = "";

        public static async Task<PacketLine> OpenAsync(string address)
        {
            var line = new PacketLine();
            int colon = address.LastIndexOf(':');
            await line.tcp.ConnectAsync(address[..colon], int.Parse(address[(colon + 1)..]));
            line.stream = line.tcp.GetStream();
            line.stream.ReadTimeout = (int)Patience.TotalMilliseconds;
            await line.ExchangeKeysAsync();
            return line;
        }

        async Task ExchangeKeysAsync()
        {
            await WriteAsync(0, 1, 0, []);
            var (_, command, _, serverKey) = await ReadAsync();
            Assert.Equal(2, command);
            Fingerprint = Convert.ToHexStringLower(SHA256.HashData(serverKey));
            var numbers = new Fields.Reader(serverKey);
            using var rsa = RSA.Create(new RSAParameters { Modulus = numbers.Block(), Exponent = numbers.Block() });

            responseCipher.Key = RandomNumberGenerator.GetBytes(16);
            byte[] offered = new Fields().Block(responseCipher.Key).ToArray();
            await WriteAsync(0, 3, 0, rsa.Encrypt(offered, RSAEncryptionPadding.Pkcs1));
            var (_, answer, _, sealedKey) = await ReadAsync();
            Assert.Equal(4, answer);
            requestCipher.Key = new Fields.Reader(responseCipher.DecryptCbc(sealedKey, vector)).Block();
        }

        /// <summary>Sends a request and reads the fields of its answer, which comes on the next command.</summary>
        public async Task<Fields.Reader> AskAsync(int protocol, int command, Fields request)
        {
            int reference = ++lastReference;
            await WriteAsync(protocol, command, reference, requestCipher.EncryptCbc(request.ToArray(), vector));
            while (true)
            {
                var (answerProtocol, answerCommand, answerReference, payload) = await ReadAsync();
                // Keep-alives and notices may come between, on routes of their own.
                if ((answerProtocol, answerCommand, answerReference) == (protocol, command + 1, reference))
                    return new Fields.Reader(responseCipher.DecryptCbc(payload, vector));
            }
        }

        async Task WriteAsync(int protocol, int command, int reference, byte[] payload)
        {
            var frame = new Fields()
                .Int(HeaderLength + payload.Length)
                .Int(protocol)
                .Int(command)
                .Int(reference)
                .Int(0)
                .Int(0)
                .Int(0)
                .Block(payload);
            await stream.WriteAsync(frame.ToArray());
        }

        async Task<(int Protocol, int Command, int Reference, byte[] Payload)> ReadAsync()
        {
            using var time = new CancellationTokenSource(Patience);
            byte[] length = new byte[4];
            await stream.ReadExactlyAsync(length, time.Token);
            byte[] rest = new byte[BinaryPrimitives.ReadInt32BigEndian(length) - 4];
            await stream.ReadExactlyAsync(rest, time.Token);
            var header = new Fields.Reader(rest);
            int protocol = header.Int(),
                command = header.Int(),
                reference = header.Int();
            for (int unused = 0; unused < 3; unused++)
                header.Int();
            return (protocol, command, reference, header.Block());
        }

        public void Dispose()
        {
            tcp.Dispose();
            requestCipher.Dispose();
            responseCipher.Dispose();
        }
    }

    /// <summary>XXTEA over little-endian words, the last of which holds the length of the plain bytes.</summary>
    static class Xxtea
    {
        const uint Delta = 0x9E3779B9;

        public static byte[] Encrypt(byte[] plain, byte[] key)
        {
            var words = Words(plain, (plain.Length + 3) / 4 + 1);
            words[^1] = (uint)plain.Length;
            var k = Words(key, 4);
            int n = words.Length;
            uint sum = 0;
            for (int round = 6 + 52 / n; round > 0; round--)
            {
                sum += Delta;
                for (int p = 0; p < n; p++)
                    words[p] += Mix(words, k, p, sum);
            }
            return Bytes(words, n * 4);
        }

        public static byte[] Decrypt(byte[] cipher, byte[] key)
        {
            var words = Words(cipher, cipher.Length / 4);
            var k = Words(key, 4);
            int n = words.Length;
            int rounds = 6 + 52 / n;
            for (uint sum = (uint)rounds * Delta; sum != 0; sum -= Delta)
            for (int p = n - 1; p >= 0; p--)
                words[p] -= Mix(words, k, p, sum);
            return Bytes(words, (int)words[^1]);
        }

        static uint Mix(uint[] v, uint[] k, int p, uint sum)
        {
            uint z = v[(p + v.Length - 1) % v.Length],
                y = v[(p + 1) % v.Length];
            return (((z >> 5) ^ (y << 2)) + ((y >> 3) ^ (z << 4))) ^ ((sum ^ y) + (k[(p ^ (sum >> 2)) & 3] ^ z));
        }

        static uint[] Words(byte[] bytes, int count)
        {
            var words = new uint[count];
            for (int i = 0; i < Math.Min(bytes.Length, count * 4); i++)
                words[i / 4] |= (uint)bytes[i] << (i % 4 * 8);
            return words;
        }

        static byte[] Bytes(uint[] words, int count)
        {
            var bytes = new byte[count];
            for (int i = 0; i < count; i++)
                bytes[i] = (byte)(words[i / 4] >> (i % 4 * 8));
            return bytes;
        }
    }
}
