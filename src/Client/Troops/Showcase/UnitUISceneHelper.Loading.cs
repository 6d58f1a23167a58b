using System.Collections;
using Client.Scenery;
using ZRGame.Assets;
using ZRGame.Downloads;

namespace Client.Troops.Showcase;

public sealed partial class UnitUISceneHelper
{
    IEnumerator UnitUILoadProc()
    {
        EngineLog.Info(nameof(UnitUILoadProc));
        var file = Bundle.OpenAsync(FileDownloader.GetInstance().GetAsset(SceneFile.ToLowerInvariant()));
        yield return file;
        // Opening the bundle is what makes its scene known to the loader.
        var bundle = file.Bundle;
        yield return SceneLoader.AddAsync(SceneName);
        bundle?.Close(destroyLoaded: false);
        LoadingUnitUIScene();
        curModelLists = [];
        oalManagerList = [];
        initComplete = true;
        if (m_pendingShow is { } show)
            ShowImplement(show);
        m_pendingShow = null;
        var queued = m_initCompleteAction.ToList();
        m_initCompleteAction.Clear();
        foreach (var action in queued)
            action();
    }

    /// <summary>Takes up the loaded scene's root, turntable and camera, and has the camera draw into the shared texture.</summary>
    void LoadingUnitUIScene()
    {
        var root = SceneObject.Roots.LastOrDefault(root => root.SceneName == SceneName && root.Name == RootName);
        if (root is null)
        {
            EngineLog.Info("UnitUIScene not loaded!");
            return;
        }
        m_scene = root;
        m_rotateRoot = root.Find(RotateRootName);
        m_sceneRenderer = m_rotateRoot?.GetComponentsInChildren<Renderer>() ?? [];
        m_camera = root.Find(CameraName)?.GetComponent<Camera>();
        if (m_camera is not null)
        {
            SizeCameraTexture(m_camera);
            (m_camera.BackgroundColor, m_camera.FieldOfView) = (new Color(0, 0, 0, 0), FieldOfView);
            AdoptCameraTexture(m_camera);
            m_camera.SceneObject.GetOrAddComponent<ColliderRaycaster>().EventMask = 1 << EventLayer;
        }
        root.SetActive(false);
    }

    static void SizeCameraTexture(Camera camera)
    {
        if (camera.TargetTexture is { } own)
            own.Resize(TextureWidth, TextureHeight);
        else
            camera.TargetTexture = new RenderTexture(TextureWidth, TextureHeight);
    }

    /// <summary>A texture handed out before the scene loaded stays the one the screens show; it takes the scene's settings.</summary>
    void AdoptCameraTexture(Camera camera)
    {
        var own = camera.TargetTexture!;
        if (unitTexture is null)
        {
            unitTexture = own;
            return;
        }
        (unitTexture.Filter, unitTexture.Wrap) = (own.Filter, own.Wrap);
        camera.TargetTexture = unitTexture;
    }

    /// <summary>Whether the model's bundle is open; the first question about a model starts opening it.</summary>
    public bool IsLoaded(string model)
    {
        m_assetBundleList.Remove(model);
        m_assetBundleList.Add(model);
        if (m_assetBundleList.Count > HeldBundles)
        {
            string oldest = m_assetBundleList[0];
            AssetGame.GetInstance().UnloadUnit(oldest, AssetGame.High);
            IsAssetBundleLoadedIndex.Remove(oldest);
            m_assetBundleList.RemoveAt(0);
        }
        if (IsAssetBundleLoadedIndex.TryGetValue(model, out bool loaded))
            return loaded;
        IsAssetBundleLoadedIndex[model] = false;
        StartRoutine(LoadingUnitModel(model));
        return IsAssetBundleLoadedIndex[model];
    }

    IEnumerator LoadingUnitModel(string name)
    {
        var steps = AssetGame.GetInstance().LoadUnitProc(name, AssetGame.High);
        while (steps.MoveNext())
            yield return steps.Current;
        // A model let go while it loaded must be asked for again.
        if (!IsAssetBundleLoadedIndex.ContainsKey(name))
            yield break;
        IsAssetBundleLoadedIndex[name] = true;
        yield return null;
        UpdateModel();
    }
}
