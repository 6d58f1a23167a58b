/*
 * Keeps what can be tapped on the base's anchors: the templates that mark bays and buildings, and
 * the locks on closed slots. InitObject builds both sets before the buildings, troops and defences
 * are made, since these look their templates up by anchor name. Each Update then wires the open
 * bays to troop creation and shows the current locks, and it must do so before UpdateTroop, which
 * puts a troop's own handlers on its bay. Bays and locks share one record of the last press: Down
 * fills it and Click judges by it.
 */
using Client.Home.Buildings;
using Client.Loading;
using Client.Technology.Creation;
using ZRCommon;
using static Client.UI.Adapters.ZREnum;

namespace Client.Home.Scene;

public sealed partial class ZRSceneHome3
{
    public const string UITemplateMark = "UITemplate";

    void InitUITemplate()
    {
        uitemplates.Clear();
        uitemplateEventCollider.Clear();
        // Without an anchor root both dictionaries stay empty, so showing or hiding a template
        // does nothing and lookups give null.
        if (m_anchorRoot is null)
            return;
        // Skip(1) leaves out the root itself, so each node found has a parent to be keyed by;
        // ToList ends the walk before the loop touches the nodes.
        foreach (
            var node in m_anchorRoot
                .DescendantsAndSelf()
                .Skip(1)
                .Where(node => node.Name.Contains(UITemplateMark))
                .ToList()
        )
        {
            // The key is the name of the anchor above the node, so anchor names must be unique: a
            // second template under the same name would replace the first in both dictionaries.
            string key = node.Parent!.Name;
            uitemplates[key] = node;
            uitemplateEventCollider[key] = new ZREventCollider(node);
            // The base camera's raycaster accepts only this layer, so on another one the template
            // would get no taps.
            node.Layer = ZRGameLayer.Building;
            node.SetActive(false);
        }
    }

    public void ShowUITemplate(string anchor) => uitemplates.GetValueOrDefault(anchor)?.SetActive(true);

    public void HideUITemplate(string anchor) => uitemplates.GetValueOrDefault(anchor)?.SetActive(false);

    /// <summary>
    /// Null both for a slot without an anchor and for an anchor without a template.
    /// </summary>
    public SceneObject? GetSlotUITemplate(int slotType, int slot) =>
        GetSlotAnchor(slotType, slot) is { } anchor ? uitemplates.GetValueOrDefault(anchor.Name) : null;

    public ZREventCollider? GetUITemplateCollider(string anchor) => uitemplateEventCollider.GetValueOrDefault(anchor);

    /// <summary>What of the base a tap at a screen point lands on, under the windows and anything that covers it.</summary>
    public enum Tapped
    {
        Nothing,
        Troop,
        EmptyBay,
        Headquarters,
        Building,
    }

    /// <summary>
    /// The troop or the bay that a tap at a screen point would reach, the nearest first: a bay's marker that a troop
    /// stands at is the troop's.
    /// </summary>
    public Tapped WhatIsAt(Vector2 screenPoint)
    {
        // A hit that belongs to neither a troop nor a visible template is passed over, and the
        // next one behind it is tried.
        foreach (var hit in UIEvents.RaycastAll(screenPoint))
        {
            if (hit.Object is not { } item)
                continue;
            if (troops.Values.Any(troop => troop.GetModelParent().Parent is { } root && item.IsWithin(root)))
                return Tapped.Troop;
            // When nothing matches, FirstOrDefault gives a pair whose Value is null, so the
            // pattern on Value is the test for a find. The template's key then decides: a building
            // there wins, next a troop whose slot anchor is the template's parent, and otherwise
            // the bay counts as empty.
            if (
                uitemplates.FirstOrDefault(pair => pair.Value.ActiveInHierarchy && item.IsWithin(pair.Value)) is
                { Value: { } node } template
            )
                return BuildingAt(template.Key) is { } building
                    ? building == command
                        ? Tapped.Headquarters
                        : Tapped.Building
                    : troops.Values.Any(troop => troop.GetSlotAnchor() == node.Parent)
                        ? Tapped.Troop
                        : Tapped.EmptyBay;
        }
        return Tapped.Nothing;
    }

    /// <summary>The troop that a tap at a screen point would reach, by its model or by its bay's marker; null for none.</summary>
    public Home.Troops.ZRTroop? TroopAt(Vector2 screenPoint)
    {
        foreach (var hit in UIEvents.RaycastAll(screenPoint))
        {
            if (hit.Object is not { } item)
                continue;
            if (
                troops.Values.FirstOrDefault(troop =>
                    troop.GetModelParent().Parent is { } root && item.IsWithin(root)
                ) is
                { } shown
            )
                return shown;
            // The first visible marker hit ends the search, even with null for a bay or building
            // where no troop stands; troops further behind are not considered.
            if (uitemplates.Values.FirstOrDefault(node => node.ActiveInHierarchy && item.IsWithin(node)) is { } marker)
                return troops.Values.FirstOrDefault(troop => troop.GetSlotAnchor() == marker.Parent);
        }
        return null;
    }

    /// <summary>The building whose template stands at an anchor: the headquarters' and the others' stand among the bays'.</summary>
    ZRBuilding3? BuildingAt(string anchor) =>
        buildings.Values.FirstOrDefault(building => building.GetUITemplateAnchor() == anchor);

    /// <summary>The slots of the headquarters' level open troop creation; the troops' step rewires the occupied ones.</summary>
    void UpdateUITemplate()
    {
        var level = Data.GetCurCommandConfItem();
        foreach (int slotType in BaseSlotType.UnitSlotType)
        foreach (int slot in level.GetSlotList(slotType))
        {
            if (GetSlotAnchor(slotType, slot)?.Name is not { } anchor)
                continue;
            ShowUITemplate(anchor);
            if (uitemplateEventCollider.GetValueOrDefault(anchor) is not { } collider)
                continue;
            // This runs every frame, so without clearing first the handlers would pile up. It also
            // drops what UpdateTroop wired in the frame before, so a bay whose troop has left
            // opens creation again.
            collider.RemoveEvent();
            collider.AddEvent(PointerEventKind.Down, bayDown ??= OnPointerDownUITemplate);
            collider.AddEvent(PointerEventKind.Up, bayUp ??= OnPointerUpUITemplate);
            collider.AddEvent(PointerEventKind.Click, SlotClick(slotType, slot));
        }
        // Covers every template, including those of buildings and defences, whose handlers were
        // added once and are not touched above.
        foreach (var collider in uitemplateEventCollider.Values)
            collider.UpdateCollider();
    }

    /// <summary>
    /// The callback captures its slot type and slot, so each pair needs its own; it is made on
    /// first use and kept for later frames.
    /// </summary>
    Action<PointerEvent> SlotClick(int slotType, int slot)
    {
        if (!slotClicks.TryGetValue((slotType, slot), out var click))
            slotClicks[(slotType, slot)] = click = eventData => OnPointerClickUITemplate(eventData, slotType, slot);
        return click;
    }

    void OnPointerDownUITemplate(PointerEvent eventData)
    {
        touchInput.OnPointerDown(eventData);
        RecordPress(eventData);
    }

    void OnPointerUpUITemplate(PointerEvent eventData) => touchInput.OnPointerUp(eventData);

    void OnPointerClickUITemplate(PointerEvent eventData, int slotType, int slot)
    {
        if (PassesClickTest(eventData))
        {
            UIVoiceManager.Instance.PlayUIVoice("UI_UNIT02");
            UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>().Open(slotType, slot);
        }
        IsClick = false;
    }

    /// <summary>
    /// Clearing IsClick makes each press earn its click anew. Whether the press counts is settled
    /// here, at the moment of pressing, and not when the finger lifts.
    /// </summary>
    void RecordPress(PointerEvent eventData)
    {
        IsClick = false;
        pressCounts = ZREventObject.PressCounts(eventData.Position);
        lastDownPointEventData = eventData.Position;
        lastDownTime = Clock.RealTime;
        lastDownFrame = Clock.FrameCount;
    }

    /// <summary>
    /// Only ever raises IsClick, so it relies on RecordPress having cleared it and on the click
    /// handlers clearing it again afterwards.
    /// </summary>
    bool PassesClickTest(PointerEvent eventData)
    {
        if (pressCounts && ZREventObject.IsTap(lastDownTime, lastDownFrame, lastDownPointEventData, eventData.Position))
            IsClick = true;
        return IsClick;
    }

    /// <summary>
    /// Gives every slot type an entry, even an empty one, because UpdateSlotItem indexes by type
    /// without checking.
    /// </summary>
    void InitSlotItem()
    {
        foreach (int slotType in BaseSlotType.SlotTypeAll)
        {
            var markers = new Dictionary<int, SceneObject>();
            foreach (int slot in Data.GetLockedSlot(slotType))
                markers[slot] = MakeSlotItem(slotType, slot);
            slotItemIndex[slotType] = markers;
        }
    }

    /// <summary>Markers are made once a slot and afterwards only shown and hidden.</summary>
    void UpdateSlotItem()
    {
        // Hiding all and then showing the locked ones drops the locks of opened slots: if slots 3
        // and 4 were locked and now only 4 is, both are hidden here and 4 alone comes back.
        foreach (var marker in slotItemIndex.Values.SelectMany(markers => markers.Values))
            marker.SetActive(false);
        foreach (int slotType in BaseSlotType.SlotTypeAll)
        {
            var markers = slotItemIndex[slotType];
            foreach (int slot in Data.GetLockedSlot(slotType))
            {
                if (markers.TryGetValue(slot, out var marker))
                    marker.SetActive(true);
                else
                    markers[slot] = MakeSlotItem(slotType, slot);
            }
        }
    }

    SceneObject MakeSlotItem(int slotType, int slot)
    {
        var template = ZRCore.Instance.LoadResource(slotItemTemplateIndex[slotType], new LoadBuildingResource());
        // A missing template still yields an object, so the slot has its entry and the load is not
        // tried again each frame.
        var marker = template is Template found
            ? found.Instantiate()
            : new SceneObject(slotItemTemplateIndex[slotType]);
        var anchor = GetSlotAnchor(slotType, slot);
        // The template's local pose places the lock relative to its anchor, so it is read before
        // the change of parent and set again after it.
        var (position, rotation) = (marker.LocalPosition, marker.LocalRotation);
        marker.SetParent(anchor, keepWorldPose: false);
        (marker.LocalPosition, marker.LocalRotation) = (position, rotation);
        var collider = new ZREventCollider(marker);
        marker.Layer = ZRGameLayer.Building;
        collider.AddEvent(PointerEventKind.Down, OnPointerDownSlotItem);
        collider.AddEvent(PointerEventKind.Up, OnPointerUpSlotItem);
        collider.AddEvent(PointerEventKind.Click, eventData => OnPointerClickSlotItem(eventData, slotType, slot));
        collider.UpdateCollider();
        return marker;
    }

    /// <summary>
    /// Locks go through the bays' handlers, so PassesClickTest finds their press in the same
    /// fields.
    /// </summary>
    void OnPointerDownSlotItem(PointerEvent eventData) => OnPointerDownUITemplate(eventData);

    void OnPointerUpSlotItem(PointerEvent eventData) => OnPointerUpUITemplate(eventData);

    void OnPointerClickSlotItem(PointerEvent eventData, int slotType, int slot)
    {
        if (PassesClickTest(eventData))
        {
            UIVoiceManager.Instance.PlayUIVoice("UI_UNIT02");
            var language = ZR.GetSingleton<ILanguageAdapter>();
            var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
            warning.Open(
                language.GetGlobal("BaseCamp_Hint_Lock"),
                language.GetGlobal("MessageSystem_Lable_Title"),
                blur: true
            );
            warning.SetStyle(UnlockSlotHintCommit);
        }
        IsClick = false;
    }

    /// <summary>
    /// Finds the dialog by the type and canvas that OnPointerClickSlotItem opened it with; the two
    /// must stay the same.
    /// </summary>
    static void UnlockSlotHintCommit()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog).Close();
    }
}
