using System.IO;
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
            if (!DesktopHost.HasDisplay)
                throw new NoDisplayException();
            // The server comes first: its lock keeps a second game from the folder, and so from the log.
            using var session = new GameSession(options);
            using var log = new GameLog(options.Developer);
            using var host = new DesktopHost(options.Window with { Title = Title, Sound = true });
            (EngineLog.ErrorSink, EngineLog.InfoSink) = (AppLog.Error, AppLog.Info);
            session.Begin();
            host.Run();
            return 0;
        }
        catch (Exception error)
            when (error is NoDisplayException or IOException or UnauthorizedAccessException or ZRException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
