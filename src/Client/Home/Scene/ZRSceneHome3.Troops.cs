using Client.Home.Defences;
using Client.Home.Troops;
using Client.Scenery;

namespace Client.Home.Scene;

public sealed partial class ZRSceneHome3
{
    /// <summary>Seconds between the first builds of the troops and defences present when the base opens.</summary>
    public const float LoadQueueStep = 0.1f;

    public IReadOnlyDictionary<string, ZRTroop> GetTroops() => troops;

    public IReadOnlyDictionary<int, ZRDefence> GetDefences() => defences;

    public ZRTroop? GetTroop(string troopId) => troops.GetValueOrDefault(troopId);

    public ZRDefence? GetDefence(int defenceId) => defences.GetValueOrDefault(defenceId);

    /// <summary>The troops and defences of the save, built one after another.</summary>
    void InitTroops()
    {
        float queue = 0;
        foreach (string troopId in Data.GetCurTroopList())
        {
            troops[troopId] = new ZRTroop(troopId, queue);
            queue += LoadQueueStep;
        }
        queue = 0;
        foreach (int defenceId in Data.GetCurDefenceList())
        {
            var defence = defences[defenceId] = new ZRDefence(defenceId, playEffect: false, queue);
            WireTemplate(defence.GetUITemplateAnchor(), defence);
            queue += LoadQueueStep;
        }
        TestTrack();
    }

    /// <summary>Follows the save: new troops join, dismissed troops leave, and each occupied bay's pad answers for its troop.</summary>
    void UpdateTroop(float deltaTime)
    {
        var current = Data.GetCurTroopList();
        if (AnyGone(current))
            foreach (string troopId in troops.Keys.Except(current).ToList())
            {
                troopTaps.Remove(troops[troopId]);
                troops[troopId].Destroy();
                troops.Remove(troopId);
            }
        foreach (string troopId in current)
            if (!troops.ContainsKey(troopId))
                troops[troopId] = new ZRTroop(troopId, 0);
        foreach (var troop in troops.Values)
        {
            if (troop.GetSlotAnchor()?.Name is { } anchor && GetUITemplateCollider(anchor) is { } collider)
            {
                if (!troopTaps.TryGetValue(troop, out var taps))
                    troopTaps[troop] = taps = (troop.OnPointerDown, troop.OnPointerClick, troop.OnPointerUp);
                collider.RemoveEvent();
                collider.AddEvent(PointerEventKind.Down, taps.Down);
                collider.AddEvent(PointerEventKind.Click, taps.Click);
                collider.AddEvent(PointerEventKind.Up, taps.Up);
            }
            troop.UpdateModel(deltaTime);
        }
    }

    bool AnyGone(List<string> current)
    {
        foreach (string troopId in troops.Keys)
            if (!current.Contains(troopId))
                return true;
        return false;
    }

    /// <summary>New defences join with their pad shown; a defence never leaves.</summary>
    void UpdateDefence(float deltaTime)
    {
        foreach (int defenceId in Data.GetCurDefenceList())
            if (!defences.ContainsKey(defenceId))
            {
                var defence = defences[defenceId] = new ZRDefence(defenceId, playEffect: true, 0);
                ShowUITemplate(defence.GetUITemplateAnchor());
            }
        foreach (var defence in defences.Values)
            defence.UpdateModel(deltaTime);
    }

    /// <summary>The patrols: a unit for each road of the headquarters' level, set off along it as the base opens.</summary>
    void TestTrack()
    {
        var level = Data.GetPlayerConfItem(Data.GetCurCommandLevel());
        var (paths, units) = (level.GetUnitPatrolPaths(), level.GetPatrolUnits());
        if (paths.Count == 0)
            return;
        var anchor = m_root.AddChild(UIUnitPatrol.PatrolUnitAnchorName);
        foreach (var (pathName, unitModel) in paths.Zip(units))
        {
            if (GetPaths(pathName) is not { } path)
                continue;
            var unit = SceneNodeEntity
                .CreateEntity(unitModel, ZRBuildingUnitModelHelper.Instance.GetTemplate(unitModel))
                .GetSceneNode();
            UIUnitPatrol.SetOut(anchor, path, unit);
        }
    }

    void UninitTroops()
    {
        foreach (var troop in troops.Values)
            troop.Destroy();
        troops.Clear();
        troopTaps.Clear();
        defences.Clear();
    }

    /// <summary>A ground plate over the defence's pad; none for a defence that the base does not hold.</summary>
    public SceneNodeEntity? PlayDefenceEffect(int defenceId, int effectType)
    {
        if (
            defences.GetValueOrDefault(defenceId) is not { } defence
            || uitemplates.GetValueOrDefault(defence.GetUITemplateAnchor()) is not { } pad
        )
        {
            ZROutput.LogError("DefenceId:" + defenceId + " not found!");
            return null;
        }
        var ground = pad.Parent ?? pad;
        return PlayCommonEffect(ground.Position, ground.Rotation, EffectArea, effectType);
    }
}
