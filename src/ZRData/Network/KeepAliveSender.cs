using System.Threading;
using ZRLibrary;

namespace ZRData.Network;

/// <summary>
/// Sends a ready connection's keep-alive from a timer thread, so that a main thread held up by a long load does not
/// leave the connection quiet until the server closes it. The keep-alive is a whole packet of its own, with no number
/// and no cipher, so it may go out between any two of the main thread's packets.
/// </summary>
sealed class KeepAliveSender : IDisposable
{
    const int FirstAfterSeconds = 10;

    /// <summary>How often the thread looks at the clock; the sending times are whole seconds of that clock.</summary>
    static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);

    readonly Action send;
    readonly Lock gate = new();
    readonly Timer timer;

    /// <summary>The second after which the next keep-alive leaves; under <see cref="gate"/>.</summary>
    long due;
    bool stopped;

    /// <param name="send">Hands one keep-alive to the socket; called on a pool thread.</param>
    public KeepAliveSender(Action send)
    {
        this.send = send;
        due = Timestamp.UtcNow() + FirstAfterSeconds;
        timer = new Timer(_ => Look(), null, LookEvery, LookEvery);
    }

    public void Dispose()
    {
        lock (gate)
            stopped = true;
        timer.Dispose();
    }

    void Look()
    {
        lock (gate)
        {
            long now = Timestamp.UtcNow();
            // A clock set back (by the player, or by a time server) would otherwise hold the next one back by as much,
            // and the server closes a connection that is quiet for a minute.
            bool setBack = due - now > Connection.KeepAliveSeconds;
            if (stopped || now <= due && !setBack)
                return;
            send();
            due = now + Connection.KeepAliveSeconds;
        }
    }
}
