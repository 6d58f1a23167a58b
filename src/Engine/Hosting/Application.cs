using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Hosting;

/// <summary>What the game asks of the program that hosts it.</summary>
public static class Application
{
    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; internal set; }

    /// <summary>True while everything is being destroyed at the end.</summary>
    public static bool IsShuttingDown { get; private set; }

    /// <summary>Set by the host when a developer runs the game.</summary>
    public static bool IsDeveloperMode { get; set; }

    /// <summary>
    /// Shows a checked web address to the player, and says whether a browser could be started for it; tests put their
    /// own here.
    /// </summary>
    public static Func<Uri, bool> Browser { get; set; } = StartBrowser;

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address; anything else is refused.</summary>
    /// <returns>False for an address refused, or where no browser could be started for it.</returns>
    public static bool OpenUrl(string url) => IsWebAddress(url, out var address) && Browser(address);

    /// <summary>Whether the text is an absolute http or https address, the only kind that the game opens.</summary>
    public static bool IsWebAddress(string? url, out Uri address)
    {
        address = null!;
        return Uri.TryCreate(url, UriKind.Absolute, out var parsed)
            && parsed.Scheme is "http" or "https"
            && (address = parsed) is not null;
    }

    /// <summary>For the host.</summary>
    public static void SetPaused(bool paused) => Lifecycle.Broadcast(paused ? LifeStep.Pause : LifeStep.Resume);

    /// <summary>For the host: runs the quit steps and destroys everything.</summary>
    public static void ShutDown()
    {
        Lifecycle.Broadcast(LifeStep.Quit);
        IsShuttingDown = true;
        FrameLoop.Reset();
        IsShuttingDown = false;
    }

    static bool StartBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            EngineLog.Warning($"No browser could be started: {error.Message}");
            return false;
        }
    }
}
