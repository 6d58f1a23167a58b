/*
 * Shows the player's money points on the map. InitResPoints hands MapPoints.Lay one callback that
 * clears the old nodes and one that makes a node, and CreateMapResMission gives each new node its
 * data and tap before attaching it to its point. The nodes made are held in m_loadedMapResLevels,
 * the list that clearing works on.
 */
using Client.WorldMap.Nodes;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMap2.Missions;

public sealed partial class NVMissionManager
{
    /// <summary>A node for every resource entry of the player, on the current schedule's resource points.</summary>
    public void InitResPoints()
    {
        int schedule = CurScheduleId;
        MapPoints.Lay(
            schedule,
            DestroyMapResMissions,
            (keys, tag, res) => CreateMapResMission(schedule, keys, tag, res)
        );
    }

    /// <summary>A schedule with no free resource point shows no money for the entry.</summary>
    public void CreateMapResMission(int curScheduleId, List<string> allKeys, string tag, DataSave.Resource res)
    {
        if (MapPoints.Make(PointsOf(curScheduleId), allKeys, tag, out int index) is not { } obj)
            return;
        var node = obj.GetComponent<NVMapResourceMission>() ?? obj.AddComponent<NVMapResourceMission>();
        node.m_aniCmp = obj.GetComponent<Animator>();
        if (obj.Find(LevelMarker.AnimatedPart) is { } ani)
            ani.AddComponent<NVMoneyButton>().m_mapResMission = node;
        node.SetMissionData(new NVMapResourceMissionData("", "", EMissionState.Opened, tag));
        node.RefreshExterior(0);
        m_loadedMapResLevels.Add(obj);
        PlaceMapResMissionNode(obj, curScheduleId, index);
    }

    public void PlaceMapResMissionNode(SceneObject mapRes, int schedule, int index) =>
        MapPoints.Attach(mapRes, PointsOf(schedule), index);

    /// <summary>
    /// Schedules count from 1 and groups from 0, so schedule 1 reads group 0. Schedule 0, or one
    /// past the last group, gives null instead of throwing.
    /// </summary>
    IReadOnlyList<SceneObject>? PointsOf(int schedule) => m_mapResMissionNodes.ElementAtOrDefault(schedule - 1);

    public void DestroyMapResMissions() => MapPoints.Destroy(m_loadedMapResLevels);
}
