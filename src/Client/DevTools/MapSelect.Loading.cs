using System.Collections;
using ZRGame.Downloads;

namespace Client.DevTools;

public sealed partial class MapSelect
{
    const string CommonFile = "mapcommon.assetbundle";

    static string SceneFile => $"Map_{MapWeather}{Startup.Switching.SceneSwitch.SceneFileExtension}";

    static string GroupName => $"mapgroup{char.ToLowerInvariant(MapWeather[MapPrefix.Length])}";

    public void LoadResource()
    {
        Cache(abcr1, SceneFile);
        Cache(abcr2, CommonFile);
        Cache(abcr4, Bundle.FileNameOf($"{GroupName}_art"));
        Cache(abcr3, Bundle.FileNameOf(GroupName));
    }

    /// <summary>Puts the map together, and the sand table over it.</summary>
    public IEnumerator Switch()
    {
        var (scene, map) = (MapWeather, MapName);
        ZROutput.Log($"{scene}  {map}");
        if (
            abcr1[SceneFile] is null
            || abcr2[CommonFile] is not { } common
            || abcr3[Bundle.FileNameOf(GroupName)] is not { } group
        )
        {
            ZROutput.LogError($"The files of {map} are missing or damaged");
            loadingCover.SetActive(false);
            yield break;
        }

        yield return SceneLoader.Load(scene);
        Place(common, $"{scene}_Items", $"{map}_MapInfo", $"{map}_MapCell", $"{map}_MapObstacle", $"Effect_{map}");
        Place(group, $"{scene}_Terrain", $"{map}_Terrain", $"{map}_Items");
        SceneSwitch.ChooseCameraStart();
        yield return SceneLoader.AddAsync(SceneKeys.GameUI);
        SceneObject.Destroy();
    }

    static void Cache(Dictionary<string, Bundle?> cache, string file)
    {
        if (!cache.ContainsKey(file))
            cache[file] = Bundle.Open(FileDownloader.GetInstance().GetAsset(file.ToLowerInvariant()));
    }

    static void Place(Bundle bundle, params string[] templates)
    {
        foreach (string name in templates)
            if (bundle.Load<Template>(name)?.Instantiate() is null)
                ZROutput.LogWarning("No " + name);
    }
}
