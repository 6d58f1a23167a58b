/*
 * Agrees on the session keys before a connection counts as complete. StartKeyExchange asks for the
 * server's RSA key, OnServerKey checks it and sends back a response key enciphered with it, and
 * OnRequestKey deciphers the request key that the server returns. The session state moves with
 * these steps from OuterConnect1 through OuterConnect2 to Ready.
 */
using ZRData.Protocol;
using ZRLibrary;

namespace ZRData.Network;

public sealed partial class Connection
{
    static long Now() => Timestamp.UtcNow();

    static void StartKeyExchange(Link link)
    {
        link.Send(new Packet(Route.OuterConnect1Request, new OuterConnect1Request().ToPayload()));
        link.Session.SetState(TcpSession.State.OuterConnect1);
    }

    /// <summary>The key that the settings give, or else the one that the server's address showed the first time.</summary>
    static bool IsTrusted(OuterConnect1Response publicKey)
    {
        var fingerprint = TcpSession.Fingerprint(publicKey);
        string given = Settings.Current.ServerKeyFingerprint;
        if (string.IsNullOrEmpty(given))
            return KnownServers.Accept(Settings.Current.LaunchUrl, fingerprint);
        // Spaces around the given fingerprint and the case of its letters do not matter.
        if (fingerprint.Equals(given.Trim(), StringComparison.OrdinalIgnoreCase))
            return true;
        ZRLibrary.Logging.AppLog.Error(
            $"The server at {Settings.Current.LaunchUrl} shows the key {fingerprint}, not the key {given} that the game "
                + "was given, so it is not played on. Give the fingerprint that the server printed as it started."
        );
        return false;
    }

    void OnServerKey(Link current, Packet packet)
    {
        if (OuterConnect1Response.FromPayload(packet.GetPayload()) is not { } publicKey)
            return;

        var session = current.Session;
        session.SetRSAPublicKeyModulus(publicKey.RSAPublicKeyModulus);
        session.SetRSAPublicKeyExponent(publicKey.RSAPublicKeyExponent);
        session.CreateResponseKey();
        var request = new OuterConnect2Request { ResponseKey = session.GetResponseKey() };
        // Checked before anything is sent, so a server with a refused key does not receive the
        // response key. KeyRefused is set ahead of the failure call, so that the error callback
        // can already see it.
        if (!IsTrusted(publicKey))
        {
            KeyRefused = true;
            FailKeyExchange();
            return;
        }
        if (session.EncryptRequestRSA(request.ToPayload()) is not { } cipher)
        {
            FailKeyExchange();
            return;
        }

        current.Send(new Packet(Route.OuterConnect2Request, cipher));
        session.SetState(TcpSession.State.OuterConnect2);
    }

    void OnRequestKey(Link current, Packet packet)
    {
        var session = current.Session;
        if (OuterConnect2Response.FromPayload(session.DecryptResponse(packet.GetPayload())) is not { } response)
            return;

        if (!session.SetRequestKey(response.RequestKey))
        {
            FailKeyExchange();
            return;
        }

        // The session is ready and keep-alive runs before the callback, which may therefore send
        // at once.
        session.SetState(TcpSession.State.Ready);
        session.SetRemoteKeepliveTime(Now());
        current.StartKeepAlive();
        onConnectComplete?.Invoke();
    }

    /// <summary>
    /// Closes first, so that a callback which connects again does not have its new connection
    /// closed behind it.
    /// </summary>
    void FailKeyExchange()
    {
        Close();
        onConnectError?.Invoke();
    }
}
