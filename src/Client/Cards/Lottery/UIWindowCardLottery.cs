using Client.DevTools.Windows;
using Client.Home.Buildings;
using Client.Home.Menu;
using Client.Troops.Items;
using Client.UI.PlayerBar;

namespace Client.Cards.Lottery;

/// <summary>
/// The card lottery: the chest kinds that the headquarters offers side by side, each with its chest, type and price,
/// then one locked item for each further kind up to four. A touch on a chest starts its purchase and opening.
/// </summary>
public sealed partial class UIWindowCardLottery : UIWindowExit
{
    const int Medal = ZREnum.ResourceType.Medal;

    /// <summary>How many kinds of chest the lottery can show.</summary>
    public static readonly int cardCount = 4;

    /// <summary>Degrees: how high the sun stands over the chests while the lottery shows.</summary>
    const float EnterLightPitch = 115;
    const float EnterLightSeconds = 0.5f;
    const float ExitLightSeconds = 0.1f;

    /// <summary>Units between the chests' stages, far from the scene and from each other.</summary>
    const float ChestSpacing = 1000;

    [Authored]
    internal SceneObject topAnchor = null!;

    [Authored]
    internal SceneObject cardAnchor = null!;

    [Authored]
    internal SceneObject selectdAnchor = null!;

    [Authored]
    internal SceneObject blueprintListAnchor = null!;

    [Authored]
    internal SceneObject showBlueprintAnchor = null!;

    [Authored]
    internal SceneObject cardObj = null!;

    [Authored]
    internal SceneObject unlockCardObj = null!;

    [Authored]
    internal SceneObject unitBlueprintObj = null!;

    [Authored]
    internal SceneObject unitBlueprintChipObj = null!;

    [Authored]
    internal UIUnitBlueprintInfo blueprintInfo = null!;

    [Authored]
    internal List<Template> cardBags = [];

    [Authored]
    internal List<SceneObject> anchors = [];

    [Authored]
    internal UIResourceBar medal = null!;

    [Authored]
    internal UILocalLabel name = null!;

    int anchorIndex;
    UICardListItem? cardListItem;
    UICardUnlockItem? cardUnlockListItem;
    UICopy m_listCopy = null!;
    UICopy m_unlockCopy = null!;
    List<int> m_boxLists = [];
    List<int> m_unlockCardLists = [];
    Camera? blurCamera;
    readonly List<SceneObject> chestInstantiateObjs = [];
    readonly List<UICardListItem> cardItemLists = [];

    /// <summary>Part of the family's fields; no screen fills it.</summary>
    SceneObject? chestInstantiate;
    SceneObject? mapWindow;
    SceneObject? m_light;
    Quaternion initQuaternion;
    SceneObject? m_timeAnchor;

    /// <summary>The bars that were open and that the lottery hid; the map has no home menu to bring back.</summary>
    readonly List<UIWindow> m_hidden = [];

    public static bool IsOpen { get; private set; }

    public List<SceneObject> GetChestInstantiates() => chestInstantiateObjs;

    public List<UICardListItem> GetCardItemLists() => cardItemLists;

    public SceneObject? GetChestInstantiate() => chestInstantiate;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_boxLists = [];
        m_unlockCardLists = [];
        m_listCopy = cardAnchor.AddComponent<UICopy>();
        m_listCopy.sample = cardObj;
        m_unlockCopy = cardAnchor.AddComponent<UICopy>();
        m_unlockCopy.sample = unlockCardObj;
        m_light = SceneObject.FindInScene(ScenePartNames.Sun);
        initQuaternion = m_light?.Rotation ?? Quaternion.Identity;
    }

    /// <summary>Only the map's controls open the lottery, and none of them does yet.</summary>
    [DeveloperWindow("Card lottery")]
    static void OpenForDeveloper() => UIWindowWrapper.GetWindowAddMask<UIWindowCardLottery>().Open(Camera.Main);

    /// <summary>Opens over a camera, which blurs behind the lottery.</summary>
    public void Open(Camera? camera)
    {
        Open();
        IsOpen = true;
        m_timeAnchor = SceneObject.FindInScene(ZRBuilding3Command.TimeParentName);
        m_timeAnchor?.SetActive(false);
        medal.SetIcon(ZR.GetSingleton<IUIGetData>().GetResourceIcon(ZREnum.ResourceType.Medal), UIResourceBar.ToShop);
        name.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("lab_name"));
        if (SceneLoader.ActiveName == SceneKeys.Map)
        {
            mapWindow = SceneObject.FindInScene("UIWindowMap");
            mapWindow?.SetActive(false);
        }
        blurCamera = camera;
        EnterCameraBlurOptimized();
        SetEnterLight();
        InstantiateChest();
        Init();
    }

    public override void Close()
    {
        IsOpen = false;
        m_timeAnchor.IfAlive()?.SetActive(true);
        DestroyChestInstantiate();
        ExitCameraBlurOptimized();
        SetExitLight();
        UIControlHelper.Instance.GetControl().PostEvent(new OpenWindowCardLotteryEvent());
        if (SceneLoader.ActiveName == SceneKeys.Map)
            mapWindow.IfAlive()?.SetActive(true);
        base.Close();
    }

    protected override void OnUpdate() => medal.SetValue(ZR.GetSingleton<IUIGetData>().GetResource(Medal), true, Medal);

    public void EnterCameraBlurOptimized()
    {
        m_hidden.Clear();
        UIWindow?[] shown =
        [
            SceneObject.FindComponent<UIWindowPlayerInfo>(),
            SceneObject.FindComponent<UIWindowHome>(),
        ];
        foreach (var window in shown.OfType<UIWindow>())
        {
            window.Close();
            m_hidden.Add(window);
        }
        SetBlur(true);
    }

    public void ExitCameraBlurOptimized()
    {
        m_hidden.ForEach(window => window.IfAlive()?.Open());
        m_hidden.Clear();
        SetBlur(false);
    }

    void SetBlur(bool on)
    {
        if (blurCamera.IfAlive()?.SceneObject is { } eye)
            eye.GetOrAddComponent<CameraBlur>().Enabled = on;
    }

    public void SetEnterLight()
    {
        if (m_light is not { } light)
            return;
        var euler = light.LocalEulerAngles;
        AppLog.Info("LocalEuler:" + euler);
        Lerp.StartLerpRotation(
            light,
            initQuaternion,
            Rotation.Euler(euler with { X = EnterLightPitch }),
            EnterLightSeconds
        );
    }

    public void SetExitLight()
    {
        if (m_light.IfAlive() is { } light)
            Lerp.StartLerpRotation(light, light.LocalRotation, initQuaternion, ExitLightSeconds);
    }

    /// <summary>The chests are made once, each on a stage of its own, and only woken on later openings.</summary>
    public void InstantiateChest()
    {
        if (chestInstantiateObjs.Count == 0)
            for (int i = 0; i < cardBags.Count; i++)
            {
                var chest = cardBags[i].Instantiate();
                chest.LocalPosition = new(0, 0, ChestSpacing * i + ChestSpacing);
                chestInstantiateObjs.Add(chest);
            }
        else
            chestInstantiateObjs.ForEach(chest => chest.SetActive(true));
    }

    public void DestroyChestInstantiate() => chestInstantiateObjs.ForEach(chest => chest.IfAlive()?.SetActive(false));
}
