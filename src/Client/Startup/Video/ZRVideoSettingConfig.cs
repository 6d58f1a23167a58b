/*
 * Grades the device once, when an instance is built: Measure picks the three results, static
 * properties keep them, and height and quality go on to the inherited setters. Apple devices are
 * graded by the generation in their model name, other phones by a stored option or, without one,
 * by their hardware.
 */
using Client.Startup.Platform;
using ZRGame.Downloads;

namespace Client.Startup.Video;

/// <summary>Measures the device, and picks its render height, quality level and memory tier.</summary>
public sealed class ZRVideoSettingConfig : VideoSettingConfig
{
    public const string QUALITY_LOW = "Low";
    public const string QUALITY_MEDIUM = "Medium";
    public const string QUALITY_HIGH = "High";
    public const string OptionKey = "GraphicsQuality";

    public ZRVideoSettingConfig()
    {
        (height, quality, memory) = Measure();
        AppLog.Info($"DeviceModel:{Facts.Model} Height:{height} Quality:{quality} Memory:{memory}");
        SetLimitHeight(height);
        SetCurrentLevel(quality);
    }

    public static int height { get; private set; } = 1080;
    public static int quality { get; private set; } = 2;

    /// <summary>0 to 2: the higher, the more stays loaded.</summary>
    public static int memory { get; private set; } = 2;

    static DeviceFacts Facts => IPlatformBridge.Current.Facts;

    /// <summary>
    /// MeasureByOption stores the option it settles on, so the hardware tests count only while the
    /// stored one is missing or empty.
    /// </summary>
    public static string GetGraphicsQuality() =>
        DataCache.GetInstance().GetString(OptionKey) is { Length: > 0 } option ? option
        : IsLowDevice() ? QUALITY_LOW
        : IsHighDevice() ? QUALITY_HIGH
        : QUALITY_MEDIUM;

    /// <summary>
    /// One weak figure is enough here, whereas IsHighDevice needs every figure to be strong: system
    /// memory 3000, graphics memory 2048 and 2000 MHz is neither, and so Medium.
    /// </summary>
    public static bool IsLowDevice() =>
        !SupportsOpenGLES3()
        || Facts is { SystemMemory: < 2000 } or { GraphicsMemory: < 1024 } or { ProcessorMegahertz: < 1550 };

    public static bool IsHighDevice() =>
        SupportsOpenGLES3() && Facts is { SystemMemory: > 3600, GraphicsMemory: >= 1536, ProcessorMegahertz: >= 2400 };

    public static bool SupportsOpenGLES3() => Facts.GraphicsVersion.StartsWith("OpenGL ES 3", StringComparison.Ordinal);

    /// <summary>
    /// "iPhone7,2" gives generation 7 and so (640, 1, 0); an unreadable generation counts as 0 and
    /// takes its family's lowest tier.
    /// </summary>
    static (int Height, int Quality, int Memory) Measure() =>
        !IPlatformBridge.Current.IsPhone ? (1080, 2, 2)
        : Generation("iPhone") is { } phone
            ? phone switch
            {
                < 6 => (640, 0, 0),
                < 8 => (640, 1, 0),
                _ => (720, 2, 1),
            }
        : Generation("iPod") is not null ? (640, 1, 0)
        : Generation("iPad") is { } tablet
            ? tablet switch
            {
                < 5 => (640, 1, 0),
                5 => (720, 2, 1),
                _ => (1080, 2, 1),
            }
        : MeasureByOption();

    static (int Height, int Quality, int Memory) MeasureByOption()
    {
        var (option, renderHeight, level) = GetGraphicsQuality() switch
        {
            QUALITY_LOW => (QUALITY_LOW, 480, 0),
            QUALITY_HIGH => (QUALITY_HIGH, 720, 2),
            _ => (QUALITY_MEDIUM, 640, 1),
        };
        // Writes back the matched name, so an unknown stored option becomes Medium.
        DataCache.GetInstance().SetString(OptionKey, option);
        // Integer division sets the tier: 1000 gives 0, 2000 gives 1, and 3000 or more gives 2.
        return (renderHeight, level, Math.Min(Facts.SystemMemory / 1024, 2));
    }

    /// <summary>Null for another family; 0 when the model names no generation.</summary>
    static int? Generation(string family) =>
        !Facts.Model.StartsWith(family, StringComparison.Ordinal) ? null
        : int.TryParse(Facts.Model[family.Length..].Split(',')[0], out int generation) ? generation
        : 0;
}
