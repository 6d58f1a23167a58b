using System.IO;
using Microsoft.AspNetCore.Http;
using ZRData.Account;
using ZRLibrary.Logging;
using Members = (string Name, string? Value)[];

namespace Server.Web;

/// <summary>The account web service: knows players by device or by e-mail address, and hands out their account-service id.</summary>
sealed class AccountService(Database database, ServerKey key, ServerOptions options) : IDisposable
{
    public const string Path = "/account";

    const int MaxEmailLength = VQEmailRequest.MaxEmailLength;

    readonly LoginThrottle throttle = new(options.Clock);
    readonly GuestLimit guests = new(options.Clock, options.GuestsPerAddressPerHour);

    /// <summary>Half the processors at most digest passwords at once; the rest stay the players'.</summary>
    internal static readonly int DigestsAtOnce = int.Max(1, Environment.ProcessorCount / 2);

    readonly SemaphoreSlim digests = new(DigestsAtOnce);
    int digesting;

    /// <summary>The most digests that were under way at once since the start.</summary>
    internal int MostDigestsAtOnce => Volatile.Read(ref mostDigesting);

    int mostDigesting;

    public async Task ServeAsync(HttpContext http)
    {
        var client = http.Connection.RemoteIpAddress;
        using var body = new MemoryStream();
        try
        {
            await http.Request.Body.CopyToAsync(body);
        }
        catch (BadHttpRequestException refused)
        {
            // The framework's own words, as a body longer than the service takes. The answer carries its status, and the
            // code of a request that the service cannot read, as every other refusal does: a client had no code to read.
            AppLog.Warning(
                $"Server: a request to the account service from {client} was refused with code {(int)VQRefusal.BadRequest}: {refused.Message}"
            );
            http.Response.StatusCode = refused.StatusCode;
            await http.Response.Body.WriteAsync(
                VQProtocol.PackMembers((VQProtocol.CodeMember, ((int)VQRefusal.BadRequest).ToString()))
            );
            return;
        }

        Members answer;
        try
        {
            var form = new Form(
                VQProtocol.UnpackMembers(body.ToArray())
                    ?? throw Refuse(VQRefusal.BadRequest, "a body that reads as the service's members")
            );
            answer =
            [
                (VQProtocol.CodeMember, VQProtocol.SuccessCode),
                .. await RunAsync(http.Request.Query[VQProtocol.ActionMember], form, client),
            ];
        }
        catch (RefusedException refusal)
        {
            // The rest are the player's to meet in fair play, and his game tells him of them.
            if (refusal.Code is (int)VQRefusal.BadRequest or (int)VQRefusal.TooManyGuests)
                AppLog.Warning(
                    $"Server: a request to the account service from {client} was refused with code {refusal.Code} {refusal.Reason}"
                );
            answer = [(VQProtocol.CodeMember, refusal.Code.ToString())];
        }
        catch (DamagedPasswordException damaged)
        {
            // Answered as a server that cannot serve the account now, which the game tries again without forgetting it.
            AppLog.Error($"Server: a login failed, as {damaged.Message}: set its password anew, or bring back a copy");
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }
        catch (TooSoonException tooSoon)
        {
            // The player is told how long, where "wait a little" left him to guess at a wait of up to ten minutes.
            answer =
            [
                (VQProtocol.CodeMember, ((int)VQRefusal.TooManyAttempts).ToString()),
                (VQProtocol.WaitMember, ((int)Math.Ceiling(tooSoon.Left.TotalSeconds)).ToString()),
            ];
        }
        await http.Response.Body.WriteAsync(VQProtocol.PackMembers(answer));
    }

    /// <param name="check">What the request lacked, for the operator's line of a refusal that the game never meets.</param>
    static RefusedException Refuse(VQRefusal reason, string? check = null) =>
        new((int)reason, by: "the account service", check: check);

    /// <summary>Refuses a try for the address that comes before its wait after wrong passwords is over.</summary>
    void ThrowIfTooSoon(string email, System.Net.IPAddress? client)
    {
        if (throttle.WaitLeft(email, client) is var left && left > TimeSpan.Zero)
            throw new TooSoonException(left);
    }

    sealed class TooSoonException(TimeSpan left) : Exception("Too many wrong passwords.")
    {
        public TimeSpan Left { get; } = left;
    }

    User GuestOf(Store store, string deviceId, Func<bool> mayMake)
    {
        if (store.Users.FindByDevice(deviceId) is { } known)
            return known.Email == null ? known : throw Refuse(VQRefusal.DeviceBound);

        if (!mayMake())
            throw TooManyGuests();
        var guest = store.Users.Create();
        store.Users.AddDevice(guest.Id, deviceId);
        return guest;
    }

    async Task<Members> RunAsync(string? action, Form form, System.Net.IPAddress? client) =>
        action switch
        {
            VQProtocolDeviceLogin.ActionName => await DeviceLogin(form.DeviceId),
            VQProtocolInstantEnter.ActionName => Admit(
                await database.RunAsync(store => GuestOf(store, form.DeviceId, () => guests.TryTake(client)))
            ),
            VQProtocolEmailEnter.ActionName => Admit(await Authenticate(form, client)),
            VQProtocolEmailRegister.ActionName => Admit(await Register(form, client)),
            VQProtocolEmailRegisterAndBind.ActionName => Admit(await RegisterAndBind(form, client)),
            VQProtocolEmailBind.ActionName => Admit(await Bind(form, client)),
            VQProtocolRemindEmailPassword.ActionName => throw Refuse(VQRefusal.NoMailService),
            _ => throw Refuse(VQRefusal.BadRequest, "an action that the service knows"),
        };

    RefusedException TooManyGuests() =>
        Refuse(
            VQRefusal.TooManyGuests,
            $"no more than {options.GuestsPerAddressPerHour} new games from one address in an hour"
        );

    Members Admit(User user) => [(VQProtocol.QuorvelIdMember, key.IdOfUser(user.Id))];

    /// <summary>Tells only a guest's id: a bound account is not given away without its password.</summary>
    async Task<Members> DeviceLogin(string deviceId)
    {
        var user = await database.RunAsync(store => store.Users.FindByDevice(deviceId));
        return
        [
            (VQProtocol.QuorvelIdMember, user is { Email: null } ? key.IdOfUser(user.Id) : ""),
            (VQProtocol.EmailMember, user?.Email),
        ];
    }

    async Task<User> Authenticate(Form form, System.Net.IPAddress? client)
    {
        var (email, password) = (form.Email, form.Password);
        ThrowIfTooSoon(email, client);
        var user = await database.RunAsync(store => store.Users.FindByEmail(email));
        // An unknown address is checked against the decoy, so that the answer's time does not tell it apart.
        if (await Opens(password, user?.PasswordHash ?? PasswordHash.Decoy, user) && user is not null)
        {
            throttle.Succeeded(email, client);
            return user;
        }
        throttle.Failed(email, client);
        throw Refuse(VQRefusal.WrongCredentials);
    }

    /// <summary>
    /// Makes an account for a new address, from the client's share of new games as a guest is made. A known address with
    /// its password is a login, so that a player who registers twice still gets in; with another password it is refused
    /// as taken, and counts as a wrong password. It used to answer with the id of a user made and deleted at once, so
    /// that the game said that the account was ready and then could not reach the account server.
    /// </summary>
    async Task<User> Register(Form form, System.Net.IPAddress? client)
    {
        var (known, hash) = await Claim(form, client);
        if (known != null)
            return known;
        return await database.RunAsync(store =>
        {
            TakenMeanwhile(store, form.Email);
            if (!guests.TryTake(client))
                throw TooManyGuests();
            var user = store.Users.Create();
            store.Users.SetCredentials(user.Id, form.Email, hash);
            return user;
        });
    }

    /// <summary>
    /// Gives the device's guest a new address, as <see cref="Register"/> makes one: a known address with its password is
    /// bound as by <see cref="Bind"/>, and with another it is refused, and the guest stays as it was.
    /// </summary>
    async Task<User> RegisterAndBind(Form form, System.Net.IPAddress? client)
    {
        var (known, hash) = await Claim(form, client);
        if (known != null)
            return await BindTo(known, form, client);
        return await database.RunAsync(store =>
        {
            TakenMeanwhile(store, form.Email);
            var guest = GuestOf(store, form.DeviceId, () => guests.TryTake(client));
            store.Users.SetCredentials(guest.Id, form.Email, hash);
            return guest;
        });
    }

    /// <summary>Another registration of the address may have come in while this one's password was digested.</summary>
    static void TakenMeanwhile(Store store, string email)
    {
        if (store.Users.FindByEmail(email) != null)
            throw Refuse(VQRefusal.EmailTaken);
    }

    /// <summary>
    /// A new address's hash, made here; or, for a known address, its user when the password is right. A known address
    /// with another password is refused as taken and counts against the address as a wrong password does.
    /// </summary>
    async Task<(User? Known, string? Hash)> Claim(Form form, System.Net.IPAddress? client)
    {
        var (email, password) = (form.Email, form.Password);
        ThrowIfTooSoon(email, client);
        if (await database.RunAsync(store => store.Users.FindByEmail(email)) is not { } user)
            return (null, await Digested(() => PasswordHash.Create(password)));
        if (!await Opens(password, user.PasswordHash, user))
        {
            throttle.Failed(email, client);
            throw Refuse(VQRefusal.EmailTaken);
        }
        throttle.Succeeded(email, client);
        return (user, null);
    }

    /// <summary>Whether the password matches the digest; a damaged digest fails the request with the user that it is of.</summary>
    async Task<bool> Opens(string password, string? hash, User? user)
    {
        try
        {
            return await Digested(() => PasswordHash.Matches(password, hash));
        }
        catch (InvalidDataException damaged) when (user is not null)
        {
            throw new DamagedPasswordException(user.Id, damaged);
        }
    }

    /// <summary>
    /// Runs a password digest once a share of the processors is free for it. A digest holds its thread for a good part of
    /// a second, so a crowd of tries at once would take the pool's threads, and every other player's request would wait
    /// behind them. The tries that wait hold no thread.
    /// </summary>
    async Task<T> Digested<T>(Func<T> digest)
    {
        await digests.WaitAsync().ConfigureAwait(false);
        int under = Interlocked.Increment(ref digesting);
        try
        {
            for (int most; under > (most = Volatile.Read(ref mostDigesting)); )
                Interlocked.CompareExchange(ref mostDigesting, under, most);
            return digest();
        }
        finally
        {
            Interlocked.Decrement(ref digesting);
            digests.Release();
        }
    }

    public void Dispose() => digests.Dispose();

    /// <summary>A stored digest that does not read: the request fails, and the operator reads whose it is.</summary>
    sealed class DamagedPasswordException(int userId, Exception inner)
        : Exception($"the stored password of account-service user {userId} does not read", inner);

    /// <summary>The guest's game goes on under the address. No game is ever given up for another.</summary>
    async Task<User> Bind(Form form, System.Net.IPAddress? client) =>
        await BindTo(await Authenticate(form, client), form, client);

    Task<User> BindTo(User owner, Form form, System.Net.IPAddress? client) =>
        database.RunAsync(store =>
        {
            // Another bind may have merged this user away while the password was being checked.
            if (!store.Users.Exists(owner.Id))
                throw Refuse(VQRefusal.EmailHasProgress);

            var known = store.Users.FindByDevice(form.DeviceId);
            if (known == null)
                store.Users.AddDevice(owner.Id, form.DeviceId);
            if (known == null || known.Id == owner.Id)
                return owner;

            var guest = GuestOf(store, form.DeviceId, () => guests.TryTake(client));
            if (store.Accounts.FindByUser(owner.Id) != null)
                throw Refuse(VQRefusal.EmailHasProgress);

            store.Users.Merge(from: owner, into: guest);
            return guest;
        });

    /// <summary>The members of a request; asking for one that is missing or unfit refuses the request.</summary>
    sealed class Form(Dictionary<string, string> members)
    {
        public string DeviceId =>
            members.GetValueOrDefault(VQProtocol.DeviceIdMember) is { Length: > 0 } id
                ? id
                : throw Refuse(VQRefusal.BadRequest, "a device id");

        public string Email =>
            members.GetValueOrDefault(VQProtocol.EmailMember) is { Length: <= MaxEmailLength } email
            && email.Split('@') is [not "", not ""]
                ? email
                : throw Refuse(VQRefusal.InvalidEmail);

        public string Password =>
            members.GetValueOrDefault(VQProtocol.PasswordMember) is { Length: > 0 } password
                ? password
                : throw Refuse(VQRefusal.EmptyPassword);
    }
}
