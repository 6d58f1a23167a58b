using System.Globalization;
using Client.Cameras.Home;
using Client.Guide;
using Client.Guide.Machine;
using Client.Home.Buildings;
using Client.Home.Defences;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Scenery;
using Client.Troops.Items;
using Client.UI.Anchors;

namespace Client.Troops.Camp;

public sealed partial class UIWindowUnitBaseInfo
{
    /// <summary>How much a lifted label grows: troops by a fifth of the lift, defences by a tenth.</summary>
    internal const float TroopGrowth = 5;

    internal const float DefenceGrowth = 10;

    public void InitUnitInfo()
    {
        zrTroopToUnitInfos.Clear();
        m_unitInfoIndex.Clear();
        m_unitInfoCopy.UpdateCopy(m_zrTroop.Count, UpdateUnitInfo);
    }

    public void InitDefenceInfo()
    {
        zrDefenceToUnitInfos.Clear();
        m_defenceInfoIndex.Clear();
        m_defenceInfoCopy.UpdateCopy(m_zrDefence.Count, UpdateDefenceInfo);
    }

    public void UpdateUnitInfo(int index, SceneObject copy)
    {
        copy.SetParent(m_unitInfoAnchor, keepWorldPose: false);
        var troop = m_zrTroop[index];
        m_unitInfoIndex[copy] = troop;
        var unit = troop.GetConfItem();
        var item = copy.GetComponent<UIUnitInfoItem>()!;
        FillTroopItem(item, unit, Data.GetTroopName(troop.GetTroopId()));
        ScheduleHint(item, index);
        zrTroopToUnitInfos[troop] = item;
    }

    /// <summary>What a troop's label shows, at home and on a visited base alike.</summary>
    public static void FillTroopItem(UIUnitInfoItem item, IUnit2ConfItem unit, string name)
    {
        item.SetUnitQualityIcon(unit.GetQualitySmallIcon());
        item.SetUnitQualityBackground(unit.GetQualityBackground());
        item.SetUnitIcon(UnitToken.Of(unit));
        item.SetUnitName(name);
        item.SetUnitLevel(unit.GetLevel());
        item.SetUnitQuality(unit.GetQuality(), unit.GetStar());
    }

    public void UpdateDefenceInfo(int index, SceneObject copy)
    {
        // Defence labels stand among the troops' so that the two kinds overlap in one order.
        copy.SetParent(m_unitInfoAnchor, keepWorldPose: false);
        var defence = m_zrDefence[index];
        m_defenceInfoIndex[copy] = defence;
        var item = copy.GetComponent<UIUnitInfoItem>()!;
        if (defence.GetConfItem() is { } conf)
            FillDefenceItem(item, conf);
        ScheduleHint(item, index);
        zrDefenceToUnitInfos[defence] = item;
    }

    public static void FillDefenceItem(UIUnitInfoItem item, IDefenceConfItem conf)
    {
        item.SetUnitIcon(UnitToken.OfTag(conf.GetUnitTag()));
        item.SetUnitName(conf.GetModelName());
        item.SetUnitLevel(conf.GetLevel());
        item.SetUnitQualityIcon(conf.GetQualitySmallIcon() ?? "");
        item.SetUnitQualityBackground(conf.GetQualityBackground() ?? "");
        item.SetUnitQuality(conf.GetQuality(), 0);
    }

    void ScheduleHint(UIUnitInfoItem item, int index)
    {
        var hint = item.upgradeHint;
        helperList.Add(InvokeHelper.Invoke(() => PlayUpgradeHintAnimation(hint), index * HintStagger));
    }

    public void UpdateTroopUpgradeState()
    {
        if (zrTroopToUnitInfos.Count == 0)
            return;
        var troops = DataCenter.GetInstance().GetDataSave().troops;
        foreach (var (troop, item) in zrTroopToUnitInfos)
            if (troops?.ContainsKey(troop.GetTroopId()) == true)
                item.upgradeHint.SetActive(CanUpgrade(troop.GetConfItem()) && !Held(item, troop));
    }

    public void UpdateDefenceUpgradeState()
    {
        foreach (var (defence, item) in zrDefenceToUnitInfos)
            if (defence.GetConfItem() is { } conf)
                item.upgradeHint.SetActive(conf.CanUpgrade() && !Held(item, defence));
    }

    /// <summary>How often the labels look whether the guide's cover holds a tap on them.</summary>
    const float HeldCheckSeconds = 0.25f;

    /// <summary>
    /// Whether a tap on the label and on its troop or defence would be held by a lesson: its arrow would then promise
    /// an advance that the lesson forbids for now. A lesson that lights the troop itself, as the one that teaches the
    /// advance, leaves its arrow. Looked at a few times a second, since a look casts through every canvas.
    /// </summary>
    bool Held(UIUnitInfoItem item, ZREventObject owner)
    {
        if (!ZRStory.IsInStory)
            return false;
        if (Clock.UnscaledTime - heldCheckedAt >= HeldCheckSeconds)
        {
            heldCheckedAt = Clock.UnscaledTime;
            heldItems.Clear();
        }
        if (!heldItems.TryGetValue(item, out bool held))
            heldItems[item] = held =
                item.SceneObject.ActiveInHierarchy
                && HeldTap.HoldsAt(item.SceneObject.GetUIRect().ScreenArea.Center)
                && (
                    ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is not { } camera
                    || HeldTap.HoldsAt(camera.WorldToScreenPoint(owner.GetSceneNode().Position + owner.GetCenter()).XY)
                );
        return held;
    }

    public void UpdateUnitInfoPosition(OnCameraPostUpdateEvent evt)
    {
        foreach (var (item, troop) in m_unitInfoIndex)
            Place(SceneObject, item, troop.GetUIAnchor(), troop, TroopGrowth);
    }

    public void UpdateDefenceInfoPosition(OnCameraPostUpdateEvent evt)
    {
        foreach (var (item, defence) in m_defenceInfoIndex)
            Place(SceneObject, item, defence.GetUIAnchor(), defence, DefenceGrowth);
    }

    /// <summary>Keeps a label over its anchor, lifted and grown as the camera tilts and zooms; hidden behind the camera.</summary>
    /// <param name="window">The window whose canvas the label stands on.</param>
    internal static void Place(
        SceneObject window,
        SceneObject item,
        SceneObject anchor,
        ZREventObject owner,
        float growth
    )
    {
        if (
            !item.IsAlive()
            || !anchor.IsAlive()
            || window.GetUIRect().GetParentCanvas() is not { } canvas
            || ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is not { } main
            || main.SceneObject.GetComponent<OmniCamera>() is not { } omni
        )
            return;
        float h = anchor.Position.Y - (owner.GetSceneNode().Position + owner.GetCenter()).Y;
        float lift = ZRBuilding3.LabelLift(omni.GetPitch(), omni.GetScale(), h);
        var lifted = new Vector3(0, lift, 0);
        if (main.WorldToScreenPoint(anchor.Position + lifted).Z <= 0)
        {
            item.SetActive(false);
            return;
        }
        item.SetActive(true);
        var source = new BindAnchor(
            new World3DToUI2D(anchor, lifted, main, Vector3.Zero, canvas.UIRect, canvas.Camera)
        );
        item.LocalPosition = source.UpdatePositon();
        item.LocalScale = Vector3.One * (1 + MathF.Abs(lift) / growth);
    }

    /// <summary>Makes a repair timer over every troop, after destroying those of an earlier opening.</summary>
    public void InitTroopRecoverTimeInstantiate()
    {
        DestroyTroopInstantiate();
        m_bindAnchorIndex.Clear();
        recoverTimeToTroops.Clear();
        if (
            SceneObject.FindInScene(CanvasNames.Main)?.GetComponent<Canvas>() is not { } canvas
            || ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is not { } main
        )
            return;
        foreach (var troop in m_zrTroop)
        {
            var copy = recoverTimeObj.Instantiate(recoverTimeAnchor ?? SceneObject);
            copy.SetActive(true);
            var timer = copy.GetComponent<UITroopsRecoverTime>()!;
            timer.Init(troop);
            var source = new BindAnchor(
                new World3DToUI2D(
                    troop.GetRepairUIAnchor(),
                    Vector3.Zero,
                    main,
                    Vector3.Zero,
                    canvas.UIRect,
                    canvas.Camera
                )
            );
            copy.LocalPosition = source.UpdatePositon();
            m_bindAnchorIndex[troop] = source;
            recoverTimeToTroops[troop] = timer;
        }
    }

    public void DestroyTroopInstantiate()
    {
        foreach (var timer in recoverTimeToTroops.Values)
            timer.IfAlive()?.SceneObject.Destroy();
        recoverTimeToTroops.Clear();
    }

    public void UpdateRecover(OnCameraPostUpdateEvent evt)
    {
        var troops = DataCenter.GetInstance().GetDataSave().troops;
        foreach (var troop in m_zrTroop)
            if (
                troops?.ContainsKey(troop.GetTroopId()) == true
                && Data.GetTroopRepairTime(troop.GetTroopId()) >= 1
                && recoverTimeToTroops.GetValueOrDefault(troop) is { } timer
                && timer.IsAlive()
                && m_bindAnchorIndex.GetValueOrDefault(troop) is { } source
            )
                timer.SceneObject.LocalPosition = source.UpdatePositon();
    }

    public void OnAddZRTroop(ZRTroopAddEvent evt)
    {
        if (m_zrTroop.Contains(evt.troop))
            return;
        m_zrTroop.Add(evt.troop);
        InitUnitInfo();
    }

    /// <summary>
    /// Takes the troop off the list with every other that the save no longer holds: an answer that drops several
    /// troops at once has the base take them down one by one, and the list may not be rebuilt with a troop whose
    /// entry is already gone.
    /// </summary>
    public void OnRemoveTroop(ZRTroopRemoveEvent evt)
    {
        var saved = DataCenter.GetInstance().GetDataSave().troops;
        var gone = m_zrTroop
            .Where(troop => troop == evt.troop || saved?.ContainsKey(troop.GetTroopId()) != true)
            .ToList();
        if (gone.Count == 0)
            return;
        foreach (var troop in gone)
        {
            m_zrTroop.Remove(troop);
            if (recoverTimeToTroops.Remove(troop, out var timer))
                timer.IfAlive()?.SceneObject.Destroy();
            m_bindAnchorIndex.Remove(troop);
        }
        InitUnitInfo();
    }

    public void OnAddZRDefence(ZRDefenceAddEvent evt)
    {
        if (m_zrDefence.Contains(evt.defence))
            return;
        m_zrDefence.Add(evt.defence);
        InitDefenceInfo();
    }

    public void OnClickZRTroop(ZRTroopOnClickEvent evt) => SwitchSelected(evt.troop);

    public void CancelOnClickZRTroop(ZRTroopCancelOnClickEvent evt) => SwitchNormal(evt.troop);

    /// <summary>A selected troop's label looks as it did; only its item is looked up.</summary>
    public UIUnitInfoItem? SwitchSelected(ZRTroop troop) => zrTroopToUnitInfos.GetValueOrDefault(troop);

    public UIUnitInfoItem? SwitchNormal(ZRTroop troop) => zrTroopToUnitInfos.GetValueOrDefault(troop);
}
