using Client.Cards.Desk;
using Client.Home.Buildings;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Troops.Camp;
using Client.UI.Anchors;
using Client.UI.PlayerBar;

namespace Client.Cards.Supply;

/// <summary>
/// The war supply centre: the title and medals over the supply desk, and each bag's price, name and unlock level
/// pinned over the bag. The bags themselves take the taps.
/// </summary>
public sealed partial class UIWindowMunitionsPlace : UIWindowExit
{
    const int Medal = ZREnum.ResourceType.Medal;

    /// <summary>Canvas units: where the first bag's hint stands, the bag being open from the start.</summary>
    static readonly Vector3 FirstHintPlace = new(-225, 0, 0);

    [Authored]
    internal SceneObject anchorTop = null!;

    [Authored]
    internal SceneObject buyBagUIAnchor = null!;

    [Authored]
    internal SceneObject buyCostValue = null!;

    [Authored]
    internal SceneObject buyBagDesc = null!;

    [Authored]
    internal SceneObject bagUnlockHint = null!;

    [Authored]
    internal UILocalLabel titleName = null!;

    [Authored]
    internal UIResourceBar medalResources = null!;

    [Authored]
    internal SceneObject mask = null!;

    SceneObject? m_timeAnchor;
    SceneObject? m_buildingUIAnchor;
    Camera? m_camera;
    UIWindowTroopCamp? m_troopCamp;
    UIValueLerp? bag1CostValue,
        bag2CostValue,
        bag3CostValue,
        bag4CostValue;
    UILocalLabel? bag1Desc,
        bag2Desc,
        bag3Desc,
        bag4Desc,
        bag4Desc1;
    UILocalLabel? bag1UnlockHint,
        bag2UnlockHint,
        bag3UnlockHint,
        bag4UnlockHint;

    public static bool IsOpen { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_timeAnchor = SceneObject.FindInScene(ZRBuilding3Command.TimeParentName);
        m_buildingUIAnchor = SceneObject.FindInScene("BuildingUIAnchor");
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(BackKey);
        base.OnDestroy();
    }

    /// <summary>
    /// Shows the desk, then the window over it; the base's own camera would only draw behind them. With
    /// <paramref name="stillWanted"/>, a desk that is still loading shows only if it holds once the load has ended.
    /// </summary>
    public static void ShowOverDesk(Func<bool>? stillWanted = null) =>
        DeskSceneHelper.Instance.Show(
            () =>
            {
                UIWindowWrapper.GetWindow<UIWindowMunitionsPlace>().Open();
                ZRSceneHome3.DisableMainCamera();
            },
            stillWanted
        );

    /// <summary>
    /// For a tap on the depot: whether the base still stands as bare as it stood at the tap. A window that the player
    /// opened while the desk loaded keeps the screen, and the depot answers its next tap; the centre, opened then,
    /// stood with its price tags over the mailbox.
    /// </summary>
    public static Func<bool> WhileTheBaseStandsBare()
    {
        var home = ZRSceneHome3.Current;
        bool bare = home?.GetSceneHomeIdle() == true;
        return () => !bare || (ZRSceneHome3.Current == home && home!.GetSceneHomeIdle());
    }

    public override void Open()
    {
        base.Open();
        m_camera = DeskSceneHelper.Instance.GetCamera();
        AndroidEscape.Instance.Register(BackKey);
        ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        IsOpen = true;
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Close();
        UIWindowWrapper.GetWindow<UIWindowHome>().Close();
        UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().Close();
        // The empty bays' labels are drawn by the interface's camera, which goes on drawing over the desk.
        m_troopCamp = SceneObject.FindComponent<UIWindowTroopCamp>();
        m_troopCamp?.Close();
        mask.SetActive(false);
        m_timeAnchor.IfAlive()?.SetActive(false);
        m_buildingUIAnchor.IfAlive()?.SetActive(false);
        buyBagUIAnchor.SetActive(true);
        medalResources.SetIcon(
            ZR.GetSingleton<IUIGetData>().GetResourceIcon(ZREnum.ResourceType.Medal),
            UIResourceBar.ToShop
        );
        titleName.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("WarSupplyCenter_Lable_Title"));
        InitBuyCost();
        InitBagUnlockHint();
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        IsOpen = false;
        DeskSceneHelper.Instance.Hide();
        ZRSceneHome3.EnableMainCamera();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Open();
        UIWindowWrapper.GetWindow<UIWindowHome>().Open();
        UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().Open();
        m_troopCamp.IfAlive()?.Open();
        m_troopCamp = null;
        m_timeAnchor.IfAlive()?.SetActive(true);
        m_buildingUIAnchor.IfAlive()?.SetActive(true);
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(BackKey);
        base.Close();
    }

    protected override void OnUpdate() =>
        medalResources.SetValue(ZR.GetSingleton<IUIGetData>().GetResource(Medal), true, Medal);
}
