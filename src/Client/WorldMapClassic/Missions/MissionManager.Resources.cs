using Client.WorldMap.Nodes;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMapClassic.Missions;

public sealed partial class MissionManager
{
    /// <summary>A node for every resource entry of the player, on the current schedule's resource points.</summary>
    public void InitResPoints()
    {
        int schedule = CurScheduleId;
        MapPoints.Lay(schedule, DestroyMapResMissions, (keys, tag, _) => CreateMapResMission(schedule, keys, tag));
    }

    /// <summary>A schedule with no free resource point shows no money for the entry.</summary>
    public void CreateMapResMission(int curScheduleId, List<string> allKeys, string tag)
    {
        var points = m_mapResMissionNodes.ElementAtOrDefault(curScheduleId - 1);
        if (MapPoints.Make(points, allKeys, tag, out int index) is not { } obj)
            return;
        var node = obj.GetComponent<MapResourceMission>() ?? obj.AddComponent<MapResourceMission>();
        node.m_aniCmp = obj.GetComponent<Animator>();
        if (obj.Find(LevelMarker.AnimatedPart) is { } ani)
            ani.AddComponent<MapResourceMissionButton>().m_mapResMission = node;
        node.SetMissionData(new MapResourceMissionData("", "", EMissionState.Opened, tag));
        node.RefreshExterior(0);
        m_loadedMapResLevels.Add(obj);
        MapPoints.Attach(obj, points, index);
    }

    public void DestroyMapResMissions() => MapPoints.Destroy(m_loadedMapResLevels);
}
