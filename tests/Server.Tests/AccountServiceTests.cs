using System.IO;
using System.Text;
using ZRData.Account;

namespace Server.Tests;

public sealed class AccountServiceTests : ServerTest
{
    const string Email = "ada@example.org";
    const string Password = "correct horse";

    readonly TestPlayer client;

    public AccountServiceTests() => client = NewClient();

    [Fact]
    public void ARegisteredAddressOpensOnlyWithItsPassword()
    {
        string? id = Register(Email, Password).QuorvelId;

        Assert.NotNull(id);
        Assert.Equal(id, Enter(Email.ToUpper(), Password).QuorvelId);
        AssertRefused(VQRefusal.WrongCredentials, Enter(Email, "wrong"));
        AssertRefused(VQRefusal.WrongCredentials, Enter("nobody@example.org", Password));
        AssertRefused(VQRefusal.EmptyPassword, Register("bob@example.org", ""));
        AssertRefused(VQRefusal.InvalidEmail, Register("bob", Password));
        AssertRefused(VQRefusal.BadRequest, client.Post(new VQProtocolInstantEnter()).Response);
        AssertRefused(
            VQRefusal.NoMailService,
            client.Post(new VQProtocolRemindEmailPassword { Request = { Email = Email } }).Response
        );
    }

    [Fact]
    public void WrongPasswordsInARowMakeTheNextTryWaitLongerEachTime()
    {
        Register(Email, Password);
        for (int n = 0; n < Web.LoginThrottle.FreeFailures; n++)
            AssertRefused(VQRefusal.WrongCredentials, Enter(Email, "wrong"));
        var tooSoon = Enter(Email, Password);
        AssertRefused(VQRefusal.TooManyAttempts, tooSoon);
        // The refusal tells how long is left, so that the login page can say it rather than "wait a little".
        Assert.Equal(2, tooSoon.WaitSeconds);

        Wait(Web.LoginThrottle.Wait(3));
        AssertRefused(VQRefusal.WrongCredentials, Enter(Email, "wrong"));
        Wait(Web.LoginThrottle.Wait(3));
        tooSoon = Enter(Email, Password);
        AssertRefused(VQRefusal.TooManyAttempts, tooSoon);
        Assert.Equal(2, tooSoon.WaitSeconds);
        Wait(Web.LoginThrottle.Wait(4) - Web.LoginThrottle.Wait(3));
        Assert.NotNull(Enter(Email, Password).QuorvelId);
        AssertRefused(VQRefusal.WrongCredentials, Enter(Email, "wrong"));
        Assert.NotNull(Enter(Email, Password).QuorvelId);
        Assert.True(Web.LoginThrottle.Wait(40) <= TimeSpan.FromMinutes(10));
    }

    /// <summary>
    /// A registration that cannot log in is refused: a known address with another password used to be answered with an
    /// id that opened nothing, so that the game said that the account was ready, and then that the account server could
    /// not be reached. The owner who registers again is let in, and each guess counts as a wrong password.
    /// </summary>
    [Fact]
    public void AKnownAddressRegisteredWithAnotherPasswordIsRefusedAsTaken()
    {
        string owner = Register(Email, Password).QuorvelId!;
        AssertRefused(VQRefusal.EmailTaken, Register(Email, "guess"));
        Assert.Equal(owner, Register(Email, Password).QuorvelId);

        string guestId = client.EnterAsGuest("guest-device")!;
        AssertRefused(VQRefusal.EmailTaken, RegisterAndBind("guest-device", Email, "guess"));
        Assert.Equal(guestId, client.EnterAsGuest("guest-device"));
        Assert.Equal(owner, Enter(Email, Password).QuorvelId);

        for (int n = 0; n < Web.LoginThrottle.FreeFailures; n++)
            AssertRefused(VQRefusal.EmailTaken, Register(Email, "guess"));
        AssertRefused(VQRefusal.TooManyAttempts, Enter(Email, Password));
    }

    /// <summary>Of registrations of one new address at once, one makes the account and the others are told that it is taken.</summary>
    [Fact]
    public void OfTwoRegistrationsOfOneAddressAtOnceOneIsTakenAndTheOtherRefused()
    {
        var answers = Enumerable
            .Range(0, 8)
            .Select(n => (Client: NewClient(), Password: $"password {n}"))
            .AsParallel()
            .WithDegreeOfParallelism(8)
            .Select(one =>
                (
                    one.Password,
                    Answer: one.Client.Post(
                        new VQProtocolEmailRegister { Request = { Email = Email, Password = one.Password } }
                    ).Response
                )
            )
            .ToList();

        var made = Assert.Single(answers, one => one.Answer.Code == VQProtocol.SuccessCode);
        Assert.NotNull(made.Answer.QuorvelId);
        Assert.All(answers.Except([made]), one => AssertRefused(VQRefusal.EmailTaken, one.Answer));
        // Every client here shares one address, and a registration that came once the account was made counts as a
        // wrong password from it: how many did depends on the race, so the owner's login waits out what they may add.
        Wait(Web.LoginThrottle.Wait(answers.Count));
        Assert.Equal(made.Answer.QuorvelId, Enter(Email, made.Password).QuorvelId);
        Assert.Equal(0, NewClient().LoadAccount(made.Answer.QuorvelId));
    }

    /// <summary>
    /// A password's stored digest that does not read, as a hand edit or a failing disk leaves it, lets nobody in and is
    /// answered as a server that cannot serve the account now, which the game tries again without forgetting the login,
    /// with one line of the log: the owner is not told that his password is wrong, other players are served, and a
    /// damaged count of rounds holds no thread. It used to fail with a trace of the server's code, or to spend as many
    /// rounds as the damage said.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("not hex")]
    [InlineData("rounds")]
    [InlineData("no rounds")]
    public async System.Threading.Tasks.Task ADamagedPasswordDigestLetsNobodyInAndTellsTheOperator(string damage)
    {
        const string Other = "carol@example.org";
        Register(Email, Password);
        string other = Register(Other, Password).QuorvelId!;
        Running.Administer(store =>
        {
            var user = store.Users.FindByEmail(Email)!;
            string hash = user.PasswordHash!;
            string damaged = damage switch
            {
                "cut short" => hash[..(hash.Length - 7)],
                "not hex" => hash[..^2] + "zz",
                "rounds" => "2000000000" + hash[hash.IndexOf('.')..],
                _ => hash[(hash.IndexOf('.') + 1)..],
            };
            store.Users.SetCredentials(user.Id, Email, damaged);
        });

        foreach (var attempt in new[] { Password, "wrong" })
        {
            VQProtocol.SetUrl(Running.AccountServiceUrl);
            var operation = new VQProtocolEmailEnter { Request = { Email = Email, Password = attempt } };
            using var http = new System.Net.Http.HttpClient();
            using var answer = await http.PostAsync(
                operation.GetUrl(),
                new System.Net.Http.ByteArrayContent(operation.PackRequest())
            );
            Assert.Equal(System.Net.HttpStatusCode.InternalServerError, answer.StatusCode);
        }
        Assert.Equal(other, Enter(Other, Password).QuorvelId);
        string told = Assert.Single(Log.Errors.Distinct());
        Assert.StartsWith(
            "Server: a login failed, as the stored password of account-service user ",
            told,
            StringComparison.Ordinal
        );
        Assert.DoesNotContain("   at ", told, StringComparison.Ordinal);
        ExpectError("does not read: set its password anew");
    }

    /// <summary>
    /// A crowd of password tries at once digests on half the processors at most, and the others wait without a thread,
    /// so the rest of the server keeps its threads: each digest holds one for a good part of a second.
    /// </summary>
    [Fact]
    public void ACrowdOfPasswordTriesDigestsOnlyOnAShareOfTheProcessors()
    {
        var clients = Enumerable.Range(0, Web.AccountService.DigestsAtOnce * 3).Select(_ => NewClient()).ToList();
        var answers = new string?[clients.Count];
        // Threads of their own, so that the tries do not wait on the pool that the server serves them from.
        var tries = clients
            .Select(
                (one, n) =>
                    new System.Threading.Thread(() =>
                        answers[n] = one.Post(
                            new VQProtocolEmailEnter
                            {
                                Request = { Email = $"stranger{n}@example.org", Password = Password },
                            }
                        ).Response.Code
                    )
            )
            .ToList();
        tries.ForEach(one => one.Start());
        tries.ForEach(one => one.Join());
        Assert.All(answers, code => Assert.Equal(VQRefusal.WrongCredentials.ToString("D"), code));
        Assert.InRange(Running.MostDigestsAtOnce, 1, Web.AccountService.DigestsAtOnce);
    }

    [Fact]
    public void GuessesFromOneAddressShutOutNeitherTheOwnerElsewhereNorOthersBehindIt()
    {
        const string Other = "carol@example.org";
        Register(Email, Password);
        Register(Other, Password);
        using var second = SecondAddress.Http(SecondAddress.Address);

        for (int n = 0; n < Web.LoginThrottle.FreeFailures; n++)
            AssertRefused(VQRefusal.WrongCredentials, Enter(Email, "wrong"));
        AssertRefused(VQRefusal.TooManyAttempts, Enter(Email, Password));
        Assert.NotNull(EnterFrom(second, Email, Password).QuorvelId);
        Assert.NotNull(Enter(Other, Password).QuorvelId);

        // The guesser's own address counts too: one more guess at another account, and that account waits for it.
        AssertRefused(VQRefusal.WrongCredentials, Enter(Other, "wrong"));
        AssertRefused(VQRefusal.TooManyAttempts, Enter(Other, Password));
        Assert.NotNull(EnterFrom(second, Other, Password).QuorvelId);

        // And so does the account's: a second address that guesses wrong then waits as well.
        Wait(TimeSpan.FromHours(2));
        for (int n = 0; n < Web.LoginThrottle.FreeFailures; n++)
            AssertRefused(VQRefusal.WrongCredentials, Enter(Email, "wrong"));
        AssertRefused(VQRefusal.WrongCredentials, EnterFrom(second, Email, "wrong"));
        AssertRefused(VQRefusal.TooManyAttempts, EnterFrom(second, Email, Password));
    }

    [Fact]
    public void OneAddressMakesOnlySoManyNewGuestsAnHour()
    {
        Restart(Options with { GuestsPerAddressPerHour = 2 });
        var guest = NewClient();
        VQProtocolInstantEnter.ResponseData Enter(string device) =>
            guest.Post(new VQProtocolInstantEnter { Request = { DeviceId = device } }).Response;

        Assert.NotNull(Enter("first").QuorvelId);
        Assert.NotNull(Enter("second").QuorvelId);
        AssertRefused(VQRefusal.TooManyGuests, Enter("third"));
        Assert.NotNull(Enter("first").QuorvelId);

        Wait(TimeSpan.FromHours(1));
        Assert.NotNull(Enter("third").QuorvelId);
    }

    /// <summary>
    /// An address that registers makes a new game as a guest does, from the same hourly share; a full share still lets
    /// the owner in, and tells a guess that the address is taken.
    /// </summary>
    [Fact]
    public void RegisteredAddressesTakeFromTheSameShareOfNewGames()
    {
        Restart(Options with { GuestsPerAddressPerHour = 3 });
        var player = NewClient();
        VQLoginResponse Register(string email, string password) =>
            player.Post(new VQProtocolEmailRegister { Request = { Email = email, Password = password } }).Response;

        Assert.NotNull(player.Post(new VQProtocolInstantEnter { Request = { DeviceId = "guest" } }).Response.QuorvelId);
        string? owner = Register(Email, Password).QuorvelId;
        Assert.NotNull(Register("bob@example.org", Password).QuorvelId);
        AssertRefused(VQRefusal.TooManyGuests, Register("eve@example.org", Password));
        AssertRefused(VQRefusal.EmailTaken, Register(Email, "guess"));
        Assert.Equal(owner, Register(Email, Password).QuorvelId);

        Wait(TimeSpan.FromHours(1));
        Assert.NotNull(Register("eve@example.org", Password).QuorvelId);
    }

    [Fact]
    public void ABoundDeviceKeepsItsGameAndNoLongerOpensItAlone()
    {
        Assert.Equal("", DeviceLogin("secret-device").Email);
        string guestId = client.EnterAsGuest("secret-device")!;

        client.Post(
            new VQProtocolEmailRegisterAndBind
            {
                Request =
                {
                    DeviceId = "secret-device",
                    Email = Email,
                    Password = Password,
                },
            }
        );

        Assert.Equal(guestId, Enter(Email, Password).QuorvelId);
        Assert.Equal((Email, ""), (DeviceLogin("secret-device").Email, DeviceLogin("secret-device").QuorvelId));
        Assert.Null(client.EnterAsGuest("secret-device"));

        Running.Dispose();
        string stored = string.Concat(
            Directory
                .GetFiles(Folder, "*", SearchOption.AllDirectories)
                .Select(path => File.ReadAllText(path, Encoding.Latin1))
        );
        Assert.Contains(Email, stored);
        Assert.All([Password, "secret-device", guestId], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void BindingNeverLosesAGame()
    {
        string? unplayedId = Register(Email, Password).QuorvelId;
        var guest = LogIn("first");
        LogIn("second");

        AssertRefused(VQRefusal.WrongCredentials, Bind("first", "wrong"));
        // An address without an account is told as a wrong password is, so that nobody learns which addresses have one.
        AssertRefused(VQRefusal.WrongCredentials, Bind("first", Password, "nobody@example.org"));
        Assert.Equal("0", Bind("first", Password).Code);
        Assert.Equal("0", Bind("first", Password).Code);
        AssertRefused(VQRefusal.EmailHasProgress, Bind("second", Password));

        Assert.Equal(ResultCode.NotAuthorised, client.LoadAccount(unplayedId));
        client.LoadAccount(Enter(Email, Password).QuorvelId);
        Assert.Equal(guest.Id, client.Id);
    }

    /// <summary>
    /// Many players who register and log in at once each get an account of their own and find it again with their
    /// password, through the account service, the account port and the gate.
    /// </summary>
    [Fact]
    public void ManyWhoRegisterAndLogInAtOnceEachGetAnAccountOfTheirOwn()
    {
        Restart(Options with { GuestsPerAddressPerHour = 1000 });
        var players = Enumerable.Range(0, 100).Select(_ => NewClient()).ToList();
        var logins = players
            .AsParallel()
            .WithDegreeOfParallelism(16)
            .Select(
                (player, n) =>
                {
                    string email = $"player{n}@example.org";
                    string? id = player
                        .Post(new VQProtocolEmailRegister { Request = { Email = email, Password = Password } })
                        .Response.QuorvelId;
                    player.FetchToken(id);
                    Assert.True(player.ConnectGate());
                    Assert.Equal(
                        0,
                        player.Ask((gate, done) => gate.GateLogin(player.Id, player.Account.GetToken(), done))
                    );
                    Assert.Equal(0, player.Ask((gate, done) => gate.GameLogin(done)));
                    string? again = player
                        .Post(new VQProtocolEmailEnter { Request = { Email = email, Password = Password } })
                        .Response.QuorvelId;
                    return (Id: id, Again: again, Account: player.Id);
                }
            )
            .ToList();

        Assert.All(logins, login => Assert.Equal(login.Id, login.Again));
        Assert.Equal(100, logins.Select(login => login.Id).Distinct().Count());
        Assert.Equal(100, logins.Select(login => login.Account).Distinct().Count());
    }

    static void AssertRefused(VQRefusal reason, VQResponse response) =>
        Assert.Equal(reason.ToString("D"), response.Code);

    VQProtocolDeviceLogin.ResponseData DeviceLogin(string deviceId) =>
        client.Post(new VQProtocolDeviceLogin { Request = { DeviceId = deviceId } }).Response;

    VQLoginResponse Register(string email, string password) =>
        client.Post(new VQProtocolEmailRegister { Request = { Email = email, Password = password } }).Response;

    VQLoginResponse Enter(string email, string password) =>
        client.Post(new VQProtocolEmailEnter { Request = { Email = email, Password = password } }).Response;

    VQLoginResponse EnterFrom(System.Net.Http.HttpClient from, string email, string password)
    {
        var operation = new VQProtocolEmailEnter { Request = { Email = email, Password = password } };
        VQProtocol.SetUrl(Running.AccountServiceUrl);
        using var answer = from.PostAsync(
            operation.GetUrl(),
            new System.Net.Http.ByteArrayContent(operation.PackRequest())
        ).Result;
        Assert.True(operation.UnpackResponse(answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().Result));
        return operation.Response;
    }

    VQLoginResponse RegisterAndBind(string deviceId, string email, string password) =>
        client
            .Post(
                new VQProtocolEmailRegisterAndBind
                {
                    Request =
                    {
                        DeviceId = deviceId,
                        Email = email,
                        Password = password,
                    },
                }
            )
            .Response;

    VQLoginResponse Bind(string deviceId, string password, string email = Email) =>
        client
            .Post(
                new VQProtocolEmailBind
                {
                    Request =
                    {
                        DeviceId = deviceId,
                        Email = email,
                        Password = password,
                    },
                }
            )
            .Response;
}
