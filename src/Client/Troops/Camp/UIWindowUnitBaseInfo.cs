using Client.Home.Buildings;
using Client.Home.Defences;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Troops.Items;
using Client.UI.Anchors;

namespace Client.Troops.Camp;

/// <summary>
/// The labels that float over the base's troops and defences, with their upgrade hints, and a repair timer over
/// every troop. It stays behind the other windows and leaves the pointer to the base.
/// </summary>
public sealed partial class UIWindowUnitBaseInfo : UIWindow
{
    public const string TimeAnchorName = ZRBuilding3Command.TimeParentName;

    /// <summary>Seconds between the hint animations of consecutive items.</summary>
    const float HintStagger = 0.5f;

    [Authored]
    internal SceneObject m_unitInfoAnchor = null!;

    [Authored]
    internal SceneObject m_defenceInfoAnchor = null!;

    [Authored]
    internal SceneObject recoverTimeObj = null!;

    internal UICopy m_unitInfoCopy = null!;
    internal UICopy m_defenceInfoCopy = null!;
    internal SceneObject? recoverTimeAnchor;
    internal List<ZRTroop> m_zrTroop = [];
    internal List<ZRDefence> m_zrDefence = [];
    internal readonly Dictionary<ZRTroop, UIUnitInfoItem> zrTroopToUnitInfos = [];
    internal readonly Dictionary<ZRDefence, UIUnitInfoItem> zrDefenceToUnitInfos = [];
    internal readonly Dictionary<SceneObject, ZRTroop> m_unitInfoIndex = [];
    internal readonly Dictionary<SceneObject, ZRDefence> m_defenceInfoIndex = [];
    internal readonly Dictionary<ZRTroop, UITroopsRecoverTime> recoverTimeToTroops = [];
    internal readonly Dictionary<ZRTroop, BindAnchor> m_bindAnchorIndex = [];
    internal readonly List<InvokeHelper> helperList = [];
    internal SceneObject? m_commandBuildingInfo;

    /// <summary>The labels that a lesson's cover holds, looked at since the time beside it.</summary>
    readonly Dictionary<UIUnitInfoItem, bool> heldItems = [];
    float heldCheckedAt = float.NegativeInfinity;

    /// <summary>Whether the handlers of an opening are registered, so that a second opening does not add them twice.</summary>
    bool m_registered;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_unitInfoCopy = m_unitInfoAnchor.RequireComponent<UICopy>();
        m_defenceInfoCopy = m_defenceInfoAnchor.RequireComponent<UICopy>();
        recoverTimeAnchor = SceneObject.FindInScene(TimeAnchorName);
        recoverTimeObj.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        if (ZRCore.Instance.GetGame()?.GetScene<ZRSceneHome3>() is { } home)
        {
            m_zrTroop = [.. home.GetTroops().Values];
            m_zrDefence = [.. home.GetDefences().Values];
        }
        Register();
        StopHints();
        InitUnitInfo();
        InitDefenceInfo();
        InitTroopRecoverTimeInstantiate();
    }

    public override void Close()
    {
        StopHints();
        Unregister();
        DestroyTroopInstantiate();
        base.Close();
    }

    protected override void OnDestroy()
    {
        Unregister();
        DestroyTroopInstantiate();
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        UpdateTroopUpgradeState();
        UpdateDefenceUpgradeState();
    }

    void Register()
    {
        if (m_registered)
            return;
        m_registered = true;
        var control = UIControlHelper.Instance.GetControl();
        control.Register<ZRTroopAddEvent>(OnAddZRTroop);
        control.Register<ZRDefenceAddEvent>(OnAddZRDefence);
        control.Register<ZRTroopRemoveEvent>(OnRemoveTroop);
        control.Register<ZRTroopOnClickEvent>(OnClickZRTroop);
        control.Register<ZRTroopCancelOnClickEvent>(CancelOnClickZRTroop);
        control.Register<OnCameraPostUpdateEvent>(UpdateRecover);
        control.Register<OnCameraPostUpdateEvent>(UpdateUnitInfoPosition);
        control.Register<OnCameraPostUpdateEvent>(UpdateDefenceInfoPosition);
        control.Register<OnCameraPostUpdateEvent>(SpreadLabels);
    }

    void Unregister()
    {
        if (!m_registered)
            return;
        m_registered = false;
        var control = UIControlHelper.Instance.GetControl();
        control.Unregister<ZRTroopAddEvent>(OnAddZRTroop);
        control.Unregister<ZRDefenceAddEvent>(OnAddZRDefence);
        control.Unregister<ZRTroopRemoveEvent>(OnRemoveTroop);
        control.Unregister<ZRTroopOnClickEvent>(OnClickZRTroop);
        control.Unregister<ZRTroopCancelOnClickEvent>(CancelOnClickZRTroop);
        control.Unregister<OnCameraPostUpdateEvent>(UpdateRecover);
        control.Unregister<OnCameraPostUpdateEvent>(UpdateUnitInfoPosition);
        control.Unregister<OnCameraPostUpdateEvent>(UpdateDefenceInfoPosition);
        control.Unregister<OnCameraPostUpdateEvent>(SpreadLabels);
    }

    /// <summary>
    /// Neighbouring bays' labels would cover each other at most zooms, a troop's name would run into the name of the
    /// building by its bay, and the labels of planes in the farther airfields would stand under the side menu.
    /// </summary>
    void SpreadLabels(OnCameraPostUpdateEvent evt) =>
        LabelSpread.Spread(
            m_unitInfoAnchor,
            NameParts,
            standing: UIWindowTroopCamp.MenuButtonAreas(m_unitInfoAnchor),
            detailsClearOf: UIWindowTroopCamp.ShownAreas(
                SceneObject.FindInScene(Client.Home.Buildings.ZRBuilding3.LabelParentName)
            )
        );

    /// <summary>What a crowded label leaves out: the name and its shadows, and the stars.</summary>
    internal static IEnumerable<SceneObject> NameParts(SceneObject label) =>
        label.GetComponent<UIUnitInfoItem>() is { } item
            ?
            [
                item.unitNamePro.SceneObject,
                item.unitNamePro1.SceneObject,
                item.unitNamePro2.SceneObject,
                item.unitStarAnchor,
            ]
            : [];

    void StopHints()
    {
        foreach (var helper in helperList)
            InvokeHelper.Release(helper);
        helperList.Clear();
    }

    public Dictionary<ZRTroop, UITroopsRecoverTime> GetRecoverTimeDic() => recoverTimeToTroops;

    public bool CanUpgrade(IUnit2ConfItem confItem) => confItem.CanUpgradeShow();

    public void PlayUpgradeHintAnimation(SceneObject go) => go.IfAlive()?.GetComponent<ClipPlayer>()?.Play();

    /// <summary>The headquarters' own label, made once; nothing of the list asks for it.</summary>
    public void InitBuildingInfo()
    {
        if (m_commandBuildingInfo.IsAlive())
            return;
        if (BuiltInResources.Load<Template>(Client.Home.Buildings.ZRBuilding3.InfoItemResource) is { } template)
            m_commandBuildingInfo = template.Instantiate(SceneObject);
    }
}
