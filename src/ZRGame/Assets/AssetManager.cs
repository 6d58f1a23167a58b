using System.Collections;
using Engine.Assets;
using ZRGame.Downloads;
using ZRLibrary;
using ZRLibrary.Logging;

namespace ZRGame.Assets;

/// <summary>The registry of open bundles, in which assets are found by their short names.</summary>
public sealed partial class AssetManager : Singleton<AssetManager>
{
    readonly OrderedDictionary<string, AssetBundleManager> assetBundles = [];

    // A downloaded bundle may link to a packaged one, and the reverse.
    public AssetManager() => Bundle.Locator = Locate;

    public bool IsAssetBundleLoaded(string name) => assetBundles.ContainsKey(name);

    public string[] GetAssetBundles() => [.. assetBundles.Keys];

    /// <summary>Opens a bundle unless it is registered. One that fails is not registered, so it can be tried again.</summary>
    public void LoadAssetBundle(string name, string prefix = "")
    {
        if (IsAssetBundleLoaded(name))
            return;

        var bundle = new AssetBundleManager();
        if (bundle.Open(name, prefix))
            assetBundles.Add(name, bundle);
    }

    public IEnumerator LoadAssetBundleProc(string name)
    {
        if (LoadAssetBundleAsync(name) is not { } request)
            yield break;
        yield return request;
        LoadAssetBundleAsyncComplete(name);
    }

    /// <summary>Registers the bundle even when its file is missing. Null when there is nothing to wait for.</summary>
    public BundleLoad? LoadAssetBundleAsync(string name)
    {
        if (IsAssetBundleLoaded(name))
            return null;

        var bundle = assetBundles[name] = new AssetBundleManager();
        return bundle.OpenAsync(name);
    }

    public bool LoadAssetBundleAsyncComplete(string name)
    {
        bool opened = Find(name)?.OpenAsyncComplete() == true;
        if (opened)
            AppLog.Info($"LoadAssetBundleAsyncComplete:{name}");
        return opened;
    }

    /// <summary>Closes a bundle and destroys what was loaded from it, unless it is held or still loading.</summary>
    public void UnloadAssetBundle(string name)
    {
        if (Find(name) is not { } bundle)
            AppLog.Info($"UnloadAssetBundle:{name} ignore");
        else if (bundle.GetHold())
            ZROutput.Log($"UnloadAssetBundle:{name} isHold");
        else if (bundle.IsLoading())
            ZROutput.Log($"UnloadAssetBundle:{name} isloading");
        else
        {
            bundle.Close();
            assetBundles.Remove(name);
            AppLog.Info($"UnloadAssetBundle:{name}");
        }
    }

    public void UnloadAssetBundle(string prefix, string suffix)
    {
        foreach (var name in GetAssetBundles())
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(suffix, StringComparison.Ordinal))
                UnloadAssetBundle(name);
        }
    }

    public void HoldAssetBundle(string name, bool hold) => Find(name)?.SetHold(hold);

    /// <summary>Looks in every registered bundle, the earliest first.</summary>
    public T? LoadAsset<T>(string name)
        where T : class
    {
        foreach (var bundle in assetBundles.Values)
        {
            if (bundle.LoadAsset<T>(name) is { } asset)
                return asset;
        }
        return null;
    }

    public T? LoadAsset<T>(string module, string name)
        where T : class => Find(module)?.LoadAsset<T>(name);

    /// <summary>The short names of a registered bundle's assets; none where it is not registered.</summary>
    public string[] AssetNames(string module) => [.. Find(module)?.Names ?? []];

    public T? CacheAsset<T>(string module, string name)
        where T : class => Find(module)?.CacheAsset<T>(name);

    static string? Locate(string fileName) =>
        FileDownloader.GetInstance() is { } files && files.CheckAsset(fileName) ? files.GetAsset(fileName) : null;

    AssetBundleManager? Find(string name) => assetBundles.GetValueOrDefault(name);
}
