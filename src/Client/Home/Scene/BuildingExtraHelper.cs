using System.Collections;
using Framework.Overlays;
using ZRGame.Assets;

namespace Client.Home.Scene;

/// <summary>Which extra bundles of the base are loaded; loads a missing one in the background.</summary>
public sealed class BuildingExtraHelper : SingleActorAuto<BuildingExtraHelper>
{
    /// <summary>True when loaded, false while loading.</summary>
    readonly Dictionary<string, bool> IsAssetBundleLoadedIndex = [];

    public void Add(string assetBundle) => IsAssetBundleLoadedIndex[assetBundle] = true;

    /// <summary>False at once for a bundle it has not seen, whose loading it then starts.</summary>
    public bool IsLoad(string assetBundle)
    {
        if (IsAssetBundleLoadedIndex.TryGetValue(assetBundle, out bool loaded))
            return loaded;
        IsAssetBundleLoadedIndex[assetBundle] = false;
        StartRoutine(LoadingAssetBundle(assetBundle));
        return false;
    }

    IEnumerator LoadingAssetBundle(string assetBundle)
    {
        float start = Clock.RealTime;
        yield return AssetManager.GetInstance().LoadAssetBundleProc(assetBundle);
        IsAssetBundleLoadedIndex[assetBundle] = true;
        yield return null;
        ZRGUI.Log($"AbAsy {assetBundle}:{Clock.RealTime - start}");
    }
}
