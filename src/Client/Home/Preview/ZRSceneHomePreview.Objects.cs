/*
 * Populates the scene of a visited base from its saved data. InitObject first registers and hides
 * the tap pads, then adds lock markers, buildings, troops, defences and patrols, showing the pads
 * that are in use. Pads and their colliders are filed under the name of the pad's parent anchor,
 * and that name is how slots, troops and defences find theirs. Handlers bound to an open bay at
 * first give way to those of the troop standing in it.
 */
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Loading;
using Client.Scenery;
using ZRCommon;
using static Client.UI.Adapters.ZREnum;

namespace Client.Home.Preview;

public sealed partial class ZRSceneHomePreview
{
    void InitObject()
    {
        // Must precede each ShowUITemplate call: it registers the pads and hides them all, so
        // running it later would hide pads already shown.
        InitUITemplate();
        InitSlotItem();
        sceneObject = new ZRSceneObjectPreview("SceneObject");
        sceneObject.UpdateModel(0);
        command = new ZRBuildingPreviewCommand(BaseBuildingType.Command);
        card = new ZRBuildingPreviewCard(BaseBuildingType.Card);
        unitTree = new ZRBuildingPreviewUnitTree(BaseBuildingType.UnitTree);
        ZRBuildingPreview[] three = [command, card, unitTree];
        foreach (var building in three)
        {
            building.UpdateModel(0);
            buildings[building.GetId()] = building;
        }
        foreach (var building in three)
            ShowUITemplate(building.GetUITemplateAnchor());
        // Keyed by troop id, so a second entry with the same id would replace the first.
        foreach (var standing in Base.troops)
            troop[standing.troopId] = new ZRTroopPreview(standing);
        // Has to follow InitUITemplate, whose handlers for open bays it replaces where a troop
        // stands.
        UpdateTroops(0);
        foreach (var placed in Base.defences)
        {
            var shown = defence[placed.unitId] = new ZRDefencePreview(placed);
            // The pad's name comes from the scene's anchors and is empty when the camera anchor or
            // its parent is missing.
            string anchor = shown.GetUITemplateAnchor();
            ShowUITemplate(anchor);
            // A defence without a pad collider is still shown, only without pointer events.
            if (GetUITemplateCollider(anchor) is { } collider)
            {
                collider.AddEvent(PointerEventKind.Down, shown.OnPointerDown);
                collider.AddEvent(PointerEventKind.Click, shown.OnPointerClick);
                collider.AddEvent(PointerEventKind.Up, shown.OnPointerUp);
            }
        }
        foreach (var shown in defence.Values)
            shown.UpdateModel(0);
        InitPatrols();
    }

    /// <summary>Every pad under the anchors, hidden; the bays that the visited level opens show theirs, once.</summary>
    void InitUITemplate()
    {
        if (m_anchorRoot is null)
            return;
        // Skipping the first node leaves out the root itself, so each node taken has a parent to
        // be named after. The list is completed before the loop starts to change nodes.
        foreach (
            var node in m_anchorRoot
                .DescendantsAndSelf()
                .Skip(1)
                .Where(node => node.Name.Contains(ZRSceneHome3.UITemplateMark))
                .ToList()
        )
        {
            // The parent's name is the key, so of two pads under one parent the later is
            // registered, though both are hidden.
            string key = node.Parent!.Name;
            uitemplates[key] = node;
            uitemplateEventCollider[key] = new ZREventCollider(node);
            node.Layer = ZRGameLayer.Building;
            node.SetActive(false);
        }
        var level = CommandConf;
        foreach (int slotType in BaseSlotType.UnitSlotType)
        foreach (int slot in level.GetSlotList(slotType))
        {
            if (GetSlotAnchor(slotType, slot)?.Name is not { } anchor)
                continue;
            ShowUITemplate(anchor);
            if (uitemplateEventCollider.GetValueOrDefault(anchor) is not { } collider)
                continue;
            // Emptying the collider first keeps a bay reached twice from answering twice. These
            // handlers stay only on bays that no troop takes over in UpdateTroops.
            collider.RemoveEvent();
            collider.AddEvent(PointerEventKind.Down, OnPointerDownUITemplate);
            collider.AddEvent(PointerEventKind.Up, OnPointerUpUITemplate);
        }
        // Covers hidden pads as well, and comes after the loops above have settled which are
        // shown.
        foreach (var collider in uitemplateEventCollider.Values)
            collider.UpdateCollider();
    }

    /// <summary>The lock markers of the visited level; they take no touches.</summary>
    void InitSlotItem()
    {
        var level = CommandConf;
        foreach (int slotType in BaseSlotType.SlotTypeAll)
        {
            // Stored even when it stays empty, so each slot type has an entry in slotItemIndex.
            var markers = new Dictionary<int, SceneObject>();
            foreach (int slot in level.GetLockedSlotList(slotType))
            {
                var template = ZRCore.Instance.LoadResource(
                    slotItemTemplateIndex[slotType],
                    new LoadBuildingResource()
                );
                // If the resource is not a template, a bare object of the same name takes its
                // place, so the slot still has a marker.
                var marker = template is Template found
                    ? found.Instantiate()
                    : new SceneObject(slotItemTemplateIndex[slotType]);
                // The template's local pose is saved before parenting and written back after, so
                // it counts from the slot's anchor: a local height of 1 puts the marker one unit
                // above it.
                var (position, rotation) = (marker.LocalPosition, marker.LocalRotation);
                marker.SetParent(GetSlotAnchor(slotType, slot), keepWorldPose: false);
                (marker.LocalPosition, marker.LocalRotation) = (position, rotation);
                marker.Layer = ZRGameLayer.Building;
                markers[slot] = marker;
            }
            slotItemIndex[slotType] = markers;
        }
    }

    /// <summary>Each troop's bay answers for the troop that stands in it.</summary>
    void UpdateTroops(float deltaTime)
    {
        foreach (var shown in troop.Values)
        {
            shown.UpdateModel(deltaTime);
            // A troop without a slot anchor or a pad collider has its model updated but gets no
            // handlers.
            if (shown.GetSlotAnchor()?.Name is not { } anchor || GetUITemplateCollider(anchor) is not { } collider)
                continue;
            // Removes the open bay's handlers, and on a repeated call the troop's own, so that a
            // tap is not answered twice.
            collider.RemoveEvent();
            collider.AddEvent(PointerEventKind.Down, shown.OnPointerDown);
            collider.AddEvent(PointerEventKind.Click, shown.OnPointerClick);
            collider.AddEvent(PointerEventKind.Up, shown.OnPointerUp);
        }
    }

    void InitPatrols()
    {
        var level = Data.GetPlayerConfItem(CommandLevel);
        var (paths, units) = (level.GetUnitPatrolPaths(), level.GetPatrolUnits());
        // With no paths, not even the patrol anchor is created.
        if (paths.Count == 0)
            return;
        var anchor = m_root.AddChild(UIUnitPatrol.PatrolUnitAnchorName);
        // Paths and units are paired by position and the longer list is cut: three paths with two
        // units send out two patrols.
        foreach (var (pathName, unitModel) in paths.Zip(units))
        {
            // A name without a path drops its unit too; the pairs after it are unaffected.
            if (GetPaths(pathName) is not { } path)
                continue;
            var unit = SceneNodeEntity
                .CreateEntity(unitModel, ZRCore.Instance.LoadResource(unitModel, new LoadBuildingUnitResource("_a")))
                .GetSceneNode();
            UIUnitPatrol.SetOut(anchor, path, unit);
        }
    }
}
