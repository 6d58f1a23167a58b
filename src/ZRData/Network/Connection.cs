using ZRData.Protocol;

namespace ZRData.Network;

/// <summary>An enciphered connection to a game server. Every callback runs inside <see cref="Update"/>.</summary>
public sealed partial class Connection
{
    /// <summary>
    /// How long a ready connection may hear nothing before it counts as lost. The server answers each keep-alive, so
    /// this is two missed answers and some slack: a server that has hung, or a line that broke without a word, is told
    /// to the player instead of waiting for a request that will never be answered.
    /// </summary>
    public static readonly TimeSpan QuietLimit = TimeSpan.FromSeconds(2 * KeepAliveSeconds + QuietSlackSeconds);

    /// <summary>Seconds between two keep-alives of a ready connection, which a server's quiet limit must allow for.</summary>
    public const int KeepAliveSeconds = 20;

    const int QuietSlackSeconds = 5;

    /// <summary>The clock of <see cref="QuietLimit"/>: a steady one, not the wall clock that a player may set.</summary>
    internal static TimeProvider QuietClock { get; set; } = TimeProvider.System;

    readonly Dictionary<int, OnPacket> awaitedResponses = [];
    readonly Dictionary<Route, OnPacket> packetHandlers = [];
    OnConnectComplete? onConnectComplete;
    OnConnectError? onConnectError;
    OnDisconnect? onDisconnect;
    Link? link;
    string address = "";
    int lastReferenceId;
    int accountId;

    public delegate void OnConnectComplete();

    public delegate void OnConnectError();

    public delegate void OnDisconnect();

    public delegate void OnPacket(Packet packet);

    public void Connect(string? ip, int port)
    {
        Close();
        KeyRefused = false;
        LostCause = null;
        address = $"{ip}:{port}";
        var events = new TcpHandler();
        link = new Link(new TcpSession(), events, new TcpSocket(new PacketSplitter(), events));
        link.Socket.Connect(ip, port);
        link.Session.SetState(TcpSession.State.Connect);
    }

    /// <summary>Closes without a callback, dropping events that are still queued.</summary>
    public void Close()
    {
        link?.Close();
        link = null;
    }

    /// <summary>
    /// Whether the last attempt ended because the server showed a key that is not trusted: the player must hear that, not
    /// that the server cannot be reached, since trying again will never help.
    /// </summary>
    public bool KeyRefused { get; private set; }

    /// <summary>Why the last connection ended, for the log: the server's address and what happened, nothing secret.</summary>
    public string? LostCause { get; private set; }

    /// <summary>True once the key exchange has finished.</summary>
    public bool IsConnect() => link?.Session.GetState() == TcpSession.State.Ready;

    /// <summary>
    /// When the server last sent anything on the open connection, on <see cref="QuietClock"/>, taken as the bytes arrive
    /// whatever the main thread is doing; 0 with no connection.
    /// </summary>
    public long LastHeard => link?.Events.LastHeard ?? 0;

    /// <summary>Whether a request sent on this connection has not been answered yet.</summary>
    public bool IsAwaitingAnswer => awaitedResponses.Count > 0;

    public void SetAccountId(int value) => accountId = value;

    public void SetCallbackConnectComplete(OnConnectComplete? callback) => onConnectComplete = callback;

    public void SetCallbackConnectError(OnConnectError? callback) => onConnectError = callback;

    public void SetCallbackDisconnect(OnDisconnect? callback) => onDisconnect = callback;

    /// <summary>Sets the handler of packets that answer no pending request.</summary>
    public void SetCallbackPacket(Route route, OnPacket callback) => packetHandlers[route] = callback;

    /// <summary>Sends a notice; dropped unless connected.</summary>
    public void Send(Route route, byte[]? payload)
    {
        if (!IsConnect())
            return;

        byte[] cipher = link!.Session.EncryptRequest(payload);
        link.Send(new Packet(route.Protocol, route.Command, ++lastReferenceId, accountId, cipher));
    }

    /// <summary>Sends a request whose answer goes to <paramref name="callback"/>; false unless connected.</summary>
    public bool Send(Route route, byte[]? payload, OnPacket callback, out int referenceId)
    {
        referenceId = -1;
        if (!IsConnect())
            return false;

        Send(route, payload);
        referenceId = lastReferenceId;
        awaitedResponses[referenceId] = callback;
        return true;
    }

    public void Update()
    {
        if (link is not { } current)
            return;

        foreach (var tcpEvent in current.Events.GetEvents() ?? [])
        {
            Handle(current, tcpEvent);

            // A callback may have closed or reopened the connection.
            if (link != current)
                return;
        }

        if (current.Session.GetState() == TcpSession.State.Ready && HeardNothingFor(current) > QuietLimit)
            Lose($"nothing came for {HeardNothingFor(current).TotalSeconds:0} s");
    }

    static TimeSpan HeardNothingFor(Link current) => QuietClock.GetElapsedTime(current.Events.LastHeard);

    /// <summary>Ends the connection as a socket that reports its end does, so that its owner hears of it.</summary>
    void Lose(string cause)
    {
        Close();
        LostCause = $"{address}: {cause}";
        onDisconnect?.Invoke();
    }

    void Handle(Link current, TcpEvent tcpEvent)
    {
        switch (tcpEvent.GetEventType())
        {
            case TcpEvent.EventType.ConnectComplete:
                StartKeyExchange(current);
                break;
            case TcpEvent.EventType.ConnectError:
                onConnectError?.Invoke();
                break;
            case TcpEvent.EventType.Data:
                OnTcpData(current, tcpEvent.GetData()!);
                break;
            case TcpEvent.EventType.Disconnect:
                LostCause = $"{address}: {tcpEvent.GetCause()}";
                onDisconnect?.Invoke();
                break;
        }
    }

    void OnTcpData(Link current, byte[] data)
    {
        if (Packet.Unpack(data) is not { } packet)
            return;

        switch (current.Session.GetState())
        {
            case TcpSession.State.OuterConnect1 when packet.Route == Route.OuterConnect1Response:
                OnServerKey(current, packet);
                break;
            case TcpSession.State.OuterConnect2 when packet.Route == Route.OuterConnect2Response:
                OnRequestKey(current, packet);
                break;
            case TcpSession.State.Ready when packet.Route == Route.KeepAlive:
                current.Session.SetRemoteKeepliveTime(Now());
                break;
            case TcpSession.State.Ready:
                Dispatch(current.Session, packet);
                break;
        }
    }

    void Dispatch(TcpSession session, Packet packet)
    {
        byte[]? plain = session.DecryptResponse(packet.GetPayload());
        packet.SetPayload(plain);

        // There are no time-outs, so an answer that does not decipher still ends its request, as unreadable.
        if (awaitedResponses.Remove(packet.GetReferenceId(), out var callback))
            callback(packet);
        else if (plain != null && packetHandlers.TryGetValue(packet.Route, out var handler))
            handler(packet);
    }

    /// <summary>What lives from one <see cref="Connect"/> to the next <see cref="Close"/>.</summary>
    sealed record Link(TcpSession Session, TcpHandler Events, TcpSocket Socket)
    {
        KeepAliveSender? keepAlive;

        /// <summary>The socket takes whole packets from any thread, in the order that they are given.</summary>
        public void Send(Packet packet) => Socket.SendData(packet.Pack());

        public void StartKeepAlive() =>
            keepAlive ??= new KeepAliveSender(() => Send(new Packet(Route.KeepAlive, null)));

        public void Close()
        {
            keepAlive?.Dispose();
            Socket.Close();
        }
    }
}
