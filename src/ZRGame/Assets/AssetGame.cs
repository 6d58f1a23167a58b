/*
 * Gives the game one place to open, close and read its bundles, passing the work to AssetManager
 * under the names in BundleNames. A kind's bundle must be opened before its templates are asked
 * for, since these getters do not open it themselves. Some getters search only their own bundle,
 * while those that pass just a name take the first match among all registered bundles. Effects,
 * sounds and units can come from built-in lists instead, chosen by one switch that their load,
 * unload and most lookup methods consult.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.UI;
using ZRCommon.Effects;
using ZRLibrary;

namespace ZRGame.Assets;

/// <summary>The catalogue of the game's assets: which bundle holds each kind, and under what name. A miss gives null.</summary>
public sealed partial class AssetGame : Singleton<AssetGame>
{
    /// <summary>
    /// Starts false and is only ever set to true. Since it also turns the matching unloads into
    /// no-ops, it should be set before effects, sounds or units are loaded.
    /// </summary>
    bool useAssetObject;

    static AssetManager Bundles => AssetManager.GetInstance();

    /// <summary>From now on effects, sounds and unit models come from the built-in lists in place of their bundles.</summary>
    public void UseAssetObject() => useAssetObject = true;

    public void LoadShader() => Bundles.LoadAssetBundle(BundleNames.Shader);

    public void UnloadShader() => Bundles.UnloadAssetBundle(BundleNames.Shader);

    public void LoadUI() => Bundles.LoadAssetBundle(BundleNames.UI);

    public void UnloadUI() => Bundles.UnloadAssetBundle(BundleNames.UI);

    /// <summary>
    /// Searches every registered bundle in order of registration, so a name that two bundles share
    /// resolves to the one opened first.
    /// </summary>
    public T? GetSpriteUI<T>(string name)
        where T : Asset => Bundles.LoadAsset<T>(name);

    public void LoadBuilding() => Bundles.LoadAssetBundle(BundleNames.Building);

    public void UnloadBuilding() => Bundles.UnloadAssetBundle(BundleNames.Building);

    public Template? GetTemplateBuilding(string name) => Bundles.LoadAsset<Template>(name);

    /// <summary>
    /// Keeps the template in the building bundle's cache, so later requests for that name return
    /// the same object until the bundle is closed. Unlike GetTemplateBuilding, it looks in the
    /// building bundle alone and gives null when that is not registered.
    /// </summary>
    public Template? CacheTemplateBuilding(string name) => Bundles.CacheAsset<Template>(BundleNames.Building, name);

    public void LoadBackgroundSceneA() => Bundles.LoadAssetBundle(BundleNames.BackgroundSceneA);

    public void UnloadBackgroundSceneA() => Bundles.UnloadAssetBundle(BundleNames.BackgroundSceneA);

    public Template? GetTemplateBackgroundSceneA(string name) => Bundles.LoadAsset<Template>(name);

    public void LoadLab() => Bundles.LoadAssetBundle(BundleNames.Lab);

    public void UnloadLab() => Bundles.UnloadAssetBundle(BundleNames.Lab);

    public Template? GetTemplateLab(string name) => Bundles.LoadAsset<Template>(name);

    public void LoadWorldMap() => Bundles.LoadAssetBundle(BundleNames.WorldMap);

    public void UnloadWorldMap() => Bundles.UnloadAssetBundle(BundleNames.WorldMap);

    /// <summary>
    /// Names its bundle, so an asset of the same name elsewhere cannot be returned in its place.
    /// </summary>
    public Template? GetTemplateWorldMap(string name) => Bundles.LoadAsset<Template>(BundleNames.WorldMap, name);

    public void LoadMapPreviewConf() => Bundles.LoadAssetBundle(BundleNames.MapPreviewConf);

    public void UnloadMapPreviewConf() => Bundles.UnloadAssetBundle(BundleNames.MapPreviewConf);

    /// <summary>
    /// The caller passes the bare map name: "X" is looked up as "PreviewConf_X".
    /// </summary>
    public Template? GetTemplateMapPreview(string mapName) =>
        Bundles.LoadAsset<Template>(BundleNames.MapPreviewConf, BundleNames.MapPreview(mapName));

    public void LoadMapPreviewBk(string name) => Bundles.LoadAssetBundle(BundleNames.MapPreviewBk(name));

    public void UnloadMapPreviewBk(string name) => Bundles.UnloadAssetBundle(BundleNames.MapPreviewBk(name));

    /// <summary>
    /// The sheet's bundle and its sprite have different prefixes: "A00" is the sprite
    /// "PreviewBk_A00" in the bundle "MapPreviewBk_A00".
    /// </summary>
    public Sprite? GetTemplateMapPreviewBk(string name) => Bundles.LoadAsset<Sprite>($"PreviewBk_{name}");

    public void LoadGameEventPvE() => Bundles.LoadAssetBundle(BundleNames.GameEventPvE);

    public void UnloadGameEventPvE() => Bundles.UnloadAssetBundle(BundleNames.GameEventPvE);

    /// <summary>
    /// Chapter 1, level 6 asks for "GameEventManager_1_6".
    /// </summary>
    public Template? GetTemplateGameEventPvE(int chapterId, int levelId) =>
        GetTemplateGameEventPvE(ScriptNames.Level(chapterId, levelId));

    public Template? GetTemplateGameEventPvE(string name) =>
        Bundles.LoadAsset<Template>(BundleNames.GameEventPvE, name);

    public AnimationClip? GetAnimationGameEventPvE(string name) =>
        Bundles.LoadAsset<AnimationClip>(BundleNames.GameEventPvE, name);

    public void LoadCommander() => Bundles.LoadAssetBundle(BundleNames.Commander);

    public void UnloadCommander() => Bundles.UnloadAssetBundle(BundleNames.Commander);

    public Template? GetTemplateCommander(string name) => Bundles.LoadAsset<Template>(BundleNames.Commander, name);

    /// <summary>Opens the officers' bundle and reads every figure and part in it, which it keeps from then on.</summary>
    public void ReadCommanderAhead()
    {
        LoadCommander();
        // The names are empty when the bundle did not open, and the loop then does nothing.
        foreach (string name in Bundles.AssetNames(BundleNames.Commander))
            GetTemplateCommander(name);
    }

    public void LoadEffect() => LoadUnlessBuiltIn(BundleNames.Effect);

    public void UnloadEffect() => UnloadUnlessBuiltIn(BundleNames.Effect);

    /// <summary>The effect's variant for the current terrain, where it has variants.</summary>
    public Template? GetTemplateEffect(string name) =>
        FromBundleOrBuiltIn(BundleNames.Effect, EffectHook.GetInstance()?.HookEffectName(name) ?? name);

    /// <summary>
    /// Reads the bundle whatever the switch says, and takes the name as given, without the terrain
    /// variant that GetTemplateEffect applies.
    /// </summary>
    public T? GetAssetEffect<T>(string name)
        where T : class => Bundles.LoadAsset<T>(BundleNames.Effect, name);

    public void LoadAudio() => LoadUnlessBuiltIn(BundleNames.Audio);

    public void UnloadAudio() => UnloadUnlessBuiltIn(BundleNames.Audio);

    public Template? GetTemplateAudio(string name) => FromBundleOrBuiltIn(BundleNames.Audio, name);

    /// <summary>
    /// Null when the list is missing as well as when it has no such entry.
    /// </summary>
    static Template? BuiltIn(string list, string name) => BuiltInResources.Load<AssetObject>(list)?.GetTemplate(name);

    /// <summary>
    /// The bundle's name doubles as the name of the built-in list, so the two must stay the same
    /// for effects and sounds.
    /// </summary>
    Template? FromBundleOrBuiltIn(string bundle, string name) =>
        useAssetObject ? BuiltIn(bundle, name) : Bundles.LoadAsset<Template>(bundle, name);

    void LoadUnlessBuiltIn(string bundle)
    {
        if (!useAssetObject)
            Bundles.LoadAssetBundle(bundle);
    }

    void UnloadUnlessBuiltIn(string bundle)
    {
        if (!useAssetObject)
            Bundles.UnloadAssetBundle(bundle);
    }
}
