using System.Buffers;
using System.IO;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using ZRData.Network;
using ZRLibrary.Logging;

namespace Server.Peers;

/// <summary>The server's end of one connection: the key exchange, then one request at a time.</summary>
abstract class Peer(ConnectionContext connection, ServerKey key, FrameBudget frames, TimeProvider clock)
{
    /// <summary>The longest plain payload that fits a packet once it is padded.</summary>
    public const int MaxPayload = Packet.MaxLength - Packet.HeaderLength - PayloadCipher.KeyLength;

    /// <summary>
    /// What a connection's socket buffers of what it receives before it waits for the peer to read on. A frame up to this
    /// long waits there whole; a longer one is read on into a buffer of its own, whose length it takes from the
    /// connections' <see cref="FrameBudget"/>.
    /// </summary>
    public const int SocketBuffer = 32 * 1024;

    /// <summary>The packets that a connection may handle in a row before it lets the others have the threads.</summary>
    internal const int PacketsPerTurn = 16;

    /// <summary>
    /// Holds back every answer by what it gives, as a slow line would: set only to play the game against late answers.
    /// Null answers at once.
    /// </summary>
    internal static Func<TimeSpan>? AnswerDelay;

    /// <summary>Whose share of the frame budget this connection's long frames take.</summary>
    protected readonly System.Net.IPAddress address = ConnectionWatch.AddressOf(connection);

    readonly PayloadCipher requestCipher = PayloadCipher.CreateRandom();
    readonly Lock writeGate = new();
    readonly Lock cipherGate = new();
    Task lastWrite = Task.CompletedTask;
    PayloadCipher? responseCipher;
    volatile bool dismissed;

    /// <summary>Set by the server's stop: no further packet is read, and the connection closes cleanly.</summary>
    volatile bool closing;

    volatile bool endedWithTheServer;

    /// <summary>Set once the client closed its line while one of its requests was served.</summary>
    volatile bool clientLeft;

    /// <summary>
    /// Set once this side closed the line for the client's sake, as one gone quiet or one that broke the protocol, not
    /// for the server's stop.
    /// </summary>
    volatile bool cutByTheServer;

    /// <summary>
    /// The requests that came while another was served, oldest first, with their length in all. Once they hold what
    /// the socket's buffer would, the connection is read no further until they have been served.
    /// </summary>
    readonly Queue<Packet> waiting = new();
    int waitingBytes;

    /// <summary>A read begun while a request was served, which that request's end did not wait for.</summary>
    Task<Packet?>? reading;

    /// <summary>Ends a wait for the budget once the connection is closed or the peer dismissed.</summary>
    readonly CancellationTokenSource ending = CancellationTokenSource.CreateLinkedTokenSource(
        connection.ConnectionClosed
    );

    // Timestamps, not the time of day: an operator or a time server that sets the clock must neither close every
    // connection at once nor keep a stalled one open for as long as the clock went back.
    readonly long openedAt = clock.GetTimestamp();
    long lastHeardAt = clock.GetTimestamp();

    /// <summary>How long ago the connection was accepted.</summary>
    public TimeSpan SinceOpened => clock.GetElapsedTime(openedAt);

    /// <summary>How long ago the last packet came, keep-alives included. Read from the sweeping thread.</summary>
    public TimeSpan SinceHeard => clock.GetElapsedTime(Interlocked.Read(ref lastHeardAt));

    public bool KeysExchanged => Volatile.Read(ref keysExchanged);

    /// <summary>
    /// Whether a write waits for the client to read what it was sent before: the connection is not read meanwhile.
    /// Read from the sweeping thread.
    /// </summary>
    public bool WaitsForTheClientToRead
    {
        get
        {
            lock (writeGate)
                return !lastWrite.IsCompleted;
        }
    }

    /// <summary>How long ago the keys were exchanged.</summary>
    public TimeSpan SinceKeys => clock.GetElapsedTime(Interlocked.Read(ref keysAt));

    /// <summary>Whether a packet of this connection is being served at this moment. Read from the sweeping thread.</summary>
    public bool Serving => Volatile.Read(ref serving);

    /// <summary>Whether the connection speaks for an account that logged in on it; the account port's never do.</summary>
    public virtual bool LoggedIn => false;

    bool keysExchanged;
    bool serving;
    long keysAt;

    /// <summary>The end of the stream in the middle of a frame.</summary>
    const string CutShort = "The connection closed halfway through a packet.";

    /// <summary>Why the connection ended, when this side ended it; its closing line tells it.</summary>
    string? endedBecause;

    public async Task RunAsync()
    {
        try
        {
            await ExchangeKeysAsync();
            Interlocked.Exchange(ref keysAt, clock.GetTimestamp());
            Volatile.Write(ref keysExchanged, true);
            var next = await ReceiveAsync();
            for (int inTurn = 1; next is { } packet; inTurn++)
            {
                next = await ServeAndListenAsync(packet);
                // A connection whose socket stays full would otherwise keep its thread for as long as it sends: its
                // reads and writes end at once, and it never waits. Going to the back of the pool's queue now and then
                // lets every other connection, a player's login among them, take its turn.
                if (inTurn % PacketsPerTurn == 0)
                    await Task.Yield();
            }
            // Only a second login is told that the account logged out; a stop just closes the line.
            if (dismissed)
                await SendAsync(Route.LogoutByServer, [], referenceId: 0);
        }
        // The client has gone, or does not speak the protocol. Either ends this connection only, and is the client's
        // doing, so its line has no trace of the server's code.
        catch (EndOfStreamException cut)
        {
            EndedBecause(
                cut.Message == CutShort ? "the client closed the connection halfway through a packet"
                : KeysExchanged ? "the client closed the connection"
                // A game that does not trust the key that it was shown goes at this step.
                : "the client closed the connection before the keys were exchanged"
            );
        }
        catch (InvalidDataException error)
        {
            EndedBecause($"it broke the protocol ({error.Message})");
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            EndedBecause("the line broke");
        }
        catch (Exception error)
        {
            AppLog.Error($"Server: a connection failed: {error}");
            EndedBecause("the server failed it");
        }
        finally
        {
            // A read begun beside the last request ends with the connection, and what it meets then is of no use.
            _ = reading?.ContinueWith(static read => read.Exception, TaskContinuationOptions.OnlyOnFaulted);
            OnClosed();
            ending.Dispose();
            TellEnded();
        }
    }

    /// <summary>Who the connection spoke for, as its closing line names it.</summary>
    protected abstract string Who { get; }

    /// <summary>The port that the connection came to, as its closing line names it.</summary>
    protected abstract string Port { get; }

    /// <summary>Keeps the first reason that either side gave for the end.</summary>
    void EndedBecause(string why) => Interlocked.CompareExchange(ref endedBecause, why, null);

    /// <summary>One line a connection, once it has ended, which tells the operator who it was, for how long, and why it ended.</summary>
    void TellEnded() =>
        AppLog.Info(
            $"Server: {Who} at {address} left {Port} after {Lasted(SinceOpened)}: {endedBecause ?? "the server logged it out"}"
        );

    static string Lasted(TimeSpan time) =>
        time.TotalSeconds < 1 ? "under a second"
        : time.TotalMinutes < 1 ? $"{(int)time.TotalSeconds} s"
        : time.TotalHours < 1 ? $"{(int)time.TotalMinutes} min {time.Seconds} s"
        : $"{(int)time.TotalHours} h {time.Minutes} min";

    /// <summary>Tells the client that it is logged out, and closes. Any thread may call it.</summary>
    public void Dismiss()
    {
        EndedBecause("the account logged in on another connection");
        dismissed = true;
        connection.Transport.Input.CancelPendingRead();
        try
        {
            ending.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The connection has ended already.
        }
    }

    /// <summary>
    /// Ends the connection for the server's stop, which its closing line names when nothing ended it first. One at rest
    /// closes cleanly, which its game reads as the server closing the line; one whose request is under way is cut, and
    /// that request is not answered. Any thread may call it.
    /// </summary>
    public void EndsWithTheServer()
    {
        endedWithTheServer = true;
        EndedBecause("the server stopped");
        if (Serving)
        {
            connection.Abort();
            return;
        }
        closing = true;
        connection.Transport.Input.CancelPendingRead();
    }

    /// <summary>Whether the server's stop has ended the connection, so that no answer reaches its game any more.</summary>
    protected bool EndedWithTheServer => endedWithTheServer;

    /// <summary>Whether the client's line closed while a request was served, as when its game was killed: no answer reaches it.</summary>
    protected bool ClientLeft => clientLeft;

    /// <summary>Whether the line closed because this side cut it, and not because the game went.</summary>
    protected bool CutByTheServer => cutByTheServer;

    /// <summary>Whether a login of the account on another connection has ended this one.</summary>
    protected bool Dismissed => dismissed;

    /// <summary>Closes the connection at once, for the reason given, which its closing line tells. Any thread may call it.</summary>
    public void Drop(string why)
    {
        cutByTheServer = true;
        EndedBecause(why);
        connection.Abort();
    }

    /// <summary>
    /// A notice that the save changed on the server for another player's sake; the client asks for it. Any thread may
    /// call it; a connection that has gone hears nothing.
    /// </summary>
    /// <returns>Whether the notice was sent.</returns>
    public bool TellSaveChanged()
    {
        if (!LoggedIn || !Volatile.Read(ref keysExchanged))
            return false;
        _ = TellQuietlyAsync();
        return true;
    }

    Task TellQuietlyAsync() => PushQuietlyAsync(Route.SaveChanged, []);

    /// <summary>Sends what the client did not ask for; a connection that is ending hears nothing. Any thread may call it.</summary>
    protected async Task PushQuietlyAsync(Route route, byte[] plain)
    {
        try
        {
            await SendAsync(route, plain, referenceId: 0);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or OperationCanceledException)
        {
            // The connection is ending: what it would have been told comes whole with its next login.
        }
    }

    /// <summary>The account that this connection speaks for, once it is known: the operator reads it in a refusal.</summary>
    protected virtual int? Account => null;

    /// <summary>The account id in the header of the request being served, which only the arena's client fills in.</summary>
    protected int HeaderAccountId { get; private set; }

    /// <summary>The plain answer to a request; null for a notice, which has none.</summary>
    protected abstract Task<byte[]?> HandleAsync(Route route, byte[] payload);

    protected virtual void OnClosed() { }

    /// <summary>Runs a handler, so that whatever goes wrong the client still gets an answer that it can read.</summary>
    protected async Task<byte[]?> Answer<TRequest, TResponse>(byte[] payload, Func<TRequest, Task<TResponse>> handler)
        where TRequest : Message<TRequest>, new()
        where TResponse : Response<TResponse>, new()
    {
        TRequest? request = null;
        try
        {
            request =
                Message<TRequest>.FromPayload(payload)
                ?? throw new RefusedException(ResultCode.Malformed, by: nameof(Message<TRequest>.FromPayload));
            byte[] answer = (await handler(request)).ToPayload();
            return answer.Length <= MaxPayload
                ? answer
                : throw new InvalidOperationException("The answer fits no packet.");
        }
        catch (RefusedException refusal)
        {
            // The game asks only for what its screens allow, so a refusal tells of a fault on one side, or of a client
            // that is not the game: either is for the operator to see.
            if (!refusal.Foreseen)
            {
                string asked = request is CommonRequest command ? Shown(command.Action) : typeof(TRequest).Name;
                string from = Account is { } account ? $"account {account}" : "a client that has not logged in";
                AppLog.Warning($"Server: {asked} from {from} was refused with code {refusal.Code} {refusal.Reason}");
            }
            return new TResponse { Code = refusal.Code }.ToPayload();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Named as a refusal is, so that the operator reads which command of whose failed.
            string asked = request is CommonRequest command ? Shown(command.Action) : typeof(TRequest).Name;
            Failed(Account is { } account ? $"{asked} from account {account}" : asked, error);
            return new TResponse { Code = ResultCode.ServerError }.ToPayload();
        }
    }

    /// <summary>
    /// Tells the operator of a request that the server could not carry out. A disk that refuses writes fails every
    /// request that changes anything, and a damaged database every one that meets its damage, so either failure is
    /// told in one line, which the log counts as it repeats.
    /// </summary>
    protected static void Failed(string request, Exception error)
    {
        if (Storage.DiskTrouble.Of(error) is { } trouble)
            AppLog.Error($"Server: requests that change a save are refused, as {trouble}");
        // Damage is the data's, not a fault of the server's code: the line says where it lies, and has no trace.
        else if (Storage.DiskTrouble.Damage(error) is { } damagedFile)
            AppLog.Error($"Server: {request} failed, as {damagedFile}");
        else if (error is Storage.DamagedSaveException damagedSave)
            AppLog.Error(
                $"Server: {request} failed, as {damagedSave.Message}; its player is refused until it is mended"
            );
        else
            AppLog.Error($"Server: {request} failed: {error}");
    }

    /// <summary>
    /// A name that the client chose, as the log may hold it: a plain name stands as it is, and anything else is quoted,
    /// cut short and has its other characters escaped, so that it can neither forge an entry nor drive a terminal.
    /// </summary>
    static string Shown(string name)
    {
        const int Longest = 40;
        if (name.Length is > 0 and <= Longest && name.All(char.IsAsciiLetterOrDigit))
            return name;
        var shown = new System.Text.StringBuilder("\"");
        foreach (char letter in name.AsSpan(0, int.Min(name.Length, Longest)))
        {
            if (letter is >= ' ' and <= '~' and not '"' and not '\\')
                shown.Append(letter);
            else
                shown.Append($"\\u{(int)letter:X4}");
        }
        return shown.Append(name.Length > Longest ? "...\"" : "\"").ToString();
    }

    /// <summary>
    /// Every answer starts with its code, so the code alone refuses a request of any shape. The game sends only what
    /// the port serves, so the operator hears of it as of any other refusal.
    /// </summary>
    protected Task<byte[]?> AnswerUnknown(Route route)
    {
        AppLog.Warning(
            $"Server: a request on route {route.Protocol}.{route.Command}, which {Port} does not serve, from {Who} was "
                + $"refused with code {ResultCode.UnknownRequest}"
        );
        return Task.FromResult<byte[]?>(new Refusal { Code = ResultCode.UnknownRequest }.ToPayload());
    }

    /// <summary>The longest RSA key whose cipher text a key exchange may carry.</summary>
    internal const int LongestKeyBits = 8192;

    /// <summary>
    /// The longest packet of the key exchange: the cipher text of a response key under the longest RSA key. A crowd
    /// that never exchanges keys then holds a few bytes each, not a whole packet's worth of memory.
    /// </summary>
    const int MaxKeyExchangeLength = Packet.HeaderLength + LongestKeyBits / 8;

    /// <summary>The length that the frame at the start of the buffer gives itself; null until its first bytes are in.</summary>
    static int? FrameLength(ReadOnlySequence<byte> buffer, int maxLength)
    {
        var reader = new SequenceReader<byte>(buffer);
        if (!reader.TryReadBigEndian(out int length))
            return null;
        return length is >= Packet.HeaderLength && length <= maxLength
            ? length
            : throw new InvalidDataException("Bad packet length.");
    }

    static Packet TakePacket(ref ReadOnlySequence<byte> buffer, int length)
    {
        byte[] bytes = buffer.Slice(0, length).ToArray();
        buffer = buffer.Slice(length);
        return Packet.Unpack(bytes) ?? throw new InvalidDataException("Bad payload length.");
    }

    async Task ExchangeKeysAsync()
    {
        await ExpectAsync(Route.OuterConnect1Request);
        await WriteAsync(new Packet(Route.OuterConnect1Response, key.PublicKey.ToPayload()));

        var request = OuterConnect2Request.FromPayload(key.Decrypt(await ExpectAsync(Route.OuterConnect2Request)));

        // Going on under a random key, rather than closing, tells an attacker nothing about the RSA padding.
        responseCipher = PayloadCipher.FromPeer(request?.ResponseKey) ?? PayloadCipher.CreateRandom();
        var response = new OuterConnect2Response { RequestKey = requestCipher.Key };
        await SendAsync(Route.OuterConnect2Response, response.ToPayload(), referenceId: 0);
    }

    async Task<byte[]> ExpectAsync(Route route) =>
        await ReceiveAsync() is { } packet && packet.Route == route
            ? packet.GetPayload()
            : throw new InvalidDataException("The key exchange is out of order.");

    /// <summary>
    /// Serves a packet and meanwhile answers the client's keep-alives, so that a request that waits long, as a report
    /// behind other replays does, keeps its line: both ends close a connection that they have not heard from for a
    /// while. Requests that come meanwhile wait their turn in order, and the keep-alives behind them are still answered:
    /// a game whose clock was set asks the time again while its report waits, and its line must not go quiet for it.
    /// Returns the next packet, which waits for its turn; null once this peer is dismissed.
    /// </summary>
    async Task<Packet?> ServeAndListenAsync(Packet packet)
    {
        var serving = ServeMarkedAsync(packet);
        // Once a second login dismissed this peer, its game is still told of the other login after this answer, so its
        // keep-alives go on being heard meanwhile: a line left unread goes quiet, and is closed with no word.
        bool hearingKeepAlivesOnly = false;
        for (int answered = 1; !serving.IsCompleted && waitingBytes < SocketBuffer; answered++)
        {
            reading ??= hearingKeepAlivesOnly ? HearKeepAliveAsync(serving) : ReceiveAsync();
            if (await Task.WhenAny(reading, serving) == serving)
                break;
            var read = reading;
            reading = null;
            Packet? next;
            try
            {
                next = await read;
            }
            catch (Exception error)
            {
                // The request under way ends before the connection does, as it would had the client stayed.
                if (error is InvalidDataException)
                    cutByTheServer = true;
                clientLeft = true;
                await serving.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                if (waiting.Count == 0)
                    throw;
                // What came before the end is served first, as it would have been had it come later; the end is met
                // again once it has been.
                reading = read;
                break;
            }
            if (next is null)
            {
                if (hearingKeepAlivesOnly || !dismissed || closing)
                    break;
                hearingKeepAlivesOnly = true;
                continue;
            }
            if (next.Route == Route.KeepAlive)
            {
                await WriteAsync(new Packet(Route.KeepAlive, null));
                // A client that sends nothing but keep-alives meanwhile takes its turns like any other.
                if (answered % PacketsPerTurn == 0)
                    await Task.Yield();
                continue;
            }
            waiting.Enqueue(next);
            waitingBytes += LengthOf(next);
        }
        await serving;
        // What came while a second login dismissed this peer is not begun.
        if (dismissed)
        {
            // The read beside the answer ends before the notice of the other login is written after it.
            if (reading is { } read)
            {
                connection.Transport.Input.CancelPendingRead();
                await ((Task)read).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                reading = null;
            }
            return null;
        }
        if (waiting.TryDequeue(out var queued))
        {
            waitingBytes -= LengthOf(queued);
            return queued;
        }
        var last = reading ?? ReceiveAsync();
        reading = null;
        return await last;
    }

    static int LengthOf(Packet packet) => Packet.HeaderLength + packet.GetPayload().Length;

    async Task ServeMarkedAsync(Packet packet)
    {
        Volatile.Write(ref serving, true);
        try
        {
            await ServeAsync(packet);
        }
        finally
        {
            Volatile.Write(ref serving, false);
        }
    }

    async Task ServeAsync(Packet packet)
    {
        var route = packet.Route;
        if (route == Route.KeepAlive)
        {
            await WriteAsync(new Packet(Route.KeepAlive, null));
            return;
        }

        byte[] plain = requestCipher.Decrypt(packet.GetPayload()) ?? throw new InvalidDataException("Bad cipher text.");
        HeaderAccountId = packet.GetAccountId();
        if (await HandleAsync(route, plain) is { } answer)
        {
            if (AnswerDelay is { } delay)
                await Task.Delay(delay());
            await SendAsync(route with { Command = route.Command + 1 }, answer, packet.GetReferenceId());
        }
    }

    /// <summary>The next packet; null once this peer is dismissed or the server stops.</summary>
    async Task<Packet?> ReceiveAsync()
    {
        var input = connection.Transport.Input;
        while (!dismissed && !closing)
        {
            var read = await input.ReadAsync();
            var buffer = read.Buffer;
            // A packet that came with or after a second login on the account is not begun; one under way ends on the
            // database, where it works on the save as the second login left it.
            if (dismissed || closing)
            {
                input.AdvanceTo(buffer.Start);
                break;
            }
            int? length = FrameLength(buffer, KeysExchanged ? Packet.MaxLength : MaxKeyExchangeLength);
            if (length > buffer.Length && length > SocketBuffer)
                return await ReceiveLongAsync(input, read, length.Value);

            var packet = length <= buffer.Length ? TakePacket(ref buffer, length.Value) : null;
            bool begun = !buffer.IsEmpty;
            input.AdvanceTo(buffer.Start, packet == null ? buffer.End : buffer.Start);
            if (packet != null)
                return Heard(packet);
            if (read.IsCompleted)
                throw new EndOfStreamException(begun ? CutShort : null);
        }
        return null;
    }

    /// <summary>
    /// The next keep-alive of a dismissed peer's game while its last request is served; what else it sends is not begun,
    /// and is passed over. Null once that request is served, the server stops, or the client closes its line or sends a
    /// frame longer than the socket's buffer.
    /// </summary>
    async Task<Packet?> HearKeepAliveAsync(Task serving)
    {
        var input = connection.Transport.Input;
        bool Over() => closing || serving.IsCompleted;
        while (!Over())
        {
            var read = await input.ReadAsync();
            var buffer = read.Buffer;
            Packet? keepAlive = null;
            int? length = null;
            while (
                keepAlive is null
                && !Over()
                && (length = FrameLength(buffer, Packet.MaxLength)) is { } whole
                && whole <= buffer.Length
            )
            {
                var packet = TakePacket(ref buffer, whole);
                length = null;
                if (packet.Route == Route.KeepAlive)
                    keepAlive = packet;
            }
            input.AdvanceTo(buffer.Start, keepAlive is null ? buffer.End : buffer.Start);
            if (keepAlive is not null)
                return Heard(keepAlive);
            if (read.IsCompleted || length > SocketBuffer)
                break;
        }
        return null;
    }

    /// <summary>
    /// Reads a frame too long for the socket's buffer into a rented one, once the budget has room for it; null once this
    /// peer is dismissed.
    /// </summary>
    async Task<Packet?> ReceiveLongAsync(PipeReader input, ReadResult read, int length)
    {
        try
        {
            await frames.TakeAsync(address, length, ending.Token);
        }
        catch (OperationCanceledException) when (dismissed)
        {
            input.AdvanceTo(read.Buffer.Start);
            return null;
        }
        catch
        {
            input.AdvanceTo(read.Buffer.Start);
            throw;
        }
        byte[] frame = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            for (int held = 0; ; read = await input.ReadAsync())
            {
                var part = read.Buffer.Slice(0, long.Min(read.Buffer.Length, length - held));
                part.CopyTo(frame.AsSpan(held));
                held += (int)part.Length;
                input.AdvanceTo(part.End);
                if (held == length)
                    return Heard(
                        Packet.Unpack(frame[..length]) ?? throw new InvalidDataException("Bad payload length.")
                    );
                if (dismissed)
                    return null;
                if (read.IsCompleted)
                    throw new EndOfStreamException(CutShort);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(frame);
            frames.Give(address, length);
        }
    }

    Packet Heard(Packet packet)
    {
        Interlocked.Exchange(ref lastHeardAt, clock.GetTimestamp());
        return packet;
    }

    /// <summary>A notice from another thread may be sealed while an answer is: the cipher seals one at a time.</summary>
    Task SendAsync(Route route, byte[] plain, int referenceId)
    {
        byte[] sealedPlain;
        lock (cipherGate)
            sealedPlain = responseCipher!.Encrypt(plain);
        return WriteAsync(new Packet(route, sealedPlain, referenceId));
    }

    /// <summary>
    /// An answer and a keep-alive's reply may be written at once, and a pipe takes one write at a time: each write waits
    /// for the one before it.
    /// </summary>
    Task WriteAsync(Packet packet)
    {
        lock (writeGate)
            return lastWrite = WriteAfterAsync(lastWrite, packet.Pack());
    }

    async Task WriteAfterAsync(Task before, byte[] bytes)
    {
        await before.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await connection.Transport.Output.WriteAsync(bytes);
    }

    sealed class Refusal : Response<Refusal>
    {
        protected override void TransferBody(Wire wire) { }
    }
}
