/*
 * Keeps the current video settings in static groups and carries them between INI text, the file
 * and the display. Initialize chooses the source, saves unless the file was that source, and ends
 * with Accept, which changes the display and the frame rate. Set only replaces the groups, so
 * whoever calls it alone needs Accept to apply them and Save to keep them.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO;
using Client.Startup.Platform;
using IniParser.Model;
using IniParser.Parser;
using ZRLibrary.IO;

namespace Client.Startup.Video;

/// <summary>A phone's video settings: kept in an INI file, and applied to its display.</summary>
public static partial class VideoSettings
{
    const string FileName = "VideoSettings.ini";
    const int limitHeightOnMobile = 1280;
    const int UnlimitedFrameRate = 10000;

    static Resolution resolution = new();
    static GraphicsQuality graphicsQuality = new();
    static Other other = new();
    static DisplayMode physicResolution = IPlatformBridge.Current.Display;

    public static string path => FileDocumentsManager.GetInstance().GetPath(FileName);

    /// <summary>Takes the given text, or without one the file, or without that the display's own mode.</summary>
    public static void Initialize(string? settings)
    {
        if (!string.IsNullOrEmpty(settings))
        {
            Set(settings);
            // Writes the groups and not the given text, so keys that the text lacked are stored
            // with their defaults.
            Save();
        }
        else if (Load(path, out var stored))
            Set(stored);
        else
        {
            SetDefault();
            Save();
        }
        Accept();
    }

    public static void Set(string settings)
    {
        LoadFromString(settings, out var configuration);
        Set(configuration);
    }

    public static void Set(IniData configuration)
    {
        // Each group is built anew: a key missing from the configuration falls back to its
        // default, not to the value held before.
        resolution = Read<Resolution>(configuration, ResolutionSectionName);
        graphicsQuality = Read<GraphicsQuality>(configuration, GraphicsQualitySectionName);
        other = Read<Other>(configuration, OtherSectionName);
    }

    public static void Save() =>
        FileDocumentsManager.GetInstance().WriteText(FileName, ToText(resolution, graphicsQuality, other));

    /// <summary>
    /// False only when there is no file; one that cannot be parsed still gives an empty
    /// configuration, and so the defaults.
    /// </summary>
    public static bool Load(string path, [NotNullWhen(true)] out IniData? configuration)
    {
        configuration = null;
        if (File.Exists(path))
            LoadFromString(File.ReadAllText(path), out configuration);
        return configuration is not null;
    }

    /// <summary>
    /// With exceptions off, the parser returns null for malformed text, which becomes empty data
    /// here.
    /// </summary>
    public static void LoadFromString(string settings, out IniData configuration) =>
        configuration =
            new IniDataParser { Configuration = { ThrowExceptionsOnError = false } }.Parse(settings) ?? new();

    public static void SetDefault()
    {
        var display = IPlatformBridge.Current.Display;
        // The size comes from the stored physical mode, not the current one, which Accept may have
        // scaled. Full screen keeps the group's default of 1.
        resolution = new()
        {
            limitHeight = limitHeightOnMobile,
            renderWidth = physicResolution.Width,
            renderHeight = physicResolution.Height,
            refreshRate = physicResolution.RefreshRate,
        };
        graphicsQuality = new() { currentLevel = display.QualityLevel };
        other = new() { vSync = display.VSyncCount, limitFPS = Application.TargetFrameRate };
    }

    public static void Accept()
    {
        var bridge = IPlatformBridge.Current;
        var (width, height) = RenderSize();
        // The right side is evaluated first, so a negative level picks up the quality of the mode
        // being replaced.
        bridge.Display = new(width, height, resolution.refreshRate, resolution.fullScreen > 0)
        {
            QualityLevel =
                graphicsQuality.currentLevel >= 0 ? graphicsQuality.currentLevel : bridge.Display.QualityLevel,
            VSyncCount = other.vSync,
        };
        Application.TargetFrameRate = other.limitFPS == Unlimited ? UnlimitedFrameRate : other.limitFPS;
    }

    /// <summary>
    /// RenderSize scales from this mode, so take it before Accept puts a smaller one on the
    /// display.
    /// </summary>
    public static void SavePhysicResolution() => physicResolution = IPlatformBridge.Current.Display;

    static (int Width, int Height) RenderSize()
    {
        var (width, height, limit) = (physicResolution.Width, physicResolution.Height, resolution.limitHeight);
        // The stored render size counts only without a limit. Otherwise a taller display is scaled
        // down in proportion, its width rounded up: 2400x1080 with a limit of 700 gives 1556x700,
        // while a limit of 1280 leaves it as it is.
        return limit == Unlimited ? (resolution.renderWidth, resolution.renderHeight)
            : limit < height ? (Scalar.CeilToInt((float)width / height * limit), limit)
            : (width, height);
    }
}
