using System.Buffers;
using System.IO;

namespace Engine.Assets;

/// <summary>An open file of assets. Each is made when it is first asked for, and is then the same object.</summary>
public sealed partial class Bundle
{
    /// <summary>Entries that unpack to at least this many bytes are unpacked into a pooled buffer.</summary>
    const int PooledFrom = 1 << 20;

    readonly BundleFile file;
    readonly string folder;
    readonly Dictionary<string, int> numbers = new(StringComparer.OrdinalIgnoreCase);
    readonly Asset?[] loaded;
    readonly List<Bundle> linked = [];

    /// <summary>
    /// Entries unpacked while the file was read ahead, each until it is loaded; held weakly, so that those never
    /// loaded cost no memory for long.
    /// </summary>
    readonly WeakReference<byte[]>?[] unpackedAhead;

    int users;

    static readonly List<Bundle> open = [];

    /// <summary>Files being read ahead, by path. Locked, since a host may start one before its window is open.</summary>
    static readonly Dictionary<string, BundleReadAhead> readingAhead = [];

    /// <summary>What a frame profile calls the reading of each kind of asset.</summary>
    static readonly Dictionary<Type, string> readingKeys = [];

    /// <summary>Gives the path of a linked bundle's file from its file name. Without an answer it lies beside the linking one.</summary>
    public static Func<string, string?>? Locator { get; set; }

    Bundle(BundleFile file, string folder, byte[]?[]? unpacked)
    {
        (this.file, this.folder) = (file, folder);
        unpackedAhead = Array.ConvertAll(
            unpacked ?? [],
            bytes => bytes is null ? null : new WeakReference<byte[]>(bytes)
        );
        loaded = new Asset?[file.Entries.Count];
        foreach (var (number, entry) in file.Entries.Index())
            if (entry.Path.Length > 0)
                numbers.TryAdd(entry.Path, number);
    }

    public string Name => file.Name;
    public IEnumerable<string> Paths => numbers.Keys;

    /// <summary>Paths ignore case.</summary>
    public bool Contains(string path) => numbers.ContainsKey(path);

    /// <summary>Null when there is no such asset of that type. One that cannot be read is logged too.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (users == 0 || !numbers.TryGetValue(path, out var number))
            return null;
        try
        {
            return Materialise(number) as T;
        }
        catch (Exception error)
        {
            EngineLog.Error($"{path} in the bundle {Name} cannot be read: {error.GetBaseException().Message}");
            return null;
        }
    }

    /// <summary>Undoes one opening. The bundle lasts while others have it open or have loaded links into it.</summary>
    public void Close(bool destroyLoaded)
    {
        if (users == 0 || --users > 0)
            return;
        open.Remove(this);
        if (destroyLoaded)
            foreach (var asset in loaded)
                asset?.DestroyNow();
        foreach (var other in linked)
            other.Close(destroyLoaded);
    }

    /// <summary>What a frame profile calls reading an asset of the kind: one key a kind, so that its times add up.</summary>
    static string ReadingKey(Type kind)
    {
        if (!readingKeys.TryGetValue(kind, out var key))
            readingKeys[kind] = key = $"reading {kind.Name}";
        return key;
    }

    internal Asset Materialise(int number)
    {
        if (loaded[number] is { IsDestroyed: false } ready)
            return ready;
        System.Runtime.CompilerServices.RuntimeHelpers.EnsureSufficientExecutionStack();
        long began = FrameProfile.Enter();
        var (bytes, pooled) = Unpack(number);
        Asset? asset = null;
        try
        {
            var reader = new AssetReader(bytes, file.Entries[number].Length, this);
            asset = loaded[number] = reader.Create();
            try
            {
                reader.Fill(asset);
                return asset;
            }
            catch
            {
                loaded[number] = null;
                throw;
            }
        }
        finally
        {
            if (pooled)
                ArrayPool<byte>.Shared.Return(bytes);
            if (began != 0)
                FrameProfile.Leave(began, ReadingKey(asset?.GetType() ?? typeof(Asset)));
        }
    }

    /// <summary>
    /// A large entry is unpacked into a pooled buffer, which the reader only reads from: otherwise a picture sheet
    /// loaded again after each reset leaves tens of megabytes for the collector every time.
    /// </summary>
    (byte[] Bytes, bool Pooled) Unpack(int number)
    {
        if (number < unpackedAhead.Length && unpackedAhead[number] is { } held && held.TryGetTarget(out var ready))
        {
            unpackedAhead[number] = null;
            return (ready, false);
        }
        var entry = file.Entries[number];
        if (entry.Length < PooledFrom)
            return (entry.Unpack(), false);
        var buffer = ArrayPool<byte>.Shared.Rent(entry.Length);
        try
        {
            entry.UnpackInto(buffer);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
        return (buffer, true);
    }

    internal Asset MaterialiseFrom(string bundleName, string path)
    {
        var other = linked.Find(bundle => bundle.IsNamed(bundleName)) ?? Link(bundleName);
        return other.numbers.TryGetValue(path, out var number)
            ? other.Materialise(number)
            : throw new InvalidDataException($"the bundle {bundleName} has no {path}");
    }

    bool IsNamed(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    Bundle Link(string name)
    {
        if (name.AsSpan().ContainsAny('/', '\\', ':'))
            throw new InvalidDataException($"{name} is not a bundle's name");
        var other =
            FindOpen(name)?.Use()
            ?? Open(Locator?.Invoke(FileNameOf(name)) ?? Path.Combine(folder, FileNameOf(name)))
            ?? throw new InvalidDataException($"the bundle {name} is missing");
        linked.Add(other);
        return other;
    }

    Bundle Use()
    {
        if (users++ == 0)
            open.Add(this);
        return this;
    }
}
