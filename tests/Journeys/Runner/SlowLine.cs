using System.Threading;
using Server.Commands;
using Server.Peers;

namespace Journeys.Runner;

/// <summary>
/// Plays taps on a slow line, the game's own server holding back each answer, and counts how often the server ran one
/// command meanwhile: a second tap while the first waits for its answer must ask nothing more.
/// </summary>
static class SlowLine
{
    /// <summary>How long each answer is held back: the slowest that the journeys' slow line gives.</summary>
    public static readonly TimeSpan Answer = TimeSpan.FromMilliseconds(800);

    /// <returns>How many times the server ran <paramref name="action"/> of <paramref name="commands"/>.</returns>
    public static int CountAsked(Dictionary<string, Action<CommandContext>> commands, string action, Action taps)
    {
        int asked = 0;
        var handler = commands[action];
        commands[action] = context =>
        {
            Interlocked.Increment(ref asked);
            handler(context);
        };
        var delay = Peer.AnswerDelay;
        Peer.AnswerDelay = () => Answer;
        try
        {
            taps();
        }
        finally
        {
            (commands[action], Peer.AnswerDelay) = (handler, delay);
        }
        return Volatile.Read(ref asked);
    }
}
