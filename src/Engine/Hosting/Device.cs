using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Engine.Hosting;

/// <summary>Facts about the machine that the game runs on.</summary>
public static class Device
{
    const string IdKey = "DeviceId";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string SystemDescription => RuntimeInformation.OSDescription;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>The two-letter code of the user's language.</summary>
    public static string Language =>
        Environment.GetEnvironmentVariable("LANG") is [>= 'a', >= 'a', ..] name ? name[..2] : "en";

    /// <summary>Random, and the same for as long as the preferences last.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetString(IdKey).Length == 0)
                Preferences.SetString(IdKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
            return Preferences.GetString(IdKey);
        }
    }
}
