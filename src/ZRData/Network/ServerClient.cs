using ZRData.Protocol;

namespace ZRData.Network;

/// <summary>What the account and gate clients share: an address, a connection and requests with a completion.</summary>
public abstract class ServerClient<TSelf> : ZRLibrary.Singleton<TSelf>
    where TSelf : ServerClient<TSelf>, new()
{
    readonly Dictionary<int, OnCommandComplete> completions = [];
    string? ip;
    int port;
    OnConnectComplete? onConnectComplete;
    OnConnectError? onConnectError;
    OnDisconnect? onDisconnect;

    public delegate void OnConnectComplete();

    public delegate void OnConnectError();

    public delegate void OnDisconnect();

    /// <summary>Called at most once with a <see cref="ResultCode"/>; never when the request could not be sent.</summary>
    public delegate void OnCommandComplete(int code);

    protected ConnectionManager Connections { get; } = new();

    protected abstract Connection Connection { get; }

    /// <summary>When the server last sent anything, on the connection's quiet clock, even while nothing pumps it.</summary>
    public long LastHeard => Connection.LastHeard;

    public void SetIP(string? value) => ip = value;

    public void SetPort(int value) => port = value;

    public void SetConnectCompleteCB(OnConnectComplete? callback) => onConnectComplete = callback;

    public void SetConnectErrorCB(OnConnectError? callback) => onConnectError = callback;

    public void SetDisconnectCB(OnDisconnect? callback) => onDisconnect = callback;

    public void Connect()
    {
        ResetConnection();

        // Reference ids start again, and an old completion must not hear a new request's answer.
        ClearCommandCompleteCB();
        Connection.SetCallbackConnectComplete(OnNetworkConnectComplete);
        Connection.SetCallbackConnectError(OnNetworkConnectError);
        Connection.SetCallbackDisconnect(OnNetworkDisconnect);
        Connection.Connect(ip, port);
    }

    /// <summary>Closes without a callback.</summary>
    public void Disconnect() => Connection.Close();

    public bool IsConnect() => Connection.IsConnect();

    /// <inheritdoc cref="Connection.IsAwaitingAnswer"/>
    public bool IsAwaitingAnswer() => Connection.IsAwaitingAnswer;

    /// <inheritdoc cref="Connection.LostCause"/>
    public string? GetLostCause() => Connection.LostCause;

    /// <summary>Whether the last connection was refused for the key that the server showed.</summary>
    public bool IsKeyRefused() => Connection.KeyRefused;

    /// <summary>Runs the callbacks of whatever has arrived. Call it once a frame.</summary>
    public void Update()
    {
        Connection.Update();
        AfterUpdate();
    }

    /// <summary>What a client does each frame once the arrivals are handled.</summary>
    protected virtual void AfterUpdate() { }

    public void SetCommandCompleteCB(int referenceId, OnCommandComplete? onCommandComplete)
    {
        if (onCommandComplete != null)
            completions[referenceId] = onCommandComplete;
    }

    /// <summary>Answers still on their way are applied, but call nobody.</summary>
    public void ClearCommandCompleteCB()
    {
        completions.Clear();
        CompletionRound++;
    }

    /// <summary>Counts the clearings of the completions: a request of an earlier round will call nobody back.</summary>
    protected int CompletionRound { get; private set; }

    public void FireCommandCompleteCB(int referenceId, int code)
    {
        if (completions.Remove(referenceId, out var completion))
            completion(code);
    }

    /// <summary>Replaces <see cref="Connection"/> with a fresh one.</summary>
    protected abstract void ResetConnection();

    /// <summary>Sends a request that completes with the server's code, after a successful answer has been applied.</summary>
    protected void Request<TResponse>(
        Route route,
        IWireRecord request,
        Action<TResponse> apply,
        OnCommandComplete? onCommandComplete
    )
        where TResponse : Response<TResponse>, new() =>
        Exchange<TResponse>(
            route,
            request,
            response =>
            {
                if (response.Code == ResultCode.Success)
                    apply(response);
                return response.Code;
            },
            onCommandComplete
        );

    /// <summary>Sends a request that completes with whatever code <paramref name="handle"/> makes of a readable answer.</summary>
    protected void Exchange<TResponse>(
        Route route,
        IWireRecord request,
        Func<TResponse, int> handle,
        OnCommandComplete? onCommandComplete
    )
        where TResponse : Response<TResponse>, new()
    {
        if (Connection.Send(route, Wire.Write(request.Transfer), OnResponse, out int referenceId))
            SetCommandCompleteCB(referenceId, onCommandComplete);

        void OnResponse(Packet packet)
        {
            var response = Message<TResponse>.FromPayload(packet.GetPayload());
            if (response == null)
                OnUnreadableAnswer(route);
            FireCommandCompleteCB(packet.GetReferenceId(), response == null ? ResultCode.Failed : handle(response));
        }
    }

    /// <summary>An answer came on <paramref name="route"/> that could not be read at all; it completes with -1.</summary>
    protected virtual void OnUnreadableAnswer(Route route) { }

    void OnNetworkConnectComplete() => onConnectComplete?.Invoke();

    void OnNetworkConnectError() => onConnectError?.Invoke();

    void OnNetworkDisconnect() => onDisconnect?.Invoke();
}
