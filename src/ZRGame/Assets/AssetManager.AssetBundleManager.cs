using Engine.Assets;
using ZRLibrary.Logging;

namespace ZRGame.Assets;

public sealed partial class AssetManager
{
    /// <summary>One registered bundle, with its name map and its cache.</summary>
    public sealed class AssetBundleManager
    {
        readonly Dictionary<string, string> paths = [];
        readonly Dictionary<string, object> cache = [];
        string bundleName = "";

        /// <summary>The file that a background open reads, or null where the bundle has none.</summary>
        string? filePath;
        BundleLoad? pendingOpen;
        Bundle? bundle;
        bool hold;

        public bool GetHold() => hold;

        /// <summary>The short names by which its assets are found.</summary>
        public IEnumerable<string> Names => paths.Keys;

        public void SetHold(bool value) => hold = value;

        public bool IsLoading() => pendingOpen is { IsDone: false };

        /// <summary>
        /// False where the bundle has no file, which is no failure: the base names bundles that the content may
        /// leave out. A file that does not read is one, and says so.
        /// </summary>
        public bool Open(string name, string prefix)
        {
            bundleName = name;
            if (Locate(Bundle.FileNameOf(name)) is not { } path)
                return false;

            AppLog.Info($"LoadAssetBundle:{name} Path:{path}");
            bundle = Bundle.Open(path);
            return ReadNameMap(prefix) || Unreadable(path);
        }

        public BundleLoad? OpenAsync(string name)
        {
            bundleName = name;
            filePath = Locate(Bundle.FileNameOf(name));
            return pendingOpen = filePath is { } path ? Bundle.OpenAsync(path) : null;
        }

        /// <summary>Whether the bundle opened in the background; a file that it found and could not read says so.</summary>
        public bool OpenAsyncComplete()
        {
            if (!TakeFinishedOpen())
                return false;
            return ReadNameMap(prefix: "") || filePath is { } path && Unreadable(path);
        }

        bool Unreadable(string path)
        {
            AppLog.Error($"LoadAssetBundle:{bundleName} does not read from {path}");
            return false;
        }

        public void Close()
        {
            TakeFinishedOpen();
            bundle?.Close(destroyLoaded: true);
            bundle = null;
            paths.Clear();
            cache.Clear();
        }

        public T? LoadAsset<T>(string name)
            where T : class
        {
            if (cache.TryGetValue(name, out var cached))
                return cached as T;
            return paths.TryGetValue(name, out var path) ? bundle?.Load<T>(path) : null;
        }

        public T? CacheAsset<T>(string name)
            where T : class
        {
            var asset = LoadAsset<T>(name);
            if (asset != null)
                cache[name] = asset;
            return asset;
        }

        public bool CacheAssetCheck(string name) => cache.ContainsKey(name);

        public void CacheAssetClear(string name) => cache.Remove(name);

        bool TakeFinishedOpen()
        {
            if (pendingOpen is not { IsDone: true })
                return false;
            (bundle, pendingOpen) = (pendingOpen.Bundle, null);
            return true;
        }

        bool ReadNameMap(string prefix)
        {
            if (bundle?.Load<AssetConf>(AssetConf.PathIn(bundleName)) is not { } map)
            {
                Close();
                return false;
            }

            foreach (var entry in map.assets)
                paths.TryAdd(prefix + entry.name, entry.path);
            return true;
        }
    }
}
