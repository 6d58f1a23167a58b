using Client.Home.Preview;
using Client.Home.Scene;
using Client.Troops.Items;
using Client.UI.Anchors;
using Client.UI.PlayerBar;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Camp;

/// <summary>
/// The labels over a visited base's troops and defences, and a hint over each of its empty bays. The visit is read
/// once, so the labels are filled once an opening and only follow the camera; they show no upgrade hints or timers.
/// </summary>
public sealed class UIWindowUnitBaseInfoPreview : UIWindow
{
    [Authored]
    internal SceneObject m_unitInfoAnchor = null!;

    [Authored]
    internal SceneObject m_defenceInfoAnchor = null!;

    [Authored]
    internal SceneObject m_slotHintAnchor = null!;

    [Authored]
    internal SceneObject slotHintTextObj = null!;

    internal UICopy m_unitInfoCopy = null!;
    internal UICopy m_defenceInfoCopy = null!;
    internal List<ZRTroopPreview> m_zrTroop = [];
    internal List<ZRDefencePreview> m_zrDefence = [];
    internal readonly Dictionary<ZRTroopPreview, UIUnitInfoItem> zrTroopToUnitInfos = [];
    internal readonly Dictionary<ZRDefencePreview, UIUnitInfoItem> zrDefenceToUnitInfos = [];
    internal readonly List<SceneObject> m_slotHintTextLists = [];

    /// <summary>What each label stands over, and how much it grows as it is lifted.</summary>
    readonly Dictionary<SceneObject, (SceneObject Anchor, ZREventObject Owner, float Growth)> m_follow = [];
    readonly List<(SceneObject Label, SceneObject Bay)> m_bayFollow = [];

    static ZRSceneHomePreview? Visit => ZRSceneHomePreview.Current;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_unitInfoCopy = m_unitInfoAnchor.RequireComponent<UICopy>();
        m_defenceInfoCopy = m_defenceInfoAnchor.RequireComponent<UICopy>();
    }

    public override void Open()
    {
        base.Open();
        if (Visit is { } visit)
        {
            m_zrTroop = [.. visit.GetTroops().Values];
            m_zrDefence = [.. visit.GetDefence().Values];
        }
        InitUnitInfo();
        InitDefenceInfo();
        InitTroopSlotInfo();
    }

    public void InitUnitInfo()
    {
        foreach (var item in zrTroopToUnitInfos.Values)
            m_follow.Remove(item.SceneObject);
        zrTroopToUnitInfos.Clear();
        m_unitInfoCopy.UpdateCopy(m_zrTroop.Count, UpdateUnitInfo);
    }

    public void InitDefenceInfo()
    {
        foreach (var item in zrDefenceToUnitInfos.Values)
            m_follow.Remove(item.SceneObject);
        zrDefenceToUnitInfos.Clear();
        m_defenceInfoCopy.UpdateCopy(m_zrDefence.Count, UpdateDefenceInfo);
    }

    public void UpdateUnitInfo(int index, SceneObject copy)
    {
        copy.SetParent(m_unitInfoAnchor, keepWorldPose: false);
        var troop = m_zrTroop[index];
        var item = copy.GetComponent<UIUnitInfoItem>()!;
        // The visited player's own name for the troop: the visitor's save knows nothing of it.
        UIWindowUnitBaseInfo.FillTroopItem(item, troop.GetConfItem(), troop.GetTroopName());
        item.upgradeHint.SetActive(false);
        zrTroopToUnitInfos[troop] = item;
        m_follow[copy] = (troop.GetUIAnchor(), troop, UIWindowUnitBaseInfo.TroopGrowth);
    }

    public void UpdateDefenceInfo(int index, SceneObject copy)
    {
        // Among the troops' labels, so that the two kinds spread in one order.
        copy.SetParent(m_unitInfoAnchor, keepWorldPose: false);
        var defence = m_zrDefence[index];
        var item = copy.GetComponent<UIUnitInfoItem>()!;
        if (defence.GetConfItem() is { } conf)
            UIWindowUnitBaseInfo.FillDefenceItem(item, conf);
        item.upgradeHint.SetActive(false);
        zrDefenceToUnitInfos[defence] = item;
        m_follow[copy] = (defence.GetUIAnchor(), defence, UIWindowUnitBaseInfo.DefenceGrowth);
    }

    /// <summary>A hint over each bay that the visited level opens and no visited troop stands in, land bays first.</summary>
    public void InitTroopSlotInfo()
    {
        foreach (var label in m_slotHintTextLists)
            label.Destroy();
        m_slotHintTextLists.Clear();
        m_bayFollow.Clear();
        foreach (var (slotType, slot) in EmptyBays())
        {
            if (GetFirstEmptySlot(slotType, slot) is not { } bay)
                continue;
            var label = slotHintTextObj.Instantiate(m_slotHintAnchor);
            label.SetActive(true);
            m_slotHintTextLists.Add(label);
            m_bayFollow.Add((label, bay));
            label
                .GetComponentInChildren<UILocalLabel>(includeInactive: true)
                ?.SetLabelDirectly(UIWindowTroopCamp.BayName(slotType));
        }
        PlaceLabels();
    }

    /// <summary>The visited level's bays, land then air, each in ascending order, less those its troops hold.</summary>
    List<(int SlotType, int Slot)> EmptyBays()
    {
        if (Visit is not { } visit)
            return [];
        var level = visit.CommandConf;
        return
        [
            .. BaseSlotType.UnitSlotType.SelectMany(type =>
                level
                    .GetSlotList(type)
                    .Where(slot => !m_zrTroop.Exists(t => t.GetSlot() == slot && t.GetConfItem().GetSlotType() == type))
                    .Order()
                    .Select(slot => (type, slot))
            ),
        ];
    }

    /// <summary>The visited base's marker of a bay; none when the scene keeps none there.</summary>
    public static SceneObject? GetFirstEmptySlot(int slotType, int slot) => Visit?.GetSlotUITemplate(slotType, slot);

    protected override void OnLateUpdate() => PlaceLabels();

    /// <summary>The labels stand on a flat canvas, so each follows its anchor's point as the camera moves.</summary>
    void PlaceLabels()
    {
        foreach (var (label, (anchor, owner, growth)) in m_follow)
            UIWindowUnitBaseInfo.Place(SceneObject, label, anchor, owner, growth);
        LabelSpread.Spread(m_unitInfoAnchor, UIWindowUnitBaseInfo.NameParts, standing: BarAreasIn(m_unitInfoAnchor));
        foreach (var (label, bay) in m_bayFollow)
            FollowBay(label, bay);
        // A bay's hint gives way to the label of the troop beside it, one step at most as on the player's own base:
        // two lifted it off its bay to stand over the building behind.
        LabelSpread.Spread(
            m_slotHintAnchor,
            standing: UIWindowTroopCamp.ShownAreas(m_unitInfoAnchor).Concat(BarAreasIn(m_slotHintAnchor)),
            mostSteps: UIWindowTroopCamp.MostSteps
        );
    }

    /// <summary>
    /// The visit's bar and its buttons below it, in a layer's space, which the labels rise clear of or hide under: the
    /// first airfield lies just under the buttons.
    /// </summary>
    static List<Rect> BarAreasIn(SceneObject layer) =>
        UIMain.GetInstance()?.Get<UIWindowPlayerInfoPreview>(nameof(UIWindowPlayerInfoPreview)) is { } bar
            ? bar.CoverAreasIn(layer)
            : [];

    void FollowBay(SceneObject label, SceneObject bay)
    {
        if (label.IsAlive() && bay.IsAlive())
            UIWindowTroopCamp.PlaceBelowBay(label, bay, m_slotHintAnchor);
    }
}
