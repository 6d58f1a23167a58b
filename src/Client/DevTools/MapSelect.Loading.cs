/*
 * Loads the chosen map in two steps: LoadResource opens its bundles into static caches, then
 * Switch looks them up by the same file names, loads the base scene, places the map's templates
 * and adds the game UI. MapWeather and MapName must be set first, as the names derive from them.
 */
using System.Collections;
using ZRGame.Assets;
using ZRGame.Downloads;

namespace Client.DevTools;

public sealed partial class MapSelect
{
    static string CommonFile => Bundle.FileNameOf(MapBundles.Common);

    static string SceneFile => MapBundles.SceneFile(MapWeather) + Startup.Switching.SceneSwitch.SceneFileExtension;

    /// <summary>
    /// The character after the prefix, so 'A' for PvP_A00.
    /// </summary>
    static char Group => MapWeather[MapPrefix.Length];

    public void LoadResource()
    {
        Cache(abcr1, SceneFile);
        Cache(abcr2, CommonFile);
        Cache(abcr4, Bundle.FileNameOf(MapBundles.GroupArt(Group)));
        Cache(abcr3, Bundle.FileNameOf(MapBundles.Group(Group)));
    }

    /// <summary>Puts the map together, and the sand table over it.</summary>
    public IEnumerator Switch()
    {
        // Copied, as the static properties may change while the routine waits.
        var (scene, map) = (MapWeather, MapName);
        ZROutput.Log($"{scene}  {map}");
        // Checked before the scene changes, so a failure leaves the list usable.
        if (
            abcr1[SceneFile] is null
            || abcr2[CommonFile] is not { } common
            || abcr3[Bundle.FileNameOf(MapBundles.Group(Group))] is not { } group
        )
        {
            ZROutput.LogError($"The files of {map} are missing or damaged");
            loadingCover.SetActive(false);
            yield break;
        }

        yield return SceneLoader.Load(scene);
        Place(
            common,
            MapBundles.Items(scene),
            MapBundles.Info(map),
            MapBundles.Cells(map),
            MapBundles.Obstacles(map),
            MapBundles.Effects(map)
        );
        Place(group, MapBundles.Terrain(scene), MapBundles.Terrain(map), MapBundles.Items(map));
        SceneSwitch.ChooseCameraStart();
        yield return SceneLoader.AddAsync(SceneKeys.GameUI);
        // Comes last, as this object runs the routine.
        SceneObject.Destroy();
    }

    static void Cache(Dictionary<string, Bundle?> cache, string file)
    {
        // A null is stored too, so a bad file isn't opened again.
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
