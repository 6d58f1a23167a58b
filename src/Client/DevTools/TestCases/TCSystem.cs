/*
 * Shows and changes the frame rate target, the resolution and the quality level through four
 * registered buttons, the first two taking a typed number.
 */
using Client.Startup.Platform;

namespace Client.DevTools.TestCases;

/// <summary>Frame rate, resolution and quality of the running game, each shown in its button's caption.</summary>
public sealed class TCSystem : TCBase
{
    protected override void OnStart() => Register();

    public void Register()
    {
        // Rows() yields actions without parameters first, so both quality buttons are drawn above
        // these two.
        Register(MaxFpsCaption, SetMaxFps);
        Register(ResolutionCaption, SetResolution);
        Register(QualityUpCaption, QualityUp);
        Register(QualityDownCaption, QualityDown);
    }

    static string MaxFpsCaption() => "MaxFPS:" + Application.TargetFrameRate;

    static string ResolutionCaption() => $"Resolution:{Screen.Width}*{Screen.Height}";

    static string QualityUpCaption() => "Quality+:" + Display.QualityLevel;

    static string QualityDownCaption() => "Quality-:" + Display.QualityLevel;

    /// <summary>
    /// Read and written whole: each action assigns back a changed `with` copy, which keeps the
    /// other settings.
    /// </summary>
    static DisplayMode Display
    {
        get => IPlatformBridge.Current.Display;
        set => IPlatformBridge.Current.Display = value;
    }

    static void SetMaxFps(string frameRate)
    {
        if (ReadInt(frameRate) is { } rate)
            Application.TargetFrameRate = rate;
    }

    static void SetResolution(string height)
    {
        // Only the height is typed, and the width follows the screen's present shape: 1366*768 at
        // height 600 gives 1067.19, so 1068.
        if (ReadInt(height) is not { } n || n <= 0)
            return;
        Display = Display with { Width = WidthFor(Screen.Width, Screen.Height, n), Height = n };
    }

    /// <summary>The width that keeps the screen's shape at a new height, rounded up.</summary>
    internal static int WidthFor(int width, int height, int newHeight) =>
        (int)MathF.Ceiling((float)width / height * newHeight);

    static void QualityUp() => Display = Display with { QualityLevel = Display.QualityLevel + 1 };

    /// <summary>
    /// Stops at 0, so a press there writes 0 again.
    /// </summary>
    static void QualityDown() => Display = Display with { QualityLevel = Math.Max(0, Display.QualityLevel - 1) };
}
