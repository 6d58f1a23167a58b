using System.IO;
using System.Threading.Tasks;
using Engine.Desktop;
using Engine.Hosting;
using ZRLibrary;
using ZRLibrary.Logging;

namespace Salient;

/// <summary>Opens the window and plays until it is closed.</summary>
static class Game
{
    public const string Title = "Salient";

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(GameOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception error)
            when (error is NoDisplayException or IOException or UnauthorizedAccessException or ZRException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// A folder that another copy holds, or that cannot be written, ends the game; the window says why before it closes,
    /// since a player who started the game from a menu never sees standard error.
    /// </summary>
    internal static GameSession Claim(Task<GameSession> starting, Action<string> tell)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            tell(error.Message);
            throw;
        }
    }

    /// <summary>Runs until the player has dismissed the notice or closed the window.</summary>
    static void TellBeforeLeaving(DesktopHost host, string reason)
    {
        LeavingNotice.Show(reason);
        host.Run();
    }

    static void Play(GameOptions options)
    {
        // The session claims its folder and starts the server while the window opens.
        GameSession.ReadAheadResources();
        var starting = Task.Run(() => new GameSession(options));
        var host = new DesktopHost(options.Window with { Title = Title, Sound = true });
        GameSession? session = null;
        GameLog? log = null;
        TimingLog? timing = null;
        try
        {
            session = Claim(starting, reason => TellBeforeLeaving(host, reason));
            // Only now: the server's lock keeps a second game from the first one's log.
            log = new GameLog(options.Developer);
            (EngineLog.ErrorSink, EngineLog.WarningSink, EngineLog.InfoSink) = (
                AppLog.Error,
                AppLog.Warning,
                AppLog.Info
            );
            session.Begin();
            timing = options.TimingLog is { } path ? new TimingLog(path) : null;
            timing?.Attach(host);
            host.Run();
            session.ThrowIfServerFailed();
        }
        finally
        {
            // The game lets go of its sockets before the server stops, and the log hears both.
            host.Dispose();
            if (timing is not null)
            {
                timing.Dispose();
                AppLog.Info($"Timing: {timing.Summary()}");
            }
            session?.Dispose();
            log?.Dispose();
        }
    }
}
