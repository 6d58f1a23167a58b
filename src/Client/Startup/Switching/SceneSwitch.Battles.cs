/*
 * Takes the player into an attack, a defence or a replay: it works out the map, loads the ground
 * scene, places the map's pieces from their bundles, and adds the battle scene on top. The steps
 * are nested coroutines that report trouble through the shared failure field instead of throwing,
 * so a caller must look at that field after each step that can fail. Attack and defence first show
 * a loading panel and at the end wait for SwitchComplete; a replay does neither.
 */
using System.Collections;
using Client.Cameras;
using Client.DevTools;
using Client.Hud;
using ZRGame.Assets;

namespace Client.Startup.Switching;

public sealed partial class SceneSwitch
{
    /// <summary>The bundle of what every battle map shares, which the content build makes under this name.</summary>
    public const string CommonMapBundle = MapBundles.Common;

    /// <summary>The template of the camera's roam over a battle map, in the maps' shared bundle.</summary>
    public const string RoamOrderName = "CameraRoamOrder";
    const float WidestSquarish = 1.5f;
    const float PanelFadeSeconds = 0.3f;
    const float PollSeconds = 0.1f;

    /// <summary>For a controller that finds it cannot build its battle: the player is told, and starts over.</summary>
    public static void AbandonBattle(string why)
    {
        // While a switch is under way it is enough to record the failure, since the waiting
        // coroutine sees it and stops. Without one, the switch to the disconnect scene has to be
        // started here.
        if (SceneObject.FindComponent<SceneSwitch>() is { } underWay)
        {
            underWay.GiveUpBattle(why);
            return;
        }
        AppLog.Error(why);
        var state = State.GetInstance();
        state.SetDisconnectReason(DisconnectReason.BattleMissing);
        state.Switch(state.GetSwitchCurrent() ?? SceneKeys.GameAttack, SceneKeys.Disconnect);
    }

    /// <summary>
    /// A 16:9 screen (about 1.78) gets the wide start, a 4:3 one (about 1.33) the squarish start.
    /// Exactly 1.5 counts as squarish.
    /// </summary>
    internal static void ChooseCameraStart() =>
        GameUIStatic.GameCameraInitPos =
            Screen.Size.X / Screen.Size.Y > WidestSquarish ? WideCameraStart : SquarishCameraStart;

    IEnumerator GameAttackEnterProc()
    {
        yield return GamePreviewLoadingProc();
        // Only an attack opens this bundle; defence and replay go straight to the map.
        yield return Bundles.LoadAssetBundleProc(BundleNames.GameEventPvE);
        yield return EnterBattle(SceneKeys.GameAttack, BattleMapName.Of(State.GetInstance().GetGameAttack()));
        yield return AwaitController();
    }

    IEnumerator GameDefenceEnterProc()
    {
        yield return GamePreviewLoadingProc();
        yield return EnterBattle(SceneKeys.GameDefence, BattleMapName.Of(State.GetInstance().GetGameDefence()));
        yield return AwaitController();
    }

    IEnumerator GameReplayEnterProc() =>
        EnterBattle(SceneKeys.GameReplay, BattleMapName.Of(State.GetInstance().GetGameReplay()));

    IEnumerator GamePreviewLoadingProc()
    {
        // Cleared before anything loads, or AwaitController could take the value left by an
        // earlier switch for this one's and stop waiting at once.
        SwitchComplete = false;
        ChooseCameraStart();
        WorldMapToBattleManager.Instance.Init();

        var panel = ShowOnly(BattleLoadingName).RequireComponent<OpacityGroup>();
        panel.Alpha = 0;
        // The fade runs alongside this routine, which waits only 0.1 of its 0.3 seconds, so
        // loading begins while the panel is still appearing.
        Lerp.Run(SceneObject, 0f, 1f, PanelFadeSeconds, Scalar.Lerp, alpha => panel.Alpha = alpha);
        WorldMapToBattleManager.Instance.FadeDark();
        yield return Wait.Seconds(PollSeconds);
    }

    IEnumerator EnterBattle(string scene, string? mapName)
    {
        yield return mapName is null ? Fail(DisconnectReason.BattleMissing) : GameMapLoadProc(mapName);
        // A map that failed to load ends its routine normally, so this check is what keeps the
        // battle scene from being added without its field.
        if (failure == DisconnectReason.None)
            yield return SceneLoader.AddAsync(scene);
    }

    IEnumerator AwaitController()
    {
        // Ends on a failure as well, since SwitchComplete may then never come. The darkness is
        // lifted in both cases.
        while (!SwitchComplete && failure == DisconnectReason.None)
            yield return Wait.RealSeconds(PollSeconds);
        WorldMapToBattleManager.Instance.FadeOutDirect();
    }

    IEnumerator GameMapLoadProc(string mapName)
    {
        AppLog.Info($"GameMapLoadProc:{mapName}");
        // Gives up both for a map without a row and for a row that names no base scene.
        if (Conf.GetInstance().MapInfo.IndexMapName.Find(mapName)?.MapSceneBase is not { } sceneBase)
        {
            GiveUpBattle($"No mapName config : {mapName}");
            yield break;
        }

        yield return LoadFromFile(MapBundles.SceneFile(sceneBase), sceneBase, DisconnectReason.BattleMissing);
        if (failure != DisconnectReason.None)
            yield break;
        // Can be gathered only once the base scene is loaded. Filtering by scene name leaves out
        // renderers of other scenes, while inactive ones are included.
        TCScene.Instance.mapGround =
        [
            .. SceneObject
                .Roots.Where(root => root.SceneName == sceneBase)
                .SelectMany(root => root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)),
        ];
        yield return LoadMapLogic(mapName);
        yield return LoadMapScenery(mapName, sceneBase);
    }

    IEnumerator LoadMapLogic(string mapName)
    {
        var common = OpenFile(Bundle.FileNameOf(CommonMapBundle));
        yield return common;
        // A missing part does not end the loop, so each one missing gets its own log line. The
        // effects below are optional and may be absent without a word.
        foreach (
            string part in (string[])
                [MapBundles.Info(mapName), MapBundles.Cells(mapName), MapBundles.Obstacles(mapName)]
        )
            PlaceRequired(common.Bundle, part);
        Place(common.Bundle, MapBundles.Effects(mapName));
        if (PlaceRequired(common.Bundle, RoamOrderName) is { } roam)
            ZRCameraRoamHelper.Instance.Register(roam);
        common.Bundle?.Close(destroyLoaded: false);
    }

    static IEnumerator LoadMapScenery(string mapName, string sceneBase)
    {
        // Two sets of pieces are placed: those of the base scene, which maps can share, and those
        // of this map. Any of them may be missing; its holder field is then null and the battle
        // goes on.
        char letter = Grounds.GroupOf(sceneBase) ?? default;
        var art = OpenFile(Bundle.FileNameOf(MapBundles.GroupArt(letter)));
        yield return art;
        var artBundle = art.Bundle;
        var group = OpenFile(Bundle.FileNameOf(MapBundles.Group(letter)));
        yield return group;

        var holder = TCScene.Instance;
        holder.mapBaseItem = Place(group.Bundle, MapBundles.Items(sceneBase));
        holder.mapBaseTerrain = Place(group.Bundle, MapBundles.Terrain(sceneBase));
        holder.mapTerrain = Place(group.Bundle, MapBundles.Terrain(mapName));
        holder.mapItem = Place(group.Bundle, MapBundles.Items(mapName));
        group.Bundle?.Close(destroyLoaded: false);
        // Nothing is loaded from the art bundle by name: it is held open while the group's pieces
        // are loaded, and closed after them.
        artBundle?.Close(destroyLoaded: false);
    }

    static SceneObject? Place(Bundle? bundle, string name) => bundle?.Load<Template>(name)?.Instantiate();

    SceneObject? PlaceRequired(Bundle? bundle, string name)
    {
        var placed = Place(bundle, name);
        if (placed is null)
            GiveUpBattle($"No {name}");
        return placed;
    }

    /// <summary>
    /// Only logs and records the reason. The caller runs on until it, or a coroutine above it,
    /// checks failure.
    /// </summary>
    void GiveUpBattle(string why)
    {
        AppLog.Error(why);
        failure = DisconnectReason.BattleMissing;
    }
}
