/*
 * Releases what the scene being left holds. SwitchProc gets the step for that scene's key from
 * ExitStep and runs it before its garbage collection and the next enter step, so that memory is
 * free before the load. Each step resets the sound before it unloads bundles or units.
 */
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRGame.Audio;

namespace Client.Startup.Switching;

public sealed partial class SceneSwitch
{
    /// <summary>
    /// Range takes a start and a count, so looks are numbered from 1: a BaseLooks of 3 gives looks
    /// 1, 2 and 3.
    /// </summary>
    static readonly string[] BuildingLevelBundles =
    [
        .. Enumerable.Range(1, BundleNames.BaseLooks).Select(BundleNames.BaseLook),
    ];

    static readonly string[] PreviewBundles =
    [
        BundleNames.MapPreviewConf,
        .. BundleNames.MapPreviewSheets.Select(BundleNames.MapPreviewBk),
    ];

    /// <summary>The login and disconnect scenes leave nothing behind.</summary>
    static Action? ExitStep(string? key) =>
        key switch
        {
            SceneKeys.Home => HomeExitProc,
            SceneKeys.HomePreview => HomePreviewExitProc,
            SceneKeys.Map or SceneKeys.MapClassic => MapExitProc,
            SceneKeys.GameAttack => GameAttackExitProc,
            SceneKeys.GameDefence or SceneKeys.GameReplay => BattleExitProc,
            _ => null,
        };

    static void HomeExitProc() =>
        LeaveBase([.. BuildingBundles, BundleNames.BackgroundSceneA, .. BuildingLevelBundles, .. PreviewBundles]);

    /// <summary>
    /// Unlike the exit from Home, this leaves the background and map preview bundles alone.
    /// </summary>
    static void HomePreviewExitProc() => LeaveBase([.. BuildingBundles, .. BuildingLevelBundles]);

    static void LeaveBase(string[] bundles)
    {
        TAudio.StopBGM_Home();
        TAudio.Reset();
        Unload(bundles);
        AssetGame.GetInstance().UnloadUnitAll();
    }

    static void MapExitProc()
    {
        TAudio.StopBGM_Map();
        TAudio.Reset();
        Unload([BundleNames.WorldMap, .. PreviewBundles]);
    }

    static void GameAttackExitProc()
    {
        BattleExitProc();
        Unload([BundleNames.GameEventPvE]);
    }

    /// <summary>
    /// The whole exit of a defence or replay, and the first part of an attack's, which then drops
    /// its own bundle.
    /// </summary>
    internal static void BattleExitProc()
    {
        EffectCenter.Reset();
        TAudio.Reset();
        AssetGame.GetInstance().UnloadUnitAll();
    }

    static void Unload(string[] bundles)
    {
        // The filter runs lazily, just before each unload, so a name never loaded or listed twice
        // is passed over.
        foreach (string bundle in bundles.Where(Bundles.IsAssetBundleLoaded))
            Bundles.UnloadAssetBundle(bundle);
    }
}
