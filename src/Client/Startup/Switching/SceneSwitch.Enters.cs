/*
 * Holds the routines that enter the login, map, home and disconnect scenes, and the helpers they
 * share with the battles for opening bundle files and scene files. Each routine opens the bundles
 * its scene needs, starts the music where there is any, and loads the scene last. The home scenes
 * have two layers: EnterBase loads the ground through LoadFromFile, which records a failure in the
 * failure field, and adds the scene itself only if that worked.
 */
using System.Collections;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Downloads;

namespace Client.Startup.Switching;

public sealed partial class SceneSwitch
{
    internal static readonly string[] WorldMapPoints =
    [
        WorldMap.MapDynamicResSet.InfantryLevel,
        WorldMap.MapDynamicResSet.TankLevel,
        WorldMap.MapDynamicResSet.EnemyPoint,
        WorldMap.MapDynamicResSet.ResourcePoint,
        WorldMap.MapDynamicResSet.EliteEnemyPoint,
    ];

    /// <summary>The ending of a file of scenes that are loaded on demand, as the content build names them.</summary>
    public const string SceneFileExtension = ".stage3d";

    /// <summary>Lets a frame be drawn between two bundles that are opened at once.</summary>
    const float Breath = 0.01f;

    static IEnumerator LoginEnterProc()
    {
        AppLog.Info("LoginEnterProc===");
        yield return SceneLoader.Load(SceneKeys.Login);
    }

    static IEnumerator PlainEnterProc(string scene)
    {
        yield return SceneLoader.Load(scene);
    }

    static IEnumerator MapEnterProc(string scene)
    {
        // The points' templates are in the world map bundle, so it has to be open before the loop
        // asks for them.
        yield return OpenInTurn(BundleNames.WorldMap, BundleNames.MapPreviewConf);
        foreach (string point in WorldMapPoints)
            AssetGame.GetInstance().GetTemplateWorldMap(point);
        TAudio.PlayBGM_Map();
        yield return SceneLoader.Load(scene);
    }

    static IEnumerator OpenInTurn(params string[] bundles)
    {
        foreach (string bundle in bundles)
        {
            Bundles.LoadAssetBundle(bundle);
            yield return Wait.Seconds(Breath);
        }
    }

    /// <summary>
    /// The name is lowered before the lookup, so a stem with capitals works: "GroundA.stage3d" is
    /// looked up as "grounda.stage3d".
    /// </summary>
    static BundleLoad OpenFile(string fileName) =>
        Bundle.OpenAsync(FileDownloader.GetInstance().GetAsset(fileName.ToLowerInvariant()));

    IEnumerator HomeEnterProc()
    {
        yield return OpenInTurn([.. BuildingBundles, BundleNames.BackgroundSceneA, BundleNames.MapPreviewConf]);
        yield return EnterBase(SceneKeys.Home);
    }

    IEnumerator HomePreviewEnterProc()
    {
        foreach (string bundle in BuildingBundles)
            yield return Bundles.LoadAssetBundleProc(bundle);
        // Passes the visited base's level; without it EnterBase would show the ground of the
        // player's own.
        yield return EnterBase(SceneKeys.HomePreview, Client.Home.Preview.VisitedBase.Shown.building.commandLevel);
    }

    /// <summary>Loads the ground of the headquarters' level, and the given scene on top of it.</summary>
    IEnumerator EnterBase(string scene, int? commandLevel = null)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        // A level below 1 is read as 1, so a base at level 0 still gets a ground.
        var level = data.GetPlayerConfItem(int.Max(1, commandLevel ?? data.GetCurCommandLevel()));
        yield return Bundles.LoadAssetBundleProc(level.GetExtraResourceBundle());
        yield return LoadFromFile(
            level.GetBaseResourceBundle(),
            level.GetBaseHomeScene(),
            DisconnectReason.SceneMissing
        );
        if (failure != DisconnectReason.None)
            yield break;

        // Any earlier, and the ground's load would take the helper with it.
        Client.Home.Scene.BuildingExtraHelper.Instance.Add(level.GetExtraResourceBundle());
        TAudio.PlayBGM_Home();
        // Added rather than loaded, so that the ground stays beneath it.
        yield return SceneLoader.AddAsync(scene);
    }

    IEnumerator DisconnectEnterProc()
    {
        WorldMapToBattleManager.Instance.FadeOutDirect();
        ShowOnly(BackdropName);
        yield return SceneLoader.Load(SceneKeys.Disconnect);
    }

    /// <summary>
    /// Does not throw or stop its caller: when the scene does not load, whenMissing goes into
    /// failure, which the caller must check before building on the scene.
    /// </summary>
    IEnumerator LoadFromFile(string fileStem, string scene, DisconnectReason whenMissing)
    {
        var file = OpenFile(fileStem + SceneFileExtension);
        yield return file;
        // Asking for the bundle is what makes its scenes known.
        var bundle = file.Bundle;
        var load = SceneLoader.Load(scene);
        yield return load;
        // The bundle is closed only after the load has finished, and what came out of it is kept.
        // It may be null, in which case the load's own result decides.
        bundle?.Close(destroyLoaded: false);
        if (!load.Succeeded)
            failure = whenMissing;
    }
}
