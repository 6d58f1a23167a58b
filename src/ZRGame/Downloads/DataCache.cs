using System.Security.Cryptography;
using ZRLibrary;
using ZRLibrary.Ciphers;
using ZRLibrary.IO;
using EndOfStreamException = System.IO.EndOfStreamException;

namespace ZRGame.Downloads;

/// <summary>
/// The device's own store of settings and one-time flags, saved on every change, or once at the end of a batch of
/// changes.
/// </summary>
public sealed class DataCache : SingletonAuto<DataCache>
{
    /// <summary>The store's file in the documents folder.</summary>
    public const string FileName = "Cache.dat";

    readonly Dictionary<string, string?> data = [];

    /// <summary>How many batches are open, the outermost of which saves what they changed as it ends.</summary>
    int batches;

    bool changed;

    /// <summary>How many times the file has been written since the store was made.</summary>
    public int Saves { get; private set; }

    public DataCache() => Load();

    public static string FromInteger(int i) => i.ToString();

    public static int ToInteger(string value) => int.Parse(value);

    public static string FromFloat(float f) => f.ToString();

    public static float ToFloat(string value) => float.Parse(value);

    public static string FromBytes(byte[]? b) => Convert.ToBase64String(b ?? []);

    public static byte[]? ToBytes(string? value) =>
        string.IsNullOrEmpty(value) ? null : Convert.FromBase64String(value);

    public string? GetString(string name) => data.GetValueOrDefault(name);

    public string? GetString(long accountId, string name) => GetString(AccountKey(accountId, name));

    public void SetString(string name, string? value)
    {
        data[name] = value;
        if (batches > 0)
            changed = true;
        else
            Save();
    }

    /// <summary>
    /// Holds the saving of the changes made until the batch is disposed, which saves them all at once: the whole file
    /// is encrypted and written for each save, a few milliseconds of the frame, and a screen that marks many cards
    /// would write it twice for each.
    /// </summary>
    public Batch BeginBatch()
    {
        batches++;
        return new Batch(this);
    }

    /// <summary>An open batch of changes; disposing it ends it.</summary>
    public readonly struct Batch(DataCache cache) : IDisposable
    {
        public void Dispose() => cache.EndBatch();
    }

    void EndBatch()
    {
        if (batches == 0 || --batches > 0 || !changed)
            return;
        changed = false;
        Save();
    }

    public void SetString(long accountId, string name, string? value) => SetString(AccountKey(accountId, name), value);

    static string AccountKey(long accountId, string name) => $"{name}|{accountId}";

    void Load()
    {
        if (FileDocumentsManager.GetInstance().Read(FileName) is not { } file)
            return;

        try
        {
            var reader = new StreamReader(AES.Decrypt(Settings.Current.CacheKey, file));
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                if (!data.TryAdd(reader.ReadString(), reader.ReadString()))
                    return;
            }
        }
        catch (Exception e) when (e is CryptographicException or EndOfStreamException)
        {
            // What was read so far is kept, and the next change writes a sound file.
        }
    }

    void Save()
    {
        long began = FrameProfile.Enter();
        Saves++;
        var writer = new StreamWriter();
        writer.WriteInt32(data.Count);
        foreach (var (name, value) in data)
        {
            writer.WriteString(name);
            writer.WriteString(value);
        }
        FileDocumentsManager.GetInstance().Write(FileName, AES.Encrypt(Settings.Current.CacheKey, writer.GetData()));
        FrameProfile.Leave(began, "saving the device's cache");
    }
}
