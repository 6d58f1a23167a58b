using System.Collections;
using Client.Scenery;
using ZRCommon;
using ZRGame.Downloads;

namespace Client.Cards.Desk;

/// <summary>
/// The supply desk: a small scene with four chest bags, loaded over the base on first use, drawn by a camera of its
/// own on the desk's layer while the supply centre window is open.
/// </summary>
public sealed partial class DeskSceneHelper : SingleActorAuto<DeskSceneHelper>
{
    public const string SceneName = "DeskScene";
    public const string BundleFile = "DeskScene" + Startup.Switching.SceneSwitch.SceneFileExtension;
    public const string CameraName = "DeskCamera";
    public const string LightPath = "DeskScene/Directional Light";
    public const string WideAspectNode = "DeskScene/16:9";
    public const string NarrowAspectNode = "DeskScene/4:3";
    public const string PriceTagRoot = "Price tag";

    /// <summary>The bags in the order that the guide and the price tags count them.</summary>
    public static readonly IReadOnlyList<int> BagIds = [4, 10, 5, 6];

    public static readonly IReadOnlyList<string> PriceTags = ["$0.99", "$1.99", "$3.99", "$4.99"];

    /// <summary>Degrees; a bag's close-up is narrower than the overview.</summary>
    public const float CloseUpFov = 40;

    /// <summary>Seconds of each camera flight.</summary>
    public const float FlightTime = 0.5f;

    /// <summary>Seconds of the sun's turn when the desk shows and hides.</summary>
    public const float LightTurnTime = 0.1f;

    // A little towards the row's right end, whose cases lie further out than the first's: the row keeps the same room
    // from both sides of the screen.
    static readonly (Vector3 Position, Vector3 Euler) WidePose = (new(-0.067f, 3.416f, 1.658f), new(56.986f, 180, 0));
    static readonly (Vector3 Position, Vector3 Euler) NarrowPose = (new(-0.07f, 4.532f, 1.675f), new(66.717f, 180, 0));

    SceneObject? m_scene;
    Camera? m_camera;
    Vector3 lastCameraPosition;
    Quaternion lastCameraRotation;
    float lastCameraFov;
    Quaternion m_light;
    readonly List<ZRCardBag> m_bags = [];
    bool isInit;

    /// <summary>Set once the load has ended, with or without a desk.</summary>
    bool m_loaded;

    /// <summary>A show that came while a load started ahead of use was still running.</summary>
    bool m_showWhenLoaded;
    Action? m_pendingAfterInit;
    Func<bool>? m_pendingWanted;

    public bool IsOpen { get; private set; }

    /// <summary>Loads the desk ahead of its use, hidden.</summary>
    public void InitDeskScene()
    {
        if (isInit)
            return;
        isInit = true;
        StartRoutine(DeskLoadProc(null, false));
    }

    /// <summary>
    /// Shows the desk, loading it first if need be; <paramref name="afterInit"/> runs once it is ready, just before it
    /// shows. Nothing runs when the desk could not be loaded, so that the base stays as it was, nor when
    /// <paramref name="stillWanted"/> says by then that the player has gone on to something else.
    /// </summary>
    public void Show(Action? afterInit, Func<bool>? stillWanted = null)
    {
        if (IsOpen)
            return;
        if (!isInit)
        {
            isInit = true;
            StartRoutine(DeskLoadProc(afterInit, true, stillWanted));
            return;
        }
        if (!m_loaded)
        {
            (m_showWhenLoaded, m_pendingAfterInit, m_pendingWanted) = (true, afterInit, stillWanted);
            return;
        }
        if (!m_scene.IsAlive())
        {
            ZROutput.LogError(SceneName + " not loaded!");
            return;
        }
        // Before the window pins its labels over the chests through the camera.
        PoseCamera();
        afterInit?.Invoke();
        ShowImplement();
    }

    public void Hide()
    {
        if (!IsOpen)
            return;
        ZRGlobalLightHelper.Instance.Back(LightTurnTime);
        m_scene.IfAlive()?.SetActive(false);
        m_camera.IfAlive()?.SceneObject.SetActive(false);
        IsOpen = false;
    }

    public IReadOnlyList<ZRCardBag> GetBags() => m_bags;

    public Camera? GetCamera() => m_camera;

    public SceneObject? GetBag1UIAnchor() => PriceTag(0);

    public SceneObject? GetBag2UIAnchor() => PriceTag(1);

    public SceneObject? GetBag3UIAnchor() => PriceTag(2);

    public SceneObject? GetBag4UIAnchor() => PriceTag(3);

    /// <summary>The name plate of a bag; bag 10 has its own spelling, "Briefbag010_P".</summary>
    public SceneObject? GetBagDescUIAnchor(int bagId) => m_scene?.Find(DescAnchorName(bagId));

    public static string DescAnchorName(int bagId) => "Briefbag0" + bagId + "_P";

    public SceneObject? GetSealAnchor(int bagOrder) =>
        bagOrder >= 0 && bagOrder < m_bags.Count ? m_bags[bagOrder].GetBagSeal() : null;

    /// <summary>The desk is looked up inside its own tree, which is inactive until it shows.</summary>
    SceneObject? PriceTag(int order) => m_scene?.Find(PriceTagRoot + "/" + PriceTags[order]);

    IEnumerator DeskLoadProc(Action? initComplete, bool isShow, Func<bool>? stillWanted = null)
    {
        var file = Bundle.OpenAsync(FileDownloader.GetInstance().GetAsset(BundleFile.ToLowerInvariant()));
        yield return file;
        // Asking for the bundle is what makes its scenes known.
        var bundle = file.Bundle;
        yield return SceneLoader.AddAsync(SceneName);
        bundle?.Close(destroyLoaded: false);
        LoadingDeskScene();
        m_loaded = true;
        if (m_showWhenLoaded)
            (isShow, initComplete, stillWanted, m_showWhenLoaded, m_pendingAfterInit, m_pendingWanted) = (
                true,
                m_pendingAfterInit,
                m_pendingWanted,
                false,
                null,
                null
            );
        if (!m_scene.IsAlive())
            yield break;
        // The first show waits for the load, which a slow machine may take seconds over.
        if (isShow && stillWanted?.Invoke() == false)
        {
            ZROutput.Log(SceneName + " loaded after the player had gone on: it stays hidden.");
            yield break;
        }
        initComplete?.Invoke();
        if (isShow)
            ShowImplement();
    }

    void LoadingDeskScene()
    {
        m_scene = SceneObject.FindInScene(SceneName);
        if (m_scene is null)
        {
            ZROutput.LogError(SceneName + " not loaded!");
            return;
        }
        m_scene.ExtSetLayerAll(ZRGameLayer.UI3D3);
        InitCamera();
        InitLight();
        InitBag();
        m_scene.SetActive(false);
    }

    void InitCamera()
    {
        SceneObject.FindInScene(WideAspectNode)?.SetActive(false);
        SceneObject.FindInScene(NarrowAspectNode)?.SetActive(false);
        var eye = SceneObject.FindInScene(CameraName);
        if (eye?.GetComponent<Camera>() is not { } camera)
        {
            ZROutput.LogError(CameraName + " missing from the desk");
            return;
        }
        eye.SetActive(false);
        m_camera = camera;
        lastCameraFov = camera.FieldOfView;
        PoseCamera();
        camera.ClearMode = ClearMode.Sky;
        camera.CullingMask = 1 << ZRGameLayer.UI3D3;
        eye.GetOrAddComponent<ColliderRaycaster>().EventMask = 1 << ZRGameLayer.UI3D3;
    }

    /// <summary>
    /// Stands the camera at the overview for the screen's shape now, to which a close-up flies back: a window resized
    /// since the desk was last open would else see the row of chests through the other shape's pose, cut off at its sides.
    /// </summary>
    void PoseCamera()
    {
        if (m_camera is not { } camera)
            return;
        var eye = camera.SceneObject;
        ResetCamera();
        (eye.LocalPosition, eye.LocalEulerAngles) = PoseFor(Screen.Width, Screen.Height);
        camera.FieldOfView = lastCameraFov;
        (lastCameraPosition, lastCameraRotation) = (eye.LocalPosition, eye.LocalRotation);
    }

    /// <summary>The overview for the nearer of the two shapes of screen; a tie goes to the wide one.</summary>
    public static (Vector3 Position, Vector3 Euler) PoseFor(float width, float height)
    {
        float aspect = width / height;
        return MathF.Abs(aspect - 16f / 9) <= MathF.Abs(aspect - 4f / 3) ? WidePose : NarrowPose;
    }

    void InitLight()
    {
        if (SceneObject.FindInScene(LightPath) is not { } light)
            return;
        m_light = light.Rotation;
        light.SetActive(false);
    }

    void InitBag()
    {
        foreach (int bagId in BagIds)
        {
            var bag = new ZRCardBag();
            bag.Initialize(bagId, m_scene!);
            m_bags.Add(bag);
        }
    }

    void ShowImplement()
    {
        IsOpen = true;
        m_scene.IfAlive()?.SetActive(true);
        m_camera.IfAlive()?.SceneObject.SetActive(true);
        var boxes = ZR.GetSingleton<IDataAdapter>().GetCurBoxList();
        for (int i = 0; i < m_bags.Count; i++)
            m_bags[i].SetBoxID(i < boxes.Count ? boxes[i] : ZRCardBag.NoBox);
        ZRGlobalLightHelper.Instance.Move(m_light, LightTurnTime);
    }
}
