using System.IO;
using System.Text.Json;

namespace ZRLibrary;

/// <summary>The values of the settings file that ships beside the program.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Read on first use. Assign <c>Current with { ... }</c> to override a value.</summary>
    public static Settings Current
    {
        get => field ??= Load(Path.Combine(AppContext.BaseDirectory, FileName));
        set;
    }

    /// <summary>Root of the packaged data, absolute or relative to the program; empty for the default.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>Root of the player's files, absolute or relative to the program; empty for the default.</summary>
    public string DocumentsFolder { get; init; } = "";

    public required string InitializationVector { get; init; }
    public required string PackKey { get; init; }

    public required string CacheKey { get; init; }
    public required string ConfListKey { get; init; }
    public required string AssetListKey { get; init; }
    public required string ConfScrambleKey { get; init; }

    /// <summary>Shared with the account service, which enciphers its JSON with it.</summary>
    public required string AccountServiceKey { get; init; }

    /// <summary>Enciphers the file that remembers the player's login.</summary>
    public required string AccountFileKey { get; init; }

    /// <summary>The base address of the server to play on; empty runs one inside the game.</summary>
    public string LaunchUrl { get; init; } = "";

    // Further addresses of that server, direct and through a delivery network.
    public string LaunchUrlCdn { get; init; } = "";
    public string LaunchUrlZh { get; init; } = "";
    public string LaunchUrlZhCdn { get; init; } = "";

    /// <summary>A test build starts in Chinese on a Chinese system.</summary>
    public bool TestBuild { get; init; }

    /// <summary>What a desktop started with exactly <see cref="TestCommandLine"/> calls itself to the server.</summary>
    public string TestBundleIdentifier { get; init; } = "";
    public string TestCommandLine { get; init; } = "";

    // The cross-promotion view of an Android build.
    public string PromotionHost { get; init; } = "";
    public string PromotionAppId { get; init; } = "";

    /// <summary>The only server key to accept, as the server prints it; empty accepts any.</summary>
    public string ServerKeyFingerprint { get; init; } = "";

    /// <summary>What players read for a server that runs on its own; empty names it by its address.</summary>
    public string ServerName { get; init; } = "";

    /// <summary>The arena test panel's lockstep server: a server program's arena, which --arena-port opens; empty names none.</summary>
    public string ArenaHost { get; init; } = "";
    public int ArenaPort { get; init; } = 55400;

    /// <summary>Off for a build that sells nothing.</summary>
    public bool Purchases { get; init; } = true;

    public static Settings Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw e.ZRWrap($"Cannot read the settings in {path}: {e.Message}");
        }
    }
}
