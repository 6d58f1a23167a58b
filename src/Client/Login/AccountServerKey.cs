using System.Collections;
using Client.Startup.Launching;
using ZRData.Network;
using ZRLibrary;

namespace Client.Login;

/// <summary>
/// Makes sure that the server has shown the key that the game trusts before a password leaves for its account service:
/// the account service speaks plain HTTP, so only the key exchange of the account server tells a stand-in apart.
/// </summary>
static class AccountServerKey
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>The server and the key setting that have been checked in this run, which its account client marks.</summary>
    static (string Address, string Key, DataAccount Run)? trusted;

    /// <summary>Whether the last check ended because the server showed a key that is not trusted.</summary>
    public static bool Refused { get; private set; }

    /// <summary>Forgets a refusal, so that a later failure of another kind is told as itself.</summary>
    public static void ClearRefusal() => Refused = false;

    /// <summary>A routine that calls <paramref name="done"/> with true once the account server has shown the trusted key.</summary>
    public static IEnumerator Check(Action<bool> done) =>
        Check(
            Settings.Current.LaunchUrl,
            () => ServerAddress.Draw(LaunchGO.GetInstance().GetLaunchData().GetServerLogin()),
            done
        );

    /// <summary>The same for an account server that a developer's tool names itself, beside the game's own.</summary>
    public static IEnumerator Check(ServerAddress address, Action<bool> done) =>
        Check($"{address.Host}:{address.Port}", () => address, done);

    /// <param name="name">What the check is remembered by: the launch address stands for every entry of its list.</param>
    static IEnumerator Check(string name, Func<ServerAddress?> draw, Action<bool> done)
    {
        var server = (name, Settings.Current.ServerKeyFingerprint, DataAccount.GetInstance());
        if (trusted == server)
        {
            done(true);
            yield break;
        }

        Refused = false;
        if (draw() is not { } address)
        {
            done(false);
            yield break;
        }

        // The key exchange alone: the connection is closed again as soon as it is ready.
        var connection = new Connection();
        bool? shown = null;
        connection.SetCallbackConnectComplete(() => shown = true);
        connection.SetCallbackConnectError(() => shown = false);
        connection.SetCallbackDisconnect(() => shown = false);
        connection.Connect(address.Host, address.Port);
        var began = TimeProvider.System.GetTimestamp();
        yield return Wait.Until(() =>
        {
            connection.Update();
            return shown is not null || TimeProvider.System.GetElapsedTime(began) > TimeLimit;
        });
        connection.Close();

        Refused = connection.KeyRefused;
        if (shown == true)
            trusted = server;
        else
            AppLog.Warning(
                $"No password is sent, as the account server at {address.Host}:{address.Port} showed no trusted key"
            );
        done(shown == true);
    }
}
