using System.IO;
using System.Text.Json;

namespace Engine.Hosting;

/// <summary>Small named values that outlive the process. Each change is written at once.</summary>
public static class Preferences
{
    static Dictionary<string, string> values = [];
    static string? file;

    /// <summary>Reads a file and keeps later changes there; a damaged one counts as empty. Null keeps them in memory.</summary>
    public static void Open(string? path)
    {
        (file, values) = (path, []);
        try
        {
            if (File.Exists(path))
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Info($"The preferences are unreadable: {error.Message}");
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        values[key] = value;
        Save();
    }

    public static void Remove(string key)
    {
        if (values.Remove(key))
            Save();
    }

    static void Save()
    {
        if (file is null)
            return;
        try
        {
            // The device id is kept here, and it is a credential.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var stream = new FileStream(file + ".new", options))
                JsonSerializer.Serialize(stream, values);
            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be saved: {error.Message}");
        }
    }
}
