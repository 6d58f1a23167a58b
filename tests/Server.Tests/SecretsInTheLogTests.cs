using ZRData.Account;

namespace Server.Tests;

/// <summary>
/// What the operator of the program run alone reads after a stretch of play: none of the players' secrets, which would
/// open their accounts to whoever reads the log, no line for each request, and a flood of one refusal folded into a count.
/// A program of its own, so that no other class's lines are counted into this one's minutes.
/// </summary>
public sealed class SecretsInTheLogTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    const int Answered = 120;
    const int Refusals = 60;

    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    [Fact]
    public void PlayNamesNoSecretWritesNoLineARequestAndFoldsARefusalFlood()
    {
        string device = $"device {Guid.NewGuid():N}";
        string password = $"password {Guid.NewGuid():N}";
        string email = $"{Guid.NewGuid():N}@example.org";
        var player = LogIn(device);
        byte[] token = player.Account.GetToken()!;
        string serviceId = player.EnterAsGuest(device)!;

        // An e-mail registration, a bind, and wrong passwords until the address is held back.
        var web = players[^1];
        Assert.NotNull(
            web.Post(
                new VQProtocolEmailRegister { Request = { Email = email, Password = password } }
            ).Response.QuorvelId
        );
        for (int n = 0; n < Web.LoginThrottle.FreeFailures + 1; n++)
            web.Post(new VQProtocolEmailEnter { Request = { Email = email, Password = password + n } });
        web.Post(
            new VQProtocolEmailRegisterAndBind
            {
                Request =
                {
                    DeviceId = device,
                    Email = email,
                    Password = password,
                },
            }
        );

        // Requests answered, and one refused over and over, as a client other than the game may send it.
        for (int n = 0; n < Answered; n++)
            Assert.Equal(0, player.Call(done => player.Gate.GateSyncTime(code => done(code))));
        for (int n = 0; n < Refusals; n++)
            Assert.NotEqual(0, player.Ask((gate, done) => gate.PlayerStoreBuy(storeId: -1, done)));

        // The spent token, sent again on a line of its own, as one copied off the wire would be.
        using (var replayed = new TestPlayer(program.BaseUrl))
        {
            Assert.True(replayed.ConnectGate());
            Assert.NotEqual(0, replayed.Call(done => replayed.Gate.GateLogin(player.Id, token, code => done(code))));
        }
        program.WaitForLine($"account {player.Id} at 127.0.0.1 left the account port after ", TimeSpan.FromMinutes(1));
        // A stop tells the counts of the minutes under way.
        Assert.Equal(0, program.Restart());

        string told = program.Told;
        string[] secrets =
        [
            device,
            serviceId,
            password,
            Convert.ToHexString(token),
            Convert.ToHexStringLower(token),
            Convert.ToBase64String(token),
            "PRIVATE KEY",
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, told, StringComparison.Ordinal));
        string[] lines = told.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length < 40, $"{lines.Length} lines for a player's few minutes:\n{told}");
        Assert.InRange(lines.Count(line => line.Contains("StoreBuy", StringComparison.Ordinal)), 1, 4);
        Assert.Contains(
            lines,
            line =>
                line.Contains("StoreBuy", StringComparison.Ordinal)
                && line.Contains($"{Refusals - 1} more", StringComparison.Ordinal)
        );
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
