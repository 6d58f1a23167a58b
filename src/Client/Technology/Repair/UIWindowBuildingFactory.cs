using Client.DevTools.Windows;
using Client.Home.Buildings;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Troops.Items;

namespace Client.Technology.Repair;

/// <summary>
/// The repair depot: the troops still under repair with their time left, and the depot's three factories, the
/// first owned and the others for sale, each with its cool-down.
/// </summary>
public sealed partial class UIWindowBuildingFactory : UIWindowExit
{
    public const string TimeAnchorName = ZRBuilding3Command.TimeParentName;

    /// <summary>The seconds of unit time whose medal price buys a factory.</summary>
    const int FactoryPriceSeconds = 100;

    [Authored]
    internal UILocalLabel buildingName = null!;

    [Authored]
    internal UILocalLabel infoTitle = null!;

    [Authored]
    internal UILocalLabel factoryTitle = null!;

    [Authored]
    internal UILocalLabel factoryDec = null!;

    [Authored]
    internal Button repairButton = null!;

    [Authored]
    internal UIIcon factoryIcon = null!;

    [Authored]
    internal UILocalLabel repairName = null!;

    [Authored]
    internal UILocalLabel factoryCoolingTime = null!;

    [Authored]
    internal Button repair1Button = null!;

    [Authored]
    internal UIIcon factory1Icon = null!;

    [Authored]
    internal UILocalLabel repair1Name = null!;

    [Authored]
    internal UILocalLabel factory1CoolingTime = null!;

    [Authored]
    internal UIResourceLabel buyFactory1Resource = null!;

    [Authored]
    internal Button repair2Button = null!;

    [Authored]
    internal UIIcon factory2Icon = null!;

    [Authored]
    internal UILocalLabel repair2Name = null!;

    [Authored]
    internal UILocalLabel factory2CoolingTime = null!;

    [Authored]
    internal UIResourceLabel buyFactory2Resource = null!;

    [Authored]
    internal SceneObject repairUnitListAnchor = null!;

    [Authored]
    internal SceneObject recoverTimeObj = null!;

    [Authored]
    internal SceneObject recoverAnchor = null!;

    internal List<ZRTroop> m_zrTroop = [];
    internal readonly List<UIUnitRepairItem> repairItemLists = [];
    internal List<int> canBuyFactoryIds = [];
    internal int coolingTime;
    internal int coolingTime1;
    internal int coolingTime2;
    internal SceneObject? recoverTimeAnchor;
    internal readonly List<UIFactoryCoolingTime> recoverTimeObjs = [];
    internal UICopy repairCopy = null!;

    /// <summary>The repair seconds left when the screen first saw each troop: its bar empties from there.</summary>
    readonly Dictionary<string, int> m_repairSeen = [];

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static IUIGetData Shown => ZR.GetSingleton<IUIGetData>();

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>The price of a factory for sale: the medals of a hundred seconds of unit time.</summary>
    public static IResource FactoryPrice() =>
        Data.GetResource(null, FactoryPriceSeconds, ZREnum.ImmediateTimeType.Repair);

    protected override void OnCreate()
    {
        base.OnCreate();
        canBuyFactoryIds = Data.GetCanBuyFactory();
        repairCopy = repairUnitListAnchor.RequireComponent<UICopy>();
        recoverTimeAnchor = SceneObject.FindInScene(TimeAnchorName);
    }

    /// <summary>The base's factory building opens this; the developer's list does too.</summary>
    [DeveloperWindow("Repair depot")]
    public static void OpenForDeveloper() => UIWindowWrapper.GetWindow<UIWindowBuildingFactory>().Open();

    public override void Open()
    {
        base.Open();
        // As the headquarters' screen does: its back button stood over the player bar's badge.
        Headquarters.HomeWindows.CloseBaseWindows();
        m_zrTroop = ZRCore.Instance.GetGame()?.GetScene<ZRSceneHome3>() is { } home ? [.. home.GetTroops().Values] : [];
        recoverTimeAnchor.IfAlive()?.SetActive(false);
        m_repairSeen.Clear();
        Init();
    }

    public void Init()
    {
        repairItemLists.Clear();
        SetRepairUnitList();
        buildingName.SetLabelDirectly(Texts.GetGlobal("building_name_repairdepot"));
        infoTitle.SetLabelDirectly("INFO");
        factoryTitle.SetLabelDirectly(Texts.GetGlobal("building_sub_repairdepot"));
        factoryDec.SetLabelDirectly(Texts.GetGlobal("factory_tips2"));
        SetRepairButton();
        SetRepair1Button();
        SetRepair2Button();
    }

    public void SetRepairUnitList() => repairCopy.UpdateCopy(m_zrTroop.Count, UpdateRepairUnit);

    public void UpdateRepairUnit(int count, SceneObject copy)
    {
        copy.SetParent(repairUnitListAnchor, keepWorldPose: false);
        repairItemLists.Add(copy.GetComponent<UIUnitRepairItem>()!);
    }

    public override void Close()
    {
        ZRCameraHelper.Back();
        Headquarters.HomeWindows.OpenBaseWindows();
        recoverTimeAnchor.IfAlive()?.SetActive(true);
        base.Close();
    }

    protected override void OnUpdate()
    {
        UpdateRepairCoolTime();
        UpdateRepairRows();
    }

    void UpdateRepairRows()
    {
        if (repairItemLists.Count == 0)
            return;
        int shown = repairItemLists.Count;
        for (int i = 0; i < m_zrTroop.Count && i < repairItemLists.Count; i++)
        {
            var row = repairItemLists[i];
            string id = m_zrTroop[i].GetTroopId();
            int left = Data.GetTroopRepairTime(id);
            row.SceneObject.SetActive(left >= 1);
            if (left < 1)
            {
                shown--;
                continue;
            }
            var unit = m_zrTroop[i].GetConfItem();
            row.repairTime.SetLabelDirectly(Shown.GetClockString(left));
            row.unitIcon.SetIcon(UnitToken.Of(unit));
            row.alignment.SetIcon(unit.GetAllianceTexture() ?? "");
            row.unitName.SetLabelDirectly(unit.GetModelName());
            row.timeSlider.SetSlider(RepairFraction(left, m_repairSeen.TryAdd(id, left) ? left : m_repairSeen[id]));
        }
        repairUnitListAnchor.SetActive(shown > 0);
        factoryDec.SceneObject.SetActive(shown <= 0);
    }

    /// <summary>
    /// What is left of a repair, against what was left when the screen first saw it: the save keeps only the end
    /// time, and a bar measured against that would always stand about full.
    /// </summary>
    public static float RepairFraction(int left, int firstSeen) =>
        firstSeen > 0 ? float.Clamp((float)left / firstSeen, 0, 1) : 0;
}
