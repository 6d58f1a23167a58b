using System.IO;
using System.Text.Json;
using ZRLibrary.IO;
using ZRLibrary.Logging;

namespace ZRData.Network;

/// <summary>
/// The key that each server named by its address showed at its first connection, kept in a file of the data folder.
/// A later connection that shows another key is refused: either the server was set up anew, or something stands in
/// between.
/// </summary>
public static class KnownServers
{
    public const string FileName = "known-servers.json";

    static readonly System.Threading.Lock Guard = new();

    /// <summary>The file that holds them; null when no server elsewhere is used, and every key is taken.</summary>
    public static string? Path { get; set; }

    /// <summary>True when the address has shown this key before, or has never been seen and is remembered with it.</summary>
    public static bool Accept(string address, string fingerprint)
    {
        if (Path is not { } path)
            return true;
        lock (Guard)
        {
            var known = Read(path);
            if (known.TryGetValue(address, out var remembered))
            {
                if (remembered.Equals(fingerprint, StringComparison.OrdinalIgnoreCase))
                    return true;
                AppLog.Error(
                    $"The server at {address} shows another key than at its first connection ({remembered}, now {fingerprint}). "
                        + $"If it was set up anew, delete {FileName} from the data folder; otherwise do not play on it."
                );
                return false;
            }
            known[address] = fingerprint;
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(known, Indented), ownerOnly: true);
            return true;
        }
    }

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    static Dictionary<string, string> Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? []
                : [];
        }
        catch (JsonException)
        {
            // A damaged list would only refuse every server: start it again, and say so.
            AppLog.Warning($"{path} could not be read, so the servers' keys are learnt again");
            return [];
        }
    }
}
